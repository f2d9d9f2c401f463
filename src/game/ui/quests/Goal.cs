namespace FiveBanners.Game;

/// <summary>What a quest and an achievement have in common, as it stands at one moment.</summary>
public readonly record struct Goal(
    QuestType Kind, bool IsClaimed, int Id, int Current, int Target, QuestGroupType Group)
    : IComparable<Goal>
{
    public bool IsComplete => Current >= Target;

    public DataQuestTable Row => Rows.Quest(Kind, Id);

    public CostType RewardType => (CostType)Row.GetRewardType() == CostType.C_GOLD ? CostType.C_GOLD : CostType.C_CASH;

    public StdBigNumber Reward =>
        RewardType == CostType.C_GOLD ? Helper.GetQuestRewardGold(Row.GetRewardValue()) : (int)Row.GetRewardValue();

    // False sorts first.
    private (bool, bool, bool, bool, int) Rank =>
        (Group != QuestGroupType.QG_TODAY_QUEST_CLEAR, IsClaimed, !IsComplete, Current <= 0, Id);

    public static Goal Of(QuestData quest) =>
        new(quest._QuestType, quest.IsTodayClear, quest.ID, quest.CurCondition, quest.MaxCondition, quest.Type);

    public static Goal Of(AchievData step) =>
        new(QuestType.QT_ACHIEVEMENT, step.IsClear, step.ID, step.CurCondition, step.MaxCondition, step.Type);

    public static void PlayRewardSound(CostType reward) =>
        SceneManager.PlayUI(reward == CostType.C_GOLD ? SFXUIType.GOLD : SFXUIType.GEM);

    /// <summary>The day's count of claims comes first; then the finished, the begun, the rest, the claimed.</summary>
    public int CompareTo(Goal other) => Rank.CompareTo(other.Rank);
}
