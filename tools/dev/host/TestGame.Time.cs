using System.Runtime.CompilerServices;

namespace FiveBanners.Dev;

// All times are seconds on the player's clock, whatever the game's time scale.
public sealed partial class TestGame
{
    private const double UsualPatience = 30;

    /// <summary>The length of all frames so far, across restarts.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Runs in place of the world's tick, for a host that draws or times the frames.</summary>
    public Action? Tick { get; set; }

    public void Frame()
    {
        var length = 1.0 / options.FramesPerSecond;
        Clock.Advance(length);
        SecondsPlayed += length;
        if (Tick is null) World.Tick();
        else Tick();
        ThrowErrors();
    }

    public void Run(double seconds)
    {
        for (var left = FramesIn(seconds); left > 0; left--) Frame();
    }

    /// <summary>Plays until the condition holds, and throws when it has not within the time.</summary>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = UsualPatience,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryRunUntil(condition, withinSeconds)) throw new PlayException($"Waited {withinSeconds} s for {awaited}.");
    }

    public bool TryRunUntil(Func<bool> condition, double withinSeconds)
    {
        for (var left = FramesIn(withinSeconds); !condition(); left--)
        {
            if (left <= 0) return false;
            Frame();
        }

        return true;
    }

    private long FramesIn(double seconds) => (long)Math.Round(seconds * options.FramesPerSecond);
}
