/*
 * Builds the power-saving screen as a dark sheet over the full canvas with a pulsing fire, then
 * attaches an EconomyPopup that is handed the two labels and the close button it works with.
 */
namespace FiveBanners.Game;

/// <summary>The dark screen of power saving.</summary>
internal static class EconomyTemplate
{
    public static Node Build()
    {
        var screen = Kit.Screen(Depths.PowerSaving).Blocking();
        screen.Add<Cover>();
        // Added before the pictures and texts: later children are drawn in front, and this sheet
        // covers the whole canvas.
        screen.Solid("night", Color.Hex(0x0b0714), Canvas.Width, Canvas.Height);
        screen.Image("camp", "hud_night").At(0, 230);
        screen.Image("fire", "hud_flame").At(0, 76).Node.Pulsing(1.1f, 0.45f);

        screen.Caption("UI_430", 32, 400).Tinted(Theme.Muted).At(0, -70);
        var stage = screen.Text("stage", 60, 620).Tinted(Theme.Gold).At(0, -150);
        var retries = screen.Text("retries", 28, 400).Tinted(Theme.Muted).At(0, -220);
        screen.Caption("UI_431", Theme.BodyText, 620).Wrapped(80).Tinted(Theme.Muted.Faded(0.7f)).At(0, -330);

        screen.Add(new EconomyPopup
        {
            StageLbl = stage,
            RetryLbl = retries,
            BtnClose = screen.Button("BtnClose", Tone.Plum, "UI_432", 340, 92).At(0, -470),
        });
        return screen;
    }
}
