/*
 * Play shares the steps out among accounts, PlayAccount sets up a game with its inspector and
 * stall watch, and Attempt runs each move and then Look, which checks what the move has led to.
 * The moves work on the fields game, inspector and watch, which are replaced for each account. All
 * choices draw from the one random, so an added, dropped or reordered draw changes every later
 * step of a known seed.
 */
namespace FiveBanners.Dev;

/// <summary>
/// Does at random all that a player and the world around the game can do, to one account after another. The seed
/// decides every step, and a longer run begins as the shorter one.
/// </summary>
public sealed partial class Monkey(int seed, MonkeyLog log, ScreenTour tour)
{
    private const int StepsPerAccount = 1000;

    /// <summary>
    /// With 30 listed twice, at least half of the draws give it.
    /// </summary>
    private static readonly int[] FrameRates = [EconomyPopup.FrameRate, 30, 30, 60];
    private static readonly uint[] VeteranStages = [24, 25, 57, 125, 212, 640, 1250];

    private readonly Random random = new(seed);
    private TestGame game = null!;
    private Inspector inspector = null!;
    private StallWatch watch = null!;

    public void Play(int steps)
    {
        // Only BeginStep moves log.Steps on, so this ends because each account takes at least one
        // step. 2500 steps make accounts of 1000, 1000 and 500, the first of them new and the next
        // two rich.
        for (var account = 0; log.Steps < steps; account++)
            PlayAccount(isRich: account % 3 != 0, Math.Min(StepsPerAccount, steps - log.Steps));
    }

    private void PlayAccount(bool isRich, int steps)
    {
        var options = new TestGameOptions
        {
            Seed = random.Next(1_000_000),
            FramesPerSecond = OneOf(FrameRates),
            UtcStart = new TestGameOptions().UtcStart.AddDays(random.NextDouble() * 365),
            OnError = log.Error,
        };
        using (game = new TestGame(options))
        {
            (inspector, watch) = (new Inspector(game, log), new StallWatch(game));
            log.Note($"a {(isRich ? "rich" : "new")} account, at {options.FramesPerSecond} frames a second");
            // Run as an attempt, so that an error in it is logged and the account is played all
            // the same. It does not count as a step.
            if (isRich) Attempt(Enrich);

            for (var left = steps; left > 0; left--)
            {
                // Comes before the move is made, so that its notes carry the number of this step.
                log.BeginStep();
                // The last step heads for the lobby, so each account ends with the check that it
                // can still be reached.
                Attempt(left > 1 ? ChooseMove() : GoHome);
            }
        }
    }

    private void Enrich()
    {
        game.EnterLobby().Enrich(OneOf(VeteranStages));
        if (OneIn(2)) return;
        GameManager.Instance.AddWealth(CostType.C_CASH, 900_000);
        // Between 6 and 13 zeros, as the upper bound is exclusive: from 7 million to 70 trillion.
        GameManager.Instance.AddWealth(CostType.C_PRESTIGE, "7" + new string('0', random.Next(6, 14)));
        UIManager.Instance.RefreshUiWealth(CostType.NONE);
    }

    private void Attempt(Action move)
    {
        // A move that throws skips its Look, and play goes on with the next step. A
        // PlatformException is let through and ends the whole run.
        try
        {
            move();
            Look();
        }
        catch (Exception error) when (error is not PlatformException)
        {
            log.Error(error);
        }
    }

    private void Look()
    {
        // Comes first, so that the tour and the checks below see a running game and not one that
        // has quit.
        if (game.World.HasQuit) Restart();
        tour.Look(game.World);
        inspector.Inspect();
        if (watch.Look() is { } stall) GiveUp(stall);
    }

    /// <summary>Restarts a stalled game, so that the steps left are not wasted on it.</summary>
    private void GiveUp(string stall)
    {
        // Gathered before the restart, which would replace the very screens the report is about.
        var screens = UIManager.Instance.PanelList.Where(panel => panel.IsActive).Select(panel => panel.Node.Name);
        log.Stall(stall, $"{SceneManager.CurGameType}, showing {string.Join(", ", screens)}");
        game.CrashAndRestart();
    }

    /// <summary>Plays on, unless the game quits, as its window would then close.</summary>
    private void Pass(double seconds) => game.TryRunUntil(() => game.World.HasQuit, seconds);

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private T OneOf<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>
    /// Picks an item with a chance in proportion to its weight, by taking weights off a random
    /// share of their sum until it falls below zero. With weights 620, 30 and 40, a share of 630
    /// leaves 10 after the first and drops below zero at the second, which is chosen. If rounding
    /// lets none get there, FindIndex gives -1 and the first item is taken. The list must not be
    /// empty.
    /// </summary>
    private T OneOf<T>(IReadOnlyList<T> items, Func<T, double> weightOf)
    {
        var weights = items.Select(weightOf).ToList();
        var left = random.NextDouble() * weights.Sum();
        return items[Math.Max(0, weights.FindIndex(weight => (left -= weight) < 0))];
    }
}
