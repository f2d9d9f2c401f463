namespace FiveBanners.Engine;

/// <summary>
/// The box in which a screen node takes touches. Only the front-most one gets a touch, so an area with no handler
/// on its node blocks what lies under it.
/// </summary>
public sealed class TouchArea : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The centre of the box, y up.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The box around the node, y down.</summary>
    public Rect Box => Rect.Around(new Vector2(Offset.X, -Offset.Y), Size);
}
