namespace FiveBanners.Engine;

public enum TweenRepeat
{
    Once,
    Loop,

    /// <summary>There and back, for ever.</summary>
    PingPong,
}
