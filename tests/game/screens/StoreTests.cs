/*
 * Buys heroes, mercenary cards, boxes and packages through the store's own buttons and checks the
 * price, the goods and what is left of the balance. Balances are often set to the exact price or
 * one below it, so an error of one unit shows up. Many cases then crash the game and read the
 * player again, which proves that a purchase was saved when it was made. A reveal blocks input
 * while it runs, so tests wait for the store's flag or for a popup before they go on.
 */
namespace FiveBanners.Tests;

/// <summary>Every way to buy something.</summary>
public sealed class StoreTests : IDisposable
{
    private readonly TestGame game = TestGame.InLobby();

    private static GameManager Manager => GameManager.Instance;

    /// <summary>
    /// Looked up on each use, because a restart leaves an earlier panel behind. It needs a store
    /// that has been opened.
    /// </summary>
    private static StorePanel Store => UIManager.Instance.GetUiPanel<StorePanel>()!;

    /// <summary>Every mercenary card, whether it stands for the unit itself or is spare.</summary>
    private int Cards => game.Player.OwnMerList.Sum(unit => 1 + unit.Amount);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hero_costs_exactly_the_price_in_either_currency_and_stays_bought()
    {
        game.SetBalance(CostType.C_CASH, 899);
        game.SetBalance(CostType.C_PRESTIGE, 2000);
        game.Tap("BtnStore");
        Assert.False(game.IsShown("BtnBuyCash") || game.IsShown("BtnBuyPrestige"));

        // The store opens on hero_01, which is owned and shows no buy button. Scrolling left from
        // there does nothing, so one step right arrives at hero_02, now one gem short of its price
        // of 900.
        game.Tap("BtnScrollLeft", "BtnScrollRight", "BtnBuyCash");
        Assert.True(game.SaysText("UI_067") && Store.HeroFace.IsGrey);
        game.SetBalance(CostType.C_CASH, 900);
        game.Tap("BtnBuyCash");
        Assert.False(Store.HeroFace.IsGrey || game.Find("hero_02/icon").Require<Picture>().IsGrey);
        Assert.False(game.IsShown("BtnBuyCash"));
        game.Tap("HeroInfo/hero_03", "BtnBuyPrestige");

        Crash();
        // The list keeps the order of purchase. Both balances end at 0, so 900 gems and 2000
        // prestige points were taken exactly.
        Assert.Equal(["hero_01", "hero_02", "hero_03"], game.Player.OwnHero.Select(hero => hero.UnitId));
        Assert.Equal<StdBigNumber>(0, Manager.GetWealth(CostType.C_CASH) + Manager.GetWealth(CostType.C_PRESTIGE));
    }

    [Fact]
    public void The_store_opens_on_the_hero_asked_for_and_on_none_when_it_does_not_sell_that_one()
    {
        UIManager.Instance.OpenStorePanel("hero", "hero_05");
        // hero_05 is the last in the row, so scrolling right must keep it selected. The pause lets
        // the strip come to rest before the position is compared with the middle of the canvas.
        game.Tap("BtnScrollRight");
        game.Run(1.5);
        Assert.Equal("hero_05", Store.SelectHero!.GetHeroId());
        Assert.Equal(Canvas.Width / 2f, game.Find("HeroBottom/hero_05").ToCanvas().Translation.X, 1f);

        game.Back();
        UIManager.Instance.OpenStorePanel("hero", "nobody");
        // With no hero selected, neither button has anything to act on, and no scene change may
        // start.
        game.Tap("BtnHeroManage", "BtnSkillView");
        Assert.Null(Store.SelectHero);
        Assert.False(SceneManager.Instance.IsChangingScene);
    }

    [Fact]
    public void The_skill_preview_leads_back_to_the_hero_shop()
    {
        game.Tap("BtnStore", "HeroInfo/hero_02", "BtnSkillView");
        game.FinishSceneChange();
        Assert.Equal(GameType.SkillView, SceneManager.CurGameType);

        game.Back();
        game.FinishSceneChange();
        game.Tap("StorePanel/BtnClose");
        Assert.True(game.CanTap("BtnBattle"));
    }

    [Theory]
    [InlineData("ToggleHero", "BtnHeroManage", "HeroPanel", "HeroInfo")]
    [InlineData("ToggleMer", "BtnMerManage", "MercenaryPanel", "BtnUpdateList")]
    public void A_management_screen_returns_to_its_tab(string tab, string button, string screen, string page)
    {
        game.Tap("BtnStore", tab, button);
        Assert.True(game.IsShown(screen) && !game.IsShown("StorePanel"));
        // The management screen replaces the store, so the first step back must rebuild the store
        // on the tab it was left from, and the second must reach the lobby.
        game.Back();
        Assert.True(game.IsShown($"StorePanel/{page}") && !game.IsShown(screen));
        game.Back();
        Assert.True(game.CanTap("BtnBattle"));
    }

