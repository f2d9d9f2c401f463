/*
 * Draws the prestige tab, carries out a prestige and leads out of its result. InitPrestige fills
 * the tab for the current stage; a click on BtnOk passes the checks of OnClickPrestige and reaches
 * OnPrestige, which changes the game state at once and then starts the effect. Two delayed calls
 * follow: ShowResult puts up the result and EndEffect takes the effect away. IsPrestiging covers
 * that whole span, and the popup's frame update uses it to leave the tab alone meanwhile.
 * BindPrestige has to run first, since it restores the two paid options and attaches the buttons.
 */
namespace FiveBanners.Game;

// The prestige tab, the ceremony, and the result with its ways onward.
public sealed partial class FlagPopup
{
    public const string AddPrestigeKey = "AddPrestige";
    public const string AddJumpKey = "AddJump";

    private const string TooEarlyText = "UI_093";
    private const string NoBattleText = "UI_282";
    private const string GroupLevelText = "UI_152";

    // The result is put up this long before the effect ends, while its flash hides the screen.
    private const float ResultLeadSeconds = 0.2f;

    public required Node PrestigeEff;
    public required Node PrestigeDescPopup;

    /// <summary>Shown when a prestige is possible, and when the stage is too low for one.</summary>
    public required Node[] PrestigeState;

    public required Node BtnResultFlag;
    public required Node BtnResultHero;
    public required Node BtnResultMer;
    public required Toggle CheckBoxAddPrestige;
    public required Toggle CheckBoxAddJump;

    /// <summary>
    /// The stage that the tab was last drawn for. OnLateFrame compares it with the current stage to
    /// decide on a redraw.
    /// </summary>
    private uint shownStage;

    /// <summary>From the start of the effect until the result is left.</summary>
    public bool IsPrestiging => PrestigeEff.Active || PrestigeDescPopup.Active;

    /// <summary>
    /// The options add up: both on costs the sum of the two prices, and neither costs 0.
    /// </summary>
    private int OptionPrice =>
        (CheckBoxAddPrestige.IsOn ? Helper.PrestigeCash : 0) + (CheckBoxAddJump.IsOn ? Helper.PrestigeJumpCash : 0);

    public void InitPrestige()
    {
        shownStage = _GM.StageNumber;
        var flag = _GM.GetUserFlagForType(PassiveGroupType.PG_MANAGE, PassiveType.PT_GET_PRESTIGE_UP);
        // Before the first prestige there is no earlier time to count from, so the wait shows as
        // zero.
        var since = _GM.PrestigeCount > 0 ? SceneManager.Instance.KorRealTime - _GM.LastPrestigeTime : TimeSpan.Zero;
        // A clock that reads earlier than the last prestige would give a negative span; it is
        // shown as zero instead.
        if (since < TimeSpan.Zero) since = TimeSpan.Zero;

        var center = Node.Child("Prestige/center");
        center.Child<Label>("point").Text = $"{Helper.GetPrestige()}";
        center.Child<Label>("point_bonus").Text =
            $"{Helper.GetAddPrestige(isCash: false)} ({(int)MathF.Round(flag?.CalValue_100 ?? 0)}%)";
        // TotalHours takes in whole days, while Minutes is just the part within the hour: 2 days,
        // 3 hours and 15 minutes give 51 and 15.
        center.Child<Label>("time_remaining").Text =
            LocManager.FormatUI("UI_094", (int)since.TotalHours, since.Minutes);

        // Reaching the minimum stage exactly is enough.
        var isPossible = shownStage >= Helper.PrestigeMinStageNumber;
        (PrestigeState[0].Active, PrestigeState[1].Active) = (isPossible, !isPossible);
        Node.Child<Picture>("Prestige/bottom/BtnOk").IsGrey = !isPossible;
        if (!isPossible) ShowWayToPrestige(PrestigeState[1]);
    }

    public void OnClickPrestige()
    {
        // The points to be gained decide here, not the stage comparison that greys the button. The
        // price is checked after that, so a player who is too early hears of the stage and not of
        // the cash. OnPrestige repeats neither check.
        if (Helper.GetPrestige() <= 0) Toast(TooEarlyText, Helper.PrestigeMinStageNumber);
        else if (!_GM.CanAfford(CostType.C_CASH, OptionPrice)) WealthErrorLblPop(CostType.C_CASH);
        else OnPrestige();
    }

    public void OnPrestige()
    {
        // This comes before any change, so a battle that cannot be stopped leaves everything as it
        // was.
        if (!IsInLobby && !TryStopBattle()) return;

        SceneManager.BGMAction(isDown: true, 0);
        SceneManager.PlayUI(SFXUIType.PRESTIGE_REWARD);
        // The gain is kept for ShowResult, which runs later, when the prestige is already done.
        var gain = _GM.Prestige(CheckBoxAddPrestige.IsOn, CheckBoxAddJump.IsOn);
        uiMgr.RefreshUiWealth(CostType.NONE);
        uiMgr.CheckTopMenuAlarm(true);

        PrestigeEff.Active = true;
        var seconds = PrestigeEff.Child<ParticleSystem>("eff_transition").Duration;
        // An effect of 3 seconds brings the result at 2.8 and ends at 3. In between both nodes are
        // active, so IsPrestiging has no gap.
        GameManager.Delay(() => ShowResult(gain), seconds - ResultLeadSeconds);
        GameManager.Delay(EndEffect, seconds);
    }

