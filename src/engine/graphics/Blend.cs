namespace FiveBanners.Engine;

public enum Blend
{
    Normal,
    Additive,

    /// <summary>Normal blending of the picture with its colours drained.</summary>
    Grey,
}
