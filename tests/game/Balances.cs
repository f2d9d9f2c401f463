namespace FiveBanners.Tests;

/// <summary>Puts the player's purse where a test needs it.</summary>
public static class Balances
{
    /// <summary>Earns or spends the difference, and lets the screens see it.</summary>
    public static void SetBalance(this TestGame game, CostType currency, StdBigNumber amount)
    {
        GameManager.Instance.AddWealth(currency, amount - GameManager.Instance.GetWealth(currency));
        game.Frame();
    }
}
