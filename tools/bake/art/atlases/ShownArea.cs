using System.Runtime.InteropServices;
using SkiaSharp;

namespace FiveBanners.Bake;

/// <summary>
/// Rectangles that hold every pixel of a picture that filtering can see, leaving out its clear cells, so that a large
/// picture with much clear space costs only what it shows.
/// </summary>
internal static class ShownArea
{
    private const int Cell = 16;

    // Below this a picture is drawn whole: the quads would cost more than the pixels they save.
    private const int LeastArea = 64 * 64;
    private const float LeastSaving = 0.05f;

    /// <summary>In pixels of the picture; none when it is best drawn whole.</summary>
    public static List<SKRectI> Of(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (width * height < LeastArea) return [];
        var (columns, bands) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        var isClear = ClearCells(MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()), width, height);

        List<SKRectI> shown = [];
        Dictionary<(int, int), int> open = [];
        for (var band = 0; band < bands; band++)
        {
            Dictionary<(int, int), int> next = [];
            for (var column = 0; column < columns;)
            {
                if (isClear[band, column])
                {
                    column++;
                    continue;
                }

                var first = column;
                while (column < columns && !isClear[band, column]) column++;
                var (left, right) = (first * Cell, Math.Min(column * Cell, width));
                var bottom = Math.Min((band + 1) * Cell, height);
                // A run like one in the band above makes that one taller.
                if (open.Remove((left, right), out var index))
                    shown[index] = shown[index] with { Bottom = bottom };
                else
                {
                    index = shown.Count;
                    shown.Add(new SKRectI(left, band * Cell, right, bottom));
                }

                next[(left, right)] = index;
            }

            open = next;
        }

        var kept = shown.Sum(area => (long)area.Width * area.Height);
        return kept <= (1 - LeastSaving) * width * height ? shown : [];
    }

    // Filtering reaches one pixel beyond a cell.
    private static bool[,] ClearCells(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var isClear = new bool[(height + Cell - 1) / Cell, (width + Cell - 1) / Cell];
        for (var band = 0; band < isClear.GetLength(0); band++)
            for (var column = 0; column < isClear.GetLength(1); column++)
            {
                var (left, top) = (Math.Max(column * Cell - 1, 0), Math.Max(band * Cell - 1, 0));
                var right = Math.Min((column + 1) * Cell + 1, width);
                var bottom = Math.Min((band + 1) * Cell + 1, height);
                isClear[band, column] = true;
                for (var y = top; y < bottom && isClear[band, column]; y++)
                    isClear[band, column] = pixels.Slice(y * width + left, right - left).IndexOfAnyExcept(0u) < 0;
            }

        return isClear;
    }
}
