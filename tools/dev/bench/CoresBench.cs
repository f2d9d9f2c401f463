using System.Diagnostics;
using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>
/// The processor time of the busiest fight at the display's pace, the renderer's threads included, beside that of SDL
/// alone filling the window once a frame with one blended texture.
/// </summary>
internal static class CoresBench
{
    private const double SettleSeconds = 3;
    private const double MeasuredSeconds = 10;
    private const double LongestWaves = 120;

    // The display's, under the virtual screen.
    private const int FramesPerSecond = 60;

    public static JsonObject Run()
    {
        var bare = BareShare();
        Console.WriteLine($"SDL alone, one blended window a frame: {bare:P0} of a core");
        var fight = FightShare();
        Console.WriteLine($"the busiest fight at the same pace: {fight:P0} of a core, ratio {fight / bare:F2}");
        return new JsonObject { ["fight_cores_ratio"] = Math.Round(fight / bare, 2) };
    }

    private static double BareShare()
    {
        using var bare = Process.Start(Child.Bench(null, Child.BlendedWindow))!;
        try
        {
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            var (used, start) = (bare.TotalProcessorTime, Stopwatch.GetTimestamp());
            Thread.Sleep(TimeSpan.FromSeconds(MeasuredSeconds));
            bare.Refresh();
            if (bare.HasExited) throw new PlayException("The bare SDL window closed by itself.");
            return (bare.TotalProcessorTime - used) / Stopwatch.GetElapsedTime(start);
        }
        finally
        {
            bare.Kill();
            bare.WaitForExit();
        }
    }

    private static double FightShare()
    {
        using var fight = new PacedFight(FramesPerSecond);
        fight.Game.RunUntil(() => BusiestFight.HasBoss, LongestWaves);
        return fight.ShareOfACore(SettleSeconds, MeasuredSeconds);
    }
}
