/*
 * Looks up the first argument in a table of verbs and hands the rest to the one found. The verb's
 * own result becomes the exit code; bad usage gives 2 and a platform fault 1, with the message on
 * the error stream.
 */
namespace FiveBanners.Dev;

/// <summary>Runs the verb that the command line names.</summary>
internal static class Program
{
    private const int BadUsage = 2;

    /// <summary>
    /// The usage text lists the verbs in this order. A new verb needs only an entry here, with a
    /// name no earlier entry has, because the search stops at the first match.
    /// </summary>
    private static readonly Verb[] Verbs =
    [
        new("check", "", "checks all content; prints file, line and reason for each fault", CheckVerb.Run),
        new("shots", "DIR [NAME...]", "plays to each screen and writes NAME.png; a name may hold *", ShotsVerb.Run),
        new("sheets", "DIR [NAME...]", "contact sheets of figures, clips, effects, sprites and maps", SheetsVerb.Run),
        new("play", "--seed N --minutes M [--data-dir DIR] [--hero ID]", "a scripted player taps through M minutes",
            PlayVerb.Run),
        new("monkey", "--seed N --steps N", "random taps, keys, text, restarts and service failures", MonkeyVerb.Run),
        new("bench", "[PART...]", "speed and memory, each beside its baseline", BenchVerb.Run),
        new("kills", "--times N [--window GAME] [--seed N]",
            "kills the game while it saves, and checks the account each time; with a published game, in its window; "
            + "then plants files that lie, block or grow, and ends the window in other ways",
            KillsVerb.Run),
        new(Shopper.VerbName, "DIR", "the victim of kills: buys a box in every frame, for a minute", Shopper.Run),
    ];

    private static int Main(string[] args)
    {
        // Without arguments the name sought is null, which matches no verb, so the usage is
        // printed.
        if (Array.Find(Verbs, verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
        {
            Console.Error.WriteLine("usage:");
            foreach (var verb in Verbs) Console.Error.WriteLine($"  {verb.Usage}\n      {verb.Summary}");
            return BadUsage;
        }

        try
        {
            return chosen.Run(args[1..]);
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message} Usage: {chosen.Usage}");
            return BadUsage;
        }
        catch (PlatformException error)
        {
            // The command line was not at fault here, so no usage is shown and the code differs.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
