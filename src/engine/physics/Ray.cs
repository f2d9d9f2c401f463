namespace FiveBanners.Engine;

/// <summary>A ray from the camera, which looks straight down on the ground plane.</summary>
public readonly record struct Ray(Vector3 Origin);
