/*
 * Decodes one rig from its bytes in a single forward pass. Nothing in the data marks a field, so
 * the order of the reads is the format: moving one, even among constructor arguments or
 * initializers, shifts all that follow. Sprites are stored by name and looked up in the given
 * dictionary, which must be filled before.
 */
namespace FiveBanners.Engine;

/// <summary>Reads a baked <see cref="Rig"/>, in the order the bake writes it.</summary>
internal sealed class RigReader(byte[] bytes, IReadOnlyDictionary<string, Sprite> sprites) : ArtReader(bytes)
{
    public Rig ReadRig()
    {
        var parts = ReadList(ReadPart);
        var layers = ReadList(ReadLayer);
        return new Rig
        {
            Parts = parts,
            Layers = layers,
            Bounds = BoundsOf(parts, layers),
            Clips = ReadList(ReadClip),
            Values = ReadList(() => KeyValuePair.Create(ReadString(), ReadSingle())).ToDictionary(),
            Duration = ReadSingle(),
            IsLooping = ReadBoolean(),
        };
    }

    private static Rect BoundsOf(RigPart[] parts, RigLayer[] layers)
    {
        // With no piece showing, a default area stands in, since Aggregate throws on an empty
        // sequence.
        return layers.SelectMany(layer => layer.Pieces).Where(piece => Shows(piece.Part)).Select(piece => piece.Area)
            .DefaultIfEmpty().Aggregate((bounds, area) => bounds.Union(area));

        // A part below a hidden one is hidden too. The climb ends because a parent is an earlier
        // index or -1.
        bool Shows(int part) => part < 0 || (!parts[part].IsHidden && Shows(parts[part].Parent));
    }

    private RigPart ReadPart() => new(ReadString(), ReadInt32(), Read<Vector2>(), ReadBoolean(), ReadBoolean());

    private RigLayer ReadLayer() =>
        new(ReadString(), ReadInt32(), ReadSingle(), ReadList(ReadPiece), ReadList(ReadEmitter));

    private RigPiece ReadPiece()
    {
        // The elements are evaluated from left to right, so this reads index, name and matrix in
        // that order; the tint and blend follow them.
        var (part, sprite, toDrawing) = (ReadInt32(), sprites[ReadString()], Read<Matrix3x2>());
        return new RigPiece(part, sprite, sprite.Bounds.Transform(toDrawing), Read<Color>(), Read<Blend>());
    }

    private Emitter ReadEmitter() =>
        new(sprites[ReadString()], Read<EmitterMotion>(), ReadKeys(), ReadKeys(), ReadList(Read<Color>));

    private Clip ReadClip() => new(
        ReadString(),
        ReadString(),
        ReadSingle(),
        ReadBoolean(),
        ReadString() is { Length: > 0 } next ? next : null,
        ReadList(() => new Track(ReadInt32(), Read<Channel>(), ReadKeys())),
        ReadList(() => new ClipEvent(ReadSingle(), ReadString(), ReadInt32())));

    private Keyframe[] ReadKeys() => ReadList(() => new Keyframe(ReadSingle(), ReadSingle(), Read<Ease>()));
}
