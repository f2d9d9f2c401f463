namespace FiveBanners.Desktop;

/// <summary>Pixels as 0xAARRGGBB, the order that every driver takes without converting.</summary>
internal static class Bgra
{
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    /// <summary>Premultiplied white at each coverage.</summary>
    public static void FromCoverage(ReadOnlySpan<byte> coverage, Span<uint> bgra)
    {
        for (var i = 0; i < coverage.Length; i++) bgra[i] = coverage[i] * 0x01010101u;
    }

    /// <summary>Replaces each colour with its brightness.</summary>
    public static void Drain(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var luma = ((pixel >> 16 & 0xff) * 77 + (pixel >> 8 & 0xff) * 150 + (pixel & 0xff) * 29) >> 8;
            pixel = (pixel & 0xff000000) | luma * 0x010101;
        }
    }
}
