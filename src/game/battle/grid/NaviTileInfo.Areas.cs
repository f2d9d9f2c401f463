namespace FiveBanners.Game;

// The tiles and units of an area, in scan order. On each tile the holder comes before those who pass over it.
public sealed partial class NaviTileInfo
{
    /// <summary>The footprint around a main tile, cut to the grid.</summary>
    public static TileBox GetTileScale(int right, int left, int up, int down, int x, int z) =>
        Map.Bounds.Clamp(new TileBox(x - left, x + right, z - down, z + up));

    /// <summary>The tiles of the unit's footprint and of <paramref name="skillScale"/> tiles around it.</summary>
    public static List<TileData> FindCenterTileScale(Unit centre, Vector2 skillScale)
    {
        List<TileData> tiles = [];
        foreach (var tile in Map.Scan(FootprintOf(centre).Widened((int)skillScale.X, (int)skillScale.Y)))
            tiles.Add(tile);
        return tiles;
    }

    /// <param name="isCompareId">Lists each unit once, rather than once for every tile it is on.</param>
    public static List<uint> FindUnitsForTileScale(Vector2 attScale, int tileX, int tileZ, bool isCompareId) =>
        UnitsIn(TileBox.Around(tileX, tileZ, (int)attScale.X, (int)attScale.Y), isCompareId, []);

    /// <summary>The same into a list of the caller's, which is emptied first: a blow asks on every hit.</summary>
    public static void FindUnitsForTileScale(
        Vector2 attScale, int tileX, int tileZ, bool isCompareId, List<uint> found)
    {
        found.Clear();
        UnitsIn(TileBox.Around(tileX, tileZ, (int)attScale.X, (int)attScale.Y), isCompareId, found);
    }

    /// <summary>Each unit around the footprint, once. A scale of 1 is the footprint alone.</summary>
    public static List<uint> FindUnitsForTileScale(Unit centre, Vector2 skillScale) =>
        UnitsIn(FootprintOf(centre).Widened((int)skillScale.X - 1, (int)skillScale.Y - 1), isDistinct: true, []);

    private static TileBox FootprintOf(Unit unit) => GetTileScale(
        unit.RightSetTile, unit.LeftSetTile, unit.UpSetTile, unit.DownSetTile,
        unit.MyTileData.TileX, unit.MyTileData.TileZ);

    private static List<uint> UnitsIn(TileBox box, bool isDistinct, List<uint> found)
    {
        foreach (var tile in Map.Scan(Map.Bounds.Clamp(box)))
        {
            if (tile.IsInsert != 0) Add(tile.IsInsert);
            foreach (var uid in tile.MoveUIDList) Add(uid);
        }

        return found;

        void Add(uint uid)
        {
            if (!isDistinct || !found.Contains(uid)) found.Add(uid);
        }
    }
}
