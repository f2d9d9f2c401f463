/*
 * Runs one scripted play from the command line and reports how it went. Run reads the arguments,
 * sets a TestGame and a Chronicle over it, and hands both to Play, which drives a ScriptedPlayer
 * until the game clock reaches the wanted seconds. Errors that the game reports and those that end
 * the play go to one counter, while the chronicle counts the stalls. The summary goes to standard
 * output as JSON, and the exit code is 0 only if both counts are zero.
 */
using System.Diagnostics;
using System.Text.Json;

namespace FiveBanners.Dev;

/// <summary>Lets the scripted player loose for some minutes of game time, and tells how far it came.</summary>
internal static class PlayVerb
{
    private const int ErrorsPrinted = 5;
    private const double SecondsBetweenCensuses = 3600;

    // 23:00 in Korea, so that any play of over an hour sees a day turn.
    private static readonly DateTime UtcStart = new(2026, 3, 2, 14, 0, 0, DateTimeKind.Utc);

    public static int Run(string[] args)
    {
        var line = new CommandLine(args, "--seed", "--minutes", "--data-dir", "--hero");
        var seed = line.Required("--seed");
        var minutes = line.Count("--minutes");

        var (errors, wall) = (0, Stopwatch.StartNew());
        var options = new TestGameOptions
        {
            Seed = seed,
            DataFolder = line.Text("--data-dir"),
            // Boxes and the thief's offers are drawn from the clock.
            UtcStart = UtcStart.AddTicks(seed),
            OnError = CountError,
        };

        var game = new TestGame(options);
        var chronicle = new Chronicle(game, Console.Out);
        using (game) Play(game, chronicle, TimeSpan.FromMinutes(minutes).TotalSeconds, line.Text("--hero"), CountError);

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            stage = chronicle.Stage,
            max_stage = chronicle.MaxStage,
            prestiges = chronicle.Prestiges,
            minutes_to_stage_25 = chronicle.MinutesToFirstPrestigeStage,
            errors,
            stalls = chronicle.Stalls,
            game_seconds = Math.Round(game.SecondsPlayed, 1),
            wall_seconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
        }));
        return errors + chronicle.Stalls == 0 ? 0 : 1;

        void CountError(Exception error)
        {
            // Counts each error but prints just the first five, so a fault that repeats at every
            // frame does not flood the output.
            if (++errors <= ErrorsPrinted) Console.Error.WriteLine(error);
        }
    }

    private static void Play(
        TestGame game, Chronicle chronicle, double seconds, string? leader, Action<Exception> onError)
    {
        try
        {
            var player = new ScriptedPlayer(game, chronicle);
            player.SignIn();
            if (leader is not null) player.LeadWith(leader);
            for (var until = 0.0; until < seconds;)
            {
                // Ninety minutes are 5400 seconds: until goes to 3600 and then to 5400, which
                // makes two censuses, the second after a shorter stretch. Zero minutes take none.
                until = Math.Min(until + SecondsBetweenCensuses, seconds);
                player.PlayUntil(() => game.SecondsPlayed >= until);
                chronicle.TakeCensus();
            }
        }
        catch (PlayException stuck)
        {
            // A stall ends the play: the time left is not played, and the unfinished stretch gets
            // no census.
            chronicle.NoteStall(stuck.Message);
        }
        catch (Exception error) when (error is not PlatformException)
        {
            // Caught here so that the summary still gets printed. A PlatformException passes
            // through and ends the run without one.
            onError(error);
        }
    }
}
