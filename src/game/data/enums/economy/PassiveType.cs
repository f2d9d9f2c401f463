/*
 * Numbers the bonuses that passive rows hold as raw uint values, so the member order must agree
 * with the table file.
 */
namespace EnumTable;

/// <summary>The bonus that a flag or a hero passive gives.</summary>
public enum PassiveType
{
    PT_NONE,
    PT_ALL_DEFENCE,
    PT_ALL_HERO_SKILL_DAM,
    PT_ALL_ATT_SPEED,
    PT_ALL_HERO_DAMAGE,
    PT_ALL_MOVE_SPEED,
    PT_ALL_ATT_UP,
    PT_ATT_REFLECTION,
    PT_ALL_ENEMY_DOWN_MOVE,
    PT_ALL_ATT_DRAIN_HP,
    PT_SKILL_COOL_DOWN,
    PT_HERO_ADEPT,
    PT_HERO_ENCHANT,
    PT_SPELL_COOL_DOWN,
    PT_ALL_CRI_RATE,
    PT_ALL_CRI_DAM,
    PT_STAGE_GET_GOLD_UP,
    PT_GET_PRESTIGE_UP,
    PT_LEVEL_UP_GOLD_DOWN,
    PT_QUEST_GOLD_REWARD,
    PT_SUMP_STAGE,
    /// <summary>
    /// Equals 21, one past the last bonus, while it stays last.
    /// </summary>
    MAX,
}
