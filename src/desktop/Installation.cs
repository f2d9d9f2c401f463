namespace FiveBanners.Desktop;

/// <summary>What lies beside the executable, wherever it is started from. All worlds of a process share it.</summary>
public static class Installation
{
    private static readonly string[] Libraries = ["SDL3", "libSkiaSharp"];

    public static Assets Assets { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public static GlyphAtlas Glyphs => field ??= new GlyphAtlas(FontFiles.Find());

    /// <exception cref="PlatformException">The executable was copied without what belongs beside it.</exception>
    public static void Check()
    {
        var missing = ContentFiles()
            .Where(file => !File.Exists(file))
            .Concat(Libraries.Where(name => !NativeLibrary.TryLoad(name, typeof(Installation).Assembly, null, out _)))
            .FirstOrDefault();
        if (missing is not null)
            throw new PlatformException($"The game is incomplete: {missing} is missing. Copy its whole folder again.");
    }

    private static IEnumerable<string> ContentFiles()
    {
        var list = Path.Combine(Assets.Folder, "files.txt");
        if (!File.Exists(list)) return [list];
        return File.ReadLines(list).Select(name => Path.Combine(Assets.Folder, name.Replace('\\', '/')));
    }
}
