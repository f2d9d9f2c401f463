namespace FiveBanners.Game;

/// <summary>The calls across the field: victory, defeat and the coming of a boss.</summary>
internal static class HeraldTemplate
{
    // An outcome stays until the curtain has hidden it; a warning until the boss has walked into view.
    private const float OutcomeSeconds = 1.2f;
    private const float WarningSeconds = 2.2f;

    public static Herald AddTo(Node hud)
    {
        var herald = hud.Group("Herald").At(0, 340);
        return herald.Add(new Herald
        {
            Victory = Call(herald, "victory", "UI_406", Theme.Gold, 64, OutcomeSeconds),
            Defeat = Call(herald, "defeat", "UI_407", Theme.Muted, 64, OutcomeSeconds),
            Boss = Call(herald, "warning", "UI_408", Theme.Cream, 52, WarningSeconds),
            MiddleBoss = Call(herald, "warning", "UI_409", Theme.Gold, 44, WarningSeconds),
        });
    }

    private static Node Call(Node herald, string artwork, string key, Color color, float textSize, float seconds)
    {
        var call = herald.Group(artwork).Hidden();
        call.Add(new AlphaTween { From = 1, To = 0, Delay = seconds, Duration = 0.25f, PlaysOnEnable = true });
        call.Effect("art", $"herald/{artwork}");
        call.Caption(key, textSize, 300).Tinted(color).Node.PopsIn();
        return call;
    }
}
