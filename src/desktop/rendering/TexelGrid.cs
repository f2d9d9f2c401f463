namespace FiveBanners.Desktop;

/// <summary>
/// Tells quads whose texels fall one on each output pixel, centre on centre. Bilinear filtering there reads the very
/// texel that nearest sampling does, at a third less of a software renderer's time per pixel.
/// </summary>
internal static class TexelGrid
{
    // Far below a 256th of a texel, the finest step that the filter weighs by, and far above a float's rounding.
    private const float Tolerance = 1f / 1024;

    /// <summary>
    /// True when, in every quad, the texture is only moved by whole output pixels: its texel coordinates are the output
    /// pixel's plus whole numbers, the same at all four corners. Output pixels are canvas ones times the scale.
    /// </summary>
    public static bool IsOneToOne(ReadOnlySpan<Vertex> vertices, Texture texture, float scale)
    {
        var size = new Vector2(texture.Width, texture.Height);
        for (var quad = 0; quad < vertices.Length; quad += 4)
        {
            var shift = vertices[quad].Uv * size - vertices[quad].Position * scale;
            var whole = Vector2.Round(shift);
            if (!IsNear(shift, whole)) return false;
            for (var corner = quad + 1; corner < quad + 4; corner++)
                if (!IsNear(vertices[corner].Uv * size - vertices[corner].Position * scale, whole)) return false;
        }

        return true;
    }

    private static bool IsNear(Vector2 shift, Vector2 whole) =>
        MathF.Abs(shift.X - whole.X) < Tolerance && MathF.Abs(shift.Y - whole.Y) < Tolerance;
}
