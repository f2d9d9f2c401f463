namespace FiveBanners.Engine;

/// <summary>What a ray has met.</summary>
public readonly record struct RayHit(BoxCollider Collider);
