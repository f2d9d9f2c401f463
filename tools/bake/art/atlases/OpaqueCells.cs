using System.Runtime.InteropServices;
using SkiaSharp;

namespace FiveBanners.Bake;

/// <summary>
/// A large picture cut into rectangles of whole cells: some opaque throughout, even to filtering, which can be drawn
/// without blending and hide what lies behind them, and the rest of what it shows, which is blended.
/// </summary>
internal static class OpaqueCells
{
    private const int Cell = 16;
    private const uint Opaque = 0xff000000;

    // Smaller pictures are drawn as they were: the quads would cost more than the pixels they save.
    private const int LeastArea = 256 * 256;

    // In cells. A smaller opaque rectangle is left to the blended rest, which then needs fewer quads.
    private const int LeastTile = 16;
    private const int MostTiles = 24;

    // What the cells must make opaque beyond the picture's largest opaque rectangle, to pay for the quads they take:
    // a share of the picture, or so many pixels of a large one.
    private const float LeastGain = 0.05f;
    private const int LeastGainArea = 128 * 128;

    /// <summary>In pixels of the picture; both empty when it is best drawn by its largest opaque rectangle.</summary>
    public static (List<SKRectI> Opaque, List<SKRectI> Blended) Of(SKBitmap picture, SKRectI solid)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (width * height < LeastArea) return ([], []);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var (bands, columns) = ((height + Cell - 1) / Cell, (width + Cell - 1) / Cell);
        var kinds = new Kind[bands, columns];
        for (var band = 0; band < bands; band++)
            for (var column = 0; column < columns; column++)
                kinds[band, column] = KindOf(pixels, width, height, band, column);

        List<SKRectI> opaque = [];
        while (opaque.Count < MostTiles && LargestOpaque(kinds) is { } tile && tile.Width * tile.Height >= LeastTile)
        {
            for (var band = tile.Top; band < tile.Bottom; band++)
                for (var column = tile.Left; column < tile.Right; column++)
                    kinds[band, column] = Kind.Taken;
            opaque.Add(InPixels(tile, width, height));
        }

        var gain = opaque.Sum(tile => (long)tile.Width * tile.Height) - (long)solid.Width * solid.Height;
        var isWorth = gain >= float.Min(LeastGain * width * height, LeastGainArea);
        return isWorth ? (opaque, Rest(kinds, width, height)) : ([], []);
    }

    private enum Kind : byte
    {
        Clear,
        Blended,
        Opaque,
        Taken,
    }

    // Filtering reaches one pixel beyond a cell; past the picture's own edge lies a copy of that edge.
    private static Kind KindOf(ReadOnlySpan<uint> pixels, int width, int height, int band, int column)
    {
        var (left, top) = (Math.Max(column * Cell - 1, 0), Math.Max(band * Cell - 1, 0));
        var (right, bottom) = (Math.Min((column + 1) * Cell + 1, width), Math.Min((band + 1) * Cell + 1, height));
        var (isClear, isOpaque) = (true, true);
        for (var y = top; y < bottom && (isClear || isOpaque); y++)
        {
            var row = pixels.Slice(y * width + left, right - left);
            isClear &= row.IndexOfAnyExcept(0u) < 0;
            isOpaque &= row.IndexOfAnyInRange(0u, Opaque - 1) < 0;
        }

        return isClear ? Kind.Clear : isOpaque ? Kind.Opaque : Kind.Blended;
    }

    /// <summary>In cells: the largest rectangle of opaque cells not yet taken, under each band's skyline.</summary>
    private static SKRectI? LargestOpaque(Kind[,] kinds)
    {
        var (bands, columns) = (kinds.GetLength(0), kinds.GetLength(1));
        var heights = new int[columns + 1];
        var rising = new Stack<int>();
        SKRectI? best = null;
        var bestArea = 0;
        for (var band = 0; band < bands; band++)
        {
            for (var column = 0; column < columns; column++)
                heights[column] = kinds[band, column] == Kind.Opaque ? heights[column] + 1 : 0;

            rising.Clear();
            for (var column = 0; column <= columns; column++)
            {
                while (rising.Count > 0 && heights[rising.Peek()] >= heights[column])
                {
                    var tallest = heights[rising.Pop()];
                    var left = rising.Count > 0 ? rising.Peek() + 1 : 0;
                    if (tallest * (column - left) <= bestArea) continue;
                    bestArea = tallest * (column - left);
                    best = new SKRectI(left, band + 1 - tallest, column, band + 1);
                }

                rising.Push(column);
            }
        }

        return best;
    }

    /// <summary>The cells shown but not taken: runs along each band, grown down while the next has the same.</summary>
    private static List<SKRectI> Rest(Kind[,] kinds, int width, int height)
    {
        var (bands, columns) = (kinds.GetLength(0), kinds.GetLength(1));
        List<SKRectI> rest = [];
        Dictionary<(int, int), int> open = [];
        for (var band = 0; band < bands; band++)
        {
            Dictionary<(int, int), int> next = [];
            for (var column = 0; column < columns;)
            {
                if (kinds[band, column] is Kind.Clear or Kind.Taken)
                {
                    column++;
                    continue;
                }

                var first = column;
                while (column < columns && kinds[band, column] is Kind.Blended or Kind.Opaque) column++;
                var run = (first, column);
                if (open.Remove(run, out var index)) rest[index] = rest[index] with { Bottom = band + 1 };
                else
                {
                    index = rest.Count;
                    rest.Add(new SKRectI(first, band, column, band + 1));
                }

                next[run] = index;
            }

            open = next;
        }

        return rest.ConvertAll(area => InPixels(area, width, height));
    }

    private static SKRectI InPixels(SKRectI cells, int width, int height) => new(
        cells.Left * Cell,
        cells.Top * Cell,
        Math.Min(cells.Right * Cell, width),
        Math.Min(cells.Bottom * Cell, height));
}
