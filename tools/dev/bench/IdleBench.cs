using System.Diagnostics;
using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>The processor time that the busiest fight takes in real time while nobody watches it.</summary>
internal static class IdleBench
{
    private const double SettleSeconds = 5;
    private const double MeasuredSeconds = 10;

    public static JsonObject Run()
    {
        using var window = new GameWindow();
        using var worker = new Worker();
        // Both states run at this pace, so the game's clock keeps step with the real one.
        var options =
            new TestGameOptions { UsesDisk = true, Worker = worker, FramesPerSecond = EconomyPopup.FrameRate };
        using var game = new TestGame(options);
        using var loop = new GameLoop(game.World, window);
        using var sound = SoundDevice.TryOpen(game.World.Mixer);
        BusiestFight.Enter(game);

        var pacer = new FramePacer(new SystemClock());
        game.Tick = () =>
        {
            Thread.Sleep(pacer.RestBeforeNextFrame(loop.FrameRate));
            BusiestFight.Stoke();
            loop.Frame();
        };

        // Minimising takes a window manager, and to the loop a hidden window is the same.
        window.Hide();
        Console.WriteLine($"minimised: {ShareOfACore(game):P1} of a core");
        window.Show();
        UIManager.Instance.OpenEconomyPopup(retryCount: 0);
        Console.WriteLine($"power saving: {ShareOfACore(game):P1} of a core");
        return [];
    }

    private static double ShareOfACore(TestGame game)
    {
        game.Run(SettleSeconds);
        var (used, start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        game.Run(MeasuredSeconds);
        return (Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(start);
    }
}
