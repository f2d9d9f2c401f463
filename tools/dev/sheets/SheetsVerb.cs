/*
 * Bakes the content into the artifacts folder, then saves the contact sheets whose names match the
 * patterns and prints the path of each file. The order in Run matters: the bake must succeed
 * before the world and the art library are built on the same Assets. A ContentException becomes a
 * message and exit code 1, while missing arguments or patterns without a match leave as a
 * UsageException.
 */
using System.IO.Enumeration;

namespace FiveBanners.Dev;

/// <summary>Writes contact sheets of the art. It bakes the art itself, so that an edit shows without a build.</summary>
internal static class SheetsVerb
{
    public static int Run(string[] args)
    {
        if (args is not [var folder, .. var patterns]) throw new UsageException("The folder is missing.");
        var assets = new Assets(Path.Combine(Repository.Root, "artifacts", "content"));
        if (!TryBake(assets)) return 1;

        using var world = new World(new Host
        {
            Clock = new ManualClock(DateTime.UnixEpoch),
            Seed = 0,
            Assets = assets,
            Preferences = new Preferences(),
            Device = new FakeDevice(),
            Glyphs = Installation.Glyphs,
            OnError = error => throw error,
        });
        using var renderer = new OffscreenRenderer();
        // ToList runs the lazy query to its end here, so the sheets are saved before the result is
        // tested for emptiness and printed.
        var files = new ArtSheets(ArtLibrary.Of(assets), name => Matches(patterns, name)).All()
            .SelectMany(sheet => sheet.Save(renderer, folder)).ToList();
        if (files is []) throw new UsageException($"No art is named {string.Join(" or ", patterns)}.");
        files.ForEach(Console.WriteLine);
        return 0;
    }

    private static bool TryBake(Assets assets)
    {
        try
        {
            new Baker(Repository.Root, assets.Folder).Bake(Baker.Steps, Console.Error);
            return true;
        }
        catch (ContentException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return false;
        }
    }

    /// <summary>A pattern may name the whole path or any one step of it.</summary>
    private static bool Matches(string[] patterns, string path) => patterns is [] || patterns.Any(
        pattern => path.Split('/').Append(path).Any(name => FileSystemName.MatchesSimpleExpression(pattern, name)));
}
