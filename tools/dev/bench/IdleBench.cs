using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>The processor time that the busiest fight takes in real time while nobody watches it.</summary>
internal static class IdleBench
{
    private const double SettleSeconds = 5;
    private const double MeasuredSeconds = 10;
    private const double PatienceSeconds = 2;

    public static JsonObject Run()
    {
        // Both states run at this pace.
        using var fight = new PacedFight(EconomyPopup.FrameRate);
        var (window, game) = (fight.Window, fight.Game);

        game.Run(SettleSeconds);
        window.Minimise();
        game.TryRunUntil(() => !window.IsSeen, PatienceSeconds);
        // Minimising takes a window manager. To the loop a hidden window is the same, but not to the renderer.
        var way = window.IsSeen ? "hidden, for want of a window manager" : "minimised";
        if (window.IsSeen) window.Hide();
        var minimised = fight.ShareOfACore(SettleSeconds, MeasuredSeconds);
        Console.WriteLine($"{way}: {minimised:P1} of a core");

        window.Show();
        UIManager.Instance.OpenEconomyPopup(retryCount: 0);
        var saving = fight.ShareOfACore(SettleSeconds, MeasuredSeconds);
        Console.WriteLine($"power saving: {saving:P1} of a core");
        return new JsonObject
        {
            ["minimised_cores"] = Math.Round(minimised, 3),
            ["power_saving_cores"] = Math.Round(saving, 3),
        };
    }
}
