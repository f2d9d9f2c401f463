/*
 * Gathers a part's channel values one at a time, can blend them towards another pose, and turns
 * them into one matrix about the part's pivot. Opacity stays outside that matrix and is read on
 * its own.
 */
namespace FiveBanners.Engine;

/// <summary>How a part stands against its drawing: art pixels with y down, and degrees clockwise.</summary>
public struct PartPose(float opacity)
{
    private Vector2 offset;
    private Vector2 scale = Vector2.One;
    private float angle;
    private float skew;

    public float Opacity { get; private set; } = opacity;

    public void Set(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: offset.X = value; break;
            case Channel.Y: offset.Y = value; break;
            case Channel.Angle: angle = value; break;
            case Channel.Skew: skew = value; break;
            case Channel.ScaleX: scale.X = value; break;
            case Channel.ScaleY: scale.Y = value; break;
            case Channel.Opacity: Opacity = Math.Clamp(value, 0, 1); break;
        }
    }

    /// <summary>Moves partway to another pose, turning the short way round. What shows is not blended.</summary>
    public void MoveTowards(in PartPose other, float share)
    {
        offset = Vector2.Lerp(offset, other.offset, share);
        scale = Vector2.Lerp(scale, other.scale, share);
        skew = float.Lerp(skew, other.skew, share);
        // The remainder lies between -180 and 180: from 350 to 10 it is 20, so a share of 0.5
        // gives 360, not 180. The sum is not wrapped back.
        angle += float.Ieee754Remainder(other.angle - angle, 360) * share;
    }

    public readonly Matrix3x2 Around(Vector2 pivot)
    {
        var shape = Matrix3x2.CreateScale(scale);
        if (skew != 0) shape *= Matrix3x2.CreateSkew(float.DegreesToRadians(-skew), 0);
        if (angle != 0) shape *= Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        // Chosen so that the pivot lands on pivot plus offset, whatever the shape. At scale 2 a
        // pivot of (10, 0) would go to (20, 0), so a translation of -10 brings it back.
        shape.Translation = pivot + offset - Vector2.TransformNormal(pivot, shape);
        return shape;
    }
}
