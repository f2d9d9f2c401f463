using SkiaSharp;

namespace FiveBanners.Bake;

/// <summary>Lays rectangles out on the engine's shelves, the tallest first, on as few pages as they need.</summary>
internal static class ShelfPacker
{
    /// <summary>For each page, the indices of its rectangles and where they lie.</summary>
    /// <param name="page">A page grows beyond this only for a rectangle that does.</param>
    public static List<List<(int Index, SKRectI Area)>> Pack(SKSizeI[] sizes, SKSizeI page)
    {
        if (sizes.Length == 0) return [];
        var square = (int)Math.Sqrt(sizes.Sum(size => (double)size.Width * size.Height));
        var width = Math.Max(Math.Min(square, page.Width), sizes.Max(size => size.Width));

        List<List<(int, SKRectI)>> pages = [];
        ShelfAllocator? shelves = null;
        foreach (var (index, size) in sizes.Index().OrderByDescending(item => item.Item.Height))
        {
            if (shelves?.Allocate(size.Width, size.Height) is not var (x, y))
            {
                // None that follows is taller than the first rectangle of a page.
                shelves = new ShelfAllocator(width, Math.Max(page.Height, size.Height));
                pages.Add([]);
                (x, y) = shelves.Allocate(size.Width, size.Height)!.Value;
            }

            pages[^1].Add((index, SKRectI.Create(x, y, size.Width, size.Height)));
        }

        return pages;
    }
}
