namespace FiveBanners.Engine;

/// <summary>The game's typeface, as the host provides it.</summary>
public interface IGlyphSource
{
    /// <summary>How far the character moves the pen, in font sizes. It does not depend on the size drawn.</summary>
    float AdvanceOf(int codePoint);

    /// <summary>
    /// The character in white around its pen position on the baseline, in pixels of the window; null when it is
    /// blank. The sprite is good until the next <see cref="BeginFrame"/>.
    /// </summary>
    /// <param name="outline">Pixels by which the shape is grown all round.</param>
    Sprite? GlyphOf(int codePoint, float size, float outline);

    /// <summary>
    /// Whether the typeface has the character, with a shape or as a blank such as a space. Any other is drawn as a
    /// stand-in.
    /// </summary>
    bool CanDraw(int codePoint);

    /// <summary>No glyph is in use at this moment, so the source may make room.</summary>
    void BeginFrame();

    /// <summary>
    /// Changes whenever <see cref="BeginFrame"/> made room: until then, each sprite given stays good, and the same
    /// character at the same size gives the same sprite.
    /// </summary>
    int Generation { get; }
}
