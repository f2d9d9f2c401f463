/*
 * Sets up the popup, switches between its two pages and closes it layer by layer. UIInit binds
 * both pages, hides what lies over them and opens one through OnClickTap. From then on OnLateFrame
 * redraws the visible page when the balance or the stage behind it has moved, and Shout decides
 * what a request to close applies to.
 */
namespace FiveBanners.Game;

/// <summary>Where prestige is earned and spent: the mastery tab, the prestige tab and its result.</summary>
public sealed partial class FlagPopup : UIBasePanel
{
    // The page to open on.
    public const byte MasteryPage = 1;
    public const byte PrestigePage = 2;

    private const string GroupBonusText = "UI_156";

    public required Node MerLevelPop;

    /// <summary>The mastery page, then the prestige page; so is <see cref="TapActiveObj"/>.</summary>
    public required Node[] TapObj;

    public required Node[] TapActiveObj;
    public required Label MerGroupName;
    public required Label MerLevelLbl;

    private static bool IsInLobby => SceneManager.CurGameType == GameType.Lobby;

    public override void UIInit()
    {
        base.UIInit();
        Node.Child("BtnClose").OnClick(Shout);
        Node.Child("Tap/BtnMastery").OnClick(() => OnClickTap(isMastery: true));
        Node.Child("Tap/BtnPrestige").OnClick(() => OnClickTap(isMastery: false));
        Node.Child("BtnMoreInfo").OnClick(ShowGroupLevel);
        MerLevelPop.OnClick(() => MerLevelPop.Active = false);
        BindMastery();
        BindPrestige();

        MerLevelPop.Active = PrestigeEff.Active = PrestigeDescPopup.Active = false;
        CanNotDoEquipGo.Active = !IsInLobby;
        InitMastery();
        ShowGroup();
        // Mastery opens if there are exactly two parameters and the second is the byte
        // MasteryPage; anything else opens the prestige page. A boxed int 1 does not match.
        OnClickTap(ShowParams is [_, MasteryPage]);
    }

    public override void Shout()
    {
        // Nothing closes during the effect, and hiding the level window uses up the call. In the
        // lobby OnClickPrestigeOk hides the result and calls back here, which then reaches
        // base.Shout.
        if (PrestigeEff.Active || TryHide(MerLevelPop)) return;
        if (PrestigeDescPopup.Active) OnClickPrestigeOk();
        else base.Shout();
    }

    public void OnClickTap(bool isMastery)
    {
        TapObj[0].Active = TapActiveObj[0].Active = isMastery;
        TapObj[1].Active = TapActiveObj[1].Active = !isMastery;
        if (!isMastery) InitPrestige();
    }

    // A battle goes on behind the popup: it clears stages, and its bosses pay prestige.
    protected override void OnLateFrame()
    {
        // Compares references, not amounts: a redraw follows when GetWealth returns another object
        // than the one last shown.
        if (TapObj[0].Active && !ReferenceEquals(shownBalance, _GM.GetWealth(CostType.C_PRESTIGE))) RefreshMastery();
        // While a prestige is under way shownStage keeps its old value, so the tab catches up on
        // the first frame after it.
        if (TapObj[1].Active && shownStage != _GM.StageNumber && !IsPrestiging) InitPrestige();
    }

    private void ShowGroup()
    {
        Node.Child<Label>("title/lv").Text = $"{_GM.MerGroupLevel}";
        MerGroupName.Text = _GM.MerGroupName;
    }

    private void ShowGroupLevel()
    {
        MerLevelLbl.Text = LocManager.FormatUI(GroupBonusText, _GM.MerGroupLevel);
        MerLevelPop.Child<Label>("flag/lv").Text = $"{_GM.MerGroupLevel}";
        MerLevelPop.Active = true;
    }
}
