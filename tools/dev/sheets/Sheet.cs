/*
 * Gathers captioned cells and writes them out as PNG pages. Add fills rows up to the sheet's
 * width, and EndRow starts a new one early. Save packs the rows into pages, and for each page
 * builds a node tree in the current world, has Write render it piece by piece, and destroys it
 * before the next. LayOut hangs the content of the cells under the page, so the nodes given to Add
 * should not be used elsewhere.
 */
using SkiaSharp;

namespace FiveBanners.Dev;

/// <summary>Captioned cells that flow into rows and pages, drawn by the game's own renderer.</summary>
internal sealed class Sheet(string name, Color backdrop, int width = Sheet.UsualWidth)
{
    public const int UsualWidth = 1800;
    public const int Gap = 6;

    private const int TallestPage = 2000;
    private const int CaptionHeight = 22;
    private const int CaptionSize = 15;

    private static readonly Color Paper = Color.Hex(0x1d1428);
    private static readonly Color Cream = Color.Hex(0xfff6e0);
    private static readonly Color Gold = Color.Hex(0xffc53d);

    /// <summary>
    /// The last row is the one being filled, so there is one from the start. Empty rows do no harm,
    /// as Save skips them.
    /// </summary>
    private readonly List<List<Cell>> rows = [[]];

    public void EndRow() => rows.Add([]);

    /// <param name="area">What to show of the content, in pixels around its origin with y down.</param>
    public void Add(Node content, Rect area, string caption, bool isMarked = false)
    {
        // Counts a gap for each cell, which covers the left margin and the spaces between. A cell
        // too wide for any row still gets one to itself.
        if (rows[^1].Sum(cell => cell.Area.Width + Gap) + area.Width + Gap > width) EndRow();
        var wholePixels = Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max));
        rows[^1].Add(new Cell(content, wholePixels, caption, isMarked));
    }

    /// <summary>Returns the files it wrote: none for an empty sheet.</summary>
    public List<string> Save(OffscreenRenderer renderer, string folder)
    {
        List<string> files = [];
        Queue<List<Cell>> left = new(rows.Where(row => row.Count > 0));
        while (left.Count > 0)
        {
            var screen = World.Current.CreateNode(name);
            screen.IsScreenRoot = true;
            var page = screen.AddChild("page");
            var height = Gap;
            // The first row is taken whatever its height, so a row taller than a page gets its own
            // and the loop always moves on.
            do height += LayOut(left.Dequeue(), page, height);
            while (left.TryPeek(out var next) && height + HeightOf(next) <= TallestPage);

            // The first page has the plain name and later ones are numbered from 2, as in
            // sprites.png and sprites-2.png.
            files.Add(Path.Combine(folder, files.Count == 0 ? $"{name}.png" : $"{name}-{files.Count + 1}.png"));
            Write(renderer, page, height, files[^1]);
            screen.DestroyNow();
        }

        return files;
    }

    private static int HeightOf(List<Cell> row) => (int)row.Max(cell => cell.Area.Height) + CaptionHeight + Gap;

    private int LayOut(List<Cell> row, Node page, int top)
    {
        // Cells stand on a common base line, set by the tallest. With top at 6 and a tallest cell
        // of 100, bottom is 106, the captions are centred at 117, and the next row starts at 134.
        var (left, bottom) = ((float)Gap, top + HeightOf(row) - CaptionHeight - Gap);
        foreach (var (content, area, caption, isMarked) in row)
        {
            var frame = page.AddChild(caption);
            // Areas count y downwards but nodes count it upwards. With area.Bottom at 20 and the
            // base line at 106, the origin goes to -86, and the 20 pixels below it reach the line.
            frame.LocalPosition = new Vector3(left - area.X, area.Bottom - bottom, 0);
            frame.Add(new SheetFrame(area, backdrop));
            content.SetParent(frame);

            var label = page.AddChild("caption");
            label.LocalPosition = new Vector3(left + area.Width / 2, -bottom - CaptionHeight / 2f, 0);
            label.Add(new Label
            {
                Text = caption,
                FontSize = CaptionSize,
                MinFontSize = CaptionSize / 2f,
                Size = new Vector2(area.Width + Gap, CaptionHeight),
                Color = isMarked ? Gold : Cream,
            });
            left += area.Width + Gap;
        }

        return HeightOf(row);
    }

    /// <summary>The renderer's picture is as large as the window, so the page is slid under it.</summary>
    private void Write(OffscreenRenderer renderer, Node page, int height, string file)
    {
        using var picture = new SKBitmap(width, height);
        using var target = new SKCanvas(picture);
        var (painter, canvas) = (new Painter(), new Canvas());
        page.Add(new SheetFrame(new Rect(0, 0, width, height), Paper));
        for (var y = 0; y < height; y += Canvas.Height)
        {
            for (var x = 0; x < width; x += Canvas.Width)
            {
                // Moves the page left by x and up by y, which brings the wanted piece into the
                // window. What the last pieces show beyond the page falls outside the bitmap.
                page.LocalPosition = Canvas.ToScreen(new Vector2(-x, -y));
                painter.Paint(World.Current, canvas);
                using var tile = renderer.Render(canvas);
                using var image = SKImage.FromBitmap(tile);
                target.DrawImage(image, x, y, SKSamplingOptions.Default);
            }
        }

        // The full path comes first because a bare file name has no folder part, and
        // CreateDirectory throws on an empty one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var output = File.Create(file);
        using var pixels = picture.PeekPixels();
        // PNG loses nothing at any level; a low one gives larger files in less time.
        pixels.Encode(output, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2));
    }

    /// <summary>One captioned picture.</summary>
    private sealed record Cell(Node Content, Rect Area, string Caption, bool IsMarked);
}
