namespace FiveBanners.Engine;

/// <summary>The curves behind the <see cref="Ease"/>s.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>How far a value has come when that share of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
