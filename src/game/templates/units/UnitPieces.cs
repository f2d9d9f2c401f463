namespace FiveBanners.Game;

/// <summary>The pieces of a screen that describe a unit.</summary>
internal static class UnitPieces
{
    /// <summary>Attack, defence and health.</summary>
    public static readonly IReadOnlyList<(string Icon, string CaptionKey)> Stats =
        [("stat_attack", "UI_505"), ("stat_defence", "UI_506"), ("stat_hp", "UI_507")];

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

    /// <summary>A hollow with a stat's icon, its caption and the label "value", side by side.</summary>
    public static Node StatLine(this Node parent, int stat, float width, float height = 48)
    {
        var (icon, key) = Stats[stat];
        var line = parent.Well(icon, width, height);
        line.Image("icon", icon, height - 12).At((height - width) / 2 + 4, 0);
        line.Text("caption", 22, 72).Left().Tinted(Theme.Muted).Keyed(key).At(height - width / 2 + 6, 0);
        line.Text("value", 26, width - height - 90).Right().At(width / 2 - 16, 0);
        return line;
    }

    /// <summary>An effect of the art library that plays each time it is shown.</summary>
    public static Node Effect(this Node parent, string name, string path)
    {
        var effect = Art.Effect(path)!.Build(name);
        effect.SetParent(parent);
        return effect;
    }
}
