namespace EnumTable;

/// <summary>The currency of a price or reward: C_CASH is gems, C_MONEY real money, C_AD watching an ad.</summary>
public enum CostType
{
    NONE,
    C_GOLD,
    C_CASH,
    C_MONEY,
    C_PRESTIGE,
    C_AD,
    C_TOTAL_PRESTIGE,
}
