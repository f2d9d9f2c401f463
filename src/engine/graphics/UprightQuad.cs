namespace FiveBanners.Engine;

/// <summary>
/// A quad with upright edges and one colour, whose texture runs along them: any part of it can be cut off as a quad
/// of its own that fills the same pixels with the same texels.
/// </summary>
internal readonly record struct UprightQuad(Rect Area, Vector2 Uv, Vector2 UvPerPixel, Vector4 Color)
{
    /// <summary>Nothing under it shows through.</summary>
    public bool IsOpaque => Color.W >= 1;

    /// <summary>Whether a transform neither turns nor shears, so that upright edges stay upright through it.</summary>
    public static bool IsUpright(in Matrix3x2 transform) => transform is { M12: 0, M21: 0 };

    /// <summary>Null for any other shape.</summary>
    public static UprightQuad? Of(ReadOnlySpan<Vertex> corners)
    {
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        var isUpright = a.Position.Y == b.Position.Y && c.Position.Y == d.Position.Y &&
            a.Position.X == d.Position.X && b.Position.X == c.Position.X &&
            a.Uv.Y == b.Uv.Y && c.Uv.Y == d.Uv.Y && a.Uv.X == d.Uv.X && b.Uv.X == c.Uv.X &&
            a.Color == b.Color && a.Color == c.Color && a.Color == d.Color;
        var size = c.Position - a.Position;
        if (!isUpright || size.X == 0 || size.Y == 0) return null;

        var perPixel = (c.Uv - a.Uv) / size;
        var area = Rect.Between(Vector2.Min(a.Position, c.Position), Vector2.Max(a.Position, c.Position));
        return new UprightQuad(area, a.Uv + (area.Min - a.Position) * perPixel, perPixel, a.Color);
    }

    /// <summary>Where it shows that part of its texture.</summary>
    public Rect AreaOf(Rect uv)
    {
        if (UvPerPixel.X == 0 || UvPerPixel.Y == 0) return default;
        var one = (uv.Min - Uv) / UvPerPixel + Area.Min;
        var other = (uv.Max - Uv) / UvPerPixel + Area.Min;
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other)).Intersect(Area);
    }

    public UprightQuad Cut(Rect part) => this with { Area = part, Uv = UvAt(part.Min) };

    /// <summary>Up to four quads for what lies outside a hole that overlaps this one.</summary>
    public int CutAround(Rect hole, Span<UprightQuad> pieces)
    {
        var (area, count) = (Area, 0);
        var (top, bottom) = (float.Max(area.Y, hole.Y), float.Min(area.Bottom, hole.Bottom));
        if (hole.Y > area.Y) pieces[count++] = Cut(area with { Height = hole.Y - area.Y });
        if (hole.Bottom < area.Bottom)
            pieces[count++] = Cut(area with { Y = hole.Bottom, Height = area.Bottom - hole.Bottom });
        if (hole.X > area.X) pieces[count++] = Cut(new Rect(area.X, top, hole.X - area.X, bottom - top));
        if (hole.Right < area.Right)
            pieces[count++] = Cut(new Rect(hole.Right, top, area.Right - hole.Right, bottom - top));
        return count;
    }

    public void AddTo(List<Vertex> vertices)
    {
        var (min, max) = (Area.Min, Area.Max);
        var (topRight, bottomLeft) = (new Vector2(max.X, min.Y), new Vector2(min.X, max.Y));
        ReadOnlySpan<Vertex> corners =
        [
            new(min, Color, UvAt(min)), new(topRight, Color, UvAt(topRight)),
            new(max, Color, UvAt(max)), new(bottomLeft, Color, UvAt(bottomLeft)),
        ];
        vertices.AddRange(corners);
    }

    private Vector2 UvAt(Vector2 point) => Uv + (point - Area.Min) * UvPerPixel;
}
