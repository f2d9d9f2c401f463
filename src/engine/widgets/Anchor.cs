namespace FiveBanners.Engine;

/// <summary>Keeps its node at a point of another node's widget, or of the whole screen when that has none.</summary>
public sealed class Anchor : Component
{
    public Node? Target { get; set; }

    /// <summary>From (-1, -1) at the target's bottom left to (1, 1) at its top right.</summary>
    public Vector2 Side { get; set; }

    protected override void OnEnabled() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var target = Target.OrNull();
        var box = target?.Get<Widget>()?.Box ?? Rect.Around(default, Canvas.Bounds.Size);
        var point = new Vector3(new Vector2(box.Center.X, -box.Center.Y) + Side * box.Size / 2, 0);
        Node.Position = target?.PointToSpace(point) ?? point;
    }
}
