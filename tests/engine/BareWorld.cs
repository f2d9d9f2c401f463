/*
 * Lets engine tests tick a World by hand: they add nodes, call Frame or Run, and learn of callback
 * errors on Dispose.
 */
namespace FiveBanners.Tests;

/// <summary>A world with no game in it, on a hand-driven clock. An exception in a callback fails the test.</summary>
public sealed class BareWorld : IDisposable
{
    public BareWorld(Assets? assets = null) => World = new World(new Host
    {
        Clock = Clock,
        Seed = 1,
        Assets = assets ?? Installation.Assets,
        Preferences = new Preferences(),
        Device = new FakeDevice(),
        OnError = Errors.Add,
    });

    public ManualClock Clock { get; } = new(new DateTime(2026, 3, 2, 3, 0, 0));

    public World World { get; }

    public List<Exception> Errors { get; } = [];

    public void Frame(double seconds = 0.02)
    {
        Clock.Advance(seconds);
        World.Tick();
    }

    public void Run(double seconds, int framesPerSecond = 50)
    {
        // Rounding keeps a tiny floating-point error in the product from adding a frame.
        for (var i = 0; i < Math.Round(seconds * framesPerSecond); i++) Frame(1.0 / framesPerSecond);
    }

    public void Dispose()
    {
        World.Dispose();
        // The check follows the world's own disposal, so that errors raised during it count too.
        if (Errors.Count > 0) throw new AggregateException(Errors);
    }
}
