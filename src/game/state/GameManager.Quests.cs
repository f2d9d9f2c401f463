namespace FiveBanners.Game;

// Quests and achievements. Their lookups run on every kill, so they allocate nothing.
public sealed partial class GameManager
{
    public bool HasQuestToClaim => Player.QuestList.Exists(static quest => quest.IsClaimable);

    public bool HasAchievementToClaim => Player.AchieList.Exists(static step => step.IsClaimable);

    public List<QuestData> GetQuestList() => Player.QuestList;

    public List<AchievData> GetAchievList() => Player.AchieList;

    public QuestData? GetQuestDataForType(QuestGroupType type)
    {
        foreach (var quest in Player.QuestList)
            if (quest.Type == type) return quest;
        return null;
    }

    public AchievData? GetAchievDataForType(QuestGroupType type)
    {
        foreach (var step in Player.AchieList)
            if (step.Type == type) return step;
        return null;
    }

    /// <summary>Advances a quest; true when that has just completed it.</summary>
    public bool AddQuestCondition(QuestGroupType type, int addIdx)
    {
        if (GetQuestDataForType(type) is not { IsTodayClear: false, IsComplete: false } quest) return false;
        quest.CurCondition = AddUpTo(quest.MaxCondition, quest.CurCondition, addIdx);
        SaveGoals();
        return quest.IsComplete;
    }

    /// <summary>Pays a quest, once only, and gives the quest that now stands for its group.</summary>
    public QuestData ClearQuest(QuestData data, DataQuestTable questTable)
    {
        if (data.IsTodayClear || !Player.QuestList.Contains(data)) return GetQuestDataForType(data.Type) ?? data;

        if (questTable.GetNextId() <= 0) data.IsTodayClear = true;
        else data = Succeed(Player.QuestList, data, new QuestData(questTable.GetNextId(), 0, data._QuestType, false));
        PayGoal(questTable);
        return data;
    }

    /// <summary>Advances an achievement and reports it; true when its goal is reached.</summary>
    /// <param name="type">What was achieved.</param>
    /// <param name="addIdx">How many more; for the stage achievement, the stage itself.</param>
    public bool CheckAchievement(QuestGroupType type, int addIdx)
    {
        if (GetAchievDataForType(type) is not { IsClear: false } step) return false;

        var wasComplete = step.IsComplete;
        step.CurCondition =
            type == QuestGroupType.QG_ACHI_STAGE_CLEAR ? addIdx : AddUpTo(int.MaxValue, step.CurCondition, addIdx);
        if (step.IsComplete != wasComplete) Player.RefreshAchieClearCount();
        SaveGoals();
        App.GoogleAchievement(type, step.Number, step.CurCondition, step.MaxCondition);
        return step.IsComplete;
    }

    /// <summary>Pays an achievement's step, once only, and gives the step that now stands for its group.</summary>
    public AchievData ClearAchievement(AchievData data, DataQuestTable table)
    {
        if (data.IsClear || !Player.AchieList.Contains(data)) return GetAchievDataForType(data.Type) ?? data;

        var nextId = table.GetNextId();
        if (nextId <= 0) data.IsClear = true;
        else data = Succeed(Player.AchieList, data, new AchievData(false, nextId, StageNumber, data.CurCondition));
        Player.RefreshAchieClearCount();
        PayGoal(table);
        return data;
    }

    private static int AddUpTo(int limit, int value, int addend) => (int)Math.Min((long)value + addend, limit);

    private static T Succeed<T>(List<T> goals, T done, T next)
    {
        goals.Remove(done);
        goals.Add(next);
        return next;
    }

    /// <summary>The claim is written first, so the store that the reward causes holds both.</summary>
    private void PayGoal(DataQuestTable row)
    {
        if (!DeferInStage()) WriteGoals();
        var value = row.GetRewardValue();
        var isGold = (CostType)row.GetRewardType() == CostType.C_GOLD;
        if (isGold) AddWealth(CostType.C_GOLD, Helper.GetQuestRewardGold(value));
        else AddWealth(CostType.C_CASH, (int)value);
    }

    private void SaveGoals()
    {
        if (DeferInStage()) return;
        WriteGoals();
        SaveGameData();
    }
}
