using System.Collections.Concurrent;

namespace FiveBanners.Bake;

/// <summary>Where a step reads and writes. Safe to use from several threads.</summary>
public sealed class BakeContext(string contentFolder, string outputFolder)
{
    private readonly ConcurrentBag<string> written = [];

    public string ContentFolder { get; } = contentFolder;

    /// <summary>Where the step may keep work from one run to the next.</summary>
    public string CacheFolder { get; init; } = outputFolder + "-cache";

    /// <summary>Changes with the step's inputs outside the content; what was cached under another is stale.</summary>
    public string CodeDigest { get; init; } = "";

    internal IEnumerable<string> Written => written.Order(StringComparer.Ordinal);

    /// <summary>The matching files below a folder of content, in a fixed order.</summary>
    public string[] Sources(string folder, string pattern)
    {
        var root = Path.Combine(ContentFolder, folder);
        if (!Directory.Exists(root)) return [];
        return [.. Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
    }

    /// <summary>Creates the file of a resource, such as "TableData/UnitTable.bin".</summary>
    public FileStream Create(string resourceFile)
    {
        var file = Path.Combine(outputFolder, resourceFile);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        written.Add(resourceFile);
        return File.Create(file);
    }
}
