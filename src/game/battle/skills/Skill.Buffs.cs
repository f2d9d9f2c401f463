namespace FiveBanners.Game;

// Damage, buffs and heals, on units that the skill has already chosen.
public sealed partial class Skill
{
    private const float BleedInterval = 1;

    /// <summary>Gives the unit the row's buffs. A vampiric entry heals the caster instead.</summary>
    public void SetBuff(Unit targetUnit)
    {
        foreach (var (type, value) in SkillTable.Buffs())
        {
            if (type == BuffType.B_Vampiric) Drain(value);
            else
            {
                targetUnit.AddBuff(
                    type, type == BuffType.B_Stun ? 0 : targetUnit.UID, SkillTable.GetTableID(), SkillTable.GetLevel(),
                    value, SkillTable.GetBuffTime(), type == BuffType.B_Bloody ? BleedInterval : 0);
            }

            if (IsBuff) ShowOn(targetUnit);
        }
    }

    /// <summary>The heal of a healing skill: on the caster, or on the most wounded ally in range.</summary>
    public void SetBuffAbility()
    {
        if (SkillTable.Kind != SkillType.S_Heal) return;
        if (Aim is not (SkillTargetType.T_Targeting or SkillTargetType.T_Self)) return;
        var patient = Aim == SkillTargetType.T_Self ? Owner : MostWoundedAlly();
        Heal(patient);
        ShowOn(patient);
    }

    /// <summary>The skill's damage, which is never critical, and then its buffs.</summary>
    public void Hurt(Unit victim, int pushPower, SFXType sound)
    {
        var damage = Owner.GetSkillDamage(State);
        Owner.CalculTakeDamage(victim, isCalculCri: false, Owner.GetHitEffect(State), damage, pushPower, sound);
        SetBuff(victim);
    }

    public void Heal(Unit patient) =>
        patient.TakeHeal(CombatText.Heal, Owner, SkillTable.MultipleOf(Owner), SkillTable.HitSound);

    /// <summary>Plays the row's second effect on a unit that the skill has helped.</summary>
    public void ShowOn(Unit unit)
    {
        if (SkillTable.GetEff_02() is { Length: > 0 } effect)
            EffectManager.PlayHitEffect(unit.UnitTf, effect, unit.GetSortingOrder, Vector3.Zero);
    }

    private static long MissingHp(Unit unit) => unit.StatInfo.TotalHp - unit.CurHp;

    private void Drain(float share)
    {
        var amount = (int)(Owner.GetSkillDamage(State) * (share * Helper.CalculationValue_1));
        Owner.TakeHeal(CombatText.Vampiric, Owner, amount, SkillTable.HitSound);
    }

    private Unit MostWoundedAlly()
    {
        var patient = Owner;
        foreach (var uid in NaviTileInfo.FindUnitsForTileScale(Owner, new Vector2(GetRange)))
            if (Owner.FindAlly(uid) is { } ally && MissingHp(ally) >= MissingHp(patient)) patient = ally;
        return patient;
    }
}
