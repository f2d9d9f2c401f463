namespace FiveBanners.Game;

// The tiles that a unit covers, and how far it reaches.
public partial class Unit
{
    public int RightSetTile { get; private set; }

    public int LeftSetTile { get; private set; }

    public int UpSetTile { get; private set; }

    public int DownSetTile { get; private set; }

    /// <summary>True when the unit covers more than its own tile.</summary>
    public bool IsSetTileUnit => RightSetTile > 0 || LeftSetTile > 0 || UpSetTile > 0 || DownSetTile > 0;

    public bool HoldsTile => MyTileData.IsInsert == UID;

    /// <summary>The reach of a normal attack in tiles, given the bulk of this unit and of its target.</summary>
    public float TargetAttackRange
    {
        get
        {
            if (Target is null) return 0;
            if (!Target.IsSetTileUnit) return AttackRange;
            var (own, theirs) = (MyTileData, Target.MyTileData);
            return NaviTileInfo.CalculationRange(
                Target.Bulk, AttackRange, own.TileX, own.TileZ, theirs.TileX, theirs.TileZ);
        }
    }

    protected bool IsTargetInRange => IsTargetWithin(TargetAttackRange);

    private float AttackRange => AttRange(AttackRange_01);

    /// <summary>The tiles that a footprint adds to a reach.</summary>
    private int Bulk => Math.Max(RightSetTile + LeftSetTile - 1, 1);

    /// <summary>A range towards the target in whole tiles, widened by this unit's own footprint.</summary>
    public float AttRange(float range)
    {
        if (!IsSetTileUnit || Target is null) return (int)range;
        var (own, theirs) = (MyTileData, Target.MyTileData);
        return NaviTileInfo.CalculationRange(Bulk, range, theirs.TileX, theirs.TileZ, own.TileX, own.TileZ);
    }

    public bool IsTargetWithin(float range) =>
        Target is not null && NaviTileInfo.IsAttackRangeForTile(this, Target, range);

    private void ReadFootprint(DataUnitTable row)
    {
        (RightSetTile, LeftSetTile) = (row.GetRightSetTileX(), row.GetLeftSetTileX());
        (UpSetTile, DownSetTile) = (row.GetUpSetTileZ(), row.GetDownSetTileZ());

        var width = (LeftSetTile + RightSetTile + 1) * NaviTileInfo.TileSize;
        var depth = (UpSetTile + DownSetTile + 1) * NaviTileInfo.TileSize;
        var body = Node.Require<BoxCollider>();
        body.Size = new Vector3(width, 1, depth);
        body.Center = new Vector3(0, 0, depth / 2);
    }
}
