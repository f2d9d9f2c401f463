namespace FiveBanners.Game;

// Who holds which tile. A unit that fights or waits holds its tile; one that walks only passes over it.
public sealed partial class NaviTileInfo
{
    public static bool InsertTile(Unit unit, int x, int z)
    {
        var tile = GetTileData(x, z);
        if (tile.IsInsert != 0) return false;
        tile.IsInsert = unit.UID;
        unit.MyTileData = tile;
        return true;
    }

    /// <summary>Frees every tile that the unit holds.</summary>
    public static void InitInSertIdTiles(Unit unit)
    {
        foreach (var tile in Map.Scan(FootprintOf(unit)))
            if (tile.IsInsert == unit.UID) tile.IsInsert = 0;
    }

    /// <summary>Takes the unit off the grid: it then neither holds a tile nor passes over one.</summary>
    public static void Vacate(Unit unit)
    {
        // Even when it has lost its main tile, a large unit may still hold the rest of its footprint.
        InitInSertIdTiles(unit);
        unit.MyTileData.DeleteMoveUID(unit.UID);
    }

    /// <summary>Makes a tile the one that the unit holds, in place of whatever it had.</summary>
    public static void Occupy(Unit unit, TileData tile)
    {
        Vacate(unit);
        tile.IsInsert = unit.UID;
        unit.MyTileData = tile;
    }

    /// <summary>Claims a whole footprint and sends those who held its tiles off to find others.</summary>
    public static void SetTileScale(uint unitUID, int mainX, int mainZ, int right, int left, int up, int down)
    {
        foreach (var tile in Map.Scan(GetTileScale(right, left, up, down, mainX, mainZ)))
        {
            var holder = UnitManager.Instance.GetUnitForUID(tile.IsInsert);
            tile.IsInsert = unitUID;
            if (holder is { IsDead: false }) holder.SeekPosition();
        }
    }

    /// <summary>Finds the unit a tile to wait on: its own, or the first free one in growing rings around it.</summary>
    public static bool FindTempTile(Unit target)
    {
        var own = target.MyTileData;
        if (own.IsOpenTo(target.UID))
        {
            own.IsInsert = target.UID;
            return true;
        }

        for (var ring = 1; ring <= X_Count; ring++)
        {
            var box = new TileBox(own.TileX - ring, own.TileX + ring - 1, own.TileZ - ring, own.TileZ + ring - 1);
            foreach (var tile in Map.Scan(box))
            {
                if (tile.IsInsert != 0) continue;
                Occupy(target, tile);
                return true;
            }
        }

        return false;
    }

    private static void ClaimFootprint(Unit unit) => SetTileScale(
        unit.UID, unit.MyTileData.TileX, unit.MyTileData.TileZ,
        unit.RightSetTile, unit.LeftSetTile, unit.UpSetTile, unit.DownSetTile);

    private static void ClaimOwnTile(Unit unit)
    {
        if (unit.IsBoss && !unit.IsSetTileUnit) EvictHolder(unit.MyTileData, unit);
        Vacate(unit);
        if (unit.IsSetTileUnit) ClaimFootprint(unit);
        else unit.MyTileData.IsInsert = unit.UID;
    }

    private static void EvictHolder(TileData tile, Unit claimant)
    {
        if (UnitManager.Instance.GetUnitForUID(tile.IsInsert) is not { } holder || holder == claimant) return;
        InitInSertIdTiles(holder);
        holder.SeekPosition();
    }
}
