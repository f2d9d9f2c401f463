/*
 * Sets the node's local scale to a linear blend of two sizes, at the progress its base class
 * supplies.
 */
namespace FiveBanners.Engine;

/// <summary>Grows or shrinks its node.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float progress) => Node.LocalScale = Vector3.Lerp(From, To, progress);
}
