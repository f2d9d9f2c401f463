using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>
/// Plays the busiest fight in a window, as fast as it can be drawn. It is the first fight of its process, so every
/// figure, effect, sound and letter is met for the first time.
/// </summary>
internal static class FightBench
{
    private const double LongestWaves = 120;
    private const double LongestBossFight = 20;
    private const double SavingSeconds = 5;

    public static JsonObject Run()
    {
        using var window = new GameWindow();
        using var worker = new Worker();
        using var game = new TestGame(new TestGameOptions { UsesDisk = true, Worker = worker });
        using var loop = new GameLoop(game.World, window);
        game.Device.Renderer = window.Renderer;
        using var sound = SoundDevice.TryOpen(game.World.Mixer);
        game.Tick = loop.Frame;
        BusiestFight.Enter(game);

        var waves = Play(
            "three waves' starts", BusiestFight.Stoke, () => game.RunUntil(() => BusiestFight.HasBoss, LongestWaves));
        var boss = Play(
            "the boss", BusiestFight.Stoke, () => game.TryRunUntil(() => !BusiestFight.HasBoss, LongestBossFight));

        Play("on to the next land and tune", BusiestFight.Stoke, () =>
        {
            InGameInfo.Instance.EndGame(isVictory: true);
            game.RunUntil(() => InGameInfo.IsGameStart);
        });

        InGameInfo.Pay(CostType.C_GOLD, Helper.GetLevelupCost(1, Helper.MaxLevel, 1));
        Play("a held button, and a save in every frame", Save, () => game.Hold("BtnAllLv", SavingSeconds));
        var peak = ResidentMemory.PeakMegabytes;
        Console.WriteLine($"peak resident memory: {peak} MB");
        return new JsonObject
        {
            ["frame_ratio"] = Math.Round(boss.Ratio, 2),
            ["fill_screens"] = Math.Round(Math.Max(waves.MostFilled, boss.MostFilled), 2),
            ["bytes_per_frame"] = boss.BytesPerFrame,
            ["peak_mb"] = peak,
        };

        Stretch Play(string name, Action inEachFrame, Action play)
        {
            var stretch = new Stretch(loop, window.Renderer);
            game.Tick = () =>
            {
                game.World.Post(inEachFrame);
                stretch.Frame();
                if (game.World.HasQuit) throw new PlayException("The benchmark was interrupted.");
            };
            play();
            stretch.Report(name);
            return stretch;
        }
    }

    // A stage keeps its purchases in memory, and the lobby's held button soon reaches its limit: this is both at once.
    private static void Save() => GameManager.Instance.SaveUserData(SaveType.IN_GAME);
}
