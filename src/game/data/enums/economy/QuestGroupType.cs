namespace EnumTable;

/// <summary>What a quest or achievement counts. Member names are stored in saves and are text keys.</summary>
public enum QuestGroupType
{
    NONE,
    QG_QUEST_KILL,
    QG_QUEST_STAGE_CLEAR,
    QG_QUEST_HERO_LV_UP,
    QG_QUEST_MER_LV_UP,
    QG_QUEST_BOSS_KILL,
    QG_QUEST_BONUS_UNIT_KILL,
    QG_QUEST_USE_LEADER_SKILL,
    QG_TODAY_QUEST_CLEAR,
    QG_ACHI_GET_MER_01,
    QG_ACHI_GET_MER_02,
    QG_ACHI_GET_MER_03,
    QG_ACHI_GET_MER_04,
    QG_ACHI_GET_MER_05,
    QG_ACHI_GET_MER_06,
    QG_ACHI_STAGE_CLEAR,
    QG_ACHI_HERO_LV_UP,
    QG_ACHI_MER_LV_UP,
    QG_ACHI_GET_HERO,
    QG_ACHI_PRESTIGE,
    QG_ACHI_ALL_CLEAR,
    QG_ACHI_MONSTER_KILL,
    QG_ACHI_BOSS_KILL,
}
