namespace FiveBanners.Tests;

/// <summary>A checkout with only the art that a test writes into it.</summary>
public sealed class Studio : IDisposable
{
    private readonly TemporaryFolder folder = new();

    /// <summary>The files of the atlas cache, with the time each was written.</summary>
    public HashSet<(string, DateTime)> CachedAtlases =>
        [.. Directory.GetFiles(folder.PathOf("baked-cache/art"))
            .Select(file => (file, File.GetLastWriteTimeUtc(file)))];

    public string PathOf(string source) => folder.PathOf($"content/art/{source}");

    public void Write(string source, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(source))!);
        File.WriteAllText(PathOf(source), text);
    }

    /// <summary>Whether the step found anything to do.</summary>
    public bool Bake() =>
        new Baker(folder.Path, folder.PathOf("baked")).Bake([new ArtStep()], TextWriter.Null).Count > 0;

    public Assets Baked()
    {
        Bake();
        return new Assets(folder.PathOf("baked"));
    }

    /// <summary>A world in which that drawing is the effect "test".</summary>
    public BareWorld WorldWithEffect(string drawing)
    {
        Write("effects/test.svg", $"<svg>{drawing}</svg>");
        return new BareWorld(Baked());
    }

    public void Dispose() => folder.Dispose();
}
