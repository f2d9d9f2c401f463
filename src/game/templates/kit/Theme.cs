namespace FiveBanners.Game;

/// <summary>The colours and measures that all screens share. Positions are from the centre, y up.</summary>
public static class Theme
{
    public const float TitleText = 36;
    public const float ButtonText = 28;
    public const float BodyText = 24;
    public const float SmallText = 20;

    /// <summary>The outline of a text, in font sizes.</summary>
    public const float OutlineShare = 0.12f;

    /// <summary>The least width and height of anything that is tapped.</summary>
    public const float TouchSize = 64;

    /// <summary>Heroes rank above the three tiers of mercenaries.</summary>
    public const int HeroTier = 4;

    public const float Margin = 16;
    public const float ContentWidth = Canvas.Width - 2 * Margin;
    public const float Top = Canvas.Height / 2f;
    public const float Bottom = -Top;
    public const float Right = Canvas.Width / 2f;
    public const float Left = -Right;
    public const float TopBarHeight = 76;

    /// <summary>The band under the top bar in which a full screen has its title and its close button.</summary>
    public const float HeaderHeight = 88;

    public static readonly Color Ink = Color.Hex(0x2a1b2e);
    public static readonly Color Well = Color.Hex(0x1d1428);
    public static readonly Color Plum = Color.Hex(0x4a3558);
    public static readonly Color Cream = Color.Hex(0xfff6e0);
    public static readonly Color Muted = Color.Hex(0xcdb9dc);
    public static readonly Color Gold = Color.Hex(0xffc53d);
    public static readonly Color Green = Color.Hex(0x6be06b);
    public static readonly Color Red = Color.Hex(0xff5a5a);
    public static readonly Color Blue = Color.Hex(0x6cb8ff);
    public static readonly Color Violet = Color.Hex(0xd98bff);

    /// <summary>The tint of something that is unavailable.</summary>
    public static readonly Color Greyed = new(0.5f, 0.5f, 0.5f);

    /// <summary>What lies between a dialog and the screen under it.</summary>
    public static readonly Color Dim = Color.Hex(0x120a1c, 0.8f);

    /// <summary>The same under a dialog so tall that only cut-off scraps of that screen would show around it.</summary>
    public static readonly Color DeepDim = Dim with { A = 0.97f };

    /// <summary>The frame of a unit's slot.</summary>
    public static string SlotOf(int tier) => $"ui_slot_{Math.Clamp(tier, 1, HeroTier)}";

    /// <summary>The light that a unit of that tier stands in.</summary>
    public static Color LightOf(int tier) => tier switch
    {
        <= 1 => Color.Hex(0xffd9a0),
        2 => Color.Hex(0x58b4ff),
        3 => Color.Hex(0xd060ff),
        _ => Color.Hex(0xffb02e),
    };

    public static string IconOf(CostType currency) => currency switch
    {
        CostType.C_GOLD => "resource_gold",
        CostType.C_PRESTIGE or CostType.C_TOTAL_PRESTIGE => "resource_crown",
        CostType.C_MONEY => "store_icon_cash_won",
        _ => "resource_gem",
    };
}