    [Fact]
    public void The_texts_of_every_unit_and_package_fit_their_places()
    {
        game.Tap("BtnStore");
        foreach (var hero in DatabaseManager.Instance.GetStoreHeroList())
        {
            game.Tap($"HeroBottom/{hero.GetHeroId()}");
            AssertLegible();
        }

        foreach (var shelf in (string[])["Unit", "Cash", "Item"])
        {
            game.Tap("ToggleCash", $"TapBtn/{shelf}");
            AssertLegible();
        }

        game.Tap("ToggleMer");
        foreach (var unit in DatabaseManager.Instance.GetMerUnitTalbeList())
        {
            // The first offer is replaced by one unit after another, so each name and text passes
            // through the real card and then through the reveal, whatever the random offers
            // contain.
            game.Player.GachaMerList[0] = new GachaMerData(max: 10, cur: 10, buyCount: 0, store: 1, unit.GetUnitID());
            Store.ResetMercenarys();
            Manager.AddMerUnit(unit, 1);
            Store.OnUnitPop(unit);
            AssertLegible();
        }

        // A text counts as legible if it is not cut off and was not shrunk below the smallest
        // theme size. Offenders are turned into text so that a failure names the label and its
        // size.
        static void AssertLegible() => Assert.Empty(Store.Node.GetAllInTree<Label>()
            .Where(label => label.IsClipped || label.FittedFontSize < Theme.SmallText)
            .Select(label => $"{label.Text} at {label.FittedFontSize}"));
    }

    [Fact]
    public void Cards_grow_dearer_until_the_offer_is_sold_out()
    {
        var offer = game.Player.GachaMerList[0];
        // Each card costs one step more than the last: a start of 10 and a step of 2 would make
        // three cards cost 10, 12 and 14, or 36 in all. The list is fixed here, before buying
        // changes the offer.
        var prices = Enumerable.Range(0, offer.Amount).Select(n => offer.CostValue + n * offer.AddCostValue).ToList();
        var cards = Cards + prices.Count;
        game.SetBalance(offer.CostType, prices.Sum());
        game.Tap("BtnStore", "ToggleMer");

        var button = game.FindAll("Mercenary/BtnBuy").First();
        prices.ForEach(_ => game.Tap(button));
        // A sold-out button offers no point to touch, though its label still shows the price of
        // the last card.
        Assert.Null(game.World.Touches.PointOn(button));
        Assert.Equal($"{prices[^1]}", button.Child<Label>("cost").Text);

        Crash();
        Assert.Equal((cards, 0), (Cards, game.Player.GachaMerList[0].Amount));
        Assert.Equal<StdBigNumber>(0, Manager.GetWealth(offer.CostType));
    }

    [Fact]
    public void Renewing_the_recruits_is_free_only_once_the_countdown_has_run_out()
    {
        // A due time of now makes the first renewal free and starts a new countdown of 30 minutes.
        // After 1.5 seconds 29:58.5 is left, shown as 00:29:58.
        game.Player.MerGachaTime = SceneManager.Instance.KorRealTime;
        game.SetBalance(CostType.C_CASH, 199);
        game.Tap("BtnStore", "ToggleMer", "BtnUpdateList");
        game.Run(1.5);
        Assert.EndsWith("00:29:58", game.TextOf("countdown"));

        var (due, offer) = (game.Player.MerGachaTime, game.Player.GachaMerList[0]);
        // A renewal before the time is up costs 100 gems: 199 falls to 99, the offers are replaced
        // and the countdown keeps its due time. The next attempt finds 99 gems too few, so the
        // same offer object stays in place.
        game.Tap("BtnUpdateList", "PopupPanel/BtnOk");
        Assert.NotSame(offer, game.Player.GachaMerList[0]);
        Assert.Equal(due, game.Player.MerGachaTime);

        offer = game.Player.GachaMerList[0];
        game.Tap("BtnUpdateList", "PopupPanel/BtnOk");
        Assert.Same(offer, game.Player.GachaMerList[0]);
        Assert.Equal<StdBigNumber>(99, game.Player.Cash);
    }

