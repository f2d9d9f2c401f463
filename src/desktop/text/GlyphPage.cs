using SkiaSharp;

namespace FiveBanners.Desktop;

/// <summary>One texture of the glyph atlas, filled shelf by shelf.</summary>
internal sealed class GlyphPage
{
    // Small enough to be added in the middle of a fight without holding up the frame.
    public const int Side = 512;

    private const int AlphaByte = 3;

    private readonly ShelfAllocator shelves = new(Side, Side);

    public Texture Texture { get; } = new(Side, Side);

    public void Clear() => shelves.Clear();

    /// <summary>Copies the picture's coverage in and says where it lies; null when the page is full.</summary>
    /// <param name="picture">White, premultiplied: every channel holds the coverage.</param>
    public Rect? TryAdd(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (shelves.Allocate(width, height) is not var (left, top)) return null;

        var source = picture.GetPixelSpan();
        var coverage = Texture.Coverage.AsSpan();
        for (var y = 0; y < height; y++)
        {
            var row = source.Slice(y * picture.RowBytes, width * Texture.BytesPerPixel);
            var target = coverage.Slice((top + y) * Side + left, width);
            for (var x = 0; x < width; x++) target[x] = row[x * Texture.BytesPerPixel + AlphaByte];
        }

        var area = new Rect(left, top, width, height);
        Texture.MarkChanged(area);
        return area;
    }
}
