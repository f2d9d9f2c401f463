namespace FiveBanners.Game;

/// <summary>The current quest of one group, ordinary or daily.</summary>
public sealed class QuestData
{
    public readonly int ID;
    public readonly QuestType _QuestType;
    public readonly QuestGroupType Type;
    public readonly int MaxCondition;
    public int CurCondition;

    /// <summary>The reward is taken and no quest follows.</summary>
    public bool IsTodayClear;

    public QuestData(int id, int curCon, QuestType type, bool isClear)
    {
        (ID, CurCondition, _QuestType, IsTodayClear) = (id, curCon, type, isClear);
        Row = Rows.Quest(type, id);
        Type = (QuestGroupType)Row.GetGroupType();
        MaxCondition = Row.GetConValue();
    }

    public DataQuestTable Row { get; }

    public bool IsComplete => CurCondition >= MaxCondition;

    public bool IsClaimable => IsComplete && !IsTodayClear;
}
