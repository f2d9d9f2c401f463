/*
 * Follows a sign-in to the save it ends at: the local one, the cloud copy or a new account. The
 * tests shape the two copies or set a service fault, sign in, and check the message and the group
 * name. The rule behind them is that the prompt for a new account appears only when no save can be
 * had, and that any message about a lost save comes first.
 */
namespace FiveBanners.Tests;

/// <summary>Which save a sign-in leads to.</summary>
public sealed class SignInTests
{
    [Fact]
    public void A_new_player_names_a_group_and_finds_it_again_after_a_restart()
    {
        using var game = new TestGame();
        game.SignIn();
        game.Type("NameInput", "   ");
        game.Tap("BtnCreate");
        Assert.True(game.SaysText("UI_120"));
        // What the typeface cannot draw is not taken, so a name of only that is empty.
        game.Type("NameInput", "\u200B\u3164\u202E\u05D0\U0001F6A9");
        Assert.Equal("", game.TextOf("NameInput/lbl"));
        game.Tap("BtnCreate");
        Assert.True(game.SaysText("UI_120"));

        // The characters that cannot be drawn are left out and the blank between the words stays,
        // which gives the name expected at the end.
        game.Type("NameInput", "붉은\u200B\u05D0 매");
        game.Tap("BtnCreate");
        game.FinishSceneChange();
        Assert.Equal(GameType.Lobby, SceneManager.CurGameType);
        Assert.True(GameManager.IsValidSave(game.CloudText));

        game.Restart();
        // With the cloud out of reach, the name can only come from the local save.
        game.Services.Faults = ServiceFault.CloudOpen;
        game.SignIn();
        Assert.Equal("붉은 매", game.TextOf("BtnMerGroup/name"));
    }

    [Fact]
    public void The_toast_of_an_empty_name_leaves_the_title_of_the_prompt_readable()
    {
        using var game = new TestGame();
        game.SignIn();
        game.Tap("BtnCreate");

        var title = Assert.Single(game.FindAll("MerGroupPop/title_lbl"));
        // Toasts that are not showing may be in the tree as well, with an opacity of 0, so only
        // the visible one is taken.
        var toast = Assert.Single(game.FindAll("UpLabels/toast"), node => node.Opacity > 0);
        Assert.False(AreaOf<Picture>(toast).Overlaps(AreaOf<Label>(title)));
    }

    [Fact]
    public void A_failed_sign_in_says_so_and_can_be_tried_again()
    {
        using var game = new TestGame();
        game.Services.Faults = ServiceFault.SignIn;
        game.SignIn();
        Assert.True(game.Says("로그인 실패"));

        // A fault stays set until it is cleared, so this has to come before the second attempt.
        game.Services.Faults = ServiceFault.None;
        game.Back();
        game.SignIn();
        Assert.True(game.IsShown("MerGroupPop"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a save")]
    public void The_cloud_copy_stands_in_for_a_missing_or_unreadable_local_save(string localText)
    {
        using var game = TestGame.InLobby();
        game.RestartWithOnlyLocalText(localText);
        game.SignIn();
        // A missing save is replaced without a word. An unreadable one brings a notice first, and
        // the lobby follows only when that is closed.
        if (localText != "")
        {
            Assert.True(game.SaysText(ShellText.OlderSaveRestored));
            game.Back();
            game.FinishSceneChange();
        }

        Assert.Equal(GameType.Lobby, SceneManager.CurGameType);
        Assert.Equal(TestGame.GroupName, GameManager.Instance.MerGroupName);
    }

    [Theory]
    [InlineData(ServiceFault.CloudOpen, ShellText.CloudReadFailed)]
    [InlineData(ServiceFault.CloudRead, ShellText.CloudReadFailed)]
    [InlineData(ServiceFault.Offline, ShellText.Offline)]
    public void A_cloud_that_cannot_be_asked_never_leads_to_a_new_account(ServiceFault fault, string message)
    {
        using var game = TestGame.InLobby();
        var cloudText = game.CloudText;
        game.RestartWithOnlyLocalText("");

        game.RunUntil(() => game.CanTap("BtnSignIn"));
        // As a tap on the button would, except that the fault sets in just after the sign-in.
        game.Find("BtnSignIn").Active = false;
        SceneManager.Instance.GoogleLogin(() =>
        {
            // Set inside the callback, when the sign-in has already succeeded, so it is the
            // reading of the cloud that fails and not the sign-in.
            game.Services.Faults = fault;
            SceneManager.Instance.LoadLocalData();
        });
        game.RunUntil(() => UIManager.Instance.IsActivePopup);

        Assert.True(game.SaysText(message));
        // Offering a new account here could end with the good cloud copy being replaced by an
        // empty one.
        Assert.False(game.IsShown("MerGroupPop"));
        Assert.Equal(cloudText, game.CloudText);

        // Once the cloud can be reached again, the same account must come back from it.
        game.Services.Faults = ServiceFault.None;
        game.Back();
        game.SignIn();
        Assert.Equal(TestGame.GroupName, GameManager.Instance.MerGroupName);
    }

    [Fact]
    public void An_unreadable_cloud_copy_is_kept_before_it_is_replaced()
    {
        byte[] foreign = Helper.ObjectToByteArraySerialize("enciphered with another key");
        using var game = TestGame.InLobby();
        game.PutInCloud(foreign);
        // The local save stays sound, so the player enters the lobby as usual and the foreign copy
        // matters only when the next save goes to the cloud.
        game.Restart();

        game.EnterLobby();
        SceneManager.Instance.SaveToCloud(isAuto: true);
        game.Run(1);

        Assert.Equal(game.LocalText, game.CloudText);
        Assert.True(game.CloudKeeps(foreign));
    }

    [Fact]
    public void An_unreadable_local_save_is_mentioned_before_a_new_account_is_offered()
    {
        using var game = new TestGame();
        // No account was ever founded here, so there is no cloud copy to step in.
        game.RestartWithLocalText("not a save");
        game.SignIn();
        Assert.True(game.SaysText(ShellText.LocalSaveUnreadable));
        Assert.False(game.IsShown("MerGroupPop"));

        game.Back();
        game.RunUntil(() => game.IsShown("MerGroupPop"));
    }

    /// <summary>
    /// Turns the widget's own box into canvas coordinates, without which areas from different parts
    /// of the tree could not be compared.
    /// </summary>
    private static Rect AreaOf<T>(Node node) where T : Widget => node.Require<T>().Box.Transform(node.ToCanvas());
}
