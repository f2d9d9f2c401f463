namespace FiveBanners.Engine;

/// <summary>Where text sits in its box.</summary>
public enum Alignment
{
    /// <summary>Left, or top.</summary>
    Start,
    Center,

    /// <summary>Right, or bottom.</summary>
    End,
}
