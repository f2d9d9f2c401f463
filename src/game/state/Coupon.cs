namespace FiveBanners.Game;

/// <summary>A built-in code and its reward. Codes are letters only: the coupon field drops digits.</summary>
public sealed record Coupon(string Code, int Gems, int Prestige = 0, DateTime? LastValid = null)
{
    // The states of a code. The first two are stored.
    public const byte Redeemed = 1;
    public const byte Redeemable = 2;
    public const byte Unknown = 3;

    public static IReadOnlyList<Coupon> All { get; } =
    [
        .. Worth(100, "HUMANBANNER", "ELFBANNER", "ORCBANNER", "DWARFBANNER", "UNDEADBANNER"),
        .. Worth(50, "CAMPFIRE", "WARDRUM", "WHETSTONE", "QUIVER", "LANTERN", "SADDLEBAG", "TANKARD", "HORSESHOE"),
        .. Worth(300, "VANGUARD", "RALLYCRY", "HIGHGROUND", "LONGMARCH", "OATHKEEPER"),
        .. Worth(500, "FIVEBANNERS"),
        new("NEWYEARMOON", Gems: 500, Prestige: 1000, LastValid: new DateTime(2018, 2, 23)),
    ];

    public bool IsValidAt(DateTime time) => LastValid is null || time <= LastValid;

    private static IEnumerable<Coupon> Worth(int gems, params string[] codes) =>
        codes.Select(code => new Coupon(code, gems));
}
