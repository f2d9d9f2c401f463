namespace FiveBanners.Engine;

/// <summary>Ways to draw a sprite other than as one quad.</summary>
public static class SpriteShapes
{
    private const int Octants = 8;

    /// <summary>
    /// Stretches the middle to the area and keeps the border; in too small an area the border gives way.
    /// </summary>
    public static void DrawSliced(
        this Canvas canvas, Sprite sprite, Rect area, in Matrix3x2 toCanvas, Color color, Blend blend = Blend.Normal)
    {
        sprite = sprite.For(canvas.PixelScale(toCanvas));
        var near = new Vector2(sprite.Border.X, sprite.Border.Y);
        var far = new Vector2(sprite.Border.Z, sprite.Border.W);
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(near + far, Vector2.One));
        var toUv = sprite.Uv.Size / sprite.Bounds.Size;
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + near * squeeze, area.Max - far * squeeze, area.Max];
        ReadOnlySpan<Vector2> uv =
            [sprite.Uv.Min, sprite.Uv.Min + near * toUv, sprite.Uv.Max - far * toUv, sprite.Uv.Max];

        var tint = Canvas.Premultiply(color, blend);
        Span<Vertex> knots = stackalloc Vertex[16];
        for (var i = 0; i < knots.Length; i++)
        {
            var (row, column) = int.DivRem(i, 4);
            var position = Vector2.Transform(new Vector2(at[column].X, at[row].Y), toCanvas);
            knots[i] = new Vertex(position, tint, new Vector2(uv[column].X, uv[row].Y));
        }

        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = int.DivRem(slice, 3);
            if (at[column + 1].X <= at[column].X || at[row + 1].Y <= at[row].Y) continue;
            var i = row * 4 + column;
            canvas.Draw(
                sprite.Texture, knots[i], knots[i + 1], knots[i + 5], knots[i + 4], blend == Blend.Grey, sprite.Solid);
        }
    }

    /// <summary>The share of the sprite that a clock hand sweeps from twelve o'clock.</summary>
    public static void DrawSector(
        this Canvas canvas, Sprite sprite, Rect area, float share, Matrix3x2 toCanvas, Color color, Blend blend)
    {
        var tint = Canvas.Premultiply(color, blend);
        var centre = At(Vector2.Zero);
        for (var octant = 0; octant < share * Octants; octant++)
        {
            var from = At(OnRim((float)octant / Octants));
            var to = At(OnRim(Math.Min(share, (octant + 1f) / Octants)));
            canvas.Draw(sprite.Texture, centre, from, to, to, blend == Blend.Grey);
        }

        Vertex At(Vector2 offset) => new(
            Vector2.Transform(area.Center + offset * area.Size, toCanvas),
            tint,
            sprite.Uv.Center + offset * sprite.Uv.Size);
    }

    // Where the hand leaves the unit square around the origin.
    private static Vector2 OnRim(float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector2(sin, -cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }
}
