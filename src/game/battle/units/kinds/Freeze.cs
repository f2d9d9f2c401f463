namespace FiveBanners.Game;

/// <summary>The prison that a freeze skill shows round its victim. The skill's stun is what holds the victim.</summary>
public sealed class Freeze : Unit
{
    private const float NotCounting = -1;

    // Just enough to be drawn over the victim.
    private static readonly Vector3 Lift = new(0, 0.1f, 0);

    public Unit Owner { get; private set; } = null!;

    public DataSkillTable SkillTable { get; private set; } = null!;

    public float Duration { get; private set; } = NotCounting;

    protected override float DeathPeriod => 0.8f;

    protected override bool FadesOut => false;

    /// <param name="skillNum">The owner's skill, from 1.</param>
    public void InitFreeze(Unit owner, Unit target, int skillNum, UNIT_TYPE type, UnitInfo info)
    {
        Owner = owner;
        SkillTable = owner.SkillDatas[skillNum - 1].SkillTable;
        InitUnit(type, info, target.MyTileData);
        InitStat(Rows.Unit(info.UnitId));
        SetTarget(target);

        UnitTf.Position = target.UnitTf.Position + Lift;
        CurHp = 1;
        Duration = NotCounting;
        ChangeState(State.Start);
    }

    /// <summary>The prison has closed; its time starts to run.</summary>
    public void ChangeIdle()
    {
        Duration = SkillTable.GetConTime();
        ChangeState(State.Idle);
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (IsDead || Duration == NotCounting) return;
        Duration -= Time.Delta;
        if (Duration >= 0) return;

        (CurHp, Duration) = (0, NotCounting);
        ChangeState(State.Dead);
    }
}
