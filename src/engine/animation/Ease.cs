namespace FiveBanners.Engine;

/// <summary>How a value travels to a key from the one before.</summary>
public enum Ease : byte
{
    /// <summary>Starts and ends slowly.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed, as a blow does.</summary>
    In,

    /// <summary>Starts fast and settles.</summary>
    Out,

    /// <summary>Overshoots a little and comes back.</summary>
    Back,

    /// <summary>Waits, then jumps.</summary>
    Step,
}
