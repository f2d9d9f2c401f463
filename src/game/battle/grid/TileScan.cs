namespace FiveBanners.Game;

/// <summary>Walks the tiles of a box without allocating, and passes over indices outside the grid.</summary>
public struct TileScan(TileMap map, TileBox box)
{
    private readonly int minZ = Math.Max(box.MinZ, map.Bounds.MinZ);
    private readonly int maxZ = Math.Min(box.MaxZ, map.Bounds.MaxZ);
    private readonly int maxX = Math.Min(box.MaxX, map.Bounds.MaxX);
    private int x = Math.Max(box.MinX, map.Bounds.MinX);
    private int z = Math.Max(box.MinZ, map.Bounds.MinZ) - 1;

    public readonly TileData Current => map[x, z];

    public readonly TileScan GetEnumerator() => this;

    public bool MoveNext()
    {
        if (++z > maxZ) (x, z) = (x + 1, minZ);
        return x <= maxX && z <= maxZ;
    }
}
