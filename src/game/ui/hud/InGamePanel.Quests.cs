namespace FiveBanners.Game;

// The alarms of finished quests. One is claimed by a tap, by the auto-quest buff, or when the timer is full.
public sealed partial class InGamePanel
{
    private const byte TimerRuns = 0, TimerIsFull = 2;

    /// <summary>The alarm slots, each with the picture "icon". They rest off the screen and show at x = 0.</summary>
    public required Node[] QuestPopList;

    public required Node[] EffQuestGoldReward;
    public required Node[] EffQuestCashReward;
    public required ProgressBar QuestClearTimer;

    private QuestAlarmData[] _QuestAlarmData = [];
    private ADBuffData? QuestAutoData;
    private byte IsYeildClearQuest;

    private bool IsAutoQuestRunning => QuestAutoData is { Duration: > 0 };

    /// <summary>With no slot free, the alarm takes the place of the one that has waited longest.</summary>
    public void QuestClearAlarm(QuestData data)
    {
        uiMgr.CheckTopMenuAlarm(false);
        var slot = Array.Find(_QuestAlarmData, slot => !slot.IsStart)
            ?? _QuestAlarmData.Where(slot => slot.RunTime > 0).MaxBy(slot => slot.RunTime);
        slot?.SlideIn(data);
    }

    /// <summary>Drops the alarm of a group, and raises that of one other quest that waits.</summary>
    public void CloseQuestAlarm(QuestGroupType type)
    {
        AlarmOf(type)?.Free();
        if (_GM.GetQuestList().Find(quest => quest.IsClaimable && AlarmOf(quest.Type) is null) is { } waiting)
            QuestClearAlarm(waiting);
    }

    /// <summary>Claims the quest of a group from the alarm slot <paramref name="arr"/>.</summary>
    public void OnClickQuestReward(QuestGroupType type, int arr)
    {
        if (_GM.GetQuestDataForType(type) is not { IsClaimable: true } quest) return;

        Claim(quest);
        var reward = (CostType)quest.Row.GetRewardType();
        (reward == CostType.C_GOLD ? EffQuestGoldReward : EffQuestCashReward)[arr].Replay();
        Goal.PlayRewardSound(reward);
        CloseQuestAlarm(type);
        uiMgr.CheckTopMenuAlarm(true);
    }

    private static void Claim(QuestData quest)
    {
        var next = _GM.ClearQuest(quest, quest.Row);
        if (uiMgr.GetUiPanel<QuestPopup>() is { IsActive: true } popup) popup.RefreshSlot(Goal.Of(next));
        if (next.Type != QuestGroupType.QG_TODAY_QUEST_CLEAR)
            InGameInfo.Instance.AddQuestData(QuestGroupType.QG_TODAY_QUEST_CLEAR, 1);
        uiMgr.RefreshUiWealth((CostType)quest.Row.GetRewardType());
    }

    private static void ClaimEveryQuest()
    {
        while (_GM.GetQuestList().Find(quest => quest.IsClaimable) is { } quest) Claim(quest);
    }

    private QuestAlarmData? AlarmOf(QuestGroupType type) =>
        Array.Find(_QuestAlarmData, slot => slot.IsStart && slot.QuestType == type);

    private void SetUpAlarms()
    {
        foreach (var slot in _QuestAlarmData) slot.Go.OnClick(slot.SlideOut);
        foreach (var quest in _GM.GetQuestList().Where(quest => quest.IsClaimable).Take(_QuestAlarmData.Length))
            QuestClearAlarm(quest);
        IsYeildClearQuest = TimerRuns;
        QuestClearTimer.Node.Active = true;
    }

    private void MoveAlarms()
    {
        for (var i = 0; i < _QuestAlarmData.Length; i++)
        {
            var slot = _QuestAlarmData[i];
            if (!slot.IsStart || !slot.Advance(InGameInfo.DeltaTime)) continue;

            if (slot.IsCloseSlot)
            {
                var type = slot.QuestType;
                slot.Free();
                OnClickQuestReward(type, i);
            }
            else if (IsAutoQuestRunning) slot.SlideOut();
            else if (IsYeildClearQuest == TimerIsFull)
            {
                (IsYeildClearQuest, InGameInfo.DefaultAutoQuest) = (TimerRuns, 0);
                slot.SlideOut();
            }
        }
    }

    private void LookUpAutoQuest() => QuestAutoData = _GM.GetADBuffDataForPackType(ADBuffTypePack.AUTO_QUEST, true);

    private void AdvanceAutoClear()
    {
        LookUpAutoQuest();
        if (IsYeildClearQuest != TimerRuns || IsAutoQuestRunning) return;

        if (InGameInfo.DefaultAutoQuest >= Helper.DefaultAutoQuestTime) IsYeildClearQuest = TimerIsFull;
        else InGameInfo.DefaultAutoQuest += InGameInfo.DeltaTime;
        QuestClearTimer.Value = InGameInfo.DefaultAutoQuest / Helper.DefaultAutoQuestTime;
    }
}
