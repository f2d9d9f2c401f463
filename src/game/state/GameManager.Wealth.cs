namespace FiveBanners.Game;

public sealed partial class GameManager
{
    /// <summary>0 while nobody is signed in, and for what is not a balance.</summary>
    public StdBigNumber GetWealth(CostType type) => _UserInfo?.GetWealth(type) ?? 0;

    /// <summary>A negative amount spends, and the balance is not checked.</summary>
    public void AddWealth(CostType type, StdBigNumber value)
    {
        if (_UserInfo is null) return;
        _UserInfo.AddWealth(type, value);
        if (!DeferInStage()) SaveUserData(SaveType.WEALTH, type);
    }

    public bool CanAfford(CostType type, StdBigNumber price) => GetWealth(type) >= price;

    /// <summary>
    /// Pays a price if the balance covers it. Grant the goods in the same frame, and they are stored together.
    /// </summary>
    public bool TrySpend(CostType type, StdBigNumber price)
    {
        if (!CanAfford(type, price)) return false;
        AddWealth(type, -price);
        return true;
    }

    /// <summary>A gain that no screen is waiting to show.</summary>
    private void AddAndShowWealth(CostType type, StdBigNumber value)
    {
        AddWealth(type, value);
        UIManager.Instance.RefreshUiWealth(type);
    }

    private void SettleReset(int gemFee, StdBigNumber prestigeRefund)
    {
        AddWealth(CostType.C_CASH, -gemFee);
        AddWealth(CostType.C_PRESTIGE, prestigeRefund);
        UIManager.Instance.RefreshUiWealth(CostType.NONE);
    }
}
