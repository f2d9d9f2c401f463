namespace FiveBanners.Dev;

/// <summary>How a <see cref="TestGame"/> is set up.</summary>
public sealed record TestGameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Null for a temporary folder that goes with the game. A given one is kept, with its saves.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether a temporary folder gets a real preferences file; otherwise they stay in memory.</summary>
    public bool UsesDisk { get; init; }

    /// <summary>Lets the services use their files on a thread, as the real game does. Runs then differ.</summary>
    public Worker? Worker { get; init; }

    /// <summary>By default a Monday noon in Korea, where the game's days turn.</summary>
    public DateTime UtcStart { get; init; } = new(2026, 3, 2, 3, 0, 0, DateTimeKind.Utc);

    public TimeSpan UtcOffset { get; init; } = TimeSpan.FromHours(9);

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>The defaults, whatever the environment says.</summary>
    public Settings Settings { get; init; } = new();

    public Assets Assets { get; init; } = Installation.Assets;

    /// <summary>How the services fail from the very start.</summary>
    public ServiceFault Faults { get; init; }

    /// <summary>Fills each new world in place of the game, to try one piece by itself.</summary>
    public Action<World>? Boot { get; init; }

    /// <summary>Takes the game's errors, for a verb that counts them. Without it, the first one is thrown.</summary>
    public Action<Exception>? OnError { get; init; }
}
