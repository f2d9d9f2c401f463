namespace FiveBanners.Game;

/// <summary>
/// The battlefield's geometry. The ground is the x-z plane; whatever stands on it takes -z as its height, which draws
/// nearer things over farther ones.
/// </summary>
public static class Ground
{
    private const float Epsilon = 0.00001f;

    /// <summary>The point of the ground under a position.</summary>
    public static Vector3 Under(Vector3 position) => position with { Y = 0 };

    /// <summary>The position of something that stands on a point of the ground.</summary>
    public static Vector3 Standing(Vector3 point) => point with { Y = -point.Z };

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(Under(a), Under(b));

    /// <summary>The unit vector along the ground; zero between points that coincide.</summary>
    public static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var distance = Distance(from, to);
        return distance > Epsilon ? Under(to - from) / distance : Vector3.Zero;
    }

    /// <summary>The ground point one stride nearer to the goal. However long the stride, it never passes it.</summary>
    public static Vector3 Step(Vector3 from, Vector3 goal, float stride) =>
        Distance(from, goal) <= stride ? Under(goal) : Under(from) + Direction(from, goal) * stride;
}
