/*
 * Derives both wall times from one elapsed span, so a single Advance moves all three together.
 */
namespace FiveBanners.Engine;

/// <summary>A clock that moves only by hand.</summary>
public sealed class ManualClock(DateTime utcStart, TimeSpan utcOffset = default) : IClock
{
    public TimeSpan Elapsed { get; private set; }

    public DateTime UtcNow => DateTime.SpecifyKind(utcStart + Elapsed, DateTimeKind.Utc);

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow + utcOffset, DateTimeKind.Unspecified);

    /// <summary>
    /// Seconds must not be negative, since IClock promises that Elapsed never runs backwards.
    /// </summary>
    public void Advance(double seconds) => Elapsed += TimeSpan.FromSeconds(seconds);
}
