/*
 * Walks through the settings menu and the dialogs behind it: sound, power saving, renaming,
 * coupons, the cloud save, logout and the compendium. Most cases act by taps and then compare the
 * live state with what is stored, often after a restart, since a value can be in effect without
 * having been saved. Some entries behave differently in the lobby and in a battle, so those cases
 * visit both. Cloud errors are produced by setting faults on the game's services.
 */
namespace FiveBanners.Tests;

/// <summary>The settings menu and its dialogs.</summary>
public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.InLobby();

    /// <summary>
    /// Falls back to 1 when nothing is stored, so a result of 1 means full volume or no entry at
    /// all.
    /// </summary>
    private float StoredMusicVolume => game.Preferences.GetFloat(SceneManager.MusicVolumeKey, 1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_volume_is_heard_at_once_and_stored_when_the_popup_closes()
    {
        game.Tap("BtnOption", "BtnSound", "BGMSlider");
        // The first step back leaves the new volume audible but unsaved, and the second one stores
        // it. The tap lands near the middle of the slider, hence 0.5 with a tolerance of 0.05.
        game.Back();
        Assert.Equal(0.5f, SceneManager.GetVolume(isBGM: true), 0.05f);
        Assert.Equal(1, StoredMusicVolume);

        game.Back();
        game.Restart();
        game.EnterLobby();
        Assert.Equal(0.5f, SceneManager.GetVolume(isBGM: true), 0.05f);
        Assert.Equal(1, SceneManager.GetVolume(isBGM: false));
    }

    [Fact]
    public void Power_saving_is_for_a_stage_and_its_silence_is_not_stored()
    {
        game.Tap("BtnOption", "BtnEconomy", "BtnBack");
        Assert.True(game.SaysText("UI_309"));

        game.EnterBattle().Tap("BtnOption", "BtnEconomy");
        Assert.True(game.IsShown("EconomyPopup") && !game.IsShown("SettingPopup"));
        // Power saving mutes the music to 0 while the stored volume stays 1, so the player's own
        // setting survives it.
        Assert.Equal((0, 1), (SceneManager.GetVolume(isBGM: true), StoredMusicVolume));
    }

    [Theory]
    [InlineData("", 300, "UI_120")]
    [InlineData("\n\n", 300, "UI_120")]
    [InlineData(" \u0001 ", 300, "UI_120")]
    [InlineData("\u200B\u200C\u200D\u2060\uFEFF", 300, "UI_120")]
    [InlineData("\u3164\u115F\u1160\uFFA0", 300, "UI_120")]
    [InlineData("\u202E\u2066\u200F\u061C", 300, "UI_120")]
    [InlineData("\u05E9\u05DC\u05D5\u05DD \U0001F6A9", 300, "UI_120")]
    [InlineData("\u05E9\u05DC까마\U0001F6A9귀\u200B", 300, null)]
    [InlineData("까마귀", 299, "UI_067")]
    [InlineData(" 까마\n귀 ", 300, null)]
    public void A_rename_takes_300_gems_and_a_name_that_shows(string typed, int gems, string? refusal)
    {
        game.SetBalance(CostType.C_CASH, gems);
        game.Tap("BtnOption", "BtnCahngeGroupName");
        // The name is cleaned before it is judged. The row that mixes 까마귀 with other characters is
        // accepted and saved as 까마귀, and so is the one with spaces and a line break, while a name
        // of which nothing is left is refused with UI_120.
        game.Find("NameInput").Require<TextInput>().Value = typed;
        game.Tap("NamePop/BtnOk");
        Assert.True(refusal is null ? !game.IsShown("NamePop") : game.SaysText(refusal));

        game.CrashAndRestart();
        game.EnterLobby();
        // A rename at exactly 300 gems leaves 0. A refusal keeps both the old name and the gems,
        // and the crash shows that either outcome is what was saved.
        var expected = refusal is null ? ("까마귀", "0") : (TestGame.GroupName, $"{gems}");
        Assert.Equal(expected, (game.Player.MercenaryName, $"{game.Player.Cash}"));
    }

    [Fact]
    public void A_coupon_pays_once_and_its_digits_are_dropped()
    {
        game.SetBalance(CostType.C_CASH, 0);
        game.Tap("BtnOption", "BtnCoupon");
        // Digits are dropped as they are typed, so 123 leaves the field empty and 5FIVE0BANNERS
        // becomes a valid code.
        game.Type("123");
        game.Tap("CouponPopup/BtnOk");
        Assert.True(game.SaysText("UI_305"));

        game.Type("CouponInput", "5FIVE0BANNERS");
        game.Tap("CouponPopup/BtnOk", "Popup/BtnOk", "BtnCoupon");
        // The trailing 1 is dropped too, so this is the same code again. It is refused and the
        // balance stays at the 500 paid the first time.
        game.Type("FIVEBANNERS1");
        game.Press(Key.Enter);
        Assert.True(game.SaysText("UI_306"));
        Assert.Equal(("500", "FIVEBANNERS"), ($"{game.Player.Cash}", game.TextOf("CouponInput/lbl")));
    }

    [Theory]
    [InlineData("Save", ServiceFault.None, ShellText.CloudSaved)]
    [InlineData("Save", ServiceFault.Offline, ShellText.Offline)]
    [InlineData("Save", ServiceFault.CloudOpen, ShellText.CloudSaveFailed)]
    [InlineData("Save", ServiceFault.CloudWrite, ShellText.CloudSaveFailed)]
    [InlineData("Save", ServiceFault.SignIn, null)]
    [InlineData("Load", ServiceFault.Offline, ShellText.Offline)]
    [InlineData("Load", ServiceFault.CloudOpen, ShellText.NoSave)]
    [InlineData("Load", ServiceFault.CloudRead, ShellText.NoSave)]
    [InlineData("Load", ServiceFault.SignIn, null)]
    public void A_cloud_wait_always_ends_in_a_message(string verb, ServiceFault fault, string? message)
    {
        game.Tap("BtnOption", "SettingPopup/BtnSave", $"CloudChoice/Btn{verb}");
        // The player is signed out after the dialog has opened, so the failure is met when the
        // button is pressed. A null message stands for this case, whose text is compared
        // literally.
        if (fault == ServiceFault.SignIn) game.Services.SignIn.SignOut();
        game.Services.Faults = fault;
        game.Tap($"Cloud{verb}/Btn{verb}");
        game.RunUntil(() => UIManager.Instance.IsActivePopup);
        Assert.True(message is null ? game.Says("로그인 실패") : game.SaysText(message));

        // Two steps back must be enough to leave both the message and the settings. A wait still
        // on screen would use one up.
        game.Back();
        game.Back();
        Assert.False(game.IsShown("SettingPopup"));
    }

    [Fact]
    public void A_save_cannot_be_backed_out_of_and_is_what_a_load_restores()
    {
        game.SetBalance(CostType.C_CASH, 1234);
        game.Tap("BtnOption", "SettingPopup/BtnSave", "CloudChoice/BtnSave", "CloudSave/BtnSave");
        // This step back arrives during the save and must change nothing.
        game.Back();
        Assert.True(game.IsShown("CloudSaveWait"));

        game.Tap("Popup/BtnOk");
        // The balance is changed after the save, so that 1234 can come only from the cloud copy.
        // Loading goes through the intro scene, and the lobby has to be entered anew.
        game.SetBalance(CostType.C_CASH, 5);
        game.Tap("SettingPopup/BtnSave", "CloudChoice/BtnLoad", "CloudLoad/BtnLoad", "Popup/BtnOk");
        game.RunUntil(() => game.World.SceneName == SceneNames.Intro);
        Assert.Equal("1234", $"{game.EnterLobby().Player.Cash}");
    }

    [Fact]
    public void The_cloud_and_the_logout_are_for_the_lobby_only()
    {
        game.EnterBattle().Tap("BtnOption", "BtnLogout");
        // The settings are still open here, so the logout tap before had no effect. Both cloud
        // choices are refused as well, and a tap beside the dialog closes it.
        game.Tap("SettingPopup/BtnSave", "CloudChoice/BtnLoad", "CloudChoice/BtnSave");
        Assert.True(game.SaysText("UI_302") && game.IsShown("CloudChoice"));
        game.Tap(new Vector2(360, 1200));
        Assert.False(game.IsShown("CloudChoice"));

        SceneManager.Instance.EndInGame();
        game.FinishSceneChange();
        game.Tap("BtnOption", "BtnLogout");
        game.RunUntil(() => game.CanTap("BtnSignIn"));
    }

    [Fact]
    public void The_compendium_greys_who_is_missing_and_opens_anyone()
    {
        game.Tap("BtnOption", "BtnDocument");
        var faces = game.Find("MerDocument/grid").Children.Select(cell => cell.Child<Picture>("frame/icon"));
        // Counts the coloured faces, which must match the number of mercenaries owned.
        Assert.Equal(game.Player.OwnMerList.Count, faces.Count(face => !face.IsGrey));

        game.Tap("MerDocument/u_06");
        Assert.True(game.IsShown("MerDetailPopup") && game.IsShown("u_06/select"));
        game.Back();
        game.Back();
        Assert.True(game.IsShown("SettingPopup") && !game.IsShown("MerDocument"));
    }
}
