namespace FiveBanners.Game;

/// <summary>Gold for gems, as the store and the top bar offer it.</summary>
public static class GoldExchange
{
    /// <summary>The gold is fixed when the offer opens: the player gets what was shown.</summary>
    public static void Offer(DataStorePackageTable pack)
    {
        var (gold, price) = (Helper.GetStoreGold(pack.GetGold()), pack.GetCostValue());
        UIManager.Instance.SetPopup(
            UIManager.TransitionAlphabet(price), CostType.C_CASH, Describe(pack, gold), () => Exchange(gold, price), null);
    }

    public static string Describe(DataStorePackageTable pack, StdBigNumber gold) =>
        LocManager.FormatUI(pack.GetDesc(), UIManager.TransitionAlphabet(gold));

    private static void Exchange(StdBigNumber gold, int price)
    {
        var game = GameManager.Instance;
        if (!game.TrySpend(CostType.C_CASH, price))
        {
            UIManager.Instance.ShowShortage(CostType.C_CASH);
            return;
        }

        game.AddWealth(CostType.C_GOLD, gold);
        UIManager.Instance.RefreshUiWealth(CostType.NONE);
        game.SaveGameData();
    }
}
