namespace FiveBanners.Engine;

/// <summary>The finger, in canvas pixels.</summary>
/// <param name="IsDragged">It has left the place where it came down.</param>
public readonly record struct Touch(Vector2 Position, bool IsDragged);
