using System.Diagnostics;
using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>
/// The processor time of the busiest fight at the display's pace, the renderer's threads included, beside that of SDL
/// alone filling the window once a frame with one blended texture. The baseline is measured before the fight and after
/// it, so that a load on the machine that comes or goes meanwhile weighs on both sides alike. Each side's time is taken
/// for each frame it showed: a side that falls behind the pace on a busy machine does less work in a second, and would
/// otherwise look cheaper than it is.
/// </summary>
internal static class CoresBench
{
    private const double SettleSeconds = 3;
    private const double MeasuredSeconds = 10;
    private const double LongestWaves = 120;

    // The display's, under the virtual screen.
    private const int FramesPerSecond = 60;

    // Below this a side has not kept the pace, and the ratio compares unlike work.
    private const double LeastShareOfThePace = 0.95;

    public static JsonObject Run()
    {
        var before = BareShare();
        Console.WriteLine($"SDL alone, one blended window a frame: {before}");
        var fight = FightShare();
        Console.WriteLine($"the busiest fight at the same pace: {fight}");
        var after = BareShare();
        var ratio = fight.PerFrame / ((before.PerFrame + after.PerFrame) / 2);
        Console.WriteLine($"SDL alone again: {after}; ratio {ratio:F2} for each frame shown");
        foreach (var side in (ReadOnlySpan<Share>)[before, fight, after])
            if (side.FramesPerSecond < FramesPerSecond * LeastShareOfThePace)
                Console.WriteLine($"  fell behind the pace of {FramesPerSecond} frames a second: {side}");
        return new JsonObject { ["fight_cores_ratio"] = Math.Round(ratio, 2) };
    }

    private static Share BareShare()
    {
        var command = Child.Bench(null, Child.BlendedWindow);
        command.RedirectStandardOutput = true;
        using var bare = Process.Start(command)!;
        long frames = 0;
        bare.OutputDataReceived += (_, line) =>
        {
            if (long.TryParse(line.Data, out var shown)) Interlocked.Exchange(ref frames, shown);
        };
        bare.BeginOutputReadLine();
        try
        {
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            var (used, start, first) = (bare.TotalProcessorTime, Stopwatch.GetTimestamp(), Interlocked.Read(ref frames));
            Thread.Sleep(TimeSpan.FromSeconds(MeasuredSeconds));
            bare.Refresh();
            var (cores, shown) = (bare.TotalProcessorTime - used, Interlocked.Read(ref frames) - first);
            var elapsed = Stopwatch.GetElapsedTime(start);
            if (bare.HasExited) throw new PlayException("The bare SDL window closed by itself.");
            return new Share(cores / elapsed, shown / elapsed.TotalSeconds);
        }
        finally
        {
            bare.Kill();
            bare.WaitForExit();
        }
    }

    private static Share FightShare()
    {
        using var fight = new PacedFight(FramesPerSecond);
        fight.Game.RunUntil(() => BusiestFight.HasBoss, LongestWaves);
        var cores = fight.ShareOfACore(SettleSeconds, MeasuredSeconds);
        return new Share(cores, fight.FrameRate);
    }

    /// <summary>The processor time of a whole process over the real time, and the frames it drew meanwhile.</summary>
    private readonly record struct Share(double Cores, double FramesPerSecond)
    {
        public double PerFrame => Cores / FramesPerSecond;

        public override string ToString() => $"{Cores:P0} of a core at {FramesPerSecond:F1} frames a second";
    }
}
