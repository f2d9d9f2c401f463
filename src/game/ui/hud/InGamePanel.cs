/*
 * Sets the battle HUD up in UIInit and binds it anew to the units in each RefreshPanel, which
 * UIInit calls before the set-up methods because they read HeroUnit and MerUnits. IsPreview then
 * splits the work: SetUpStage wires the controls of a stage, while SetUpPreview hides them and
 * explains the skill view. Once the game has started, OnFrame advances cool-downs and alarms, and
 * OnLateFrame redraws what depends on the state of the units.
 */
namespace FiveBanners.Game;

/// <summary>The controls and read-outs of a stage and of the skill preview, built once for each battle scene.</summary>
public sealed partial class InGamePanel : UIBasePanel
{
    public required UIBoardPanel BoardPanel;
    public required Node BtnSkillViewClose;
    public required Label SkillPreViewDesc;
    public required Label RetryCount;
    public required Label StageNumber;

    /// <summary>The banner that announces a stage and fades.</summary>
    public required Label StageAlarm;

    private bool IsPreview { get; set; }

    public override void UIInit()
    {
        base.UIInit();
        // Must be known before RefreshPanel, which skips the stage's own widgets in a preview.
        IsPreview = SceneManager.CurGameType == GameType.SkillView;
        BoardPanel.InitBoard();
        _QuestAlarmData = [.. QuestPopList.Select(slot => new QuestAlarmData(slot))];
        RefreshPanel(0);
        SetUpHero();
        if (IsPreview) SetUpPreview();
        else SetUpStage();

        MerDetailInfo.Active = false;
        uiMgr.RefreshUiWealth(CostType.NONE);
    }

    /// <summary>Binds the HUD to the units of an attempt that is about to begin.</summary>
    public void RefreshPanel(int retryCount)
    {
        // The cast throws if the hero unit is not a Pc. UnitManager must hold the units of the new
        // attempt before this runs.
        HeroUnit = (Pc)UnitManager.Instance.GetHeroUnit()!;
        MerUnits = UnitManager.Instance.GetMercenaryList();
        ShowLevel(HeroIndex);
        SetUpSpells();
        if (!IsPreview)
        {
            BtnAD.Active = _GM.IsADBuff;
            // The assignment is also the argument, so the label and the fading banner get the same
            // text.
            Announce(StageNumber.Text = LocManager.FormatUI("UI_127", _GM.StageNumber));
            // Takes back the grey that OnDeadMercenarys left on the icons in the last attempt.
            foreach (var icon in MerIcons) icon.IsGrey = false;
        }

        // With 0 retries the label stays empty; with 2, the number 2 goes into the text of UI_126.
        RetryCount.Text = retryCount > 0 ? LocManager.FormatUI("UI_126", retryCount) : "";
        uiMgr.GetUiPanel<EconomyPopup>()?.SetEconomyInfo(retryCount);
        HeroFace.IsGrey = false;
        // Together with the line above, undoes OnDeadHero, which greys the face and shows the
        // skills as not ready.
        for (var slot = 0; slot < HeroSkills.Length; slot++) ShowSkill(slot, isReady: true);

        HeroStatUpdate();
        _GM.CheckTomorrow();
        uiMgr.CheckTopMenuAlarm(true);
        RefreshBuff();
    }

    public override void DestroyFuc()
    {
        base.DestroyFuc();
        // Empties the board's list of texts, so its late frame has none left to move.
        BoardPanel.UIClear();
    }

    protected override void OnFrame()
    {
        if (!InGameInfo.IsGameStart) return;
        FollowSkillCoolDowns();
        // Spells and alarms belong to a stage; a preview needs only the cool-downs of the hero's
        // skills.
        if (IsPreview) return;
        AdvanceSpellCoolDowns();
        MoveAlarms();
    }

    protected override void OnLateFrame()
    {
        if (!InGameInfo.IsGameStart) return;
        // Stands ahead of the preview test because the hero's bar and stats are kept up to date
        // there too.
        HeroStatUpdate();
        if (IsPreview) return;
        RefreshGlows();
        if (MerDetailInfo.Active) OnRefreshMerInfo();
        AutoSkill();
        AdvanceAutoClear();
    }

    /// <summary>The button that a face or an icon is part of.</summary>
    private static Node ButtonOf(Picture picture) => picture.Node.GetInParents<Button>()!.Node;

    private void SetUpPreview()
    {
        foreach (var path in (string[])["Mercenary", "BtnLobby", "BtnBuffPopup", "BtnAllLv", "Hero/BtnHeroLv/price"])
            Node.Child(path).Active = false;
        BuffGrid.Node.Active = BtnAD.Active = QuestClearTimer.Node.Active = StageNumber.Node.Active = false;
        Node.Child("Hero/BtnHeroLv/trial").Active = true;
        uiMgr.ActiveTopMenuBtns(false);

        StageNumber.Text = "";
        Announce(LocManager.GetUIGroup("UI_400"));
        SkillPreViewDesc.Text = LocManager.GetUIGroup("UI_401");
        SkillPreViewDesc.Node.Active = BtnSkillViewClose.Active = true;
        BtnSkillViewClose.OnClick(Shout);
    }

    private void SetUpStage()
    {
        Node.Child("BtnBuffPopup").OnClick(() => uiMgr.OpenBuffPopup(isApplyList: false));
        BuffGrid.Node.OnClick(() => uiMgr.OpenBuffPopup(isApplyList: true));
        Node.Child("BtnLobby").OnClick(Shout);
        BtnAD.OnClick(OnClickAD);
        SetUpMercenaries();
        BindLevelButtons();

        uiMgr.ActiveTopMenuBtns(true);
        SkillPreViewDesc.Node.Active = BtnSkillViewClose.Active = false;
        OfferHelpOnce();
        SetUpAlarms();
    }

    private void Announce(string text)
    {
        StageAlarm.Text = text;
        // Starts the fade from its beginning, so that a banner which has already faded can be seen
        // again with the new text.
        StageAlarm.Node.Require<AlphaTween>().Restart();
    }

    private static void OfferHelpOnce()
    {
        if (!FirstRun.IsDue(FirstRun.BattleHelp)) return;
        uiMgr.OpenHelpPopup(isLobby: false);
        // Without this mark the help would stay due and open again in the next battle scene.
        FirstRun.MarkShown(FirstRun.BattleHelp);
    }
}
