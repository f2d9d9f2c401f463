namespace FiveBanners.Desktop;

/// <summary>Pixels as 0xAARRGGBB, the order that every driver takes without converting.</summary>
internal static class Bgra
{
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public static void FromRgba(ReadOnlySpan<uint> rgba, Span<uint> bgra)
    {
        for (var i = 0; i < rgba.Length; i++)
            bgra[i] = (rgba[i] & 0xff00ff00) | BitOperations.RotateLeft(rgba[i] & 0x00ff00ff, 16);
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
