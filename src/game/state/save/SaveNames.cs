namespace FiveBanners.Game;

/// <summary>The names in a save document that its writers and its reader must agree on.</summary>
internal static class SaveNames
{
    // Sections.
    public const string Wealth = "wealth";
    public const string Mercenary = "mercenary";
    public const string Hero = "hero";
    public const string Flag = "flag";
    public const string Buff = "ad_buff";
    public const string Account = "account";
    public const string Quest = "quest";
    public const string Achievement = "achievement";
    public const string Store = "store";
    public const string Coupon = "coupon";
    public const string EventTime = "event_time";
    public const string Update = "update";

    // Items of the wealth section.
    public const string Gold = "gold";
    public const string Cash = "cash";
    public const string Prestige = "prestige";
    public const string TotalPrestige = "total_prestige";

    // Items of the flag section.
    public const string Leader = "leader";
    public const string Battle = "battle";
    public const string Manage = "manage";
}
