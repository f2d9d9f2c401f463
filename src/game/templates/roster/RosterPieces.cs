namespace FiveBanners.Game;

/// <summary>What the hero and mercenary screens have in common.</summary>
internal static class RosterPieces
{
    /// <summary>By tribe number.</summary>
    public static readonly IReadOnlyList<(string Name, string Key, Color Color)> Tribes =
    [
        ("undead", "UI_620", Color.Hex(0xb48cf5)),
        ("dwarf", "UI_621", Color.Hex(0xffb070)),
        ("elf", "UI_622", Color.Hex(0x6fe0cc)),
        ("human", "UI_623", Color.Hex(0x86bcff)),
        ("orc", "UI_624", Color.Hex(0xa8dc6e)),
    ];

    /// <summary>A model holder on its pedestal, whose unit pops in each time it is shown.</summary>
    public static UnitStand Stand(this Node parent, float x, float y, float scale)
    {
        var place = parent.ModelHolder("place", x, y, scale);
        return place.Group("model").PopsIn(0.7f).Add<UnitStand>();
    }

    /// <summary>A dark strip with an icon and a caption; the label for its value is the parent's child of that name.</summary>
    public static Label ValueLine(this Node parent, string name, string icon, string key, float x, float y, float width)
    {
        var strip = parent.Image($"{name}_strip", "ui_counter", width, 46).At(x, y).Node;
        strip.Image("icon", icon, 36).At(28 - width / 2, 0);
        strip.Caption(key, 22, 96).Left().Tinted(Theme.Muted).At(54 - width / 2, 0);
        return parent.Text(name, 26, width - 170).Right().At(x + width / 2 - 20, y).Jolting();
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

    /// <summary>A gold line across the screen.</summary>
    public static void Trim(this Node parent, float y)
    {
        parent.Solid("edge", Theme.Ink, Canvas.Width, 10).At(0, y);
        parent.Solid("trim", Theme.Gold, Canvas.Width, 4).At(0, y);
    }
}
