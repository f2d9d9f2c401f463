/*
 * Adds timed or permanent buffs to a unit's stats and applies the side effects that cannot wait
 * for the next stat read. AddBuff is the way in, and AddPlayerBuff feeds it from three tables that
 * pair a player's bonus with the buff it becomes. Those team-wide buffs carry 0 as the target UID.
 */
namespace FiveBanners.Game;

public partial class Unit
{
    // A hero passive is filed under this plus its type, clear of the ids of skills and flags.
    private const int HeroPassiveIdBase = 99;

    /// <summary>
    /// A row marked hero-only is skipped for units whose type is not U_Hero.
    /// </summary>
    private static readonly (PassiveType Passive, BuffType Buff, bool IsHeroOnly)[] HeroPassives =
    [
        (PassiveType.PT_ALL_DEFENCE, BuffType.B_Defence, false),
        (PassiveType.PT_ALL_ATT_SPEED, BuffType.B_AttackSpeed, false),
        (PassiveType.PT_ALL_HERO_DAMAGE, BuffType.B_Attack, true),
        (PassiveType.PT_ALL_MOVE_SPEED, BuffType.B_MoveSpeed, false),
        (PassiveType.PT_SKILL_COOL_DOWN, BuffType.B_CoolDown_Skill, true),
    ];

    private static readonly (PassiveType Passive, BuffType Buff)[] BattleFlags =
    [
        (PassiveType.PT_ALL_ATT_SPEED, BuffType.B_AttackSpeed),
        (PassiveType.PT_ALL_CRI_RATE, BuffType.B_Critical_Rate),
        (PassiveType.PT_ALL_CRI_DAM, BuffType.B_Critical_Dam),
        (PassiveType.PT_SKILL_COOL_DOWN, BuffType.B_CoolDown_Skill),
    ];

    private static readonly (ADBuffTypePack Pack, BuffType Buff)[] AdBuffs =
    [
        (ADBuffTypePack.ATT_SPEED, BuffType.B_AttackSpeed),
        (ADBuffTypePack.MOVE_SPEED, BuffType.B_MoveSpeed),
    ];

    /// <param name="buffValue">In ten-thousandths of the base stat.</param>
    /// <param name="delay">Seconds between the ticks of a bleed; 0 for none.</param>
    public void AddBuff(
        BuffType buffType, uint targetUID, int skillId, int skillLv, float buffValue, float duraion, float delay)
    {
        // Must be read before the buff goes in, since the gain in maximum is measured against it.
        var hpBefore = StatInfo.TotalHp;
        // A bleed is stored as a negative value, so callers pass its strength as a positive
        // number.
        var value = buffType == BuffType.B_Bloody ? -buffValue : buffValue;
        StatInfo.AddBuff(buffType, targetUID, skillId, skillLv, value, duraion, delay);

        if (buffType == BuffType.B_Stun)
        {
            // Stun passes the gate even during a skill's clip, and entering it ends the casts
            // under way.
            ChangeState(State.Stun);
            UIManager.Instance.SetDamageText(this, CombatText.Stun);
        }
        else if (buffType == BuffType.B_Hp)
        {
            // Current hit points move by as much as the maximum: at 400 of 1000, a rise to 1200
            // gives 600 of 1200.
            CurHp += StatInfo.TotalHp - hpBefore;
            RefreshGauge();
        }
    }

    /// <summary>What the player's heroes, flags and running ad buffs give every unit of the team.</summary>
    private void AddPlayerBuff()
    {
        var game = GameManager.Instance;
        foreach (var (passive, buff, isHeroOnly) in HeroPassives)
            if ((!isHeroOnly || UnitType == UNIT_TYPE.U_Hero) && game.GetHeroPassiveValue(passive) is var value and > 0)
                AddBuff(buff, 0, HeroPassiveIdBase + (int)passive, 0, value, BuffData.Permanent, 0);

        // Only owned flags count, and their value grows with level: 50 at level 3 adds 150, which
        // is 1.5% of the base stat.
        foreach (var (passive, buff) in BattleFlags)
            if (game.GetUserFlagForType(PassiveGroupType.PG_BATTLE, passive) is { IsOwn: true } flag)
                AddBuff(buff, 0, flag.PassiveID, flag.Level, flag.Value * flag.Level, BuffData.Permanent, 0);

        foreach (var (pack, buff) in AdBuffs)
            if (game.GetADBuffDataForPackType(pack, true) is { } running)
                AddBuff(buff, 0, running.BuffId, 0, running.Value, running.Duration, 0);
    }
}
