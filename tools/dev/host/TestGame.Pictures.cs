namespace FiveBanners.Dev;

// What the window would show.
public sealed partial class TestGame
{
    private readonly Painter painter = new();
    private readonly Canvas canvas = new();
    private OffscreenRenderer? offscreen;
    private (int Width, int Height) offscreenSize;

    /// <summary>What the window would be given to draw now. The canvas is reused by the next call.</summary>
    public Canvas Paint()
    {
        painter.Paint(World, canvas);
        return canvas;
    }

    /// <summary>Writes what the window would show now as a PNG file.</summary>
    public void Screenshot(string file) => Screenshot(file, (Canvas.Width, Canvas.Height));

    /// <summary>
    /// Writes the canvas as a window of that many pixels would show it now, letterboxed, as a PNG file of the
    /// letterbox's size. What is painted from then on is painted for that window.
    /// </summary>
    public void Screenshot(string file, (int Width, int Height) window)
    {
        if (offscreen is null || offscreenSize != window)
        {
            offscreen?.Dispose();
            offscreen = new OffscreenRenderer(window.Width, window.Height);
            offscreenSize = window;
        }

        canvas.Density = offscreen.Renderer.Density;
        canvas.WindowScale = offscreen.Renderer.WindowScale;
        offscreen.Save(Paint(), file);
    }
}
