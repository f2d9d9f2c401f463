namespace FiveBanners.Engine;

/// <summary>Fades its node and everything below it.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }

    public float To { get; set; } = 1;

    protected override void Apply(float progress) => Node.Opacity = Math.Clamp(float.Lerp(From, To, progress), 0, 1);
}
