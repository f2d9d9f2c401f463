namespace EnumTable;

/// <summary>The items of a save's account section. Member names are its element names.</summary>
public enum SaveAccountType
{
    MER_GROUP_NAME,
    EQUIP_HERO,
    EQUIP_MER,
    STAGE,
    MER_SLOT_COUNT,
    APPEAER_BONUS_UNIT_COUNT,
    PRESTIGE_COUNT,
    MER_GACHA,
    CLEAR_MAX_STAGE,
    ACCOUNT_LEVEL,
    WOOD_BOX_OPEN_COUNT,
    LAST_LOGIN_TIME,
    DAILY_REWARD,
}
