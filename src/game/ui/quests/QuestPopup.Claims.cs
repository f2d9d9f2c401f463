/*
 * Claims the rewards of quests and achievements, singly or for the whole tab. A single claim must
 * get past Refuses; Claim then settles it through _GM and refreshes the wealth shown, and
 * RefreshSoon redraws the row a moment later with the goal that Claim returned. The loops that
 * claim a whole tab pick only claimable goals and redraw at once. Quest claims also close the
 * matching alarms on the HUD.
 */
namespace FiveBanners.Game;

// Claiming one reward, or all of a tab.
public sealed partial class QuestPopup
{
    // Lets the button finish its dip before the row turns into the next goal.
    private const float RefreshDelay = 0.1f;

    /// <summary>
    /// Null outside a stage, so callers reach it with ?. and skip the alarms there.
    /// </summary>
    private static InGamePanel? Hud => IsInStage ? uiMgr.GetUiPanel<InGamePanel>() : null;

    public void OnClickQuestReward(QuestGroupType type)
    {
        if (_GM.GetQuestDataForType(type) is not { } quest || Refuses(Goal.Of(quest), "UI_224")) return;

        var reward = Goal.Of(quest).RewardType;
        var next = Claim(quest);
        RefreshSoon(() => RefreshQuestSlots(next));
        Goal.PlayRewardSound(reward);
        Hud?.CloseQuestAlarm(type);
    }

    public void OnClickAchievReward(QuestGroupType type)
    {
        if (_GM.GetAchievDataForType(type) is not { } step || Refuses(Goal.Of(step), "UI_225")) return;

        SceneManager.PlayUI(SFXUIType.GEM);
        var next = Claim(step);
        // Claiming an achievement does not add to the day's count of claims, so its own row is
        // enough.
        RefreshSoon(() => RefreshSlot(Goal.Of(next)));
    }

    public void OnClickAllReward()
    {
        var hasClaimed = CurTap == QuestTab ? ClaimAllQuests() : ClaimAllAchievements();
        if (!hasClaimed) Toast("UI_270");
    }

    /// <summary>Tells the player why a goal cannot be claimed; false when it can.</summary>
    private static bool Refuses(Goal goal, string claimedKey)
    {
        // A goal at 5 of 5 and unclaimed is let through; at 5 of 5 and claimed it gives the
        // claimedKey toast; at 3 of 5 it gives the progress toast with both numbers.
        if (goal is { IsComplete: true, IsClaimed: false }) return false;
        if (goal.IsComplete) Toast(claimedKey);
        else Toast("UI_097", goal.Current, goal.Target);
        return true;
    }

    private static QuestData Claim(QuestData quest)
    {
        var next = _GM.ClearQuest(quest, quest.Row);
        // The day's count of claims is itself a quest; this test keeps its own claim from raising
        // it.
        if (next.Type != QuestGroupType.QG_TODAY_QUEST_CLEAR)
            _GM.AddQuestCondition(QuestGroupType.QG_TODAY_QUEST_CLEAR, 1);
        uiMgr.RefreshUiWealth(Goal.Of(quest).RewardType);
        return next;
    }

    private static AchievData Claim(AchievData step)
    {
        var next = _GM.ClearAchievement(step, step.Row);
        uiMgr.RefreshUiWealth(Goal.Of(step).RewardType);
        SceneManager.Instance.GoogleAchievement(next.Type, next.Number, next.CurCondition, next.MaxCondition);
        return next;
    }

    private bool ClaimAllQuests()
    {
        HashSet<CostType> rewards = [];
        // Searches the list anew after each claim, because a claim raises the day's count and can
        // make that quest claimable in turn. The loop relies on ClearQuest leaving the quest no
        // longer claimable.
        while (_GM.GetQuestList().Find(quest => quest.IsClaimable) is { } quest)
        {
            rewards.Add(Goal.Of(quest).RewardType);
            RefreshQuestSlots(Claim(quest));
        }

        foreach (var quest in _GM.GetQuestList()) Hud?.CloseQuestAlarm(quest.Type);
        // The set holds a currency once, so ten gem rewards still play a single gem sound.
        if (rewards.Contains(CostType.C_CASH)) SceneManager.PlayUI(SFXUIType.GEM);
        if (rewards.Contains(CostType.C_GOLD)) SceneManager.PlayUI(SFXUIType.GOLD);
        return rewards.Count > 0;
    }

    private bool ClaimAllAchievements()
    {
        // Read ahead of the loop, which claims the very steps that this asks about.
        var hasAny = _GM.HasAchievementToClaim;
        while (_GM.GetAchievList().Find(step => step.IsClaimable) is { } step) RefreshSlot(Goal.Of(Claim(step)));
        SceneManager.PlayUI(SFXUIType.GEM);
        return hasAny;
    }

    /// <summary>A claim changes its own row, and that of the day's count of claims.</summary>
    private void RefreshQuestSlots(QuestData next)
    {
        RefreshSlot(Goal.Of(next));
        if (_GM.GetQuestDataForType(QuestGroupType.QG_TODAY_QUEST_CLEAR) is { } count) RefreshSlot(Goal.Of(count));
    }

    private void RefreshSoon(Action refresh) => GameManager.Delay(
        () =>
        {
            // The popup can be closed during the 0.1 seconds of delay, and its rows must not be
            // touched after that.
            if (this.Exists()) refresh();
        },
        RefreshDelay);
}
