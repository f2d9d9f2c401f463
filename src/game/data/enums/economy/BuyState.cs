namespace EnumTable;

/// <summary>How often a package can be bought: without limit, once, once a day or once a week.</summary>
public enum BuyState
{
    BS_NONE,
    BS_ACCOUNT_1,
    BS_ONE_DAY,
    BS_WEEK_DAY,
}
