/*
 * Parses each map only to check it, then copies the source's bytes unchanged. TileMap.cs counts as
 * an input because a changed parser may refuse maps that passed before.
 */
namespace FiveBanners.Bake;

/// <summary>Copies content/maps/*.json to the battle scenes' tile maps, refusing any that no battle can use.</summary>
public sealed class TileMapStep : IBakeStep
{
    private const string Folder = "maps";

    public string Name => "maps";

    public IEnumerable<string> Inputs =>
        [$"content/{Folder}", "tools/bake/TileMapStep.cs", "src/game/battle/grid/TileMap.cs"];

    public void Run(BakeContext context)
    {
        foreach (var source in context.Sources(Folder, "*.json"))
        {
            try
            {
                TileMap.Parse(File.ReadAllText(source));
            }
            catch (FormatException fault)
            {
                throw new ContentException(source, 1, fault.Message);
            }

            // Subfolders drop out of the name, so map file names must be unique across them.
            var scene = Path.GetFileNameWithoutExtension(source);
            using var file = context.Create(TileMap.ResourceOf(scene) + Assets.TextExtension);
            file.Write(File.ReadAllBytes(source));
        }
    }
}
