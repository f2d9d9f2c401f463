namespace FiveBanners.Engine;

/// <summary>
/// An upright box on the field. Height only orders drawing, so boxes meet, and rays hit them, by their extent on the
/// ground plane alone.
/// </summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// A trigger volume tells its node's components of each body that enters. Switched off and on, it forgets who
    /// was inside. Set this before the collider runs.
    /// </summary>
    public bool IsTrigger { get; set; }

    /// <summary>A body sets off trigger volumes; other colliders only answer rays.</summary>
    public bool IsBody { get; set; }

    /// <summary>The extent on the ground: x across, z as the rectangle's y.</summary>
    public Rect Ground
    {
        get
        {
            var center = Node.PointToSpace(Center);
            var size = Vector3.Abs(Size * Node.Scale);
            return Rect.Around(new Vector2(center.X, center.Z), new Vector2(size.X, size.Z));
        }
    }

    internal List<BoxCollider> Inside { get; } = [];

    /// <summary>Where a trigger stood at the last step; null until its first.</summary>
    internal Rect? LastGround { get; set; }

    protected override void OnEnabled() => Node.World!.Physics.Add(this);

    protected override void OnDisabled()
    {
        Node.World!.Physics.Remove(this);
        Inside.Clear();
        LastGround = null;
    }
}
