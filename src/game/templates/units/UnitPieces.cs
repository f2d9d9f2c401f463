namespace FiveBanners.Game;

/// <summary>The pieces of a screen that describe a unit.</summary>
internal static class UnitPieces
{
    /// <summary>Attack, defence and health.</summary>
    public static readonly IReadOnlyList<(string Name, string Icon, string CaptionKey)> Stats =
        [("att", "stat_attack", "UI_505"), ("def", "stat_defence", "UI_506"), ("hp", "stat_hp", "UI_507")];

    /// <summary>A row of so many stars, centred.</summary>
    public static Node Stars(this Node parent, int count, float size)
    {
        var stars = parent.Grid($"stars_{count}", size * 0.86f, size, isCentered: true);
        for (var i = 0; i < count; i++) stars.Node.Image("star", "icon_star", size);
        stars.Reposition();
        return stars.Node;
    }

    /// <summary>The marks of tiers 1 to 3, all in one place and hidden.</summary>
    public static Node[] Grades(this Node parent, float size) =>
        [.. Enumerable.Range(1, 3).Select(tier => parent.Stars(tier, size).Hidden())];

    /// <summary>The <see cref="ValueLine"/> of one of the <see cref="Stats"/>.</summary>
    public static Label StatLine(this Node parent, int stat, float x, float y, float width) =>
        parent.ValueLine(Stats[stat].Name, Stats[stat].Icon, Stats[stat].CaptionKey, x, y, width);

    /// <summary>A dark strip with an icon and the label "caption". Gives the label on it, which has the name.</summary>
    public static Label ValueLine(this Node parent, string name, string icon, string key, float x, float y, float width)
    {
        var captionWidth = Math.Min(96, width / 3);
        var strip = parent.Image($"{name}_strip", "ui_counter", width, 46).At(x, y).Node;
        strip.Image("icon", icon, 36).At(28 - width / 2, 0);
        strip.Text("caption", 22, captionWidth).Keyed(key).Left().Tinted(Theme.Muted).At(52 - width / 2, 0);
        return parent.Text(name, 26, width - captionWidth - 70).Right().At(x + width / 2 - 18, y).Jolting();
    }

    /// <summary>A model holder on a pedestal, feet on that point, whose unit pops in each time it is shown.</summary>
    public static UnitStand Stand(this Node parent, float x, float y, float scale)
    {
        parent.Image("pedestal", "ui_pedestal", 150 * scale, 60 * scale).At(x, y - 6 * scale);
        return parent.Group("place").At(x, y).Scaled(scale).Group("model").PopsIn(0.7f).Add<UnitStand>();
    }

    /// <summary>The badge of a unit that goes into battle.</summary>
    public static Node EquipMark(this Node parent, string name)
    {
        var mark = parent.Image(name, "ui_round_green", 42).Node.PopsIn();
        mark.Image("swords", "icon_battle", 30).At(0, 2);
        return mark;
    }

    public static CardGauge Cards(this Node parent, string name, float width, float height, float textSize)
    {
        var bar = parent.Progress(name, Theme.Blue, width, height);

        // The usual track would be lost on the dark hollows that these bars lie in.
        bar.Node.Require<Picture>().SpriteName = "ui_counter";
        return bar.Node.Add(new CardGauge { Bar = bar, Count = bar.Node.Text("card_point", textSize, width - 12) });
    }

    /// <summary>The pattern of the <see cref="HeroSlots"/>.</summary>
    public static void HeroSlot(this Node grid, float size)
    {
        var slot = grid.Slot("slot", size, Theme.HeroTier).Tappable();
        slot.Selection("chosen", size - 4).Hidden();
        slot.Image("lock", "icon_lock", 36).At(30, -30);
        slot.EquipMark("equip").At(32, -32);
    }

    /// <summary>The arrows at both ends of the row of heroes, that far from its middle.</summary>
    public static void HeroArrows(this Node row, float x)
    {
        var arrows = row.Group("OverPanel");
        arrows.ArrowButton("BtnScrollLeft", pointsLeft: true).At(-x, 0);
        arrows.ArrowButton("BtnScrollRight", pointsLeft: false).At(x, 0);
    }
}
