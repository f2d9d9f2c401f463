using SkiaSharp;

namespace FiveBanners.Desktop;

/// <summary>One texture of the glyph atlas, filled shelf by shelf.</summary>
internal sealed class GlyphPage
{
    // Small enough to be added in the middle of a fight without holding up the frame.
    public const int Side = 512;

    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    public Texture Texture { get; } = new(Side, Side);

    public void Clear() => shelfTop = shelfHeight = shelfUsed = 0;

    /// <summary>Copies the picture in and says where it lies; null when the page is full.</summary>
    public Rect? TryAdd(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (shelfUsed + width > Side) (shelfTop, shelfHeight, shelfUsed) = (shelfTop + shelfHeight, 0, 0);
        if (shelfTop + height > Side) return null;

        var source = picture.GetPixelSpan();
        for (var y = 0; y < height; y++)
            source.Slice(y * picture.RowBytes, width * Texture.BytesPerPixel)
                .CopyTo(Texture.Pixels.AsSpan(((shelfTop + y) * Side + shelfUsed) * Texture.BytesPerPixel));

        var area = new Rect(shelfUsed, shelfTop, width, height);
        Texture.MarkChanged(area);
        shelfUsed += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return area;
    }
}
