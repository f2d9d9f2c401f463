namespace FiveBanners.Game;

/// <summary>Lists the quests and the achievements on two tabs, and pays their rewards.</summary>
public sealed partial class QuestPopup : UIBasePanel
{
    public const int QuestTab = 1;
    public const int AchievementTab = 2;

    /// <summary>Its first child is the pattern of a row. A row in use is named by the number of its group.</summary>
    public required Node SlotGrid;

    /// <summary>A tab is its chosen look, and then its other look, which is the button.</summary>
    public required Node[] TapQuest, TapAchiev;

    /// <summary>The dots on the two tabs.</summary>
    public required Node[] TapNewAlarm;

    public required Label AutoClearTimeLbl;
    public required ProgressBar AutoClearTimer;

    private int CurTap;
    private string TimerStr = "";
    private (int Minutes, int Seconds)? shownTime;

    private static bool IsInStage => SceneManager.CurGameType == GameType.Stage;

    public override void UIInit()
    {
        base.UIInit();
        TimerStr = LocManager.GetUIGroup("UI_301");
        Node.Child("BtnAll").OnClick(OnClickAllReward);
        Node.Child("BtnClose").OnClick(Shout);
        TapQuest[1].OnClick(() => OnClickTap(QuestTab));
        TapAchiev[1].OnClick(() => OnClickTap(AchievementTab));
        ShowFuc(ShowParams);
    }

    public override void ShowFuc(object?[] showParams)
    {
        base.ShowFuc(showParams);
        OnClickTap((int)showParams[0]!);
    }

    public override void Shout()
    {
        base.Shout();
        if (!IsInStage) uiMgr.GetUiPanel<LobbyPanel>()?.CheckAlarm();
        uiMgr.CheckTopMenuAlarm(true);
    }

    // A prestige or a new day replaces the quests.
    public override void OnUncovered() => OnClickTap(CurTap);

    public void OnClickTap(int tapType)
    {
        CurTap = tapType;
        var isQuests = tapType == QuestTab;
        TapQuest[0].Active = TapAchiev[1].Active = isQuests;
        TapQuest[1].Active = TapAchiev[0].Active = !isQuests;
        AutoClearTimer.Node.Active = isQuests && IsInStage;
        Node.Child("hint").Active = !AutoClearTimer.Node.Active;
        ShowAutoClearTime();

        ShowList(isQuests ? Sorted(_GM.GetQuestList(), Goal.Of) : Sorted(_GM.GetAchievList(), Goal.Of));
        RefreshDots();
    }

    /// <summary>Brings the row of that group up to date, if the tab has one.</summary>
    public void RefreshSlot(QuestType questType, bool isClear, int id, int cur, int max, QuestGroupType type) =>
        RefreshSlot(new Goal(questType, isClear, id, cur, max, type));

    public void RefreshSlot(Goal goal)
    {
        if (SlotGrid.Find(SlotName(goal)) is { } slot) Fill(slot, goal);
    }

    protected override void OnLateFrame()
    {
        if (InGameInfo.IsGameStart) ShowAutoClearTime();
    }

    private static string SlotName(Goal goal) => $"{(int)goal.Group}";

    /// <summary>Sorts the player's own list, whose order is also that of the alarms.</summary>
    private static List<Goal> Sorted<T>(List<T> records, Func<T, Goal> goalOf)
    {
        records.Sort((a, b) => goalOf(a).CompareTo(goalOf(b)));
        return [.. records.Select(goalOf)];
    }

    private void ShowList(List<Goal> goals)
    {
        foreach (var slot in SlotGrid.Children) (slot.Name, slot.Active) = ("spare", false);
        foreach (var (i, goal) in goals.Index())
        {
            var slot = SlotGrid.CellAt(i);
            slot.Active = true;
            Fill(slot, goal);
        }

        SlotGrid.Require<Grid>().Reposition();
        SlotGrid.GetInParents<ScrollView>()!.ResetPosition();
    }

    private void Fill(Node slot, Goal goal)
    {
        var current = Math.Min(goal.Current, goal.Target);
        slot.Name = SlotName(goal);
        slot.Child<Picture>("icon").SpriteName = goal.Row.GetIcon();
        slot.Child<Label>("name").Text = LocManager.FormatUI($"{goal.Group}", goal.Target);
        slot.Child<Picture>("slider").FillAmount = (float)current / goal.Target;
        slot.Child<Label>("slider/value").Text = $"{current} / {goal.Target}";
        slot.Child<Picture>("get").SpriteName = Theme.IconOf(goal.RewardType);
        slot.Child<Label>("get/value").Text = UIManager.TransitionAlphabet(goal.Reward);

        // A claim that is not due is refused with its reason, so all three buttons can ask for it.
        var shown = goal.IsClaimed ? "BtnClear" : goal.IsComplete ? "BtnReward" : "BtnTemp";
        Action<QuestGroupType> claim = goal.Kind == QuestType.QT_ACHIEVEMENT ? OnClickAchievReward : OnClickQuestReward;
        foreach (var name in (string[])["BtnReward", "BtnTemp", "BtnClear"])
        {
            slot.Child(name).Active = name == shown;
            slot.Child(name).OnClick(() => claim(goal.Group));
        }
    }

    // Only the tab that is not shown has its dot brought up to date; the shown tab's dot stays as it was. Both are
    // set when a list is built, and stay as they are while its rows change.
    private void RefreshDots()
    {
        if (CurTap == QuestTab) TapNewAlarm[1].Active = _GM.HasAchievementToClaim;
        else TapNewAlarm[0].Active = _GM.HasQuestToClaim;
    }

    private void ShowAutoClearTime()
    {
        AutoClearTimer.Value = InGameInfo.DefaultAutoQuest / Helper.DefaultAutoQuestTime;
        var time = Countdown.MinutesAndSeconds(Helper.DefaultAutoQuestTime - InGameInfo.DefaultAutoQuest);
        if (time == shownTime) return;
        shownTime = time;
        AutoClearTimeLbl.Text = string.Format(TimerStr, time.Minutes, time.Seconds);
    }
}
