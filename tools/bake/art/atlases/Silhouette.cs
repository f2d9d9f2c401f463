using System.Runtime.InteropServices;
using SkiaSharp;

namespace FiveBanners.Bake;

/// <summary>Where a picture has pixels, and which of its rows are opaque across the whole of its limit.</summary>
internal sealed record Silhouette(Rect Bounds, HashSet<int> SolidRows)
{
    private const uint Opaque = 0xff000000;

    /// <summary>Rows kept behind a cover, whose edge is blurred when it is scaled or shaken.</summary>
    private const int Overlap = 2;

    /// <summary>Null for an empty picture. A clear pixel all round keeps a turned edge smooth.</summary>
    public static Silhouette? Of(SKBitmap bitmap, Rect area, Rect? limit)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        Rect? found = null;
        HashSet<int> solidRows = [];
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;

            var run = new Rect(area.X + first - 1, area.Y + y - 1, row.LastIndexOfAnyExcept(0u) - first + 3, 3);
            found = found?.Union(run) ?? run;
            if (row.Length == limit?.Width && !row.ContainsAnyExceptInRange(Opaque, uint.MaxValue))
                solidRows.Add((int)area.Y + y);
        }

        return found is { } bounds ? new Silhouette(bounds.Intersect(limit ?? bounds), solidRows) : null;
    }

    public Rect BoundsBehind(Silhouette[] covers)
    {
        var bottom = (int)Bounds.Bottom;
        while (bottom > Bounds.Y && covers.Any(cover => cover.SolidRows.Contains(bottom - 1))) bottom--;
        return Bounds with { Height = Math.Min(Bounds.Height, bottom + Overlap - Bounds.Y) };
    }
}
