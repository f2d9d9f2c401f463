namespace FiveBanners.Engine;

/// <summary>What a routine yields: when it is to go on. Only the end of the frame can come in the same frame.</summary>
public readonly struct Wait
{
    private Wait(double gameSeconds, bool untilEndOfFrame) =>
        (GameDuration, UntilEndOfFrame) = (gameSeconds, untilEndOfFrame);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, untilEndOfFrame: true);

    internal double GameDuration { get; }

    internal bool UntilEndOfFrame { get; }

    /// <summary>Game time: a raised time scale shortens it.</summary>
    public static Wait Seconds(double seconds) => new(seconds, untilEndOfFrame: false);
}
