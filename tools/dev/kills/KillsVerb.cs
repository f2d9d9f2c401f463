using System.Text.Json;

using static FiveBanners.Dev.StoredCopies;

namespace FiveBanners.Dev;

/// <summary>Kills a <see cref="Shopper"/> again and again, and signs in to the account it leaves each time.</summary>
internal static class KillsVerb
{
    private const int Gems = 500_000_000;

    private static readonly TimeSpan MostLag = TimeSpan.FromSeconds(1);

    // Longer than the lag allowed, or a game that never wrote would pass.
    private static readonly TimeSpan LongestRound = 2.5 * MostLag;

    public static int Run(string[] args)
    {
        var line = new CommandLine(args, "--times", "--window", "--seed");
        var times = line.Count("--times");
        var seed = line.Number("--seed") ?? Random.Shared.Next();
        // First, so that a run that fails or hangs can be replayed.
        Console.WriteLine($"seed {seed}");
        var random = new Random(seed);
        if (line.Text("--window") is { } program)
        {
            using var kills = new WindowKills(program, random);
            try
            {
                Console.WriteLine(JsonSerializer.Serialize(kills.Run(times)));
                return 0;
            }
            catch (PlayException error)
            {
                Console.Error.WriteLine($"{error.Message} Replay with --seed {seed}.");
                return 1;
            }
        }

        var folder = Directory.CreateTempSubdirectory("five-banners-").FullName;
        var worth = OpenAccount(folder);
        var (midWrite, worstLag) = (0, TimeSpan.Zero);
        for (var kill = 1; kill <= times; kill++)
        {
            try
            {
                var saves = ShopAndKill(folder, isAimed: kill % 2 == 0, random);
                if (File.Exists(new PreferencesFile(folder).Temporary)) midWrite++;
                var lag = CheckAccount(folder, worth, saves);
                if (lag > worstLag) worstLag = lag;
            }
            catch (PlayException error)
            {
                Console.Error.WriteLine(
                    $"Kill {kill}, whose data is kept in {folder}: {error} Replay with --seed {seed}.");
                return 1;
            }
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine(JsonSerializer.Serialize(
            new { kills = times, mid_write = midWrite, worst_lag_seconds = worstLag.TotalSeconds }));
        try
        {
            Console.WriteLine(JsonSerializer.Serialize(HostileFiles.Run()));
        }
        catch (PlayException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        return 0;
    }

    // No purchase changes it, so it holds only if each price was stored together with its card.
    public static StdBigNumber WorthOf(UserInfo player) =>
        player.Cash + GameManager.Instance.GetBoxPrice(Rows.Box(Shopper.Box)) * Shopper.CardsOf(player);

    private static StdBigNumber OpenAccount(string folder)
    {
        using var game = TestGame.InLobby(new TestGameOptions { DataFolder = folder });
        GameManager.Instance.AddWealth(CostType.C_CASH, Gems);
        return WorthOf(game.Player);
    }

    /// <param name="isAimed">Waits on for a write to begin; by chance alone, few kills would meet one.</param>
    private static List<(int Cards, TimeSpan Time)> ShopAndKill(string folder, bool isAimed, Random random)
    {
        using var shopper = new Shopper(folder);
        Thread.Sleep(LongestRound * random.NextDouble());
        var draft = new PreferencesFile(folder).Temporary;
        if (isAimed) SpinWait.SpinUntil(() => File.Exists(draft), MostLag);
        return shopper.Kill();
    }

    /// <returns>For how long the game had gone on saving after the first save that is lost.</returns>
    private static TimeSpan CheckAccount(string folder, StdBigNumber worth, List<(int Cards, TimeSpan Time)> saves)
    {
        StoredCopies.Check(folder);
        using var game = TestGame.InLobby(new TestGameOptions { DataFolder = folder });
        var cards = Shopper.CardsOf(game.Player);
        var lag = saves.Where(save => save.Cards > cards).Select(lost => saves[^1].Time - lost.Time).FirstOrDefault();
        Require(!game.Preferences.Has($"{SceneManager.Instance.UserId}_unreadable"), "The save was unreadable.");
        Require(WorthOf(game.Player) == worth, $"Gems and cards are worth {WorthOf(game.Player)}, not {worth}.");
        Require(cards >= saves[0].Cards - 1 && cards <= saves[^1].Cards, $"No save of this run had {cards} cards.");
        Require(lag <= MostLag, $"The account is {lag.TotalSeconds} s behind its last save.");
        return lag;
    }
}
