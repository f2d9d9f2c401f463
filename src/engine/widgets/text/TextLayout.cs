using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <summary>A text broken into lines at the largest size that fits. Lengths inside are in font sizes.</summary>
internal sealed class TextLayout(IGlyphSource glyphs)
{
    private const float Tolerance = 0.01f;

    private readonly List<Character> characters = [];
    private readonly List<Line> lines = [];
    private TextRequest request;

    public ReadOnlySpan<Character> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public float FontSize { get; private set; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; private set; }

    public bool Fits =>
        (request.Box.X <= 0 || Size.X <= request.Box.X + Tolerance) &&
        (request.Box.Y <= 0 || Size.Y <= request.Box.Y + Tolerance);

    private float Room => request is { Wraps: true, Box.X: > 0 } ? request.Box.X / FontSize : float.PositiveInfinity;

    public void Update(in TextRequest wanted)
    {
        if (wanted == request) return;
        request = wanted;
        characters.Clear();
        foreach (var rune in wanted.Text.EnumerateRunes())
            characters.Add(new Character(rune.Value, rune.Value < ' ' ? 0 : glyphs.AdvanceOf(rune.Value)));

        Arrange(wanted.FontSize);
        while (!Fits && FontSize - 1 >= wanted.MinFontSize) Arrange(FontSize - 1);
        if (lines.Count > 1 && wanted.Wraps) EvenLines();
    }

    /// <summary>The width of a run of characters.</summary>
    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++) width += characters[i].Advance;
        return width;
    }

    private void Arrange(float fontSize)
    {
        FontSize = fontSize;
        BreakLines(Room);
    }

    // Starts each sentence on a new line if that costs no line. Then narrows the text for as long as that costs none
    // and splits no word, so that no last word is left alone.
    private void EvenLines()
    {
        var count = lines.Count;
        BreakLines(Room, bySentence: true);
        var bySentence = lines.Count == count;
        if (!bySentence) BreakLines(Room);

        while (Size.X > 0)
        {
            var widest = Size.X / FontSize;
            BreakLines(widest - Tolerance, bySentence);
            if (lines.Count == count && Size.X / FontSize < widest && !SplitsWord()) continue;
            BreakLines(widest + Tolerance, bySentence);
            return;
        }
    }

    private bool SplitsWord()
    {
        for (var i = 1; i < lines.Count; i++)
            if (lines[i].Start == lines[i - 1].End) return true;
        return false;
    }

    private void BreakLines(float limit, bool bySentence = false)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= characters.Count;)
        {
            var (end, next) = BreakAfter(start, limit, bySentence);
            lines.Add(new Line(start, end, WidthOf(start, end)));
            widest = Math.Max(widest, lines[^1].Width);
            start = next;
        }

        Size = new Vector2(widest, 1 + (lines.Count - 1) * request.LineSpacing) * FontSize;
    }

    // Korean reads best broken between words, so only a word longer than the line is split.
    private (int End, int Next) BreakAfter(int start, float limit, bool bySentence)
    {
        var width = 0f;
        var lastSpace = -1;
        for (var i = start; i < characters.Count; i++)
        {
            var (codePoint, advance) = characters[i];
            if (codePoint == '\n') return (i, i + 1);
            if (codePoint == ' ') lastSpace = i;
            if (bySentence && lastSpace == i && i > start && EndsSentence(i - 1)) return (i, i + 1);
            width += advance;
            if (width > limit && i > start) return lastSpace > start ? (lastSpace, lastSpace + 1) : (i, i);
        }

        return (characters.Count, characters.Count + 1);
    }

    private bool EndsSentence(int index) => characters[index].CodePoint is '.' or '!' or '?';

    /// <summary>A letter and the width that it takes.</summary>
    public readonly record struct Character(int CodePoint, float Advance);

    /// <summary>A range of the characters, and its width.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
