namespace FiveBanners.Engine;

/// <summary>What a <see cref="Tween"/> does when it reaches its end.</summary>
public enum TweenRepeat
{
    Once,
    Loop,

    /// <summary>There and back, for ever.</summary>
    PingPong,
}
