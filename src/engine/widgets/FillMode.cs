namespace FiveBanners.Engine;

/// <summary>How a <see cref="Picture"/> shows only a part of itself.</summary>
public enum FillMode
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From the bottom up.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
