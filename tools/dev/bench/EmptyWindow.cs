using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace FiveBanners.Dev;

/// <summary>Baselines made of SDL alone, in a window of the game's size.</summary>
internal static unsafe class EmptyWindow
{
    public const int FramesBetweenCounts = 10;

    public static Color Fill => new(1, 0, 1);

    /// <summary>Fills the window with one colour as fast as it can, until the process is ended.</summary>
    public static int Show()
    {
        var renderer = Open();
        if (renderer is null) return 1;
        while (SDL_SetRenderDrawColorFloat(renderer, Fill.R, Fill.G, Fill.B, Fill.A))
        {
            SDL_RenderClear(renderer);
            SDL_RenderPresent(renderer);
            SDL_PumpEvents();
        }

        return 1;
    }

    /// <summary>
    /// The least that a frame of the game can cost: one see-through texture over the whole window, blended as the
    /// game blends, at the display's pace, until the process is ended. It prints how many frames it has shown, every
    /// <see cref="FramesBetweenCounts"/>, or else the time from each picture shown to the next, in milliseconds.
    /// </summary>
    public static int ShowBlended(bool timesFrames = false)
    {
        var renderer = Open();
        if (renderer is null) return 1;
        var texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            Canvas.Width, Canvas.Height);
        var pixels = new uint[Canvas.Width * Canvas.Height];
        // Half a white, premultiplied.
        Array.Fill(pixels, 0x80808080u);
        fixed (uint* first = pixels) SDL_UpdateTexture(texture, null, (nint)first, Canvas.Width * sizeof(uint));
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);

        var pacer = new FramePacer(new SystemClock());
        var lastShown = Stopwatch.GetTimestamp();
        for (var frames = 1L; SDL_SetRenderDrawColorFloat(renderer, Fill.R, Fill.G, Fill.B, Fill.A); frames++)
        {
            SDL_DelayNS((ulong)pacer.RestBeforeNextFrame(RefreshRate(renderer)).TotalNanoseconds);
            SDL_RenderClear(renderer);
            SDL_RenderTexture(renderer, texture, null, null);
            SDL_RenderPresent(renderer);
            SDL_PumpEvents();
            if (timesFrames)
            {
                var shown = Stopwatch.GetTimestamp();
                Console.WriteLine(Stopwatch.GetElapsedTime(lastShown, shown).TotalMilliseconds);
                lastShown = shown;
            }
            else if (frames % FramesBetweenCounts == 0) Console.WriteLine(frames);
        }

        return 1;
    }

    private static SDL_Renderer* Open()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return null;
        return SDL_CreateRenderer(SDL_CreateWindow("", Canvas.Width, Canvas.Height, 0), (byte*)null);
    }

    private static int RefreshRate(SDL_Renderer* renderer)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(SDL_GetRenderWindow(renderer)));
        return mode is not null && mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : 60;
    }
}
