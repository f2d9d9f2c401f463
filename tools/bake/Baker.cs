using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace FiveBanners.Bake;

/// <summary>Runs the steps whose inputs changed. A stamp holds the inputs' digest, then the files written.</summary>
public sealed class Baker(string repository, string outputFolder)
{
    private const string ContentFolder = "content";

    public static readonly IBakeStep[] Steps =
    [
        new WindowIconStep(),
        new TableStep(),
        new StringStep(),
        new TileMapStep(),
        new AudioStep(),
        new ArtStep(),
    ];

    /// <summary>Leaves the steps' files in the output folder and no others. Returns the steps that ran.</summary>
    public List<string> Bake(IReadOnlyList<IBakeStep> steps, TextWriter log)
    {
        List<string> ran = [];
        foreach (var step in steps)
        {
            var watch = Stopwatch.StartNew();
            if (!BakeIfStale(step)) continue;
            log.WriteLine($"baked {step.Name} in {watch.Elapsed.TotalSeconds:F1} s");
            ran.Add(step.Name);
        }

        DeleteAllBut(steps.SelectMany(step => OutputsIn(StampOf(step))));
        return ran;
    }

    private bool BakeIfStale(IBakeStep step)
    {
        var (stampFile, stamp, digest) = (Beside("stamps", step), StampOf(step), DigestOf(step.Inputs));
        var outputs = OutputsIn(stamp).ToList();
        if (stamp.FirstOrDefault() == digest && outputs.TrueForAll(File.Exists)) return false;

        // Overwritten in place, a file whose name changed only in case would keep the old one on Windows and macOS.
        foreach (var file in outputs.Where(File.Exists)) File.Delete(file);
        var context = new BakeContext(Path.Combine(repository, ContentFolder), outputFolder)
        {
            CacheFolder = Beside("cache", step),
            CodeDigest = DigestOf(
                step.Inputs.Where(input => !input.StartsWith(ContentFolder, StringComparison.Ordinal))),
        };

        // The stamp goes first, so that a failed run never looks fresh.
        Directory.CreateDirectory(Path.GetDirectoryName(stampFile)!);
        File.Delete(stampFile);
        step.Run(context);
        File.WriteAllLines(stampFile, context.Written.Prepend(digest));
        return true;
    }

    /// <summary>What a failed run or a retired step left behind would be shipped otherwise.</summary>
    private void DeleteAllBut(IEnumerable<string> outputs)
    {
        var files = Directory.CreateDirectory(outputFolder).GetFiles("*", SearchOption.AllDirectories);
        foreach (var stale in files.Select(file => file.FullName).Except(outputs)) File.Delete(stale);
    }

    private string[] StampOf(IBakeStep step) =>
        File.Exists(Beside("stamps", step)) ? File.ReadAllLines(Beside("stamps", step)) : [];

    private IEnumerable<string> OutputsIn(string[] stamp) =>
        stamp.Skip(1).Select(file => Path.GetFullPath(Path.Combine(outputFolder, file)));

    private string Beside(string purpose, IBakeStep step) =>
        Path.Combine($"{Path.TrimEndingDirectorySeparator(outputFolder)}-{purpose}", step.Name);

    private string DigestOf(IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in inputs.SelectMany(FilesOf).Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(repository, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private IEnumerable<string> FilesOf(string input)
    {
        var path = Path.Combine(repository, input);
        if (Directory.Exists(path)) return Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories);
        return File.Exists(path) ? [path] : [];
    }
}
