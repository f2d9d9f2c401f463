using System.Diagnostics;

namespace FiveBanners.Dev;

/// <summary>The busiest fight in a window, paced as the game paces itself, as a player leaves it running.</summary>
internal sealed class PacedFight : IDisposable
{
    private readonly Worker worker = new();
    private readonly GameLoop loop;
    private readonly SoundDevice? sound;
    private long frames;

    /// <param name="framesPerSecond">The game's clock keeps step with the real one at this pace.</param>
    public PacedFight(int framesPerSecond)
    {
        var options = new TestGameOptions { UsesDisk = true, Worker = worker, FramesPerSecond = framesPerSecond };
        Game = new TestGame(options);
        loop = new GameLoop(Game.World, Window);
        Game.Device.Renderer = Window.Renderer;
        sound = SoundDevice.TryOpen(Game.World.Mixer);
        BusiestFight.Enter(Game);

        var pacer = new FramePacer(new SystemClock());
        Game.Tick = () =>
        {
            Thread.Sleep(pacer.RestBeforeNextFrame(loop.FrameRate));
            BusiestFight.Stoke();
            loop.Frame();
            frames++;
        };
    }

    public GameWindow Window { get; } = new();

    public TestGame Game { get; }

    /// <summary>The frames that the last measured stretch drew in each second of real time.</summary>
    public double FrameRate { get; private set; }

    /// <summary>The processor time of the whole process, every thread included, over the real time.</summary>
    public double ShareOfACore(double settleSeconds, double measuredSeconds)
    {
        Game.Run(settleSeconds);
        var (used, start, first) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp(), frames);
        Game.Run(measuredSeconds);
        var elapsed = Stopwatch.GetElapsedTime(start);
        FrameRate = (frames - first) / elapsed.TotalSeconds;
        return (Environment.CpuUsage.TotalTime - used) / elapsed;
    }

    public void Dispose()
    {
        sound?.Dispose();
        loop.Dispose();
        Game.Dispose();
        worker.Dispose();
        Window.Dispose();
    }
}
