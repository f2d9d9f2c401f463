/*
 * Drives the confirmation popup and the toast labels without a full game. Tests open them through
 * UI, answer by tapping or with the back key, and read the results from Log and from Order, which
 * lists the front screen first. The popup is one reused screen: an answer sends it behind the
 * others instead of removing it, so what an earlier question left in it matters.
 */
namespace FiveBanners.Tests;

/// <summary>Confirmations, notices and toasts.</summary>
public sealed class PopupTests : BareFramework
{
    [Theory]
    [InlineData("", CostType.NONE, "BtnOk", "확인", null)]
    [InlineData(null, CostType.C_AD, "BtnOk", "광고 보기", null)]
    [InlineData("300", CostType.C_CASH, "BtnBuy", "300", "resource_gem")]
    [InlineData("1,100", CostType.C_MONEY, "BtnBuy", "1,100", "store_icon_cash_won")]
    public void The_confirming_button_shows_the_cost_and_runs_only_the_latest_action(
        string? cost, CostType currency, string button, string text, string? icon)
    {
        UI.OpenLobbyPanel();
        // This question is never answered. Its gem cost and its action must both be gone once the
        // next SetPopup takes over the same screen.
        UI.SetPopup("1", CostType.C_CASH, "replaced", () => Log.Add("stale"), null);
        UI.SetPopup(cost, currency, "sure?", () => Log.Add("ok"), () => Log.Add("cancel"));
        Assert.Equal(
            (text, icon), (Game.TextOf(button), Game.Find(button).Find("icon")?.Require<Picture>().SpriteName));

        Game.Tap(button);

        // The first entry comes from opening the lobby, so the slice leaves just what the answer
        // ran.
        Assert.Equal(["ok"], Log[1..]);
        Assert.False(UI.IsActivePopup);
        Assert.Equal([ScreenPaths.Lobby, ScreenPaths.Confirmation], Order);
    }

    [Theory]
    [InlineData("BtnOk", "BtnOk")]
    [InlineData("BtnOk", "BtnCancel")]
    [InlineData("BtnCancel", "BtnOk")]
    [InlineData("BtnCancel", "BtnCancel")]
    public void A_confirmation_opened_by_an_answer_keeps_its_actions_and_its_place(string first, string second)
    {
        UI.OpenLobbyPanel();
        // Both answers ask again, so that each pair of first and second button is covered.
        UI.SetPopup("first", AskAgain, AskAgain);

        Game.Tap(first);
        // Read before the second tap, because that answer sends the confirmation to the back.
        var front = Order.First();
        Game.Tap(second);

        // An answer that cleared its action and sent the screen back only after running it would undo the second.
        Assert.Equal((ScreenPaths.Confirmation, second), (front, string.Join(", ", Log[1..])));

        void AskAgain() => UI.SetPopup("second", () => Log.Add("BtnOk"), () => Log.Add("BtnCancel"));
    }

    [Fact]
    public void Even_a_plain_notice_can_be_cancelled()
    {
        UI.SetPopup("done", null, null);
        // With null for both actions the buttons must still be there to close the popup.
        Assert.True(Game.CanTap("BtnCancel") && Game.CanTap("BtnOk"));

        Game.Tap("BtnCancel");
        Assert.False(UI.IsActivePopup);
    }

    [Fact]
    public void The_back_key_cancels_a_confirmation_even_when_a_screen_has_opened_under_it()
    {
        UI.SetPopup("sure?", null, () => Log.Add("cancel"));
        // Opened after the question, the lobby must not take the back key from it, or "cancel"
        // would never be logged.
        UI.OpenLobbyPanel();

        Game.Back();

        Assert.Equal("cancel", Log[^1]);
        Assert.Equal([ScreenPaths.Lobby, ScreenPaths.Confirmation], Order);
    }

    [Fact]
    public void Toasts_stack_upwards_reuse_the_oldest_label_and_fade()
    {
        UI.ShowShortage(CostType.C_MONEY);
        Assert.Empty(Order);
        foreach (var text in "abcde") UI.AddLabelPop($"{text}");
        var toasts = Game.Find("UpLabels").Children.OrderBy(toast => toast.LocalPosition.Y).ToList();

        // Six texts went to four labels, so the shortage and "a" were overwritten. The newest sits
        // at 0 and each older one 55 higher.
        Assert.Equal(
            [("e", 0), ("d", 55), ("c", 110), ("b", 165f)],
            toasts.Select(toast => (toast.Require<Label>().Text, toast.LocalPosition.Y)));
        Assert.All(toasts, toast => Assert.Equal(Color.White, toast.Require<Label>().Color));
        Game.Run(3);
        Assert.All(toasts, toast => Assert.Equal(0, toast.Opacity));
    }

    [Fact]
    public void A_toast_keeps_its_line_breaks_and_its_backing_covers_every_line()
    {
        UI.AddLabelPop("한 줄");
        UI.AddLabelPop("첫째 줄\n둘째 줄");
        var (newest, older) = (Saying("첫째 줄\n둘째 줄"), Saying("한 줄"));

        // The older toast moves up by the same 55 although the newer one has two lines.
        Assert.Equal((0f, 55f, 2), (newest.Node.LocalPosition.Y, older.Node.LocalPosition.Y, newest.LineCount));
        Assert.True(newest.Node.Require<Picture>().Size.Y > newest.TextSize.Y);

        // Single throws unless exactly one label has this very text, so a changed line break fails
        // here.
        Label Saying(string text) =>
            Game.Find("UpLabels").Children.Select(toast => toast.Require<Label>()).Single(toast => toast.Text == text);
    }
}
