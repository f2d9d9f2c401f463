namespace FiveBanners.Engine;

/// <summary>All baked art. Its index is read at once, a rig when it is asked for, a texture when it is drawn.</summary>
public sealed class ArtLibrary : IAsset<ArtLibrary>
{
    public const string Folder = "Art/";
    public const string IndexPath = Folder + "index";
    public const string Sprites = "sprites/";
    public const string Figures = "figures/";
    public const string Effects = "effects/";
    public const string Maps = "maps/";

    private readonly Assets assets;
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, Rig?> rigs = [];

    private ArtLibrary(Assets assets) => this.assets = assets;

    /// <summary>The pieces of rigs are among them, under names with a slash.</summary>
    public IEnumerable<string> SpriteNames => sprites.Keys;

    /// <summary>Such as "figures/hero_01" and "effects/eff_hit/eff_hit_01".</summary>
    public IEnumerable<string> RigPaths => rigs.Keys;

    public static ArtLibrary Of(Assets assets) => assets.Load<ArtLibrary>(IndexPath)!;

    /// <summary>Without an index the library is empty.</summary>
    static ArtLibrary IAsset<ArtLibrary>.Read(Assets assets, string path)
    {
        var library = new ArtLibrary(assets);
        if (assets.ReadBytes(path) is { } index) library.ReadIndex(index);
        return library;
    }

    public Sprite? Sprite(string name) => sprites.GetValueOrDefault(name);

    /// <summary>Such as "sprites/particles": for a sheet's sprite, the sheet it was drawn on.</summary>
    public string AtlasOf(Sprite sprite) =>
        Path.GetRelativePath(assets.FileOf(Folder, ""), sprite.Texture.File!).Replace('\\', '/').Split('@')[0];

    /// <summary>Figures have no folders; any before the name are ignored.</summary>
    public Rig? Figure(string name) => Rig(Figures + name[(name.LastIndexOf('/') + 1)..]);

    public Rig? Effect(string path) => Rig(Effects + path);

    public Rig? Map(string name) => Rig(Maps + name);

    /// <summary>The paths of the rigs that have been asked for, and so read, so far.</summary>
    public IEnumerable<string> RigsRead => rigs.Where(pair => pair.Value is not null).Select(pair => pair.Key);

    /// <summary>
    /// The textures of a rig's own pictures, in every size, and not those that it borrows from a sheet: none until the
    /// rig has been read.
    /// </summary>
    public IEnumerable<Texture> OwnTexturesOf(string path) =>
        rigs.GetValueOrDefault(path) is not { } rig
            ? []
            : rig.Layers.SelectMany(layer => layer.Pieces).SelectMany(piece => piece.Sprite.Copies)
                .Where(copy => AtlasOf(copy) == path).Select(copy => copy.Texture).Distinct();

    public Rig? Rig(string path)
    {
        if (!rigs.TryGetValue(path, out var rig) || rig is not null) return rig;
        using var reader = new RigReader(assets.ReadBytes(Folder + path)!, sprites);
        return rigs[path] = reader.ReadRig();
    }

    private static Sprite Link(Sprite[] copies)
    {
        var finer = copies.Where(copy => copy.Resolution > 1).OrderByDescending(copy => copy.Resolution)
            .Aggregate(default(Sprite), (next, copy) => copy with { Finer = next });
        var coarser = copies.Where(copy => copy.Resolution < 1).OrderBy(copy => copy.Resolution)
            .Aggregate(default(Sprite), (next, copy) => copy with { Coarser = next });
        return copies.Single(copy => copy.Resolution == 1) with { Finer = finer, Coarser = coarser };
    }

    private void ReadIndex(byte[] index)
    {
        using var reader = new ArtReader(index);
        foreach (var path in reader.ReadList(reader.ReadString)) rigs[path] = null;
        var copies = reader.ReadList(() => ReadAtlas(reader)).SelectMany(atlas => atlas);
        foreach (var sprite in copies.GroupBy(copy => copy.Name, copy => copy.Sprite))
            sprites[sprite.Key] = Link([.. sprite]);
    }

    private (string Name, Sprite Sprite)[] ReadAtlas(ArtReader reader)
    {
        var file = assets.FileOf(Folder + reader.ReadString(), ".png");
        var texture = new Texture(file, reader.ReadInt32(), reader.ReadInt32());
        var resolution = reader.ReadSingle();
        return reader.ReadList(() => (reader.ReadString(), ReadSprite() with { Resolution = resolution }));

        Sprite ReadSprite() => new(texture, reader.Read<Rect>(), reader.Read<Rect>(), reader.Read<Vector4>())
        {
            Solid = reader.Read<Rect>(),
            Shown = reader.ReadList(reader.Read<Rect>),
            Opaque = reader.ReadList(reader.Read<Rect>),
            Outlines = reader.ReadList(() => reader.ReadList(reader.Read<Vector2>)),
            Sectors = reader.ReadList(() => reader.ReadList(reader.Read<Vector2>)),
        };
    }
}
