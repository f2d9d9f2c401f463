namespace FiveBanners.Engine;

/// <summary>The range from which each particle takes a value of its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float At(float share) => float.Lerp(Min, Max, share);
}
