namespace EnumTable;

/// <summary>The list that a quest row belongs to.</summary>
public enum QuestType
{
    None,
    QT_QUEST,
    QT_ACHIEVEMENT,
    QT_TODAY_QUEST,
}
