namespace FiveBanners.Game;

/// <summary>The mastery, buff and settings popups, and the pieces that they have in common.</summary>
internal static class PopupTemplates
{
    public static void Register(Templates templates)
    {
        templates.RegisterScreen(ScreenPaths.Flag, FlagTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Buff, BuffTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Setting, SettingTemplate.Build);
    }

    /// <summary>A counter that shows the player's balance by itself.</summary>
    public static Node Balance(this Node parent, CostType currency, float width)
    {
        var counter = parent.Counter($"{currency}", Theme.IconOf(currency), width, 52);
        counter.Child("value").Add(new BalanceLabel { Currency = currency });
        return counter;
    }

    /// <summary>The group's pennant with the label "lv".</summary>
    public static Node GroupFlag(this Node parent, string name, float scale)
    {
        var flag = parent.Image(name, "mastery_pennant", 96 * scale, 128 * scale).Node;
        flag.Text("lv", MathF.Round(36 * scale), 54 * scale).At(0, -12 * scale);
        return flag;
    }
}
