namespace FiveBanners.Game;

// One operation for each screen, which fixes the order of its show parameters.
public sealed partial class UIManager
{
    public UIBasePanel OpenInGamePanel() => OpenPanel(ScreenPaths.InGame, false);

    public void OpenLobbyPanel()
    {
        if (OpenUIId is LobbyRequest.None or LobbyRequest.Mastery) ActiveTopMenuBtns(true);
        OpenPanel(ScreenPaths.Lobby, false);
    }

    /// <summary>Has the lobby open a screen: at once, or on the way back from a battle when it next shows.</summary>
    /// <param name="request">A <see cref="LobbyRequest"/>.</param>
    public void GoTo(byte request)
    {
        if (GetUiPanel<LobbyPanel>() is { } lobby) lobby.Open(request);
        else OpenUIId = request;
    }

    public void OpenMerPanel(bool isHelp) => OpenFullScreen(ScreenPaths.Mercenary, isHelp);

    public void OpenStorePanel(string openTab, string openHeroId) =>
        OpenFullScreen(ScreenPaths.Store, openTab, openHeroId);

    /// <param name="targetId">Empty for the equipped hero.</param>
    public void OpenHeroPanel(string targetId) => OpenFullScreen(ScreenPaths.Hero, targetId);

    /// <param name="openType">1 for the quests, 2 for the achievements.</param>
    public void OpenQuestPopup(int openType) => OpenPanel(ScreenPaths.Quest, openType);

    public void OpenIntroPanel() => OpenPanel(ScreenPaths.Intro, false);

    public LoadingPanel? OpenLoadingPanel(LoadingState type) => OpenPanel(ScreenPaths.Loading, type) as LoadingPanel;

    /// <param name="helpState">1 for the mastery page, 2 for the prestige page.</param>
    public void OpenFlagPopup(bool isLobby, byte helpState) => OpenPanel(ScreenPaths.Flag, isLobby, helpState);

    public void OpenBuffPopup(bool isApplyList) => OpenPanel(ScreenPaths.Buff, isApplyList);

    public void OpenSettingPopup() => OpenPanel(ScreenPaths.Setting, false);

    public void OpenDailyRewardPopup(bool isFirst) => OpenPanel(ScreenPaths.DailyReward, isFirst);

    public void OpenHelpPopup(bool isLobby) => OpenPanel(ScreenPaths.Help, isLobby);

    public void OpenEconomyPopup(int retryCount) => OpenPanel(ScreenPaths.Economy, retryCount);

    public MerDetailPopup? OpenMerDetailPopup(
        bool isSimple,
        string unitId,
        MerDetailPopup.Callback? equipCallback,
        MerDetailPopup.Callback? unEquipCallback,
        MerDetailPopup.Callback? enchantCallback,
        MerDetailPopup.Callback? shoutCallback) =>
        OpenPanel(
            ScreenPaths.MerDetail, isSimple, unitId, equipCallback, unEquipCallback, enchantCallback, shoutCallback)
            as MerDetailPopup;

    public void RefreshMerDetailPopup() => GetUiPanel<MerDetailPopup>()?.RefreshPopup();

    public void SetDamageText(Unit unit, byte textType) =>
        GetUiPanel<InGamePanel>()?.BoardPanel.SetDamageText(unit, textType);

    public void SetSkillName(Unit unit, int skillId) =>
        GetUiPanel<InGamePanel>()?.BoardPanel.SetSkillName(skillId, unit);

    private void OpenFullScreen(string path, params object?[] showParams)
    {
        // The quest list leaves the top bar usable, so it can still be up, and would cover the new screen.
        GetUiPanel<QuestPopup>()?.Shout();
        OpenPanel(path, showParams);
        ActiveTopMenuBtns(false);
    }
}
