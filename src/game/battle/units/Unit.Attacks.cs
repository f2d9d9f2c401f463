namespace FiveBanners.Game;

// Dealing damage. A product with a float factor is formed in single precision and capped at 32 bits.
public partial class Unit
{
    private const float LeaderSplash = 0.5f;
    private const float CommonSplash = 0.7f;

    // Those whom the last splash reached, kept for the next one.
    private List<uint>? splashed;

    /// <summary>The melee blow of the attack or skill that is playing.</summary>
    public virtual void Attack()
    {
        if (Target is not { IsDead: false } target) return;
        if (CurState == State.Attack_01)
        {
            if (IsTargetInRange) Strike(target, NormalBlow(CurState));
            return;
        }

        if (!IsSkillState(CurState) || SkillOf(CurState) is not { IsEmptySkill: false } skill) return;
        if (!IsTargetWithin(skill.GetRange)) return;

        // The first skill of a rank-and-file unit is a stronger normal blow that carries the skill's buffs.
        var isCommonSkill = CurState == State.Skill_01 && IsAutoSkill && !IsBoss;
        if (isCommonSkill) skill.SetBuff(target);
        var blow = SkillBlow(skill) with { Push = skill.SkillTable.GetPush() };
        Strike(target, isCommonSkill ? blow with { Sound = HitSound } : blow);
    }

    public virtual void Fire()
    {
        if (Target is not null && IsTargetInRange && !IsDead) Shoot(Target, ProType, CurState);
    }

    /// <summary>The hit of a projectile that has arrived.</summary>
    public virtual void FireAttack(State fireState, Unit target)
    {
        if (!IsSkillState(fireState)) Strike(target, NormalBlow(fireState));
        else if (SkillOf(fireState) is { IsEmptySkill: false } skill)
            Strike(target, SkillBlow(skill) with { Buffs = fireState == State.Skill_01 ? null : skill });
    }

    /// <summary>An attack clip's end: the cool-down starts, and after the first clip the unit sits it out.</summary>
    public virtual void AttackDelay(byte state)
    {
        DelayTime = StatInfo.TotalAttDelay;
        if (state == (byte)State.Attack_01) ChangeState(State.AttackDelay_01);
    }

    public void CalculTakeDamage(Unit target, bool isCalculCri, string? damType, long dam, int pushPower, SFXType type)
    {
        var isCritical = isCalculCri && RollCritical();
        if (isCritical) dam = (int)(dam * StatInfo.TotalCriDam);
        target.TakeAttack(damType, this, isCalculDam: true, dam, pushPower, isCritical, type);
    }

    /// <summary>A skill's strike on every enemy that passes over the tile or holds it.</summary>
    public void AttackForTile(TileData tileData, Skill skill, SFXType type)
    {
        for (var i = 0; i < tileData.MoveUIDList.Count; i++) Hit(tileData.MoveUIDList[i]);
        Hit(tileData.IsInsert);

        void Hit(uint uid)
        {
            if (FindEnemy(uid) is { IsDead: false } victim) skill.Hurt(victim, pushPower: 0, type);
        }
    }

    public int GetSkillDamage(State skillState) => SkillOf(skillState) switch
    {
        { IsEmptySkill: true } => 0,
        { IsMultiSkill: true } skill => skill.SkillTable.MultipleOf(this),
        var skill => (int)skill.SkillTable.GetMainValue(),
    };

    public string? GetHitEffect(State state)
    {
        if (state == State.Attack_01) return Rows.Unit(_UnitInfo.UnitId).GetHitEff();
        return IsSkillState(state) && SkillOf(state) is { IsEmptySkill: false } skill
            ? skill.SkillTable.GetHitEff()
            : null;
    }

    /// <summary>The unit of the other team with that UID, dead or alive.</summary>
    public Unit? FindEnemy(uint uid) => UnitManager.Instance.GetUnitForUID(uid, isMonster: !IsMonsterTeam);

    public Unit? FindAlly(uint uid) => UnitManager.Instance.GetUnitForUID(uid, IsMonsterTeam);

    protected void Shoot(Unit target, ProjectileType type, State fireState, Vector3? muzzle = null)
    {
        var origin = muzzle ?? (FireTf ?? UnitTf).Position;
        UnitManager.Instance.GetProjectile(type).Shot(this, target, origin, type, fireState);
    }

    private Blow NormalBlow(State state) => new(StatInfo.TotalDamage, GetHitEffect(state), HitSound);

    private Blow SkillBlow(Skill skill) =>
        new(GetSkillDamage(skill.State), GetHitEffect(skill.State), skill.SkillTable.HitSound);

    private void Strike(Unit target, Blow blow)
    {
        if (blow.Damage <= 0) return;
        Land(target, blow);
        if (AttackTile is { X: <= 1, Y: <= 1 }) return;

        var share = UnitType == UNIT_TYPE.U_Hero || IsBoss || IsMiddleBoss ? LeaderSplash : CommonSplash;
        var splash = blow with { Damage = (int)(blow.Damage * share) };
        var centre = target.MyTileData;
        // Taken while in use, so that a blow struck meanwhile gets a list of its own.
        var struck = splashed ?? [];
        splashed = null;
        NaviTileInfo.FindUnitsForTileScale(AttackTile, centre.TileX, centre.TileZ, isCompareId: false, struck);
        foreach (var uid in struck)
            if (uid != target.UID && FindEnemy(uid) is { IsDeath: false } victim) Land(victim, splash);
        splashed = struck;
    }

    private void Land(Unit victim, Blow blow)
    {
        CalculTakeDamage(victim, isCalculCri: true, blow.Effect, blow.Damage, blow.Push, blow.Sound);
        blow.Buffs?.SetBuff(victim);
    }

    private bool RollCritical()
    {
        var isCritical = Dice.Range(1, 101) <= CriticalRate;
        CriticalRate = isCritical ? StatInfo.TotalCriRate : (short)(CriticalRate + 1);
        return isCritical;
    }

    /// <param name="Buffs">The skill whose buffs each victim gets after the damage.</param>
    private readonly record struct Blow(long Damage, string? Effect, SFXType Sound, int Push = 0, Skill? Buffs = null);
}
