/*
 * Numbers the interface sounds implicitly from 0, so inserting a member shifts the values after
 * it.
 */
namespace EnumTable;

/// <summary>An interface sound.</summary>
public enum SFXUIType
{
    NONE,
    PRESTIGE_LOOP,
    PRESTIGE_REWARD,
    BTN_BATTLE,
    BTN_BUY,
    BTN_CANCEL,
    BTN_ENCHANT,
    BTN_EQUIP,
    BTN_LV_UP,
    BTN,
    GOLD,
    GEM,
    GACHA_LOOP,
    GACHA_REWARD,
    DAILY_REWARD,
}
