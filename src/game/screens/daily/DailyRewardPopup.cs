/*
 * Shows the login calendar and, when the first parameter is true, grants the reward of the last
 * cleared day. UIInit passes its parameters to ShowFuc, which fills the slots and calls Grant for
 * today; that puts a unit or item popup over the calendar. Shout then works in two steps: one call
 * takes down that popup and stamps the day, the next closes the panel. Meanwhile OnLateFrame
 * counts down to midnight.
 */
namespace FiveBanners.Game;

/// <summary>The week of login rewards. Opened for a new day, it grants that day's reward.</summary>
public sealed class DailyRewardPopup : UIBasePanel
{
    private const string TimeStr = "UI_242";

    /// <summary>Carries the <see cref="UnitReveal"/>.</summary>
    public required Node UnitPopup;

    /// <summary>Presents a reward that is no unit.</summary>
    public required Node RewardPopup;

    public required Node GridTf;
    public required Node BtnOk;
    public required Node UnitBtnOk;
    public required Label UpdateTime;

    private bool IsFirst;
    private DailyRewardSlot? todaySlot;
    private int shownSecond = -1;

    public override void UIInit()
    {
        base.UIInit();
        ShowFuc(ShowParams);
        GridTf.Require<Grid>().Reposition();
        foreach (var button in (Node[])[BtnOk, UnitBtnOk, RewardPopup.Child("BtnOk")]) button.OnClick(Shout);
    }

    public override void ShowFuc(object?[] showParams)
    {
        base.ShowFuc(showParams);
        // The popups go down before the loop, since Grant may raise one of them again.
        UnitPopup.Active = RewardPopup.Active = false;
        IsFirst = showParams is [true, ..];

        // Today is the last day reached.
        var days = _GM.GetDailyRewardDataList();
        // With days 0 to 2 cleared, today is 2, days 0 and 1 are past and the rest are to come.
        // With none cleared it is -1, so every day is to come and nothing is granted.
        var today = days.FindLastIndex(day => day.IsClear);
        foreach (var (index, day) in days.Index())
        {
            var slot = GridTf.CellAt(index).Require<DailyRewardSlot>();
            if (index == today) todaySlot = slot;
            if (index == today && IsFirst) Grant(day);
            slot.SetSlot(day, IsFirst, isToday: index == today, isYesterDay: index < today, isTomorrow: index > today);
        }
    }

    public override void Shout()
    {
        if (TryHide(UnitPopup, RewardPopup))
        {
            // The layer hid the stamp as it came down.
            todaySlot?.Stamp();
            return;
        }

        base.Shout();

        // A day can also turn in a stage, where the lobby's help would open the lobby's screens over the fight.
        if (SceneManager.CurGameType == GameType.Lobby) WelcomeNewPlayer();
    }

    public void OnUnitPop(DataUnitTable unitTable)
    {
        SceneManager.PlayUI(SFXUIType.GACHA_REWARD);
        UnitPopup.Require<UnitReveal>().Show(unitTable, UIManager.TransitionAlphabet);
    }

    protected override void OnLateFrame()
    {
        var now = SceneManager.Instance.KorRealTime;
        var second = (int)now.TimeOfDay.TotalSeconds;
        // The text is rebuilt just when the second changes; the initial -1 matches no second, so
        // the first frame draws.
        if (second == shownSecond) return;
        shownSecond = second;
        // At 21:15:30 this gives 2, 44 and 29; at 23:59:59 it gives three zeros.
        UpdateTime.Text = LocManager.FormatUI(TimeStr, 23 - now.Hour, 59 - now.Minute, 59 - now.Second);
    }

    private static void WelcomeNewPlayer()
    {
        if (FirstRun.IsDue(FirstRun.LobbyHelp))
        {
            uiMgr.OpenHelpPopup(isLobby: true);
            FirstRun.MarkShown(FirstRun.LobbyHelp);
        }

        if (FirstRun.IsDue(FirstRun.Welcome)) uiMgr.GetUiPanel<LobbyPanel>()?.OpenFirstEventPopup();
    }

    private void Grant(DailyRewardData day)
    {
        _GM.DailyReward(day.TableId, out var unit);
        if (unit is not null) OnUnitPop(unit);
        else ShowItem(day);
        uiMgr.RefreshUiWealth(CostType.C_CASH);
    }

    private void ShowItem(DailyRewardData day)
    {
        RewardPopup.Active = true;
        RewardPopup.Child<DailyRewardSlot>("slot").SetTodayPopItem(day);
        SceneManager.PlayUI(SFXUIType.DAILY_REWARD);
    }
}
