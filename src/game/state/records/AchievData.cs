namespace FiveBanners.Game;

/// <summary>The current step of one achievement.</summary>
public sealed class AchievData
{
    public readonly int ID;
    public readonly QuestGroupType Type;

    /// <summary>The step's number within its group, from 1.</summary>
    public readonly char Number;

    public readonly int MaxCondition;

    /// <summary>The stage at which the step began.</summary>
    public readonly uint RenewalIdx;

    /// <summary>Can pass the goal; it carries into the next step.</summary>
    public int CurCondition;

    /// <summary>The last step's reward is taken.</summary>
    public bool IsClear;

    public AchievData(bool isClear, int id, uint renewalIdx, int curCon)
    {
        (IsClear, ID, RenewalIdx, CurCondition) = (isClear, id, renewalIdx, curCon);
        Row = Rows.Quest(QuestType.QT_ACHIEVEMENT, id);
        Number = Row.GetNumber();
        Type = (QuestGroupType)Row.GetGroupType();
        MaxCondition = Row.GetConValue();
    }

    public DataQuestTable Row { get; }

    public bool IsComplete => CurCondition >= MaxCondition;

    public bool IsClaimable => IsComplete && !IsClear;

    public bool IsLastStep => Row.GetNextId() <= 0;
}
