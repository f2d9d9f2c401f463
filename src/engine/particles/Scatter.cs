namespace FiveBanners.Engine;

/// <summary>A particle's own stream of chance: the same seed gives the same numbers every time it is drawn.</summary>
internal struct Scatter(uint seed)
{
    private const uint GoldenStep = 0x9e3779b9;

    public static uint Mix(uint value)
    {
        value = (value ^ value >> 16) * 0x7feb352d;
        value = (value ^ value >> 15) * 0x846ca68b;
        return value ^ value >> 16;
    }

    /// <summary>From 0 up to 1.</summary>
    public float Next() => (Mix(seed += GoldenStep) >> 8) / (float)(1 << 24);

    public float Within(Spread spread) => spread.At(Next());
}
