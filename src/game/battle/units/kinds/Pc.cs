namespace FiveBanners.Game;

/// <summary>The hero: it walks where the player taps, and uses its skills only when told to.</summary>
public sealed class Pc : Unit
{
    /// <summary>The hero whose first skill charges its next shots with electric balls.</summary>
    public const string ElectricHeroId = "hero_02";

    private const string Aura = "eff_hero/eff_hero_aura";
    private const float ChargedDelayShare = 0.1f;

    public Node? AuraEff { get; private set; }

    /// <summary>The holder of the electric balls, while a charge lasts.</summary>
    public Node? ElectricTf { get; private set; }

    public int ElectricBallCount { get; private set; }

    /// <summary>True from a tap on an enemy until the next tap move or skill is over.</summary>
    public bool IsSelectTarget { get; set; }

    private Skill ChargeSkill => SkillDatas[0];

    private bool IsCharged => ElectricBallCount > 0 && ElectricTf is not null;

    public override void InitUnit(UNIT_TYPE type, UnitInfo info, TileData tileData)
    {
        var row = Rows.Unit(info.UnitId);
        base.InitUnit(type, info, tileData);
        InitStat(row);
        MaxAggro = row.GetAggroNum();
        IsSelectTarget = false;
        DropCharge();
        ChangeState(State.Idle);
        AuraEff = EffectManager.PlayAuraEffect(this, Aura);
    }

    /// <summary>A press of a skill button; true when the cast has begun.</summary>
    public bool UseSkill(int slot)
    {
        if (IsCC || IsSkillMotion || slot is < 0 or >= SkillSlots) return false;
        var skill = SkillDatas[slot];
        if (skill.IsEmptySkill || !skill.IsUsed || skill.IsDuringSkill) return false;
        if (skill.IsTargetSkill && !(AcquireTarget() && IsTargetWithin(skill.GetRange))) return false;
        return TryCast(skill);
    }

    public override void CallSkill_01()
    {
        base.CallSkill_01();
        if (_UnitInfo.UnitId != ElectricHeroId) return;

        ElectricTf = UnitTf.Find($"{ChargeSkill.SkillTable.GetEff_01()}/rotate");
        DelayTime = 0;
        if (ElectricTf is null) return;

        foreach (var ball in ElectricTf.Children) ball.Active = true;
        ElectricBallCount = ElectricTf.Children.Count;
        ChargeSkill.IsUsed = true;
        ChargeSkill.IsHeldOpen = true;
    }

    /// <summary>Unlike other units, the hero shoots at any distance.</summary>
    public override void Fire()
    {
        if (Target is null) return;
        if (!IsCharged)
        {
            Shoot(Target, ProType, CurState);
            return;
        }

        ElectricTf!.Children[--ElectricBallCount].Active = false;
        if (ElectricBallCount == 0)
        {
            DropCharge();
            ChargeSkill.EndSkill();
        }

        Shoot(Target, ProjectileType.P_ElectricBall, State.Skill_01);
    }

    public override void AttackDelay(byte state)
    {
        base.AttackDelay(state);
        if (state == (byte)State.Attack_01 && IsCharged && ChargeSkill.IsUsed) DelayTime *= ChargedDelayShare;
    }

    public override void EndSkillMotion(byte state)
    {
        base.EndSkillMotion(state);
        IsSelectTarget = false;
    }

    public override void EndSkill(byte state)
    {
        base.EndSkill(state);
        IsSelectTarget = false;
    }

    protected override void AllResetSkill()
    {
        DropCharge();
        base.AllResetSkill();
    }

    protected override void IdleState()
    {
        if (AcquireTarget()) Engage(IsInPosition);
    }

    protected override void TouchState()
    {
        if (MoveToPath()) return;
        FindPath(isStick: false, TouchMovePos);
        if (MoveToPath() || !TargetNearestEnemy()) return;

        Engage(IsTargetInRange && HoldsTile);
        IsSelectTarget = false;
    }

    private void DropCharge() => (ElectricTf, ElectricBallCount) = (null, 0);
}
