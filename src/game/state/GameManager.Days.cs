namespace FiveBanners.Game;

// The day rollover and the daily reward.
public sealed partial class GameManager
{
    // A day begins before its popup pays. This event record exists only in between, should the game end there.
    private const string DailyRewardEvent = "daily_reward";
    private const string Owed = "owed";

    /// <summary>
    /// A day has begun whose reward is not paid yet; entering the lobby then opens the daily-reward popup.
    /// </summary>
    public bool IsTodayFirstLogin { get; private set; }

    private bool IsDailyRewardOwed => XmlDoc.GetValue(SaveNames.EventTime, DailyRewardEvent) == Owed;

    public List<DailyRewardData> GetDailyRewardDataList() => Player.DailyRewardList;

    /// <summary>Grants a day's reward and gives its row.</summary>
    /// <param name="id">The daily-reward row.</param>
    /// <param name="unitTable">The mercenary granted, when the reward is one.</param>
    public DataDailyRewardTable DailyReward(int id, out DataUnitTable? unitTable)
    {
        var row = Rows.DailyReward(id);
        unitTable = GrantDailyReward(row);
        IsTodayFirstLogin = false;
        XmlDoc.Remove(SaveNames.EventTime, DailyRewardEvent);
        SaveGameData();
        App.SaveToCloud(isAuto: true);
        return row;
    }

    /// <summary>Starts the new day, if one has come, and shows its reward.</summary>
    public void CheckTomorrow()
    {
        if (_UserInfo is null || !App.CheckTomorrow) return;
        ResetTodayData();
        UIManager.Instance.OpenDailyRewardPopup(true);
    }

    /// <summary>The rollover: new daily quests, and the next rung of the reward ladder.</summary>
    public void ResetTodayData()
    {
        var ladder = Player.DailyRewardList;
        if (IsDailyRewardOwed && ladder.FindLast(rung => rung.IsClear) is { } unpaid)
            GrantDailyReward(Rows.DailyReward(unpaid.TableId));

        if (ladder.Find(rung => !rung.IsClear) is { } next) next.IsClear = true;
        else Player.ResetDailyRewardData();
        Player.InitTodayQuest();
        BeginDay();

        WriteGoals();
        SaveAccount(SaveAccountType.DAILY_REWARD);
        SaveUserData(SaveType.ACCOUNT, SaveAccountType.LAST_LOGIN_TIME);
    }

    private void BeginDay()
    {
        IsTodayFirstLogin = true;
        App.LastLoginTime = App.KorRealTime;
        XmlDoc.SetValue(SaveNames.EventTime, DailyRewardEvent, Owed);
    }

    /// <summary>A row grants one kind only: buffs, or else a mercenary, or else gems.</summary>
    private DataUnitTable? GrantDailyReward(DataDailyRewardTable row)
    {
        if (row.GetRewardBuff() is { Length: > 0 } buffs)
        {
            foreach (var buff in ParseBuffs(buffs)) SetADBuffData(buff);
            return null;
        }

        if (row.GetRewardUnit() is { Length: > 0 } candidates)
        {
            var unitIds = candidates.Split('/');
            var unit = Rows.Unit(unitIds[Dice.Range(0, unitIds.Length)]);
            AddMerUnit(unit, 1);
            return unit;
        }

        if (row.GetRewardCash() > 0) AddWealth(CostType.C_CASH, row.GetRewardCash());
        return null;
    }
}