    [Theory]
    [InlineData("BoxWood", CostType.C_PRESTIGE, BoxType.BOX_WOOD)]
    [InlineData("BoxSilver", CostType.C_CASH, BoxType.BOX_SILVER)]
    [InlineData("BoxCash", CostType.C_CASH, BoxType.BOX_CASH)]
    public void A_paid_box_gives_its_unit_even_if_the_game_dies_as_it_opens(string box, CostType currency, BoxType type)
    {
        // Cards are counted before the purchase. One below the price must not open the box, and
        // the exact price must leave 0 and one more card even though the crash cuts the opening
        // short.
        var (cards, price) = (Cards, Rows.Box(type).GetCostValue());
        game.SetBalance(currency, price - 1);
        game.Tap("BtnStore", "ToggleBox", box);
        Assert.False(game.IsShown("PopBox"));

        game.SetBalance(currency, price);
        game.Tap(box);
        Crash();

        Assert.Equal(cards + 1, Cards);
        Assert.Equal<StdBigNumber>(0, Manager.GetWealth(currency));
    }

    [Fact]
    public void A_box_whose_price_has_outgrown_32_bits_is_still_shown_and_sold()
    {
        // The count is raised until the price no longer fits an int, which relies on the price
        // growing with each wooden box bought.
        var box = Rows.Box(BoxType.BOX_WOOD);
        while (Manager.GetBoxPrice(box) <= int.MaxValue) game.Player.WoodBoxCount++;
        var (cards, price) = (Cards, Manager.GetBoxPrice(box));
        game.SetBalance(CostType.C_PRESTIGE, price);

        game.Tap("BtnStore", "ToggleBox", "BoxWood");

        Assert.Equal((cards + 1, "0"), (Cards, $"{game.Player.Prestige}"));
    }

    [Fact]
    public void Nothing_gets_through_an_opening_and_its_reveal_offers_the_next_box()
    {
        var cards = Cards;
        game.Tap("BtnStore", "ToggleBox", "BoxWood");
        // Back is pressed once as the opening starts, then each frame is checked for anything that
        // takes a tap until the reveal is ready.
        for (game.Back(); !Store.IsCheckUnitPop; game.Frame()) Assert.Empty(game.World.Touches.Tappables());

        // The model's node is named after the unit, so its name leads to the title that should be
        // shown and to the card the player should now own.
        var shown = Assert.Single(game.Find("UnitPopup/model").Children).Name;
        Assert.Equal(Helper.GetUnitName(shown), game.TextOf("UnitPopup/name"));
        Assert.NotNull(Manager.GetMerInfo(shown));
        Assert.Equal(("65", "65"), (game.TextOf("BtnTry/cost"), game.TextOf("BoxWood/value")));

        // The next box is bought from within the reveal, at the 65 shown both there and on the
        // shelf. Together with the first it makes two new cards.
        game.Tap("BtnTry");
        game.RunUntil(() => Store.IsCheckUnitPop);
        game.Back();
        Assert.Equal(cards + 2, Cards);
        Assert.True(game.CanTap("BoxWood") && game.CanTap("Wealth/BtnAdd"));
    }

    [Fact]
    public void Banners_go_on_between_boxes_and_packages_and_start_over_after_another_tab()
    {
        game.Tap("BtnStore", "ToggleCash");
        // One second past the delay moves the banners on by one page. The box tab carries on from
        // page 1, while a detour through the hero tab starts again at page 0.
        game.Run(Store.BannerDelay + 1);
        game.Tap("ToggleBox");
        Assert.Equal([1], BannersInView());

        game.Tap("off_3", "ToggleHero", "ToggleBox");
        Assert.Equal([0], BannersInView());

        // A banner is in view if it lies less than 700 units from the centre, so the result also
        // shows whether more than one page is visible.
        int[] BannersInView() =>
            [.. Enumerable.Range(0, 4).Where(page => Store.PackageBanner[page].Node.LocalPosition.Length() < 700)];
    }

