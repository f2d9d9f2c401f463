namespace FiveBanners.Engine;

/// <summary>Turns its node between two angles, in degrees anticlockwise.</summary>
public sealed class RotationTween : Tween
{
    public float From { get; set; }

    public float To { get; set; }

    protected override void Apply(float progress) => Node.LocalAngle = float.Lerp(From, To, progress);
}
