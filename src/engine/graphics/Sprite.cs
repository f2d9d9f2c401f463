namespace FiveBanners.Engine;

/// <summary>A picture inside a texture, linked to copies of itself at other resolutions.</summary>
/// <param name="Uv">Where it lies in the texture, from 0 to 1.</param>
/// <param name="Bounds">Where it is drawn around its origin, in art pixels with y down.</param>
/// <param name="Border">The left, top, right and bottom margins that nine-slicing does not stretch.</param>
public sealed record Sprite(Texture Texture, Rect Uv, Rect Bounds, Vector4 Border = default)
{
    /// <summary>A copy is stretched this far before the next one, four times as large, is worth loading.</summary>
    public const float GreatestStretch = 1.15f;

    /// <summary>Where in the texture it is opaque, even to filtering; empty where it is nowhere.</summary>
    public Rect Solid { get; init; }

    /// <summary>Where in the texture it shows anything, even to filtering; empty where that is all of it.</summary>
    public Rect[] Shown { get; init; } = [];

    /// <summary>
    /// Where in the texture whole cells are opaque, even to filtering. A sprite that has them shows the rest of what
    /// it shows by <see cref="Shown"/>.
    /// </summary>
    public Rect[] Opaque { get; init; } = [];

    /// <summary>
    /// Convex polygons that hold all it shows, even to filtering, the fewest corners first: corners going round, from
    /// 0 to 1 across its rectangle. None where it is best drawn whole.
    /// </summary>
    public Vector2[][] Outlines { get; init; } = [];

    /// <summary>
    /// Convex slices around the middle of a round picture that together hold all it shows, even to filtering, and
    /// share their corners where they meet: corners going round, from 0 to 1 across its rectangle. None where an
    /// outline or the whole rectangle costs less.
    /// </summary>
    public Vector2[][] Sectors { get; init; } = [];

    /// <summary>All that the canvas is told of where the texture is opaque and where it shows anything.</summary>
    public SpriteCoverage Coverage => new(Solid, Shown, Opaque, Outlines, Sectors);

    /// <summary>Texels for each art pixel.</summary>
    public float Resolution { get; init; } = 1;

    public Sprite? Coarser { get; init; }

    public Sprite? Finer { get; init; }

    /// <summary>This copy and every finer and coarser one linked from it.</summary>
    public IEnumerable<Sprite> Copies
    {
        get
        {
            for (var copy = this; copy is not null; copy = copy.Finer) yield return copy;
            for (var copy = Coarser; copy is not null; copy = copy.Coarser) yield return copy;
        }
    }

    /// <summary>The copy that neither blurs nor shimmers at so many window pixels for each art pixel.</summary>
    public Sprite For(float pixelScale)
    {
        var copy = this;
        while (copy.Finer is { } finer && pixelScale > copy.Resolution * GreatestStretch) copy = finer;
        while (copy.Coarser is { } coarser && pixelScale <= coarser.Resolution) copy = coarser;
        return copy;
    }
}
