namespace FiveBanners.Engine;

/// <summary>How a quad's colour meets what is already drawn.</summary>
public enum Blend
{
    Normal,
    Additive,

    /// <summary>Normal blending of the picture with its colours drained.</summary>
    Grey,
}
