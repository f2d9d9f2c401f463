/*
 * Loads the whole art folder in the constructor and leaves two lists, Atlases and Rigs, for
 * ArtStep to bake and write. Shared drawings are read first because DrawingsIn attaches them to
 * the others, and clip sets come before the rigs that use them. Sprites and rigs register their
 * names through Claim as they are added, and the last step checks borrowed sprites against those
 * names.
 */
namespace FiveBanners.Bake;

/// <summary>Reads and checks all of content/art, and decides which pictures share a texture.</summary>
internal sealed class ArtSources
{
    /// <summary>Keeps a map narrower than 4096 texels, the limit of some graphics cards.</summary>
    private const float FineMapResolution = 1.75f;

    private const string SharedFile = "shared.svg";

    private readonly BakeContext context;
    private readonly string root;
    /// <summary>
    /// Keyed by the folder that holds the shared file, which is how SharedAbove finds it.
    /// </summary>
    private readonly Dictionary<string, Drawing> shared = [];
    /// <summary>
    /// One set for sprite names and rig paths alike, so a sprite cannot take the path of a rig
    /// either.
    /// </summary>
    private readonly HashSet<string> names = [];

    public ArtSources(BakeContext context)
    {
        this.context = context;
        root = Path.Combine(context.ContentFolder, "art");
        foreach (var file in context.Sources("art", SharedFile))
            shared[Path.GetDirectoryName(file)!] = new Drawing(file, []);

        var sets = new ClipSets(context.Sources("art/clips", "*.clips"));
        foreach (var sheet in DrawingsIn("sprites")) AddSprites(PathOf(sheet), SpriteSheet.Read(sheet));
        AddFigures(sets);
        foreach (var effect in DrawingsIn("effects"))
            AddAtlases(AddRig(RigSource.Effect(effect, PathOf(effect), sets)), 1, 2);
        foreach (var map in DrawingsIn("maps"))
            AddAtlases(AddRig(RigSource.Map(map, PathOf(map), sets)), 1, FineMapResolution);

        // Checked last, when faces and portraits have their names too, so a rig may borrow a
        // sprite that is added after it.
        foreach (var (sprite, place) in Rigs.SelectMany(rig => rig.BorrowedSprites))
            if (!names.Contains(sprite)) throw place.Error($"no sheet has a sprite '{sprite}'");
    }

    public List<Atlas> Atlases { get; } = [];

    public List<RigSource> Rigs { get; } = [];

    private void AddFigures(ClipSets sets)
    {
        // Gathered over the whole loop, so that the faces of all figures share one atlas instead
        // of getting one each.
        List<Cutting> faces = [];
        foreach (var drawing in DrawingsIn("figures"))
        {
            var name = Path.GetFileNameWithoutExtension(drawing.File);
            var rig = AddRig(RigSource.Figure(drawing, ArtLibrary.Figures + name, sets));
            // A texture of its own at every size, so that a screen holds only the figures that it shows.
            AddAtlases(rig, 1, 2, 4);
            faces.Add(FigureCrops.Face(drawing, name));
            if (FigureCrops.Portrait(drawing, name) is { } portrait) AddSprites($"{rig.Path}-portrait", [portrait]);
        }

        AddSprites("faces", faces);
    }

    private RigSource AddRig(RigSource rig)
    {
        // Claimed before it is added; a clash is blamed on the rig that comes second.
        Claim(rig.Path, rig.Place);
        Rigs.Add(rig);
        return rig;
    }

    private void AddAtlases(RigSource rig, params float[] resolutions) =>
        Atlases.AddRange(resolutions.Select(resolution => new Atlas(rig.Path, resolution, rig.Cuttings)));

    private void AddSprites(string atlas, List<Cutting> sprites)
    {
        // Claimed once per sprite, although three atlases then hold it at different resolutions.
        foreach (var sprite in sprites) Claim(sprite.Name, sprite.Place);
        Atlases.AddRange([new Atlas(atlas, 0.5f, sprites), new Atlas(atlas, 1, sprites)]);
        // In a window of the usual size only the odd enlarged sprite needs its fine copy, which must then load quickly.
        Atlases.Add(new Atlas(atlas, 2, sprites) { PageSize = new(512, 512) });
    }

    private void Claim(string name, Place place)
    {
        if (!names.Add(name)) throw place.Error($"the name '{name}' is already taken");
    }

    /// <summary>
    /// SharedAbove goes from the nearest folder outwards, and Reverse puts the outermost first: for
    /// sprites/ui/a.svg the order is art, sprites, ui.
    /// </summary>
    private IEnumerable<Drawing> DrawingsIn(string folder) =>
        from file in context.Sources($"art/{folder}", "*.svg")
        where Path.GetFileName(file) != SharedFile
        select new Drawing(file, [.. SharedAbove(file).Reverse()]);

    private IEnumerable<Drawing> SharedAbove(string file)
    {
        // Climbs past the art folder up to the root of the disk, where GetDirectoryName returns
        // null; folders without a shared file are passed over.
        for (var folder = Path.GetDirectoryName(file); folder is not null; folder = Path.GetDirectoryName(folder))
            if (shared.TryGetValue(folder, out var drawing)) yield return drawing;
    }

    /// <summary>
    /// Turns content/art/effects/fire/burst.svg into effects/fire/burst, with forward slashes on
    /// Windows too, so that names do not depend on the machine.
    /// </summary>
    private string PathOf(Drawing drawing) =>
        Path.ChangeExtension(Path.GetRelativePath(root, drawing.File), null).Replace('\\', '/');
}
