namespace FiveBanners.Game;

/// <summary>A unit that fights and casts by itself: a mercenary, a monster or a summon.</summary>
public sealed class AI : Unit
{
    /// <summary>A summon; its death pays nothing.</summary>
    public bool IsSpawnUnit { get; set; }

    public bool IsFixedType { get; set; }

    protected override bool StaysPut => IsFixedType;

    public override void InitUnit(UNIT_TYPE type, UnitInfo info, TileData tileData)
    {
        var row = Rows.Unit(info.UnitId);
        base.InitUnit(type, info, tileData);
        InitStat(row);
        if (type == UNIT_TYPE.U_Mercenary) MaxAggro = row.GetAggroNum();
        ChangeState(Anim.HasParameter("Start") ? State.Start : State.Idle);
    }

    protected override void IdleState()
    {
        UseAutoSkill(isChaseState: true);
        if (!AcquireTarget()) return;

        if (!IsFixedType) Engage(IsInPosition);
        else if (IsTargetInRange || (TargetNearestEnemy() && IsTargetInRange)) ChangeState(State.Attack_01);
    }
}
