namespace FiveBanners.Dev;

// What the window would show.
public sealed partial class TestGame
{
    private readonly Painter painter = new();
    private readonly Canvas canvas = new();
    private OffscreenRenderer? offscreen;

    /// <summary>What the window would be given to draw now. The canvas is reused by the next call.</summary>
    public Canvas Paint()
    {
        painter.Paint(World, canvas);
        return canvas;
    }

    /// <summary>Writes what the window would show now as a PNG file.</summary>
    public void Screenshot(string file) => (offscreen ??= new OffscreenRenderer()).Save(Paint(), file);
}
