/*
 * Runs a spell as a chain of callbacks: PlaySpell looks up the row and starts the casting effect,
 * whose callback leads through OnPlayEff to the targets. Buffs and heals are applied there at
 * once, while lightning and boom hits are delayed in turn and do their damage when the hit effect
 * calls back. The later steps are static and are handed the row, so a newer cast cannot change it
 * under them.
 */
namespace FiveBanners.Game;

/// <summary>Casts leader spells, which act on a whole team with the hero's strength.</summary>
public sealed class SpellSkill
{
    private const float FirstHitDelay = 0.1f;
    private const float HitStagger = 0.05f;

    /// <summary>The row of the spell cast last. Each cast keeps its own, as two can be under way at once.</summary>
    public DataSkillTable? SkillTable { get; private set; }

    public void PlaySpell(int skillId, int level)
    {
        SkillTable = DatabaseManager.Instance.GetSkillTable(skillId, level);
        // Without a row for this id and level nothing plays, and SkillTable stays null.
        if (SkillTable is not { } spell) return;

        var camera = InputManager.Instance.GameCamera?.Node;
        var onCast = InGameInfo.WithinThisAttempt(() => OnPlayEff(spell));
        EffectManager.PlaySpellEffect(spell.GetCastingEff(), 0, camera, Vector3.Zero, onCast);
        SceneManager.PlaySfx(spell.CastSound);
    }

    private static void OnPlayEff(DataSkillTable spell)
    {
        if (spell.Control == SkillControlType.C_Boom)
            EffectManager.PlaySpellEffect(spell.GetEff_01(), 0, null, Vector3.Zero);
        SceneManager.PlaySfx(spell.AttSound);
        OnPlayHitEff(spell);
    }

    private static void OnPlayHitEff(DataSkillTable spell)
    {
        // Amounts and buffs are reckoned from the hero, so without one no target is touched,
        // though the sounds have already been started.
        if (UnitManager.Instance.GetHeroUnit() is not { } hero) return;
        var amount = spell.MultipleOf(hero);
        // Numbered after the filter, so the dead take up no delay: the third living target has
        // place 2, and its hit begins after 0.1 + 0.05 * 2 = 0.2 seconds.
        foreach (var (place, target) in TargetsOf(spell).Where(unit => !unit.IsDead).Index())
        {
            switch (spell.Control)
            {
                case SkillControlType.C_Buff:
                    EffectManager.PlaySpellEffect(spell.GetHitEff(), spell.GetBuffTime(), target.UnitTf, Vector3.Zero);
                    ApplyBuffs(spell, hero, target);
                    break;
                case SkillControlType.C_Heal:
                    EffectManager.PlaySpellEffect(spell.GetHitEff(), 0, null, target.UnitTf.Position);
                    target.TakeHeal(CombatText.Heal, hero, amount, spell.HitSound);
                    ApplyBuffs(spell, hero, target);
                    break;
                case SkillControlType.C_Lightning or SkillControlType.C_Boom:
                    var hit = InGameInfo.WithinThisAttempt(() => Hit(spell, hero, target, amount));
                    GameManager.Delay(hit, FirstHitDelay + HitStagger * place);
                    break;
            }
        }
    }

    private static List<Unit> TargetsOf(DataSkillTable spell) => spell.Aim switch
    {
        SkillTargetType.T_Player => UnitManager.Instance.PlayerUnit,
        SkillTargetType.T_Monster => UnitManager.Instance.MonsterUnit,
        _ => [],
    };

    /// <summary>
    /// The position is read once the delay is over, so the effect appears where the target stands
    /// by then.
    /// </summary>
    private static void Hit(DataSkillTable spell, Unit hero, Unit target, int damage) =>
        EffectManager.PlaySpellEffect(spell.GetHitEff(), 0, null, target.UnitTf.Position, () =>
        {
            hero.CalculTakeDamage(target, isCalculCri: false, null, damage, spell.GetPush(), spell.HitSound);
            ApplyBuffs(spell, hero, target);
        });

    /// <summary>
    /// Passes each entry to AddBuff in the same way, with the hero as its source, whereas
    /// Skill.SetBuff treats some types apart.
    /// </summary>
    private static void ApplyBuffs(DataSkillTable spell, Unit hero, Unit target)
    {
        foreach (var (type, value) in spell.Buffs())
            target.AddBuff(type, hero.UID, spell.GetTableID(), spell.GetLevel(), value, spell.GetBuffTime(), 0);
    }
}
