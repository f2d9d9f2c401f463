using SDL;
using static SDL.SDL3;

namespace FiveBanners.Dev;

/// <summary>The baseline of a start: SDL alone, filling a window of the game's size with one colour.</summary>
internal static unsafe class EmptyWindow
{
    public static Color Fill => new(1, 0, 1);

    /// <summary>Draws until the process is ended.</summary>
    public static int Show()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return 1;
        var renderer = SDL_CreateRenderer(SDL_CreateWindow("", Canvas.Width, Canvas.Height, 0), (byte*)null);
        while (SDL_SetRenderDrawColorFloat(renderer, Fill.R, Fill.G, Fill.B, Fill.A))
        {
            SDL_RenderClear(renderer);
            SDL_RenderPresent(renderer);
            SDL_PumpEvents();
        }

        return 1;
    }
}
