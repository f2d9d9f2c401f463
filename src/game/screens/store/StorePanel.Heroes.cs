/*
 * Shows the heroes for sale in a row and the details of the selected one. CentreHero is the way in
 * for the arrows, the slots and the first selection: it checks the index, scrolls there and calls
 * OnClickSelectHero, which stores SelectHero and HeroArr and redraws the page. Buying, managing
 * and the skill view all act on SelectHero, and a purchase centres the same hero again to refresh
 * it.
 */
namespace FiveBanners.Game;

// The hero shop.
public sealed partial class StorePanel
{
    /// <summary>
    /// Distance of each buy button from the middle when both are shown, at -96 and 96; a single
    /// button stands at 0.
    /// </summary>
    private const float BuyButtonOffset = 96;

    public required Grid HeroSlotGrid;
    public required ScrollView HeroScrollTf;

    /// <summary>Name, job, the three stats, their three captions, fighting style and story.</summary>
    public required Label[] HeroInfos;

    /// <summary>The prices in prestige and in gems, each on its button.</summary>
    public required Label[] HeroBuyLbl;

    public required Picture HeroFace;
    public required Picture HeroTribe;
    public required Node HeroOwnedMark;
    public required Node HeroBuyEff;

    private int HeroArr;

    public DataStoreHeroTable? SelectHero { get; private set; }

    private Node BtnBuyWithPrestige => HeroBuyLbl[0].Node.Parent!;

    private Node BtnBuyWithGems => HeroBuyLbl[1].Node.Parent!;

    /// <param name="targetId">The hero to select; empty for the first.</param>
    public void InitHeroTab(string targetId)
    {
        var page = Node.Child("HeroInfo");
        page.Child("BtnHeroManage").OnClick(OnClickHeroManage);
        page.Child("BtnSkillView").OnClick(OnClickSkillView);
        page.Child("HeroBottom/OverPanel/BtnScrollLeft").OnClick(() => OnClickArrow(-1));
        page.Child("HeroBottom/OverPanel/BtnScrollRight").OnClick(() => OnClickArrow(1));
        BtnBuyWithPrestige.OnClick(() => OnClickBuyHero(isCash: false));
        BtnBuyWithGems.OnClick(() => OnClickBuyHero(isCash: true));

        HeroSlots.Build(HeroSlotGrid, CentreHero);
        // An empty id matches the first hero. An id that is not in the row gives -1, which
        // CentreHero ignores, so the selection stays as it was.
        CentreHero(HeroSlots.Heroes.FindIndex(hero => targetId == "" || hero.GetHeroId() == targetId));
    }

    public void OnClickArrow(int idx) => CentreHero(HeroArr + idx);

    /// <summary>
    /// Redraws the page without scrolling, which lets RefreshTab use it to update the hero already
    /// selected.
    /// </summary>
    public void OnClickSelectHero(DataStoreHeroTable selHero, int arr)
    {
        (SelectHero, HeroArr) = (selHero, arr);
        var id = selHero.GetHeroId();
        var owned = _GM.GetHeroInfo(id);

        HeroInfos[0].Text = Helper.GetUnitName(id);
        HeroInfos[1].Text = Helper.GetUnitJob(id);
        // An owned hero shows its present stats, any other those of a new one at level 1. The span
        // starts at 2 and the texts after it at 8, so labels 2 to 7 are left for the stats and
        // their captions.
        UnitStats.Of(owned ?? UnitInfo.NewHero(Rows.Unit(id), level: 1), UNIT_TYPE.U_Hero)
            .WriteTo(HeroInfos.AsSpan(2), UIManager.TransitionAlphabet);
        HeroInfos[8].Text = Helper.GetUnitStyle(id);
        HeroInfos[9].Text = Helper.GetUnitStory(id);
        ShowHeroPrices(selHero, isOwned: owned is not null);

        HeroSlots.ShowPortrait(HeroFace, id);
        HeroTribe.SpriteName = TribeLook.Of(id).Crest;
        HeroSlots.Mark(HeroSlotGrid, id);
    }

    public void OnClickBuyHero(bool isCash)
    {
        // Leaves before any payment if nothing is selected or the hero is already owned, so a
        // repeated tap cannot charge twice.
        if (SelectHero is not { } hero || _GM.GetHeroInfo(hero.GetHeroId()) is not null) return;
        var currency = isCash ? CostType.C_CASH : CostType.C_PRESTIGE;
        if (!uiMgr.TryPay(currency, isCash ? hero.GetCashValue() : hero.GetHonorValue())) return;

        // Runs only once the payment has gone through, and the save follows both, so the cost and
        // the hero are stored together.
        _GM.AddHero(hero.GetHeroId());
        _GM.SaveGameData();
        // Selecting the same hero again makes the page read its ownership anew, which hides the
        // buy buttons and shows the owned mark.
        CentreHero(HeroArr);
        HeroBuyEff.Replay();
    }

    /// <summary>A place outside the row changes nothing.</summary>
    private void CentreHero(int index)
    {
        // This is what stops the arrows at the ends: the left one on hero 0 asks for -1, finds
        // nothing and changes nothing.
        if (HeroSlots.Heroes.ElementAtOrDefault(index) is not { } hero) return;
        // The content moves left by one cell width per hero: with cells 200 wide, index 3 springs
        // to x = -600.
        HeroScrollTf.SpringTo(new Vector2(-HeroSlotGrid.CellSize.X * index, 0), HeroSlots.Glide);
        OnClickSelectHero(hero, index);
    }

    // A hero with no price at all is given away by the gem button.
    private void ShowHeroPrices(DataStoreHeroTable hero, bool isOwned)
    {
        var takesPrestige = hero.GetHonorValue() > 0;
        var takesGems = hero.GetCashValue() > 0 || !takesPrestige;
        // A hero priced at 500 prestige and 300 gems gets both buttons side by side; with only one
        // of the prices, its button is centred.
        var offset = takesPrestige && takesGems ? BuyButtonOffset : 0;
        BtnBuyWithPrestige.At(-offset, 0).Active = takesPrestige && !isOwned;
        BtnBuyWithGems.At(offset, 0).Active = takesGems && !isOwned;
        HeroOwnedMark.Active = isOwned;
        (HeroBuyLbl[0].Text, HeroBuyLbl[1].Text) = ($"{hero.GetHonorValue()}", $"{hero.GetCashValue()}");
    }

    private void OnClickHeroManage()
    {
        if (SelectHero is { } hero) JumpTo(() => uiMgr.OpenHeroPanel(hero.GetHeroId()));
    }

    private void OnClickSkillView()
    {
        if (SelectHero is not { } hero) return;
        SceneManager.Instance.LoadSkillView(hero.GetHeroId());
        uiMgr.OpenUIId = LobbyRequest.HeroShop;
    }
}
