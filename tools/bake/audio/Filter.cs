/*
 * Splits a signal into low, band and high parts, one sample per call. The state lives in the
 * struct, so each signal needs its own instance and must arrive in order.
 */
namespace FiveBanners.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal struct Filter
{
    private float first;
    private float second;

    public (float Low, float Band, float High) Step(float input, float cutOff, float q)
    {
        // The cap keeps the tangent clear of its pole at half the sample rate.
        var g = MathF.Tan(MathF.PI * Math.Min(cutOff / Mixer.SampleRate, 0.45f));
        var band = (first + g * (input - second)) / (1 + g * (g + 1 / q));
        var low = second + g * band;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, band / q, input - band / q - low);
    }
}
