namespace EnumTable;

/// <summary>A timed buff, granted for an ad (AB_AD_) or bought (AB_CASH_).</summary>
public enum ADBuffType
{
    AB_NONE,
    AB_AD_ALL_STAT,
    AB_AD_GAME_SPEED,
    AB_AD_AUTO_SKILL,
    AB_AD_AUTO_QUEST,
    AB_AD_ATT_SPEED,
    AB_AD_MOVE_SPEED,
    AB_AD_AUTO_HUNTER,
    AB_AD_RESET_LEADER_SKILL,
    AB_CASH_ALL_STAT,
    AB_CASH_GAME_SPEED,
    AB_CASH_AUTO_SKILL,
    AB_CASH_AUTO_QUEST,
    AB_CASH_ATT_SPEED,
    AB_CASH_MOVE_SPEED,
    AB_CASH_AUTO_HUNTER,
    MAX,
}