    /// <summary>Leaves the result; from a stage, for the lobby.</summary>
    public void OnClickPrestigeOk()
    {
        if (!IsInLobby)
        {
            // From a stage the work ends with EndInGame; the steps below, which hide the result
            // and close the popup, are for the lobby.
            GreyFlag(false);
            SceneManager.Instance.EndInGame();
            return;
        }

        // They show levels that are gone, and none may bring another back as it closes.
        uiMgr.ClearNextPanels();
        foreach (var path in (string[])[ScreenPaths.Store, ScreenPaths.Hero, ScreenPaths.Mercenary])
            if (uiMgr.GetUiPanel(path) is { IsActive: true } screen) screen.Shout();
        // Shout calls this method for as long as the result is active, so the result must be
        // hidden first or the two would call each other without end.
        PrestigeDescPopup.Active = false;
        Shout();
    }

    private static void BindOption(Toggle option, string preference, string text)
    {
        var preferences = World.Current.Host.Preferences;
        option.Node.Child<Label>("label").Text = text;
        // A stored 1 turns the option on and any other value turns it off. The value is set before
        // the handler is attached, so that restoring it is not taken for a change by the player.
        option.IsOn = preferences.GetInt(preference) == 1;
        option.Changed = isOn => preferences.SetInt(preference, isOn ? 1 : 0);
    }

    /// <summary>
    /// Succeeds once for a running battle: it lowers IsGameStart, so a second call fails with a
    /// message until the flag is raised again.
    /// </summary>
    private static bool TryStopBattle()
    {
        if (!InGameInfo.IsGameStart)
        {
            Toast(NoBattleText);
            return false;
        }

        InGameInfo.IsGameStart = false;
        InGameInfo.Instance.SetGamePlaySpeed(1);
        return true;
    }

    private void BindPrestige()
    {
        var keptPercent = Helper.Readable(Helper.StageJumpValue * Helper.CalculationValue_100);
        BindOption(CheckBoxAddPrestige, AddPrestigeKey, LocManager.FormatUI("UI_079", Helper.PrestigeCash));
        BindOption(CheckBoxAddJump, AddJumpKey, LocManager.FormatUI("UI_324", Helper.PrestigeJumpCash, keptPercent));

        Node.Child("Prestige/bottom/BtnOk").OnClick(OnClickPrestige);
        PrestigeDescPopup.Child("BtnClose").OnClick(OnClickPrestigeOk);
        BtnResultFlag.OnClick(OnClickResultFlag);
        BtnResultHero.OnClick(() => LeaveResultFor(LobbyRequest.Hero));
        BtnResultMer.OnClick(() => LeaveResultFor(LobbyRequest.Recruits));
    }

    private void ShowWayToPrestige(Node notYet)
    {
        notYet.Child<Label>("hint").Text = LocManager.FormatUI(TooEarlyText, Helper.PrestigeMinStageNumber);
        // InitPrestige calls this below the minimum stage, so the divisor is above zero and the
        // bar stays short of full: stage 30 of 120 gives 0.25.
        notYet.Child<ProgressBar>("bar").Value = (float)shownStage / Helper.PrestigeMinStageNumber;
        notYet.Child<Label>("stage").Text = $"{shownStage} / {Helper.PrestigeMinStageNumber}";
    }

    /// <summary>
    /// Reads the player after the prestige has been applied, so levels and counts are the new ones.
    /// ShowGroup brings the popup's own title up to date with them.
    /// </summary>
    private void ShowResult(StdBigNumber gain)
    {
        var player = _GM.Player;
        Show("Info/level", LocManager.FormatUI(GroupLevelText, player.AccountLevel));
        Show("Info/count", LocManager.FormatUI("UI_153", player.PrestigeCount));
        Show("Info/point", LocManager.FormatUI("UI_154", gain));
        Show("Info/total_count", LocManager.FormatUI("UI_155", _GM.GetWealth(CostType.C_TOTAL_PRESTIGE)));
        Show("Info/max_stage", LocManager.FormatUI("UI_323", player.MaxStageNumber));
        Show("lbl_flag_lv", LocManager.FormatUI(GroupLevelText, player.AccountLevel));
        Show("lbl_desc", LocManager.FormatUI(GroupBonusText, player.AccountLevel));
        Show("flag/lv", $"{player.AccountLevel}");
        ShowGroup();

        PrestigeDescPopup.Active = true;
        UnitModels.Show(PrestigeDescPopup.Child("hero"), Rows.Unit(player.EquipHero));

        void Show(string label, string text) => PrestigeDescPopup.Child<Label>(label).Text = text;
    }

    /// <summary>
    /// Undoes what OnPrestige began: the lowered music and the active effect. Until this has run,
    /// Shout does nothing.
    /// </summary>
    private void EndEffect()
    {
        SceneManager.BGMAction(isDown: false, 0);
        PrestigeEff.Active = false;
    }

    private void OnClickResultFlag()
    {
        // The mastery tab belongs to this same popup, so in the lobby a change of page is enough.
        // From a stage it has to be requested, as for the other screens.
        if (!IsInLobby)
        {
            LeaveResultFor(LobbyRequest.Mastery);
            return;
        }

        OnClickTap(isMastery: true);
        PrestigeDescPopup.Active = false;
    }

    private void LeaveResultFor(byte request)
    {
        // Leaving comes first: in the lobby it clears the queued panels and closes the hero and
        // mercenary screens, which could undo a request made earlier.
        OnClickPrestigeOk();
        uiMgr.GoTo(request);
    }
}
