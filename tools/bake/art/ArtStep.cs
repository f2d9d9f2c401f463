namespace FiveBanners.Bake;

/// <summary>Bakes content/art: every picture into an atlas, and every figure, effect and map into a rig.</summary>
public sealed class ArtStep : IBakeStep
{
    public string Name => "art";

    /// <summary>The engine's files are those whose enums and structs are written as they lie in memory.</summary>
    public IEnumerable<string> Inputs =>
    [
        "content/art", "tools/bake/art",
        "src/engine/animation/Channel.cs", "src/engine/animation/Ease.cs",
        "src/engine/graphics/Blend.cs", "src/engine/graphics/Color.cs", "src/engine/graphics/Rect.cs",
        "src/engine/particles/EmitterMotion.cs", "src/engine/particles/Spread.cs",
    ];

    public void Run(BakeContext context)
    {
        var art = new ArtSources(context);
        var pages = new AtlasCache(context).Bake(art.Atlases);
        foreach (var page in pages)
        {
            using var file = context.Create($"{ArtLibrary.Folder}{page.Name}.png");
            file.Write(page.Png);
        }

        foreach (var rig in art.Rigs)
        {
            using var writer = new RigWriter(context.Create(ArtLibrary.Folder + rig.Path + Assets.BinaryExtension));
            writer.WriteRig(rig);
        }

        using var index = new ArtWriter(context.Create(ArtLibrary.IndexPath + Assets.BinaryExtension));
        index.WriteList(art.Rigs, rig => index.Write(rig.Path));
        index.WriteList(pages, page => index.Write(page.IndexEntry));
    }
}
