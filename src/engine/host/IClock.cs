namespace FiveBanners.Engine;

/// <summary>Where a world gets the time from.</summary>
public interface IClock
{
    /// <summary>Real time since start-up, system sleeps included. It never runs backwards.</summary>
    TimeSpan Elapsed { get; }

    DateTime UtcNow { get; }

    /// <summary>The date and time on the player's wall.</summary>
    DateTime LocalNow { get; }
}
