/*
 * Builds the confirmation dialog and a fixed set of toasts on one screen. The dialog's message,
 * buttons and their changing labels are wired into PopupPanel, while the toasts are only placed in
 * the tree, under the group "UpLabels".
 */
namespace FiveBanners.Game;

/// <summary>The confirmation dialog and the toasts.</summary>
internal static class PopupTemplate
{
    private const string TitleText = "UI_350";
    private const string CancelText = "UI_351";
    private const int ToastCount = 4;
    private const float ToastY = 292;

    /// <summary>Where a dialog that answers with toasts stands: they rise above its title, not over it.</summary>
    public const float AnsweringDialogY = -48;

    public static Node Build()
    {
        var screen = Kit.Screen(Depths.Confirmation);
        var dialog = screen.Dialog("Popup", TitleText, 620, 440, close: null);
        var message = dialog.Well("well", 556, 226).At(0, 44).Text("message", 28, 516).Wrapped(202);
        // One grid holds all three buttons. Its cells are 280 wide and the buttons 250, which
        // leaves 30 between neighbours.
        var answers = dialog.Grid("answers", 280, 88, isCentered: true).At(0, -138);
        var cancel = answers.Node.Button("BtnCancel", Tone.Red, CancelText, 250, 88);
        // The text is empty because it differs by question; PopupPanel gets the label as OkLbl.
        var ok = answers.Node.Button("BtnOk", Tone.Green, "", 250, 88);
        var buy = answers.Node.PriceButton("BtnBuy", Tone.Violet, CostType.C_CASH, 250, 88);

        var toasts = screen.Group("UpLabels").At(0, ToastY);
        // One above the dialog's depth, so that a toast is not covered by an open dialog.
        toasts.Depth = dialog.Depth + 1;
        for (var i = 0; i < ToastCount; i++) AddToast(toasts);

        screen.Add(new PopupPanel
        {
            _ShoutType = ShoutType.Hide,
            IsNotClear = true,
            Popup = dialog,
            PopLbl = message,
            Answers = answers,
            BtnCancel = cancel,
            BtnOk = ok,
            OkLbl = ok.Child<Label>("lbl"),
            BtnBuy = buy,
            BuyCost = buy.Child<Label>("cost"),
            BuyCostType = buy.Child<Picture>("icon"),
        });
        return screen;
    }

    /// <summary>
    /// A toast starts at opacity 0 and stays unseen until its tween runs. The tween then holds it
    /// at full for 1.8 seconds and fades it in 0.4, so it is gone after 2.2.
    /// </summary>
    private static void AddToast(Node toasts)
    {
        var toast = toasts.Image("toast", "ui_toast").Node;
        toast.Opacity = 0;
        toast.Add(new Label { FontSize = 26, Size = new Vector2(Theme.ContentWidth - 64, 0) });
        toast.Add(new AlphaTween { From = 1, To = 0, Delay = 1.8f, Duration = 0.4f });
    }
}
