using SkiaSharp;

namespace FiveBanners.Bake;

/// <summary>Lays rectangles out in rows, the tallest first, on as few pages as they need.</summary>
internal static class ShelfPacker
{
    /// <summary>For each page, the indices of its rectangles and where they lie.</summary>
    /// <param name="page">A page grows beyond this only for a rectangle that does.</param>
    public static List<List<(int Index, SKRectI Area)>> Pack(SKSizeI[] sizes, SKSizeI page)
    {
        if (sizes.Length == 0) return [];
        var square = (int)Math.Sqrt(sizes.Sum(size => (double)size.Width * size.Height));
        var width = Math.Max(Math.Min(square, page.Width), sizes.Max(size => size.Width));

        List<List<(int, SKRectI)>> pages = [[]];
        var (x, y, shelfBottom) = (0, 0, 0);
        foreach (var (index, size) in sizes.Index().OrderByDescending(item => item.Item.Height))
        {
            if (x + size.Width > width) (x, y) = (0, shelfBottom);
            if (y > 0 && y + size.Height > page.Height)
            {
                pages.Add([]);
                (x, y, shelfBottom) = (0, 0, 0);
            }

            pages[^1].Add((index, SKRectI.Create(x, y, size.Width, size.Height)));
            x += size.Width;
            shelfBottom = Math.Max(shelfBottom, y + size.Height);
        }

        return pages;
    }
}
