/*
 * Runs a summoned area attack on two clocks, one that spaces its pulses and one that ends its
 * life. InitTonado must come first, because Owner and SkillNum lead to the skill that deals the
 * damage. The fixed step then counts time and pulses, while the chase state walks it toward the
 * nearest enemy.
 */
namespace FiveBanners.Game;

/// <summary>A whirlwind that chases monsters and deals its caster's skill to all around it. Nothing hurts it.</summary>
public sealed class Tornado : Unit
{
    private float RunTime_01;
    private float RunTime_02;

    // Those whom the last pulse reached, kept for the next one.
    private List<uint>? pulsed;

    public Unit Owner { get; private set; } = null!;

    /// <summary>The owner's skill, from 1.</summary>
    public byte SkillNum { get; private set; }

    /// <summary>Seconds between pulses.</summary>
    public float ContinueTime { get; private set; }

    public float Duration { get; private set; }

    protected override float DeathPeriod => 0;

    protected override bool FadesOut => false;

    private Skill Skill => Owner.SkillDatas[SkillNum - 1];

    public void InitTonado(Unit owner, UnitInfo info, byte skillNum, float duration, float conTime, TileData tileData)
    {
        InitUnit(UNIT_TYPE.U_Spawn, info, tileData);
        InitStat(Rows.Unit(info.UnitId));
        // InitUnit clears the target and InitStat fills CurHp from the stats, so both are set only
        // after those calls.
        SetTarget(owner.Target);

        (Owner, SkillNum, Duration, ContinueTime) = (owner, skillNum, duration, conTime);
        CurHp = 1;
        Render.Node.LocalScale = Vector3.One;
        RunTime_01 = RunTime_02 = 0;
        ChangeState(State.ChaseMove);
    }

    public override void TakeAttack(
        string? hitEff, Unit attacker, bool isCalculDam, long dam, int pushPower, bool isCri, SFXType soundType)
    {
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (IsDead) return;

        RunTime_01 += Time.Delta;
        RunTime_02 += Time.Delta;
        // The pulse comes before the check of the duration, so one that falls due on the last step
        // still lands.
        if (RunTime_02 >= ContinueTime) Pulse();
        if (RunTime_01 < Duration) return;

        CurHp = 0;
        Skill.EndSkill();
        ChangeState(State.Dead);
    }

    protected override void ChaseWalkState()
    {
        if (!MoveToPath() && TargetNearestEnemy()) FindPath(isStick: false, Target!.MyTileData.Pos);
    }

    private void Pulse()
    {
        // Overshoot is dropped: with steps of 0.02 and an interval of 0.05, pulses come 0.06
        // apart.
        RunTime_02 = 0;
        var struck = pulsed ?? [];
        // The list leaves the field while in use, so a pulse begun from within Hurt would get its
        // own.
        pulsed = null;
        NaviTileInfo.FindUnitsForTileScale(AttackTile, MyTileData.TileX, MyTileData.TileZ, false, struck);
        foreach (var uid in struck)
            if (UnitManager.Instance.GetMonsterUnitForUID(uid) is { IsDead: false } monster)
                Skill.Hurt(monster, pushPower: 0, HitSound);
        pulsed = struck;
    }
}
