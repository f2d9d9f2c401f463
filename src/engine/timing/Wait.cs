namespace FiveBanners.Engine;

/// <summary>What a routine yields: when it is to go on. Only the end of the frame can come within the same frame.</summary>
public readonly struct Wait
{
    private Wait(double gameSeconds, double realSeconds, bool untilEndOfFrame) =>
        (GameDuration, RealDuration, UntilEndOfFrame) = (gameSeconds, realSeconds, untilEndOfFrame);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, 0, true);

    internal double GameDuration { get; }

    internal double RealDuration { get; }

    internal bool UntilEndOfFrame { get; }

    /// <summary>Game time: a raised time scale shortens it.</summary>
    public static Wait Seconds(double seconds) => new(seconds, 0, false);

    public static Wait RealSeconds(double seconds) => new(0, seconds, false);
}
