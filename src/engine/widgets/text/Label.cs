namespace FiveBanners.Engine;

/// <summary>Outlined text that wraps on request and shrinks until it fits its box.</summary>
public sealed class Label : Widget
{
    // From the top of a line, in font sizes; it puts Hangul and digits in the middle.
    private const float Baseline = 0.86f;

    // Room for the tails and accents that reach out of a line, in font sizes.
    private const float Overhang = 0.25f;

    private TextLayout? layout;

    // Of the letters, and of their outlines, once drawn.
    private GlyphRun? fills, outlines;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 24;

    /// <summary>Text that does not fit at this size is cut off.</summary>
    public float MinFontSize { get; set; } = 14;

    /// <summary>Pixels at <see cref="FontSize"/>. The outline may reach beyond the box.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Alignment Align { get; set; } = Alignment.Center;

    public Alignment VerticalAlign { get; set; } = Alignment.Center;

    public bool Wraps { get; set; }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.35f;

    /// <summary>Only this many characters show; the others keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size that the text is drawn at.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The room that the text takes.</summary>
    public Vector2 TextSize => Layout.Size;

    public int LineCount => Layout.Lines.Length;

    /// <summary>True when the text is too long for its box even at <see cref="MinFontSize"/>.</summary>
    public bool IsClipped => !Layout.Fits;

    protected override Vector2 ContentSize => TextSize;

    private TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout(World.Current.Host.Glyphs);
            layout.Update(new TextRequest(Text, Size, FontSize, MinFontSize, LineSpacing, Wraps));
            return layout;
        }
    }

    public override void FitToContent()
    {
        Size = new Vector2(Wraps ? Size.X : 0, 0);
        Size = Vector2.Max(Size, TextSize);
    }

    /// <summary>On the first line, where the character at that index begins.</summary>
    public float EdgeOf(int index)
    {
        var text = Layout;
        var line = text.Lines[0];
        return LeftOf(line, Box, text.FontSize) + text.WidthOf(0, Math.Min(index, line.End)) * text.FontSize;
    }

    public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        opacity *= Color.A;
        if (Text is "" || opacity <= 0) return;
        var text = Layout;
        var outline = Outline * text.FontSize / FontSize;
        var box = Box;
        var margin = new Vector2(2 * outline + Overhang * text.FontSize);
        var room = Rect.Around(box.Center, box.Size + margin).Transform(toCanvas);
        if (!room.Overlaps(canvas.Clip)) return;

        if (!text.Fits) canvas.PushClip(room);

        // Outlines overlap and would add up, so they fade ahead of the letters.
        if (outline > 0)
            DrawGlyphs(canvas, text, toCanvas, OutlineColor.Faded(opacity * opacity), outline, outlines ??= new());
        DrawGlyphs(canvas, text, toCanvas, Color with { A = opacity }, 0, fills ??= new());
        if (!text.Fits) canvas.PopClip();
    }

    protected internal override void OnCopied() => (layout, fills, outlines) = (null, null, null);

    private static float Place(float start, float room, float length, Alignment alignment) =>
        start + Math.Max(0, room - length) * (int)alignment / 2;

    private float LeftOf(TextLayout.Line line, Rect box, float size) =>
        Place(box.X, box.Width, line.Width * size, Align);

    private void DrawGlyphs(
        Canvas canvas, TextLayout text, in Matrix3x2 toCanvas, Color color, float outline, GlyphRun glyphs)
    {
        var (size, density) = (text.FontSize, canvas.Density);
        glyphs.Begin(World.Current.Host.Glyphs, text.Characters.Length, size * density, outline * density);
        var isUpright = toCanvas is { M11: 1, M12: 0, M21: 0, M22: 1 };
        var glyphToCanvas = Matrix3x2.CreateScale(1 / density) * toCanvas;
        var box = Box;
        var pen = new Vector2(0, Place(box.Y, box.Height, text.Size.Y, VerticalAlign) + Baseline * size);

        foreach (var line in text.Lines)
        {
            pen.X = LeftOf(line, box, size);
            for (var i = line.Start; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                var (codePoint, advance) = text.Characters[i];
                if (codePoint > ' ' && glyphs.GlyphAt(i, codePoint) is { } glyph)
                {
                    // On whole pixels of the window a glyph is copied, not blurred.
                    var origin = Vector2.Transform(pen, toCanvas);
                    glyphToCanvas.Translation = isUpright ? Vector2.Round(origin * density) / density : origin;
                    canvas.Draw(glyph, glyphToCanvas, color);
                }

                pen.X += advance * size;
            }

            pen.Y += LineSpacing * size;
        }
    }
}
