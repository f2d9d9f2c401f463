namespace FiveBanners.Bake;

/// <summary>A figure, an effect or a map as read from its drawing and the script inside it.</summary>
internal sealed partial class RigSource
{
    private const int MapLayer = -100;
    private const int UnitLayer = 0;
    private const int EffectLayer = 10;

    /// <summary>How far a map goes on past either end: the lobby's camera and a shaken one see beyond them.</summary>
    private const int MapBleed = 16;

    private static readonly Rect MapArea = new(-MapBleed, 0, 2048 + 2 * MapBleed, Canvas.Height);

    /// <summary>The world's origin in a map's drawing: the camera's range is centred half a unit west of it.</summary>
    private static readonly Vector2 MapOrigin = MapArea.Center + new Vector2(Camera.PixelsPerUnit / 2, 0);

    private static readonly Dictionary<string, string> FigurePoints = new()
    {
        ["head"] = "HeadObj",
        ["fire"] = "FireObj",
        ["fire-1"] = "FireObj_01",
        ["fire-2"] = "FireObj_02",
    };

    private readonly Drawing drawing;
    private readonly bool isMap;

    private RigSource(Drawing drawing, string path, ClipSets sets, int sortingLayer)
    {
        (this.drawing, Path, isMap) = (drawing, path, sortingLayer == MapLayer);
        AddPart(drawing.Root);
        AddPieces(drawing.Root, AddLayer(drawing.Root, sortingLayer));

        var script = new Script(drawing.Script, sets);
        Clips = [.. script.Clips.Select(clip => clip.Bind(Parts, drawing.File))];
        Values = script.Values;
        foreach (var emitter in script.Emitters) AddEmitter(emitter);
    }

    public string Path { get; }

    public Place Place => drawing.Root.Place;

    public List<RigPart> Parts { get; } = [];

    public List<LayerDraft> Layers { get; } = [];

    public Clip[] Clips { get; }

    public Dictionary<string, float> Values { get; }

    /// <summary>Its own pictures.</summary>
    public List<Cutting> Cuttings { get; } = [];

    /// <summary>The sprites it takes from sheets, and where it asks for them.</summary>
    public List<(string Sprite, Place Place)> BorrowedSprites { get; } = [];

    /// <summary>An effect that never ends by itself.</summary>
    public bool IsLooping { get; private set; }

    public float Duration => Motions.Select(motion => motion.Delay + motion.Duration + motion.Life.Max)
        .Append(Clips.FirstOrDefault()?.Length ?? 0).Max();

    private IEnumerable<EmitterMotion> Motions =>
        Layers.SelectMany(layer => layer.Emitters).Select(emitter => emitter.Motion);

    private Vector2 Origin => isMap ? MapOrigin : Vector2.Zero;

    public static RigSource Figure(Drawing drawing, string path, ClipSets sets)
    {
        drawing.Root.AllowData(["face", "face-parts", "portrait", .. FigurePoints.Keys]);
        var rig = new RigSource(drawing, path, sets, UnitLayer);
        if (rig.Layers is not [{ Emitters: [] }]) throw rig.Place.Error("a figure has neither emitters nor layers");
        foreach (var (attribute, name) in FigurePoints)
            if (drawing.Root.Point(attribute) is { } point) rig.Parts.Add(new RigPart(name, 0, point, false, true));
        return rig;
    }

    public static RigSource Effect(Drawing drawing, string path, ClipSets sets)
    {
        drawing.Root.AllowData("layer", "blend", "tint", "pivot");
        var rig = new RigSource(drawing, path, sets, EffectLayer);
        rig.IsLooping = rig.Clips is [{ IsLooping: true }, ..] or [{ Next: not null }, ..]
            || rig.Motions.Any(motion => motion.Period > 0);
        return rig;
    }

    public static RigSource Map(Drawing drawing, string path, ClipSets sets)
    {
        drawing.Root.AllowData();
        var rig = new RigSource(drawing, path, sets, MapLayer);
        rig.LeaveOutHiddenRows();
        return rig;
    }

    private void AddEmitter(EmitterDraft emitter)
    {
        var layer = emitter.Layer is null ? Layers[0] : Layers.Find(candidate => candidate.Name == emitter.Layer);
        if (layer is null) throw emitter.Place.Error($"'{emitter.Layer}' is not a layer");

        var (x, y) = (emitter.Motion.X, emitter.Motion.Y);
        layer.Emitters.Add(emitter with
        {
            Sprite = SpriteFor(emitter.Sprite, emitter.Place),
            Motion = emitter.Motion with
            {
                X = new Spread(x.Min - Origin.X, x.Max - Origin.X),
                Y = new Spread(y.Min - Origin.Y, y.Max - Origin.Y),
            },
        });
    }

    /// <summary>The baked name of a sheet's sprite, or of "#id" in this drawing.</summary>
    private string SpriteFor(string reference, Place place)
    {
        if (reference is not ['#', .. var id])
        {
            BorrowedSprites.Add((reference, place));
            return reference;
        }

        var name = $"{Path}/{reference}";
        if (!Cuttings.Exists(cutting => cutting.Name == name))
            Cuttings.Add(new Cutting(name, place, drawing.Cut(drawing.Find(id, place))));
        return name;
    }

    /// <summary>A software renderer pays for every pixel it fills, and most of a sky is behind the ground.</summary>
    private void LeaveOutHiddenRows()
    {
        var moving = Clips.SelectMany(clip => clip.Tracks).Select(track => track.Part).ToHashSet();
        List<Cutting> inFront = [];
        foreach (var piece in Layers.OrderBy(layer => layer.SortingLayer).SelectMany(layer => layer.Pieces).Reverse())
        {
            var cutting = Cuttings.Find(own => own.Name == piece.Sprite && own.Limit is not null);
            if (cutting is null || !IsStill(piece.Part)) continue;
            cutting.Covers = [.. inFront];
            if (piece.Blend == Blend.Normal) inFront.Add(cutting);
        }

        bool IsStill(int part) =>
            part < 0 || (!moving.Contains(part) && !Parts[part].IsHidden && IsStill(Parts[part].Parent));
    }
}
