namespace FiveBanners.Engine;

/// <summary>
/// Marks a part of a <see cref="StillLayer"/> node that moves in nearly every frame. It is drawn straight onto the frame,
/// under the cached layer, so it should come before the rest of the still node in the order of drawing.
/// </summary>
public sealed class Lively : Component;
