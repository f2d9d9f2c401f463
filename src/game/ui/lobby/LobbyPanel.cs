namespace FiveBanners.Game;

/// <summary>The home screen: the squad on its map, and the way to every other screen.</summary>
public sealed partial class LobbyPanel : UIBasePanel
{
    public required Node MerAlarm;
    public required Node AchieAlarm;
    public required Node OpenEventPop;
    public required Node UpdateRewardPop;
    public required Node HeroRoot;

    /// <summary>One for each slot of the squad.</summary>
    public required IReadOnlyList<Node> MerRoots;
    public required Label StageNumber;
    public required Label GroupName;

    public override void UIInit()
    {
        base.UIInit();
        OpenEventPop.Active = UpdateRewardPop.Active = false;
        BindButtons();
        PayEntryReward();
        uiMgr.IsChangeMer = uiMgr.IsChangeHero = true;
        ShowFuc(ShowParams);
        uiMgr.RefreshUiWealth(CostType.NONE);
    }

    public override void ShowFuc(object?[] showParams)
    {
        base.ShowFuc(showParams);
        CheckAlarm();
        CheckMerAlarm();
        uiMgr.CheckTopMenuAlarm(true);
        OnRefreshStageNumber();
        RefreshSquad();
        _GM.SaveGameData();
        OpenRequestedScreen();
    }

    /// <summary>The back key answers the gift in front as its button would; it has been paid already.</summary>
    public override void Shout()
    {
        // Both hang under the screen, where the one drawn last is in front.
        var front = Node.Children.LastOrDefault(
            layer => layer.Active && (layer == OpenEventPop || layer == UpdateRewardPop));
        if (front is null) base.Shout();
        else front.Child<EventTrigger>("BtnOk").Click();
    }

    public override void OnUncovered()
    {
        CheckAlarm();
        CheckMerAlarm();
    }

    /// <param name="request">A <see cref="LobbyRequest"/>. Under a popup the lobby stays shown.</param>
    public void Open(byte request)
    {
        switch (request)
        {
            case LobbyRequest.Prestige: uiMgr.OpenFlagPopup(true, FlagPopup.PrestigePage); break;
            case LobbyRequest.Mastery: uiMgr.OpenFlagPopup(true, FlagPopup.MasteryPage); break;
            case LobbyRequest.Hero: LeaveFor(() => uiMgr.OpenHeroPanel("")); break;
            case LobbyRequest.Mercenaries: LeaveFor(() => uiMgr.OpenMerPanel(true)); break;
            case LobbyRequest.HeroShop: LeaveFor(() => uiMgr.OpenStorePanel("hero", "")); break;
            case LobbyRequest.Recruits: LeaveFor(() => uiMgr.OpenStorePanel("mer", "")); break;
        }
    }

    public void CheckAlarm() => AchieAlarm.Active = _GM.HasAchievementToClaim;

    public void OnRefreshStageNumber() => StageNumber.Text = LocManager.FormatUI("UI_127", _GM.StageNumber);

    protected override void OnLateFrame()
    {
        // After a logout the lobby stays up, with no player, until the curtain has closed.
        if (_GM._UserInfo is null) return;
        GroupName.Text = _GM.MerGroupName;
        _GM.CheckTomorrow();
    }

    private void BindButtons()
    {
        var scenes = SceneManager.Instance;
        Bind("BtnBattle", scenes.LoadStage);
        Bind("BtnMer", () => LeaveFor(() => uiMgr.OpenMerPanel(false)));
        Bind("BtnStore", () => Open(LobbyRequest.HeroShop));
        Bind("BtnHero", () => Open(LobbyRequest.Hero));
        Bind("BtnBossRaid", () => SceneManager.ShowNotice("UI_326"));
        Bind("BtnTrophy", () => uiMgr.OpenQuestPopup(QuestPopup.AchievementTab));
        Bind("BtnCafe", scenes.OpenForum);
        Bind("BtnRank", scenes.ShowLeaderboardUI);
        Bind("BtnMerGroup", () => Open(LobbyRequest.Mastery));

        void Bind(string name, Action action) => Node.Child($"Button/{name}").OnClick(action);
    }

    private void LeaveFor(Action openScreen)
    {
        Hide();
        openScreen();
    }

    private void CheckMerAlarm() =>
        MerAlarm.Active = _GM.Player.OwnMerList.Any(unit => unit.IsNew && unit.CanEnchant);

    private void RefreshSquad()
    {
        if (uiMgr.IsChangeMer)
            foreach (var (root, unitId) in MerRoots.Zip(_GM.Player.EquipMerList)) ShowModel(root, unitId);
        if (uiMgr.IsChangeHero) ShowModel(HeroRoot, _GM.GetEquipUnitId(UNIT_TYPE.U_Hero, 0));
        uiMgr.IsChangeMer = uiMgr.IsChangeHero = false;
    }

    private static void ShowModel(Node root, string unitId) =>
        UnitModels.Show(root, DatabaseManager.Instance.GetUnitTable(unitId));

    private void OpenRequestedScreen()
    {
        var request = uiMgr.OpenUIId;
        uiMgr.OpenUIId = LobbyRequest.None;

        // The store has music of its own.
        if (request < LobbyRequest.HeroShop) SceneManager.PlayBGM(BGMType.BGM_INTRO);
        Open(request);
    }
}
