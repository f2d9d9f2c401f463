namespace FiveBanners.Engine;

/// <summary>A value at a time; its ease shapes the way to it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Smooth)
{
    /// <summary>The value of keys in rising order of time; before the first and after the last it holds.</summary>
    public static float Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, Easing.At(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
