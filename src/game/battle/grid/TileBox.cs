namespace FiveBanners.Game;

/// <summary>A rectangle of tile indices, both bounds included. It is scanned x first, then z, both rising.</summary>
public readonly record struct TileBox(int MinX, int MaxX, int MinZ, int MaxZ)
{
    public static TileBox Around(int x, int z, int reachX, int reachZ) =>
        new(x - reachX, x + reachX, z - reachZ, z + reachZ);

    public bool Contains(int x, int z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;

    public TileBox Widened(int x, int z) => new(MinX - x, MaxX + x, MinZ - z, MaxZ + z);

    public int ClampX(int x) => Math.Min(Math.Max(x, MinX), MaxX);

    public int ClampZ(int z) => Math.Min(Math.Max(z, MinZ), MaxZ);

    /// <summary>The other box with each of its corners pulled inside this one.</summary>
    public TileBox Clamp(TileBox other) =>
        new(ClampX(other.MinX), ClampX(other.MaxX), ClampZ(other.MinZ), ClampZ(other.MaxZ));
}
