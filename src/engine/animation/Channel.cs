namespace FiveBanners.Engine;

/// <summary>What a track changes about a part; see <see cref="PartPose"/>.</summary>
public enum Channel : byte
{
    X,
    Y,
    Angle,
    Skew,
    ScaleX,
    ScaleY,
    Opacity,
}
