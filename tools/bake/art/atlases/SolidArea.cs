using System.Runtime.InteropServices;
using SkiaSharp;

namespace FiveBanners.Bake;

/// <summary>
/// The largest upright rectangle of a picture in which filtering sees only opaque pixels, so that what it is drawn
/// over can be left undrawn.
/// </summary>
internal static class SolidArea
{
    private const uint Opaque = 0xff000000;

    /// <summary>In pixels of the picture; empty when it has none.</summary>
    public static SKRectI Of(SKBitmap picture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var (width, height) = (picture.Width, picture.Height);
        // For each column, how many opaque pixels end at the current row: the largest rectangle under that skyline.
        var heights = new int[width + 1];
        var rising = new Stack<int>();
        var best = SKRectI.Empty;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (var x = 0; x < width; x++) heights[x] = row[x] >= Opaque ? heights[x] + 1 : 0;

            rising.Clear();
            for (var x = 0; x <= width; x++)
            {
                while (rising.Count > 0 && heights[rising.Peek()] >= heights[x])
                {
                    var tallest = heights[rising.Pop()];
                    var left = rising.Count > 0 ? rising.Peek() + 1 : 0;
                    if ((long)tallest * (x - left) > (long)best.Width * best.Height)
                        best = new SKRectI(left, y + 1 - tallest, x, y + 1);
                }

                rising.Push(x);
            }
        }

        return Inset(best, width, height);
    }

    // Filtering reaches one pixel beyond where it samples. Past the picture's own edge lies a copy of that edge.
    private static SKRectI Inset(SKRectI area, int width, int height)
    {
        if (area.IsEmpty) return SKRectI.Empty;
        var inset = new SKRectI(
            area.Left > 0 ? area.Left + 1 : 0,
            area.Top > 0 ? area.Top + 1 : 0,
            area.Right < width ? area.Right - 1 : width,
            area.Bottom < height ? area.Bottom - 1 : height);
        return inset.Width > 0 && inset.Height > 0 ? inset : SKRectI.Empty;
    }
}
