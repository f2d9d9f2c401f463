/*
 * Holds the frame of the store: its tabs, the layer that reveals units, and the way in and out.
 * OnTap shows a page and either fills it on the first visit or refreshes only what may have
 * changed, then sets the banners and the recruit countdown for that tab. OnLateFrame drives those
 * two through their flags, IsMerResetCount and IsBanner. The reveal layer is shared by boxes and
 * packages, which choose its buttons through ShowRevealButtons.
 */
namespace FiveBanners.Game;

/// <summary>The store: heroes, recruits, boxes and packages, each tab filled on its first visit.</summary>
public sealed partial class StorePanel : UIBasePanel
{
    /// <summary>
    /// The tab numbers index TabButtons, TapOn, TapObj and IsTabInit alike, so all four must keep
    /// the same order.
    /// </summary>
    private const int HeroTab = 0;
    private const int RecruitTab = 1;
    private const int BoxTab = 2;
    private const int PackageTab = 3;
    private static readonly string[] TabButtons = ["ToggleHero", "ToggleMer", "ToggleBox", "ToggleCash"];

    /// <summary>By tab: the chosen look of its button.</summary>
    public required Node[] TapOn;

    /// <summary>By tab: its page.</summary>
    public required Node[] TapObj;

    public required TalkNpc _TalkNpc;

    /// <summary>Carries the <see cref="UnitReveal"/>.</summary>
    public required Node UnitPopup;

    public required Node BtnUnitPopOk;
    public required Node BtnUnitPopNext;
    public required Node BtnUnitPopSkip;

    private readonly bool[] IsTabInit = new bool[TabButtons.Length];

    public bool IsCheckUnitPop => UnitPopup.Active;

    /// <summary>
    /// Chosen by the first show parameter; a missing or unknown one opens the heroes.
    /// </summary>
    private int RequestedTab => ShowParams.FirstOrDefault() switch
    {
        "mer" => RecruitTab,
        "box" => BoxTab,
        "pack" => PackageTab,
        _ => HeroTab,
    };

    public override void UIInit()
    {
        base.UIInit();
        Node.Child("BtnClose").OnClick(Shout);
        Node.Child("Mercenary/BtnUpdateList").OnClick(OnClickUpdateList);
        Node.Child("Mercenary/BtnMerManage").OnClick(() => JumpTo(() => uiMgr.OpenMerPanel(false)));
        foreach (var (tab, button) in TabButtons.Index()) Node.Child($"Tap/{button}").OnClick(() => OnTap(tab));
        // Must come before OnTap below: it turns every page dot off, and OnTap may light the first
        // one through ShowBanners.
        InitBanners();

        BtnUnitPopOk.OnClick(HideUnitPop);
        BtnUnitPopSkip.OnClick(HideUnitPop);
        HideUnitPop();
        OnTap(RequestedTab);
        SceneManager.PlayBGM(BGMType.BGM_STORE);
    }

    public override void ShowFuc(object?[] showParams)
    {
        base.ShowFuc(showParams);
        OnTap(RequestedTab);
    }

    public override void Shout()
    {
        // An opening box blocks closing entirely. Otherwise a visible unit reveal is closed first,
        // and the store only on the next call.
        if (PopBoxGo.Active || TryHide(UnitPopup)) return;
        base.Shout();
        // The hero panel is asked for only if the check for the mercenary panel returns false.
        if (!uiMgr.CheckNextPanel("MercenaryPanel", isDefaultOpen: false))
            uiMgr.CheckNextPanel("HeroPanel", isDefaultOpen: true);
        SceneManager.PlayBGM(BGMType.BGM_INTRO);
    }

    /// <summary>
    /// If no page is active the index is -1, which matches no tab in RefreshTab, so nothing
    /// happens.
    /// </summary>
    public override void OnUncovered() => RefreshTab(Array.FindIndex(TapObj, page => page.Active));

    public void OnTap(int arr)
    {
        TapOn.ShowOnly(arr);
        TapObj.ShowOnly(arr);
        if (IsTabInit[arr]) RefreshTab(arr);
        else FillTab(arr);
        _TalkNpc.Talk(arr);
        ShowBanners(arr is BoxTab or PackageTab);
        if (arr == BoxTab) CoverWithBox(false);
        // Set after the page is filled, so it has the last word: leaving the recruits stops the
        // countdown, and coming back runs it at least once even if it had ended.
        IsMerResetCount = arr == RecruitTab;
    }

    public void OnUnitPop(DataUnitTable unitTable) =>
        UnitPopup.Require<UnitReveal>().Show(unitTable, NumberText.Grouped);

    protected override void OnLateFrame()
    {
        if (IsMerResetCount) CountDownRecruits();
        if (IsBanner) RotateBanners();
    }

    private void FillTab(int tab)
    {
        IsTabInit[tab] = true;
        switch (tab)
        {
            case HeroTab: InitHeroTab(ShowParams.ElementAtOrDefault(1) as string ?? ""); break;
            case RecruitTab: InitMerTab(); break;
            case BoxTab: InitBox(); break;
            case PackageTab: InitPackageTab(); break;
        }
    }

    // A package may have brought a hero, and a prestige lowers the levels and the price of the wooden box.
    private void RefreshTab(int tab)
    {
        // Only these two tabs are refreshed on a return visit; the recruits and packages keep what
        // their own handlers last drew.
        if (tab == BoxTab) ShowBoxPrices();
        if (tab == HeroTab && SelectHero is { } hero) OnClickSelectHero(hero, HeroArr);
    }

    private void ShowRevealButtons(params Node[] shown)
    {
        // Goes through all four buttons, so one left over from an earlier reveal, such as the
        // offer of another box, does not stay for the next.
        foreach (var button in (Node[])[BtnUnitPopOk, BtnUnitPopNext, BtnUnitPopSkip, BoxResultBtnTry])
            button.Active = shown.Contains(button);
        // The grid is laid out again after the switching, so that the buttons now shown take their
        // places.
        BtnUnitPopOk.Parent!.Require<Grid>().Reposition();
    }

    private void HideUnitPop() => UnitPopup.Active = false;
}
