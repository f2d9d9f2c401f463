namespace FiveBanners.Engine;

public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Smooth)
{
    private const float Overshoot = 1.7f;

    /// <summary>The value of keys in rising order of time; before the first and after the last it stands still.</summary>
    public static float Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, to.Shape((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    private float Shape(float t) => Ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Step => 0,
        _ => t,
    };
}
