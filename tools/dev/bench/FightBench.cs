using System.Diagnostics;
using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>
/// Plays the busiest fight in a window, as fast as it can be drawn. Each whole frame is followed by its baseline, the
/// same draw calls once more, so that a busy machine slows both alike.
/// </summary>
internal sealed class FightBench(TestGame game, GameWindow window, GameLoop loop)
{
    private const double LongestWaves = 120;
    private const double LongestBossFight = 20;
    private const double HoldSeconds = 8;

    // A wave's monsters enter one by one over about this many frames.
    private const int FramesOfAWaveStart = 120;

    private readonly Samples waveStarts = new();
    private Samples frames = new();
    private Samples replays = new();
    private int wave;
    private int framesIntoWave;
    private int mostQuads;
    private int mostBatches;

    public static JsonObject Run()
    {
        using var window = new GameWindow();
        using var game = new TestGame(new TestGameOptions { UsesDisk = true });
        using var loop = new GameLoop(game.World, window);
        using var sound = SoundDevice.TryOpen(game.World.Mixer);
        game.Tick = loop.Frame;
        BusiestFight.Enter(game);
        return new FightBench(game, window, loop).Measure();
    }

    private JsonObject Measure()
    {
        game.Tick = TimeFrame;
        var bytesInWaves = Play("the waves", () => game.RunUntil(() => BusiestFight.HasBoss, LongestWaves));
        var bytes = Play("the boss fight", () => game.TryRunUntil(() => !BusiestFight.HasBoss, LongestBossFight));
        var ratio = frames.Mean / replays.Mean;
        var peak = Memory.PeakMegabytes;
        Console.WriteLine($"the boss fight: {1000 / frames.Mean:F0} frames a second; a frame {frames.Mean:F2} ms, " +
            $"SDL alone {replays.Mean:F2} ms, ratio {ratio:F2}; up to {mostQuads} quads in {mostBatches} calls");
        Console.WriteLine($"wave starts: {waveStarts}");
        Console.WriteLine($"peak resident memory: {peak} MB");

        game.RunUntil(() => InGameInfo.IsGameStart);
        InGameInfo.Pay(CostType.C_GOLD, Helper.GetLevelupCost(4, Helper.MaxLevel, 1));
        Play("a held button", () => game.Hold("BtnAllLv", HoldSeconds));
        return new JsonObject
        {
            ["frame_ratio"] = Math.Round(ratio, 2),
            ["bytes_per_frame"] = Math.Max(bytes, bytesInWaves),
            ["peak_mb"] = peak,
        };
    }

    /// <summary>Reports on the frames of one stretch, and returns the bytes allocated for each.</summary>
    private long Play(string name, Action play)
    {
        (frames, replays) = (new(), new());
        var before = GC.GetTotalAllocatedBytes(precise: true);
        play();
        var bytes = (GC.GetTotalAllocatedBytes(precise: true) - before) / frames.Count;
        Console.WriteLine($"{name}: {frames}; {bytes} bytes a frame");
        Console.WriteLine($"  SDL alone: {replays}");
        return bytes;
    }

    private void TimeFrame()
    {
        BusiestFight.Stoke();
        var start = Stopwatch.GetTimestamp();
        loop.Frame();
        var drawn = Stopwatch.GetTimestamp();
        window.Renderer.Draw(loop.Canvas);
        window.Renderer.Present();
        replays.Add(Stopwatch.GetElapsedTime(drawn));
        frames.Add(Stopwatch.GetElapsedTime(start, drawn));

        if (wave != InGameInfo.Instance.CurrentWave) (wave, framesIntoWave) = (InGameInfo.Instance.CurrentWave, 0);
        if (framesIntoWave++ < FramesOfAWaveStart) waveStarts.Add(Stopwatch.GetElapsedTime(start, drawn));
        mostQuads = Math.Max(mostQuads, loop.Canvas.Vertices.Length / 4);
        mostBatches = Math.Max(mostBatches, loop.Canvas.Batches.Length);
    }
}
