/*
 * Shows wealth, group level and alarm dots from GameManager, and opens popups through UIManager.
 * OnCreated fills in the level and wires the buttons; counters and dots change when RefreshWealth
 * and CheckAlarm are called, not by themselves. The quest dot also steers which tab its button
 * opens, and the flag stays grey until the screen that greyed it lets go.
 */
namespace FiveBanners.Game;

/// <summary>
/// The bar over every screen of a signed-in player: the counters, the group's flag and the menu buttons.
/// </summary>
public sealed class TopMenu : Component
{
    private const string NotInPreviewText = "UI_117";

    public required Node QuestAlarm;
    public required Node PrestigeAlarm;
    public required Node BtnOption;
    public required Node BtnHelp;
    public required Node BtnPrestige;
    public required Node BtnQuest;
    public required Picture FlagIcon;
    public required Node FlagEffGo;
    public required Label Gold;
    public required Label Cash;
    public required Label Prestige;
    public required Label GroupLv;

    /// <summary>For gold, gems and prestige, in that order; so is <see cref="AniTween"/>.</summary>
    public required Node[] AddEff;

    /// <summary>
    /// Indexed together with AddEff by the counter number that Show receives, so both need three
    /// entries in the same order.
    /// </summary>
    public required ScaleTween[] AniTween;

    // The screen that greyed the flag, and alone may restore it.
    private string? HideFlagTarget;

    private static UIManager _uiMgr => UIManager.Instance;

    private static GameManager _GM => GameManager.Instance;

    /// <summary>Refreshes one counter, or all three for <see cref="CostType.NONE"/>.</summary>
    public void RefreshWealth(CostType type)
    {
        // A currency without a counter here, such as C_MONEY, passes all three tests and changes
        // nothing.
        if (type is CostType.NONE or CostType.C_GOLD)
            Show(0, Gold, UIManager.TransitionAlphabet(_GM.GetWealth(CostType.C_GOLD)));
        if (type is CostType.NONE or CostType.C_CASH)
            Show(1, Cash, _GM.GetWealth(CostType.C_CASH).ToString());
        if (type is CostType.NONE or CostType.C_PRESTIGE)
            Show(2, Prestige, UIManager.TransitionAlphabet(_GM.GetWealth(CostType.C_PRESTIGE)));
    }

    public void RefreshMerGroupLv() => GroupLv.Text = $"{_GM.MerGroupLevel}";

    /// <param name="isCheck">False lights the quest dot without looking.</param>
    public void CheckAlarm(bool isCheck)
    {
        QuestAlarm.Active = !isCheck || _GM.HasQuestToClaim || _GM.HasAchievementToClaim;
        // Lit while the calculated group level exceeds the current one; without a check the dot
        // stays as it was.
        if (isCheck) PrestigeAlarm.Active = _GM.MerGroupLevel < Helper.CalculatorMerGroupLv();
    }

    public void ActiveTopMenu(bool isActive) =>
        BtnOption.Active = BtnQuest.Active = BtnPrestige.Active = BtnHelp.Active = isActive;

    public void ActiveFlag(bool isHide, string howAreYou)
    {
        // If screen A greyed the flag, calls from B are ignored, to grey as well as to restore,
        // until A passes false and clears the target.
        if (HideFlagTarget is not null && HideFlagTarget != howAreYou) return;
        HideFlagTarget = isHide ? howAreYou : null;
        FlagEffGo.Active = !isHide;
        FlagIcon.Color = isHide ? Theme.Greyed : Color.White;
    }

    protected override void OnCreated()
    {
        RefreshMerGroupLv();
        BtnOption.OnClick(_uiMgr.OpenSettingPopup);
        // The game type is read at the click, as it can change after the bar is created.
        BtnHelp.OnClick(() => _uiMgr.OpenHelpPopup(SceneManager.CurGameType == GameType.Lobby));
        // The click goes on the icon's parent, which must therefore exist.
        FlagIcon.Node.Parent!.OnClick(OnClickMastery);
        BtnPrestige.OnClick(() => OnClickFalg(FlagPopup.PrestigePage));
        Node.Child("Wealth/BtnAdd").OnClick(() => PackOffers.OfferGold(PackOffers.ItemPack(PackageType.PT_GOLD_1)));
        BtnQuest.OnClick(OnClickQuest);
    }

    private static void OnClickMastery()
    {
        // Ignored while the store shows its unit reveal; with no store panel the pattern fails to
        // match and the page opens.
        if (_uiMgr.GetUiPanel<StorePanel>() is not { UnitPopup.Active: true }) OnClickFalg(FlagPopup.MasteryPage);
    }

    private static void OnClickFalg(byte openType)
    {
        if (SceneManager.CurGameType == GameType.SkillView) _uiMgr.AddLabelPop(LocManager.GetUIGroup(NotInPreviewText));
        else _uiMgr.OpenFlagPopup(true, openType);
    }

    private void OnClickQuest()
    {
        // Quests win when both can be claimed. A dot lit by CheckAlarm(false) with nothing to
        // claim also leads to the quest tab.
        var isForAchievement = QuestAlarm.Active && !_GM.HasQuestToClaim && _GM.HasAchievementToClaim;
        _uiMgr.OpenQuestPopup(isForAchievement ? QuestPopup.AchievementTab : QuestPopup.QuestTab);
    }

    private void Show(int counter, Label label, string amount)
    {
        label.Text = amount;
        AniTween[counter].Restart();
        AddEff[counter].Replay();
    }
}
