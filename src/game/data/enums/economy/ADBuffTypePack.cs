namespace EnumTable;

/// <summary>The effect that an ad buff and its bought twin share.</summary>
public enum ADBuffTypePack
{
    NONE,
    GAME_SPEED,
    AUTO_SKILL,
    AUTO_QUEST,
    AUTO_HUNTER,
    ALL_STAT,
    ATT_SPEED,
    MOVE_SPEED,
    MAX,
}
