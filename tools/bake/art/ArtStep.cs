namespace FiveBanners.Bake;

/// <summary>Bakes content/art: every picture into an atlas, and every figure, effect and map into a rig.</summary>
public sealed class ArtStep : IBakeStep
{
    public string Name => "art";

    public IEnumerable<string> Inputs => ["content/art", "tools/bake/art", "src/engine/particles/EmitterMotion.cs"];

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
