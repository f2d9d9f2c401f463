using SkiaSharp;

namespace FiveBanners.Desktop;

/// <summary>
/// Rasterises glyphs as they are asked for. When they have filled a few pages, all are forgotten between two frames
/// and the pages are written anew, so memory stays bounded however long the game runs.
/// </summary>
public sealed class GlyphAtlas(FontFiles files) : IGlyphSource, IDisposable
{
    private const int PageBudget = 12;
    private const int StepsPerPixel = 4;

    // The face's bold is light for text over pictures, so every shape is grown by this share of the font size.
    private const float ExtraWeight = 0.012f;

    // One clear pixel belongs to the sprite, for a smooth edge; one more keeps its neighbours from bleeding in.
    private const int Margin = 2;

    private readonly Typeface typeface = new(files);
    private readonly Dictionary<(int CodePoint, float Size, float Outline), Sprite?> glyphs = [];
    private readonly List<GlyphPage> pages = [new()];
    private int openPage;
    private int pageLimit = PageBudget;
    private bool isFresh = true;

    public int PageCount => pages.Count;

    public int Generation { get; private set; }

    public float AdvanceOf(int codePoint) => typeface.ShapeOf(codePoint).Advance;

    public bool CanDraw(int codePoint) => !typeface.ShapeOf(codePoint).IsStandIn;

    public Sprite? GlyphOf(int codePoint, float size, float outline)
    {
        var key = (codePoint, Size: Stepped(size), Outline: Stepped(outline));
        if (!glyphs.TryGetValue(key, out var glyph)) glyphs[key] = glyph = Rasterise(codePoint, key.Size, key.Outline);
        return glyph;
    }

    public void BeginFrame()
    {
        // What one frame needs always has room, or a dense display would start over in every frame.
        if (isFresh) pageLimit = Math.Max(PageBudget, 2 * (openPage + 1));
        isFresh = openPage >= pageLimit;
        if (!isFresh) return;

        glyphs.Clear();
        foreach (var page in pages) page.Clear();
        openPage = 0;
        Generation++;
    }

    public void Dispose() => typeface.Dispose();

    private Sprite? Rasterise(int codePoint, float size, float outline)
    {
        if (typeface.ShapeOf(codePoint).Path is not { } path || size <= 0) return null;
        var scale = size / Typeface.PathSize;
        var growth = outline + size * ExtraWeight;
        var shape = path.Bounds;
        var min = Vector2.Round(new Vector2(shape.Left, shape.Top) * scale - new Vector2(growth + Margin + 0.5f));
        var max = Vector2.Round(new Vector2(shape.Right, shape.Bottom) * scale + new Vector2(growth + Margin + 0.5f));
        var bounds = Rect.Between(min, max);
        if (Math.Max(bounds.Width, bounds.Height) > GlyphPage.Side) return null;

        using var picture =
            new SKBitmap((int)bounds.Width, (int)bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-min.X, -min.Y);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * growth / scale);
        canvas.DrawPath(path, paint);

        var area = Inset(Store(picture));
        var uv = Rect.Between(area.Min / GlyphPage.Side, area.Max / GlyphPage.Side);
        return new Sprite(pages[openPage].Texture, uv, Inset(bounds));
    }

    private static float Stepped(float pixels) => MathF.Round(pixels * StepsPerPixel) / StepsPerPixel;

    private static Rect Inset(Rect area) => Rect.Between(area.Min + Vector2.One, area.Max - Vector2.One);

    private Rect Store(SKBitmap picture)
    {
        while (true)
        {
            if (pages[openPage].TryAdd(picture) is { } area) return area;
            if (++openPage == pages.Count) pages.Add(new GlyphPage());
        }
    }
}
