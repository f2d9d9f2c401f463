namespace FiveBanners.Engine;

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);