    [Fact]
    public void Every_package_on_the_shelves_can_be_bought_and_is_kept()
    {
        game.Tap("BtnStore", "ToggleCash");
        // These running totals follow each purchase and are compared once, after the crash at the
        // end.
        var (gems, gold) = (game.Player.Cash, game.Player.Gold);
        foreach (var (group, shelf) in (ReadOnlySpan<(int, string)>)[(1, "Cash"), (2, "Unit"), (3, "Item")])
            foreach (var (index, pack) in DatabaseManager.Instance.GetStorePackListForGroup(group)!.Index())
            {
                game.Tap($"TapBtn/{shelf}", $"{shelf}Grid/{index}");
                // Some packages ask for confirmation in a popup and others go straight on, so the
                // button is pressed only if a popup is open.
                if (UIManager.Instance.IsActivePopup) game.Tap("PopupPanel/BtnBuy");
                var costsGems = (CostType)pack.GetCostType() == CostType.C_CASH;
                if (!costsGems)
                {
                    Pay();
                    game.Back();
                }

                // A package priced in gems is charged against the gems it gives, while one paid
                // for through the confirmation adds its gems in full. Gold is expected from
                // gem-priced packages alone.
                gems += pack.GetCash() + pack.GetAddCash() - (costsGems ? pack.GetCostValue() : 0);
                gold += costsGems ? Helper.GetStoreGold(pack.GetGold()) : 0;
            }

        Crash();
        Assert.Equal((gems, gold), (game.Player.Cash, game.Player.Gold));
        Assert.Equal(5, game.Player.OwnHero.Count);
        Assert.Equal(7, game.Player.ADBuffDataList.Count);
    }

    [Fact]
    public void A_unit_pack_warns_of_an_owned_hero_and_reveals_its_units_in_turn_once()
    {
        // Owning hero_02 beforehand brings up a warning but does not block the purchase, and the
        // hero is still the first of the five units revealed.
        Manager.AddHero("hero_02");
        game.Tap("BtnStore", "ToggleCash", "UnitGrid/2");
        Assert.True(game.SaysText("UI_202"));
        game.Tap("PopupPanel/BtnBuy");
        Pay();

        foreach (var id in (string[])["hero_02", "e_03", "e_04", "e_05", "e_06"])
        {
            Assert.Equal(Helper.GetUnitName(id), game.TextOf("UnitPopup/name"));
            Assert.True(game.IsShown("UnitPopup/card/elf"));
            game.Tap("BtnNext");
        }

        // A second attempt is answered by a message without a purchase popup.
        game.Tap("UnitGrid/2");
        Assert.True(game.SaysText("UI_216") && !UIManager.Instance.IsActivePopup);
    }

    [Theory]
    [InlineData(2, PackageType.PT_ELITE_PACK, "0.11:00", false)]
    [InlineData(2, PackageType.PT_ELITE_PACK, "0.12:01", true)]
    [InlineData(2, PackageType.PT_ELITE_PACK, "365.00:00", true)]
    [InlineData(1, PackageType.PT_CASH_EVENT_PACK_0, "5.23:59", false)]
    [InlineData(1, PackageType.PT_CASH_EVENT_PACK_0, "6.00:01", true)]
    [InlineData(2, PackageType.PT_START_PACK, "400.00:00", false)]
    public void A_limited_package_comes_back_in_its_time(int group, PackageType type, string boughtAgo, bool isAllowed)
    {
        var pack = DatabaseManager.Instance.GetStorePackForPackType(group, (int)type)!;
        Assert.True(StorePanel.CheckBuy(pack));
        // Writes the time of purchase under the package's type, as if it had been bought that long
        // ago. The spans read days.hours:minutes, so 0.11:00 is still too early for the elite pack
        // and 0.12:01 is enough. 365.00:00 has an hour part of 0, which would fail if days were
        // left out of the count. The start pack stays closed even after 400 days.
        Manager.SaveStore($"{type}", SaveValue.Format(SceneManager.Instance.KorRealTime - TimeSpan.Parse(boughtAgo)));
        Assert.Equal(isAllowed, StorePanel.CheckBuy(pack));
    }

    // What the package tags, the silver and gem boxes and the buff buttons write: a price of nothing is left blank.
    [Theory]
    [InlineData(0, "")]
    [InlineData(999, "999")]
    [InlineData(1300, "1,300")]
    [InlineData(39000, "39,000")]
    public void A_grouped_price_is_blank_for_nothing(long price, string text) =>
        Assert.Equal(text, NumberText.Grouped(price));

    /// <summary>
    /// Confirms the payment and waits for either ending, since a package with units finishes in a
    /// reveal and others in a message.
    /// </summary>
    private void Pay()
    {
        game.Tap("BtnConfirm");
        game.RunUntil(() => Store.IsCheckUnitPop || UIManager.Instance.IsActivePopup);
    }

    /// <summary>
    /// Throws away whatever was not saved and enters the lobby again, so later checks read stored
    /// data. The store is closed afterwards.
    /// </summary>
    private void Crash()
    {
        game.CrashAndRestart();
        game.EnterLobby();
    }
}
