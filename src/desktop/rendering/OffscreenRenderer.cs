using SkiaSharp;

namespace FiveBanners.Desktop;

/// <summary>Draws canvases into pictures with the window's own renderer, and needs no display.</summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    private readonly SDL_Window* window;

    /// <summary>A drawing context belongs to one thread: use the renderer on the thread that made it.</summary>
    /// <param name="width">The window's width in pixels, into which the canvas is letterboxed as on a screen.</param>
    /// <param name="height">The window's height in pixels.</param>
    public OffscreenRenderer(int width = Canvas.Width, int height = Canvas.Height)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Sdl.Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "draw off screen");
        CanvasRenderer.AskForNoDepthBuffer();
        window = Sdl.Check(
            SDL_CreateWindow("", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN), "draw off screen");
        Renderer = new CanvasRenderer(Sdl.Check(SDL_CreateRenderer(window, (byte*)null), "draw off screen"));
    }

    public CanvasRenderer Renderer { get; }

    public SKBitmap Render(Canvas canvas)
    {
        Renderer.Draw(canvas);
        var frame = Sdl.Check(SDL_RenderReadPixels(Renderer.Handle, null), "read the picture back");
        var picture = new SKBitmap(frame->w, frame->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            frame->w, frame->h, frame->format, frame->pixels, frame->pitch,
            Bgra.Format, picture.GetPixels(), picture.RowBytes);
        SDL_DestroySurface(frame);
        return picture;
    }

    /// <summary>Writes the canvas as a PNG file, creating its folder.</summary>
    public void Save(Canvas canvas, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var picture = Render(canvas);
        using var output = File.Create(file);
        picture.Encode(output, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
