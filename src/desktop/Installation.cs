namespace FiveBanners.Desktop;

/// <summary>What lies beside the executable, wherever it is started from. All worlds of a process share it.</summary>
public static class Installation
{
    public static Assets Assets { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public static GlyphAtlas Glyphs => field ??= new GlyphAtlas(FontFiles.Find());
}
