namespace FiveBanners.Engine;

/// <summary>An opaque area, and the quad that fills it: those drawn before it are hidden there.</summary>
/// <param name="IsUnclipped">Drawn under no clip, so that it counts towards hiding the whole frame.</param>
internal readonly record struct Occluder(Rect Area, int Quad, bool IsUnclipped);
