/*
 * Checks what the game manager takes from and gives to an account when it sells boxes, recruits
 * and packages or redeems coupons. xUnit builds a new instance of the class for each test case, so
 * each begins with a new account of 500 cash, 300 prestige and three cards, the numbers that the
 * expected sums start from. Tests that care about storage call Reload before they look, so that
 * they judge what was saved and not what was left in memory.
 */
using static EnumTable.CostType;

namespace FiveBanners.Tests;

/// <summary>Boxes, recruits, packages and coupons as the account grants them.</summary>
public sealed class PurchaseTests : IDisposable
{
    private readonly Account account = new();

    /// <summary>
    /// Asked of the account at each use, so that code after Reload or StartOver goes through the
    /// account's present manager.
    /// </summary>
    private GameManager Game => account.Game;

    private UserInfo Player => account.Player;

    /// <summary>
    /// A unit counts as one card besides its spare Amount, so a duplicate raises the sum by one
    /// just as a new unit does.
    /// </summary>
    private int Cards => Player.OwnMerList.Sum(unit => unit.Amount + 1);

    public void Dispose() => account.Dispose();

    /// <summary>
    /// The tier is the number of borders above the draw: 3000 has only 10000 above it and gives 1,
    /// 2999 has two and gives 2.
    /// </summary>
    [Theory]
    [InlineData(3000, 1)]
    [InlineData(2999, 2)]
    [InlineData(500, 2)]
    [InlineData(0, 3)]
    public void A_box_draw_on_a_border_goes_to_the_lower_tier(int draw, int tier)
    {
        Assert.Equal(tier, Gacha.BoxTier([10000, 3000, 500, 0], draw));
        // Leaving out the closing 0 changes nothing, since a draw of 0 still has three borders
        // above it.
        Assert.Equal(tier, Gacha.BoxTier([10000, 3000, 500], draw));
    }

    [Fact]
    public void A_draw_that_nothing_can_satisfy_ends()
    {
        Assert.Throws<InvalidDataException>(() => Gacha.DrawBoxTier([0, 0, 0], new Random(1)));
        Assert.Throws<InvalidDataException>(() => Gacha.DrawRecruitRow([]));
        Assert.Throws<InvalidDataException>(() => Gacha.PickMercenary(tier: 99));
    }

    [Fact]
    public void A_box_is_paid_and_granted_in_one_step_until_the_rising_price_is_too_much()
    {
        var box = DatabaseManager.Instance.GetStoreBoxTableForType((uint)BoxType.BOX_WOOD)!;
        var (boxes, balance) = (0, 300);
        // The price is read again before each purchase because BuyBox raises it. The loop ends
        // once the price exceeds the balance, which is why the next BuyBox must return null.
        for (; Game.GetBoxPrice(box) <= balance; boxes++)
        {
            balance -= (int)Game.GetBoxPrice(box);
            Assert.NotNull(Game.BuyBox(BoxType.BOX_WOOD));
        }

        Assert.Null(Game.BuyBox(BoxType.BOX_WOOD));
        account.Reload();

        Assert.Equal((balance, 3 + boxes, boxes), ((int)Player.Prestige, Cards, Game.WoodBoxBuyCount));
        Assert.True(Game.GetBoxPrice(box) > box.GetCostValue());
    }

    [Fact]
    public void Recruit_offers_follow_their_rows_and_only_a_free_roll_restarts_the_wait()
    {
        for (var roll = 0; roll < 50; roll++)
        {
            Game.RefreshGachaMerList(isCash: true);
            Assert.All(Game.GetGachaMerList(), (offer, slot) =>
            {
                var row = DatabaseManager.Instance.GetStoreUnitForId(offer.StoreId)!;
                // The fourth slot draws from group 2, the other slots from group 1. Rolls are
                // random, hence the fifty rounds.
                Assert.Equal(slot == 3 ? 2 : 1, row.GetGroup());
                Assert.Equal(row.GetTire(), Rows.Unit(offer.UnitId).GetTier());
                Assert.InRange(offer.Amount, row.GetMinStack(), row.GetMaxStack());
            });
        }

        Assert.Equal(DateTime.MinValue, Player.MerGachaTime);
        Game.RefreshGachaMerList(isCash: false);
        Assert.Equal(SceneManager.Instance.KorRealTime.AddMinutes(30), Player.MerGachaTime);
    }

