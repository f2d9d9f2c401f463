namespace FiveBanners.Game;

// Ranges, steps and attack positions. Units walk greedily and through one another, so there is no path search.
public sealed partial class NaviTileInfo
{
    // A step takes an axis along when the direction leans this much towards it: about 17.5 degrees.
    private const float StepLean = 0.3f;

    public static bool IsAttackRangeForTile(Unit unit, Unit target, float range) =>
        IsWithin(unit.MyTileData, target.MyTileData, range);

    /// <summary>A reach towards a large target: widened by its bulk, except from below it.</summary>
    public static int CalculationRange(int addRange, float range, int x, int z, int tarX, int tarZ)
    {
        var isBeside = Math.Abs(x - tarX) > addRange && z >= tarZ - addRange;
        return z >= tarZ || isBeside ? addRange + (int)range : (int)range;
    }

    /// <summary>The tile one step towards a point; null when the point is the tile's own centre.</summary>
    public static TileData? NextTile(TileData data, Vector3 targetPos)
    {
        var direction = Ground.Direction(data.Pos, targetPos);
        if (direction == Vector3.Zero) return null;
        return GetTileData(data.TileX + StepOf(direction.X), data.TileZ + StepOf(direction.Z));

        static int StepOf(float lean) => Math.Abs(lean) > StepLean ? Math.Sign(lean) : 0;
    }

    /// <summary>Sends the unit one tile towards a point; false when it is there already.</summary>
    public static bool NextTile(Unit unit, Vector3 targetPos)
    {
        if (NextTile(unit.MyTileData, targetPos) is not { } next) return false;
        if (unit.StatInfo.TotalMoveSpeed <= 0) return true;

        Vacate(unit);
        next.AddMoveUID(unit.UID);
        unit.MyTileData = next;
        return true;
    }

    /// <summary>
    /// Of the tiles around <paramref name="sData"/> that are open to the unit and in range of the target's tile, the
    /// one nearest to that; the first in scan order on a tie.
    /// </summary>
    public static TileData? FindMinPath(TileData sData, TileData tarData, uint unitUID, float attRange, int findScale)
    {
        TileData? best = null;
        var shortest = float.MaxValue;
        foreach (var tile in Map.Scan(TileBox.Around(sData.TileX, sData.TileZ, findScale, findScale)))
        {
            if (!tile.IsOpenTo(unitUID) || !IsWithin(tile, tarData, attRange)) continue;
            var distance = Vector3.Distance(tile.Pos, tarData.Pos);
            if (distance < shortest) (best, shortest) = (tile, distance);
        }

        return best;
    }

    /// <summary>Claims a tile to fight the target from, or steps towards one; false changes nothing.</summary>
    public static bool FindAttackTile(Unit unit, Unit target, int attRange)
    {
        if (IsAttackRangeForTile(unit, target, attRange) && (unit.IsBoss || unit.MyTileData.IsOpenTo(unit.UID)))
        {
            ClaimOwnTile(unit);
            return true;
        }

        if (unit.CurState != State.Stay && unit.HoldsTile) return false;

        if (FindMinPath(unit.MyTileData, target.MyTileData, unit.UID, attRange, 1) is { } neighbour)
        {
            Occupy(unit, neighbour);
            if (unit.IsSetTileUnit) ClaimFootprint(unit);
            return true;
        }

        if (FindMinPath(target.MyTileData, target.MyTileData, unit.UID, attRange, attRange) is not { } spot)
            return false;
        NextTile(unit, spot.Pos);
        return true;
    }

    private static bool IsWithin(TileData a, TileData b, float range) =>
        Math.Abs(a.TileX - b.TileX) <= range && Math.Abs(a.TileZ - b.TileZ) <= range;
}
