namespace FiveBanners.Game;

/// <summary>The questions before a package is bought, in the store, the buff popup and the top bar.</summary>
public static class PackOffers
{
    private static UIManager UI => UIManager.Instance;

    public static DataStorePackageTable ItemPack(PackageType type) =>
        DatabaseManager.Instance.GetStorePackForPackType(GameManager.ItemPackGroup, (int)type)!;

    /// <summary>How long the buffs of a package last.</summary>
    public static long SecondsOf(DataStorePackageTable pack) => long.Parse(ContentsOf(pack)[0]);

    public static string DescribeGold(DataStorePackageTable pack, StdBigNumber gold) =>
        LocManager.FormatUI(pack.GetDesc(), UIManager.TransitionAlphabet(gold));

    /// <summary>The gold is fixed when the offer opens: the player gets what was shown.</summary>
    public static void OfferGold(DataStorePackageTable pack)
    {
        var (gold, price) = (Helper.GetStoreGold(pack.GetGold()), pack.GetCostValue());
        UI.SetPopup(UIManager.TransitionAlphabet(price), CostType.C_CASH, DescribeGold(pack, gold), Exchange, null);

        void Exchange()
        {
            if (!UI.TryPay(CostType.C_CASH, price)) return;
            GameManager.Instance.AddWealth(CostType.C_GOLD, gold);
            UI.RefreshUiWealth(CostType.NONE);
            GameManager.Instance.SaveGameData();
        }
    }

    public static void OfferUnits(DataStorePackageTable pack, string messageKey)
    {
        var ownsHero = GameManager.Instance.GetHeroInfo(ContentsOf(pack)[0]) is not null;
        var warning = ownsHero ? LocManager.GetUIGroup("UI_202") : "";
        OfferForMoney(pack, warning + LocManager.FormatUI(messageKey, pack.GetCash()));
    }

    public static void OfferBuffs(DataStorePackageTable pack)
    {
        // With spaces that do not break, so that a line never ends inside a name.
        var names = ContentsOf(pack).Skip(1)
            .Select(id => LocManager.GetUIGroup(Rows.Buff(int.Parse(id)).GetSimpleDesc()).Replace(' ', '\u00a0'));
        OfferForMoney(pack, LocManager.FormatUI("UI_198", string.Join(", ", names)));
    }

    /// <summary>Unit ids with the hero first, or seconds and then buff ids.</summary>
    private static string[] ContentsOf(DataStorePackageTable pack) => (pack.GetValueStr() ?? "").Split('/');

    private static void OfferForMoney(DataStorePackageTable pack, string message)
    {
        var price = NumberText.Grouped(pack.GetCostValue());
        UI.SetPopup(price, CostType.C_MONEY, message, () => SceneManager.Instance.BuyGoogleApp(pack), null);
    }
}
