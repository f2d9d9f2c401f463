namespace FiveBanners.Engine;

/// <summary>
/// The glyphs of a label's characters at one size and outline, kept from frame to frame. Most labels show the same
/// text for a long while, and seeing that a character is the one of the frame before costs less than looking up its
/// glyph again. A glyph is looked up when it is first drawn, as without the run, so the source fills its pages in the
/// same order.
/// </summary>
internal sealed class GlyphRun
{
    private Entry[] entries = [];
    private IGlyphSource? source;
    private int generation;
    private float size;
    private float outline;

    /// <summary>Forgets glyphs that the source may no longer hold, or of another size or outline.</summary>
    public void Begin(IGlyphSource glyphs, int characters, float glyphSize, float glyphOutline)
    {
        if (glyphs != source || glyphs.Generation != generation || glyphSize != size || glyphOutline != outline)
            Array.Clear(entries);
        (source, generation, size, outline) = (glyphs, glyphs.Generation, glyphSize, glyphOutline);
        if (entries.Length < characters) Array.Resize(ref entries, Math.Max(characters, 2 * entries.Length));
    }

    /// <summary>The glyph of the character at that index, as <see cref="IGlyphSource.GlyphOf"/> gives it.</summary>
    public Sprite? GlyphAt(int index, int codePoint)
    {
        ref var entry = ref entries[index];
        if (!entry.IsKnown || entry.CodePoint != codePoint)
            entry = new Entry(source!.GlyphOf(codePoint, size, outline), codePoint, IsKnown: true);
        return entry.Glyph;
    }

    private readonly record struct Entry(Sprite? Glyph, int CodePoint, bool IsKnown);
}
