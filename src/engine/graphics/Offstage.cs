namespace FiveBanners.Engine;

/// <summary>
/// A second canvas, in window pixels, that the renderer draws into <see cref="Texture.Offstage"/> before the frame.
/// What is put together here can then be faded as one picture, without its parts showing through each other.
/// </summary>
public sealed class Offstage
{
    private readonly ShelfAllocator shelves = new(Canvas.Width, Canvas.Height);

    public Canvas Canvas { get; } = new();

    /// <summary>The corner of the offstage that this frame's pictures lie in.</summary>
    public Rect Used => shelves.Used;

    /// <summary>Room for a picture of whole pixels; null when this frame has none left.</summary>
    internal Rect? Reserve(Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (shelves.Allocate(width, height) is not var (x, y)) return null;
        return new Rect(x, y, width, height);
    }

    internal void Clear()
    {
        Canvas.Clear();
        shelves.Clear();
    }
}
