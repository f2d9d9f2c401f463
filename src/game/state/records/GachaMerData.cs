namespace FiveBanners.Game;

/// <summary>One offer of the recruit list: a stack of cards of one mercenary, dearer with every card bought.</summary>
public sealed class GachaMerData
{
    public readonly string UnitId;
    public readonly int StoreId;
    public readonly int MaxAmount;
    public readonly CostType CostType;
    public readonly int CostValue;
    public readonly int AddCostValue;

    /// <summary>Cards left.</summary>
    public int Amount;

    public int BuyCount;

    public GachaMerData(int max, int cur, int buyCount, int store, string unit)
    {
        (MaxAmount, Amount, BuyCount, StoreId, UnitId) = (max, cur, buyCount, store, unit);
        var row = Rows.Recruit(store);
        (CostType, CostValue, AddCostValue) = ((CostType)row.GetCostType(), row.GetCostValue(), row.GetCostAddValue());
    }

    /// <summary>The price of the next card; once sold out, that of the last one.</summary>
    public StdBigNumber TotalCost => new(CostValue + (long)AddCostValue * (Amount > 0 ? BuyCount : BuyCount - 1));
}
