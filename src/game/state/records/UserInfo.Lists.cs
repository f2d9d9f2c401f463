namespace FiveBanners.Game;

// How the lists are built anew from the tables.
public sealed partial class UserInfo
{
    private const int RegularRecruitGroup = 1;
    private const int LastSlotRecruitGroup = 2;

    public void ResetDailyRewardData()
    {
        DailyRewardList.Clear();
        foreach (var row in DatabaseManager.Instance.GetDailyRewardList())
            DailyRewardList.Add(new DailyRewardData(row.GetTableID(), isClear: DailyRewardList.Count == 0));
    }

    /// <summary>Rolls new recruit offers. A free roll also restarts the wait for the next free one.</summary>
    public void RefreshGachaMerList(bool isCash)
    {
        // All are rolled before any is dropped, so faulty tables leave the old offers standing.
        var offers = Enumerable.Range(0, Helper.MaxMerGachaCount).Select(RollOffer).ToList();
        GachaMerList.Clear();
        GachaMerList.AddRange(offers);
        if (!isCash) MerGachaTime = SceneManager.Instance.AddKorRealTime(Helper.MerGachaTime);
    }

    /// <summary>Takes back every flag and leader skill, and gives what their levels cost.</summary>
    public StdBigNumber ResetFlag() =>
        ResetFlags(BattleList, PassiveGroupType.PG_BATTLE)
        + ResetFlags(ManageList, PassiveGroupType.PG_MANAGE)
        + ResetLeaderSkills();

    /// <summary>Recounts the all-clear achievement: the other achievements whose last step is reached.</summary>
    public AchievData? RefreshAchieClearCount()
    {
        var allClear = AchieList.FindLast(step => step.Type == QuestGroupType.QG_ACHI_ALL_CLEAR);
        if (allClear is null) return null;
        allClear.CurCondition =
            AchieList.Count(step => step.Type != allClear.Type && step.IsLastStep && step.IsComplete);
        return allClear;
    }

    public void InitTodayQuest() => InitQuests(QuestType.QT_TODAY_QUEST);

    /// <summary>Replaces the quests of one kind by the first of each group.</summary>
    public void InitQuests(QuestType type)
    {
        QuestList.RemoveAll(quest => quest._QuestType == type);
        foreach (var row in Rows.FirstQuests(type)) QuestList.Add(new QuestData(row.GetTableID(), 0, type, false));
    }

    public void InitAchievements()
    {
        AchieList.Clear();
        foreach (var row in Rows.FirstQuests(QuestType.QT_ACHIEVEMENT))
            AchieList.Add(new AchievData(false, row.GetTableID(), StageNumber, 0));
    }

    private static GachaMerData RollOffer(int slot)
    {
        var barredGroup = slot == Helper.MaxMerGachaCount - 1 ? RegularRecruitGroup : LastSlotRecruitGroup;
        var rows = DatabaseManager.Instance.GetStoreUnitList().Where(row => row.GetGroup() != barredGroup).ToList();
        var row = Gacha.DrawRecruitRow(rows);
        var unit = Gacha.PickMercenary(row.GetTire());
        var amount = Dice.Range(row.GetMinStack(), row.GetMaxStack() + 1);
        return new GachaMerData(amount, amount, 0, row.GetId(), unit.GetUnitID());
    }

    private static StdBigNumber ResetFlags(List<PassiveData> flags, PassiveGroupType group)
    {
        StdBigNumber refund = 0;
        foreach (var flag in flags) refund += Helper.GetFlagPassiveCost(flag.PassiveID, 0, flag.Level);
        flags.Clear();
        flags.AddRange(Rows.Passives(group).Select(row => new PassiveData(row.GetTableID(), 0)));
        return refund;
    }

    private StdBigNumber ResetLeaderSkills()
    {
        StdBigNumber refund = 0;
        foreach (var skill in LeaderSkillList) refund += Helper.GetSkillUpgradeCost(skill.SkillId, 0, skill.SkillLevel);

        LeaderSkillList.Clear();
        var freeSkills = 0;
        foreach (var row in DatabaseManager.Instance.GetSkillTableList())
        {
            if ((SkillType)row.GetSkillType() != SkillType.S_LeaderSkill || row.GetLevel() != 0) continue;
            var (level, slot) = row.GetUpgradeCost() == 0 ? (1, ++freeSkills) : (0, 0);
            LeaderSkillList.Add(new LeaderSkill(false, level, row.GetTableID(), slot, 0));
        }

        return refund;
    }
}
