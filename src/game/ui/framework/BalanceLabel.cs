namespace FiveBanners.Game;

/// <summary>Keeps a balance on the label of its node, for a popup that dims the top bar.</summary>
public sealed class BalanceLabel : Component
{
    public required CostType Currency;

    // An amount is replaced and never changed, so the same object is the same balance.
    private StdBigNumber? shown;

    protected override void OnLateFrame()
    {
        var balance = GameManager.Instance.GetWealth(Currency);
        if (ReferenceEquals(balance, shown)) return;
        shown = balance;
        Node.Require<Label>().Text = Currency == CostType.C_CASH ? $"{balance}" : UIManager.TransitionAlphabet(balance);
    }
}
