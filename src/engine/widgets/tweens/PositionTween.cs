namespace FiveBanners.Engine;

/// <summary>Moves its node between two local positions.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float progress) => Node.LocalPosition = Vector3.Lerp(From, To, progress);
}
