namespace FiveBanners.Engine;

/// <summary>
/// A shelf allocator: rectangles of whole pixels laid left to right on a shelf as tall as the tallest of them so far,
/// and a new shelf begun under it where the next one would not fit across.
/// </summary>
public sealed class ShelfAllocator(int width, int height)
{
    private int x;
    private int shelfTop;
    private int shelfBottom;
    private int right;

    public int Width => width;

    public int Height => height;

    /// <summary>The corner that holds every rectangle allocated since the last <see cref="Clear"/>.</summary>
    public Rect Used => new(0, 0, right, shelfBottom);

    /// <summary>Where a rectangle of that size goes; null, with nothing changed, when there is no room left.</summary>
    public (int X, int Y)? Allocate(int width, int height)
    {
        if (width > Width || height > Height) return null;
        var (left, top) = x + width <= Width ? (x, shelfTop) : (0, shelfBottom);
        if (left + width > Width || top + height > Height) return null;
        (x, shelfTop) = (left + width, top);
        shelfBottom = Math.Max(shelfBottom, top + height);
        right = Math.Max(right, left + width);
        return (left, top);
    }

    public void Clear() => (x, shelfTop, shelfBottom, right) = (0, 0, 0, 0);
}
