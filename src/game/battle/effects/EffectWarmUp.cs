namespace FiveBanners.Game;

/// <summary>Plays effects once out of view, so that none has to be loaded in the middle of a fight.</summary>
public static class EffectWarmUp
{
    /// <summary>The rows of a unit's skills at one level.</summary>
    public static IEnumerable<DataSkillTable> SkillsOf(DataUnitTable unit, int level) =>
        unit.SkillIds.Select(id => DatabaseManager.Instance.GetSkillTable(id, level)).OfType<DataSkillTable>();

    public static void Skills(DataUnitTable unit, int level, Vector3 position)
    {
        foreach (var skill in SkillsOf(unit, level))
        {
            EffectManager.PlaySkillEffect(skill.GetEff_01(), 0, 0, true, null, position);
            if (skill.GetEff_02() is { Length: > 0 } second && !EffectManager.PlayHitEffect(null, second, 0, position))
                EffectManager.PlaySkillEffect(second, 0, 0, true, null, position);
            EffectManager.PlaySkillCastEffect(skill.GetCastingEff(), 0, position);
        }
    }

    public static void Spell(LeaderSkill leaderSkill, Vector3 position)
    {
        if (DatabaseManager.Instance.GetSkillTable(leaderSkill.SkillId, leaderSkill.SkillLevel) is not { } spell)
            return;
        EffectManager.PlaySpellEffect(spell.GetCastingEff(), 0, null, position);
        EffectManager.PlaySpellEffect(spell.GetHitEff(), 0, null, position);
    }
}
