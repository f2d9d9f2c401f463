/*
 * Selects shots from the catalogue by pattern, plays each in a game of its own and saves it as a
 * PNG named after the shot. TryTake turns a failure into a message and false; Run counts these and
 * returns 1 if there were any. A PlatformException is let through and ends the whole run.
 */
using System.IO.Enumeration;

namespace FiveBanners.Dev;

/// <summary>Plays a fresh game to each shot and writes its picture. One that fails does not stop the others.</summary>
internal static class ShotsVerb
{
    public static int Run(string[] args)
    {
        if (args is not [var folder, .. var patterns]) throw new UsageException("The folder is missing.");
        // Patterns may overlap: battle* and *-boss both find battle-boss, and Distinct keeps it
        // from being taken twice.
        var shots = patterns is [] ? [.. ShotCatalogue.All.Values] : patterns.SelectMany(Matching).Distinct().ToList();
        var failures = shots.Count(shot => !TryTake(shot, Path.Combine(folder, $"{shot.Name}.png")));
        return failures == 0 ? 0 : 1;
    }

    private static List<Shot> Matching(string pattern)
    {
        var all = ShotCatalogue.All;
        var found = all.Values.Where(shot => FileSystemName.MatchesSimpleExpression(pattern, shot.Name)).ToList();
        // A pattern without a match stops the run before any shot is taken, because the list is
        // complete before the first game starts.
        if (found is []) throw new UsageException($"No shot '{pattern}' among {string.Join(", ", all.Keys)}.");
        return found;
    }

    private static bool TryTake(Shot shot, string file)
    {
        try
        {
            using var game = new TestGame();
            shot.PlayTo(game);
            game.Screenshot(file, shot.Window);
        }
        catch (Exception error) when (error is not PlatformException)
        {
            Console.Error.WriteLine($"{shot.Name}: {error}");
            return false;
        }

        Console.WriteLine(file);
        return true;
    }
}
