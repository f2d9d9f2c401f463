namespace FiveBanners.Engine;

/// <summary>For a host that draws nothing: characters take about their usual room and stay invisible.</summary>
public sealed class BlankGlyphs : IGlyphSource
{
    private const int FirstWideCodePoint = 0x1100;

    public float AdvanceOf(int codePoint) => codePoint switch
    {
        ' ' or '.' or ',' => 0.28f,
        < FirstWideCodePoint => 0.6f,
        _ => 0.91f,
    };

    public Sprite? GlyphOf(int codePoint, float size, float outline) => null;

    // Nothing shows either way.
    public bool CanDraw(int codePoint) => true;

    public void BeginFrame() { }

    public int Generation => 0;
}