    [Fact]
    public void A_sold_out_offer_shows_the_price_of_its_last_card()
    {
        var offer = Game.GetGachaMerList()[0];

        // Buys the whole offer at once. With a cost of 100, a rise of 10 and five cards, the price
        // left showing would be 100 + 10 * 4 = 140.
        Game.BuyGachaMerData(0, offer.Amount);

        Assert.Equal((0, 3 + offer.MaxAmount), (offer.Amount, Cards));
        Assert.Equal(offer.CostValue + offer.AddCostValue * (offer.MaxAmount - 1), (int)offer.TotalCost);
    }

    [Fact]
    public void Every_package_sold_for_money_is_granted_and_stored_even_during_a_stage()
    {
        var packs = DataStorePackageTable.Rows.Where(pack => (CostType)pack.GetCostType() == C_MONEY).ToList();

        Assert.NotEmpty(packs);
        Assert.All(packs, pack =>
        {
            // Clears what the pack before it granted; otherwise the cash and card sums below would
            // add up across packs.
            account.StartOver();
            account.IsInStage = true;
            var (type, before) = ((PackageType)pack.GetPackType(), account.Describe());

            new IAPData().ProcessPurchase(IAPData.ProductOf(type)!);
            account.Reload();

            Assert.NotEqual(before, account.Describe());
            Assert.Equal(500 + pack.GetCash() + pack.GetAddCash(), (int)Player.Cash);
            Assert.Equal((BuyState)pack.GetBuyState() != BuyState.BS_NONE, Game.IsStoreBuyItem($"{type}"));
            // Only packs of group 2 bring mercenary cards, so the others must leave the first
            // three as they are.
            Assert.Equal(pack.GetGroup() == 2, Cards > 3);
        });
    }

    [Fact]
    public void A_package_bought_twice_adds_its_buff_time_but_no_second_hero()
    {
        Game.BuyProduction(PackageType.PT_START_PACK);
        var seconds = Player.ADBuffDataList[0].Duration;

        Game.BuyProduction(PackageType.PT_START_PACK);
        Game.BuyProduction(PackageType.PT_ORC_PACK);
        Game.BuyProduction(PackageType.PT_ORC_PACK);

        Assert.Equal(2 * seconds, Player.ADBuffDataList[0].Duration);
        Assert.Equal(["hero_01", "hero_03"], Player.OwnHero.Select(hero => hero.UnitId));
    }

    [Fact]
    public void Each_coupon_pays_once()
    {
        // The second round follows a reload, so it is the stored record that must refuse payment.
        // One payment of each makes 3400; paying twice would make 6300.
        for (var round = 0; round < 2; round++)
        {
            foreach (var coupon in Coupon.All) Game.SaveCoupon(coupon.Code, Coupon.Redeemed);
            account.Reload();
        }

        Assert.Equal(500 + 5 * 100 + 8 * 50 + 5 * 300 + 500, (int)Player.Cash);
        Assert.All(Coupon.All, coupon => Assert.Matches("^[A-Z]+$", coupon.Code));
    }

    [Theory]
    [InlineData("two words")]
    [InlineData("")]
    [InlineData("<a:b>")]
    [InlineData("NOSUCHCODE")]
    public void Any_other_text_is_an_unknown_coupon(string text)
    {
        // The first three texts could not name an XML element and the last is well formed but
        // unknown. None may alter the save.
        var stored = account.StoredText;

        Game.SaveCoupon(text, Coupon.Redeemed);

        Assert.Equal((Coupon.Unknown, stored), (Game.IsUseCoupon(text), account.StoredText));
    }

    [Fact]
    public void The_seasonal_coupon_pays_only_until_its_date()
    {
        var code = Coupon.All.Single(coupon => coupon.LastValid is not null).Code;
        // 14:59 UTC is 23:59 in Korea, so the one minute waited below crosses midnight there.
        using var early = new Account(
            options: new() { UtcStart = new DateTime(2018, 2, 22, 14, 59, 0, DateTimeKind.Utc) });
        Assert.Equal(Coupon.Redeemable, Game.IsUseCoupon(code));

        Game.SaveCoupon(code, Coupon.Redeemed);
        // The coupon adds 500 cash and 1000 prestige to the starting 500 and 300.
        Assert.Equal("1000 1300", $"{Player.Cash} {Player.Prestige}");

        early.StartOver();
        early.Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(Coupon.Unknown, Game.IsUseCoupon(code));
    }
}
