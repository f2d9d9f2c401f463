/*
 * Moves a unit over the ground, either walking to the tile it has been given or sliding to the one
 * it was knocked towards. FindPath picks a tile and MoveToPath then walks there over many steps.
 * KnockBack stores a landing column and asks for the Push state, whose step handler does the
 * sliding.
 */
namespace FiveBanners.Game;

// Walking and being knocked back.
public partial class Unit
{
    protected const short NoPath = -1;

    private const short StepTaken = 0;
    private const short AttackTileTaken = 1;
    private const string MoveClip = "move";
    private const float ArrivalDistance = 0.1f;
    private const float PushArrivalDistance = 0.3f;

    /// <summary>
    /// Column of the landing tile, written before Push is entered; the row stays the unit's own.
    /// </summary>
    private int PushTileX;

    /// <summary>The x of the direction to the unit's own tile.</summary>
    private float LeanToTile => Ground.Direction(UnitTf.Position, MyTileData.Pos).X;

    private float LeanToTarget =>
        Target is null ? LeanToTile : Ground.Direction(MyTileData.Pos, Target.MyTileData.Pos).X;

    /// <summary>Picks the next tile: one to fight the target from when sticking, else one nearer the point.</summary>
    public virtual short FindPath(bool isStick, Vector3 targetPos)
    {
        if (!isStick || Target is null) return NaviTileInfo.NextTile(this, targetPos) ? StepTaken : NoPath;
        return NaviTileInfo.FindAttackTile(this, Target, (int)TargetAttackRange) ? AttackTileTaken : NoPath;
    }

    public virtual bool IsEndTile(Vector3 targetPos) => Ground.Distance(UnitTf.Position, targetPos) <= ArrivalDistance;

    /// <summary>Walks one step towards the unit's tile; false once it is there.</summary>
    protected bool MoveToPath()
    {
        if (IsEndTile(MyTileData.Pos)) return false;
        if (LeanToTile is var lean && lean != DirectionIdx) Render.FlipX = lean > DirectionIdx;
        StepTowards(MyTileData, StatInfo.TotalMoveSpeed);
        return true;
    }

    protected virtual void PushState()
    {
        var landing = NaviTileInfo.GetTileData(PushTileX, MyTileData.TileZ);
        if (Ground.Distance(UnitTf.Position, landing.Pos) > PushArrivalDistance)
        {
            StepTowards(landing, PushSpeed);
            return;
        }

        // Range is judged from the old tile, because the landing tile is occupied only afterwards.
        var canFightOn = landing.IsInsert == 0 && IsTargetInRange;
        if (canFightOn) NaviTileInfo.Occupy(this, landing);
        else if (HoldsTile) TargetNearestEnemy();
        // If the unit cannot fight on, it keeps its old tile and the chase walks it back there.
        Engage(canFightOn);
    }

    private void KnockBack(Unit attacker, int tiles)
    {
        if (tiles < 1 || CurState == State.Push || StaysPut) return;
        // From column 5, a push of 2 aims at column 7 when the attacker is flipped, otherwise at
        // 3.
        var (x, z) = (MyTileData.TileX + (attacker.IsFilpX ? tiles : -tiles), MyTileData.TileZ);
        if (!NaviTileInfo.GetCheckTile(ref x, ref z)) return;
        PushTileX = x;
        // During a skill's clip the gate drops this request, so the unit is not moved.
        ChangeState(State.Push);
    }

    private void StepTowards(TileData tile, float speed) =>
        UnitTf.StepTo(Ground.Standing(Ground.Step(UnitTf.Position, tile.Pos, speed * Time.Delta)));
}
