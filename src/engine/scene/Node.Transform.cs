namespace FiveBanners.Engine;

// There are two spaces. On the field, x is right, z is up the screen and y is the draw order, in world units.
// Below a screen root, x is right and y is up, in pixels from the centre of the screen.
public sealed partial class Node
{
    // The last move made by StepTo, and the fixed step in which it was made.
    private Vector3 stride;
    private long strideStep = -1;

    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees, anticlockwise as the player sees it.</summary>
    public float LocalAngle { get; set; }

    /// <summary>Multiplied into everything drawn on this node and below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>On a screen, siblings are drawn by rising depth, and in their own order within one depth.</summary>
    public int Depth { get; set; }

    /// <summary>Makes this node the origin of a screen: the centre of the window, whatever its position.</summary>
    public bool IsScreenRoot { get; set; }

    public bool IsOnScreen => IsScreenRoot || Parent is { IsOnScreen: true };

    /// <summary>The position in the node's space: world units on the field, pixels on a screen.</summary>
    public Vector3 Position
    {
        get => IsScreenRoot ? Vector3.Zero : Parent?.PointToSpace(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.PointFromSpace(value) ?? value;
    }

    public float Angle => LocalAngle + (Parent?.Angle ?? 0);

    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    /// <summary>Where the node is drawn: part of the way along a stride that it made in the last fixed step.</summary>
    internal Vector3 DrawnPosition =>
        World?.Clock is { } clock && clock.Step == strideStep
            ? LocalPosition - stride * (1 - clock.StepProgress)
            : LocalPosition;

    /// <summary>
    /// Sets <see cref="Position"/> from a fixed step. Frames and steps do not keep the same beat, so on the field the
    /// move is drawn spread over the time until the next step; otherwise it would judder.
    /// </summary>
    public void StepTo(Vector3 position)
    {
        var from = LocalPosition;
        Position = position;
        (stride, strideStep) = (LocalPosition - from, World?.Clock.Step ?? -1);
    }

    public Vector3 PointToSpace(Vector3 local)
    {
        for (var node = this; node is { IsScreenRoot: false }; node = node.Parent)
            local = node.Turn(local * node.LocalScale, node.LocalAngle) + node.LocalPosition;
        return local;
    }

    public Vector3 PointFromSpace(Vector3 point)
    {
        if (IsScreenRoot) return point;
        var inParent = Parent?.PointFromSpace(point) ?? point;
        return Turn(inParent - LocalPosition, -LocalAngle) / LocalScale;
    }

    private Vector3 Turn(Vector3 v, float degrees)
    {
        if (degrees == 0) return v;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return IsOnScreen
            ? new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z)
            : new Vector3(v.X * cos - v.Z * sin, v.Y, v.X * sin + v.Z * cos);
    }
}
