namespace FiveBanners.Engine;

/// <summary>An orthographic view down on the x-z plane, with its node's position in the centre of the canvas.</summary>
public sealed class Camera : Component
{
    /// <summary>Art pixels, and canvas pixels, for each world unit.</summary>
    public const float PixelsPerUnit = 64;

    public Vector2 WorldToCanvas(Vector3 point)
    {
        var offset = (point - Node.Position) * PixelsPerUnit;
        return Canvas.FromScreen(new Vector3(offset.X, offset.Z, 0));
    }

    public Ray RayThrough(Vector2 canvasPoint)
    {
        var offset = Canvas.ToScreen(canvasPoint) / PixelsPerUnit;
        return new Ray(Node.Position + new Vector3(offset.X, 0, offset.Y));
    }

    protected override void OnEnabled() => Node.World!.Camera = this;

    protected override void OnDisabled()
    {
        if (Node.World!.Camera == this) Node.World.Camera = null;
    }
}
