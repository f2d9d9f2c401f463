/*
 * Builds a payment sheet with no close button, so that the answer comes through BtnCancel or
 * BtnConfirm, and gives PaymentSheet both buttons along with the icon, product and price.
 */
namespace FiveBanners.Game;

/// <summary>The sheet that stands in for a store's payment.</summary>
internal static class PaymentTemplate
{
    public static Node Build()
    {
        var screen = Kit.PopupScreen("UI_342", 620, 560, close: null);
        screen.Depth = Depths.Service;

        var order = screen.Well("order", 556, 200).At(0, 110);
        // Added before the icon, which has the same centre, so that the glow lies behind it.
        order.Glow("glow", Theme.Gold.Faded(0.35f), 200).At(-176, 0);
        screen.Caption("UI_343", 26, 540).Wrapped(90).Tinted(Theme.Green).At(0, -62);
        screen.Add(new PaymentSheet
        {
            Icon = order.Image("icon", "", 150).At(-176, 0),
            Product = order.Text("product", 32, 330).Left().At(-76, 36),
            Price = order.Text("price", 46, 330).Left().Tinted(Theme.Gold).At(-76, -28),
            BtnCancel = screen.Button("BtnCancel", Tone.Red, "UI_346", 240, 92).At(-136, -190)
                .Sounding(SFXUIType.BTN_CANCEL),
            BtnConfirm = screen.Button("BtnConfirm", Tone.Green, "UI_345", 240, 92).At(136, -190)
                .Sounding(SFXUIType.BTN_BUY),
        });
        return screen;
    }
}
