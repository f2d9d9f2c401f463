namespace FiveBanners.Engine;

/// <summary>
/// A control that can be reached now: a tap at the point hits it. The area is its part that is in view.
/// </summary>
public readonly record struct Tappable(Node Node, Vector2 Point, Rect Area);
