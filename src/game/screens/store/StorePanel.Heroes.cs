namespace FiveBanners.Game;

// The hero shop.
public sealed partial class StorePanel
{
    private const float HeroSpringStrength = 8;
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

    private static List<DataStoreHeroTable> Heroes => DatabaseManager.Instance.GetStoreHeroList();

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

        for (var i = 0; i < Heroes.Count; i++) FillHeroSlot(i);
        HeroSlotGrid.Reposition();
        var target = Heroes.FindIndex(hero => targetId == "" || hero.GetHeroId() == targetId);
        if (target >= 0) CentreHero(target);
    }

    public void OnClickArrow(int idx)
    {
        var next = HeroArr + idx;
        if (next >= 0 && next < Heroes.Count) CentreHero(next);
    }

    public void OnClickSelectHero(DataStoreHeroTable selHero, int arr)
    {
        (SelectHero, HeroArr) = (selHero, arr);
        var id = selHero.GetHeroId();
        var unit = Rows.Unit(id);
        var owned = _GM.GetHeroInfo(id);

        HeroInfos[0].Text = Helper.GetUnitName(id);
        HeroInfos[1].Text = Helper.GetUnitJob(id);
        UnitStats.Of(owned ?? UnitInfo.NewHero(unit, level: 1), UNIT_TYPE.U_Hero)
            .WriteTo(HeroInfos.AsSpan(2), UIManager.TransitionAlphabet);
        HeroInfos[8].Text = Helper.GetUnitStyle(id);
        HeroInfos[9].Text = Helper.GetUnitStory(id);
        ShowHeroPrices(selHero, isOwned: owned is not null);

        (HeroFace.SpriteName, HeroFace.IsGrey) = ($"{unit.GetFaceIcon()}_big", owned is null);
        HeroFace.Node.Replay();
        HeroTribe.SpriteName = UnitIds.TribeIconOf(id);
        foreach (var slot in HeroSlotGrid.Node.Children) slot.Child("select").Active = slot.Name == id;
    }

    public void OnClickBuyHero(bool isCash)
    {
        if (SelectHero is not { } hero || _GM.GetHeroInfo(hero.GetHeroId()) is not null) return;
        var currency = isCash ? CostType.C_CASH : CostType.C_PRESTIGE;
        if (!TryPay(currency, isCash ? hero.GetCashValue() : hero.GetHonorValue())) return;

        _GM.AddHero(hero.GetHeroId());
        _GM.SaveGameData();
        FillHeroSlot(HeroArr);
        CentreHero(HeroArr);
        HeroBuyEff.Replay();
    }

    private void FillHeroSlot(int index)
    {
        var slot = HeroSlotGrid.Node.CellAt(index);
        slot.Name = Heroes[index].GetHeroId();
        var face = slot.Child<Picture>("icon");
        (face.SpriteName, face.IsGrey) = (Rows.Unit(slot.Name).GetFaceIcon(), _GM.GetHeroInfo(slot.Name) is null);
        slot.OnClick(() => CentreHero(index));
    }

    private void CentreHero(int index)
    {
        HeroScrollTf.SpringTo(new Vector2(-HeroSlotGrid.CellSize.X * index, 0), HeroSpringStrength);
        OnClickSelectHero(Heroes[index], index);
    }

    // A hero with no price at all is given away by the gem button.
    private void ShowHeroPrices(DataStoreHeroTable hero, bool isOwned)
    {
        var takesPrestige = hero.GetHonorValue() > 0;
        var takesGems = hero.GetCashValue() > 0 || !takesPrestige;
        var offset = takesPrestige && takesGems ? BuyButtonOffset : 0;
        BtnBuyWithPrestige.At(-offset, 0).Active = takesPrestige && !isOwned;
        BtnBuyWithGems.At(offset, 0).Active = takesGems && !isOwned;
        HeroOwnedMark.Active = isOwned;
        (HeroBuyLbl[0].Text, HeroBuyLbl[1].Text) = ($"{hero.GetHonorValue()}", $"{hero.GetCashValue()}");
    }

    private void OnClickHeroManage()
    {
        if (SelectHero is { } hero) LeaveFor(() => uiMgr.OpenHeroPanel(hero.GetHeroId()));
    }

    private void OnClickSkillView()
    {
        if (SelectHero is not { } hero) return;
        SceneManager.Instance.LoadSkillView(hero.GetHeroId());
        uiMgr.OpenUIId = LobbyRequest.HeroShop;
    }
}
