/*
 * Saves to and restores from a cloud folder on disk, with faults switched on at chosen moments,
 * and compares the cloud's text with the local save. The game starts in the lobby with a cloud
 * copy already there, so a failed save shows as a difference between the two texts. Saves and
 * restores take several frames: a test starts one, changes faults or wealth while it is under way,
 * then runs the game on to its outcome.
 */
namespace FiveBanners.Tests;

/// <summary>Saving to the cloud and restoring from it, with every way to fail.</summary>
public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for every test case, so no save, fault or popup carries over.
    /// </summary>
    private readonly TestGame game = TestGame.InLobby();

    private static SceneManager Scenes => SceneManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, ServiceFault.None, ShellText.CloudSaved)]
    [InlineData(false, ServiceFault.CloudOpen, ShellText.CloudSaveFailed)]
    [InlineData(false, ServiceFault.CloudRead, ShellText.CloudSaveFailed)]
    [InlineData(false, ServiceFault.CloudWrite, ShellText.CloudSaveFailed)]
    [InlineData(false, ServiceFault.Offline, null)]
    [InlineData(true, ServiceFault.None, null)]
    [InlineData(true, ServiceFault.CloudOpen, null)]
    [InlineData(true, ServiceFault.CloudRead, null)]
    [InlineData(true, ServiceFault.CloudWrite, null)]
    [InlineData(true, ServiceFault.Offline, null)]
    public void A_save_reports_its_outcome_and_never_blocks_the_next(bool isAuto, ServiceFault fault, string? message)
    {
        // Without new gold the cloud copy could already equal the local text, and a save that
        // wrote nothing would pass.
        Earn(1);
        game.Services.Faults = fault;
        Scenes.SaveToCloud(isAuto);
        game.Run(1);

        Assert.True(message is null ? !UIManager.Instance.IsActivePopup : game.SaysText(message));
        Assert.Equal(fault == ServiceFault.None, game.CloudText == game.LocalText);
        // The flag must be cleared after a failure as well, or it would stand in the way of the
        // next save.
        Assert.False(Scenes.IsAutoSave);
    }

    [Fact]
    public void Going_offline_while_the_save_opens_is_reported_even_for_an_automatic_one()
    {
        // The order matters: the save starts while the network is there, and it is gone by the
        // time the opening fails.
        game.Services.Faults = ServiceFault.CloudOpen;
        Scenes.SaveToCloud(isAuto: true);
        game.Services.Faults = ServiceFault.Offline;
        game.Run(1);

        Assert.True(game.SaysText(ShellText.CloudSaveOffline));
    }

    [Theory]
    [InlineData(ServiceFault.None, ShellText.CloudSaved)]
    [InlineData(ServiceFault.CloudWrite, ShellText.CloudSaveFailed)]
    public void A_manual_save_during_an_automatic_one_reports_on_the_current_text(ServiceFault fault, string message)
    {
        Scenes.SaveToCloud(isAuto: true);
        game.Frame();
        // The automatic save is still under way here, so the gold earned next is missing from the
        // text it began with.
        Assert.True(Scenes.IsAutoSave);

        Earn(1);
        game.Services.Faults = fault;
        Scenes.SaveToCloud(isAuto: false);
        game.Run(1);

        Assert.True(game.SaysText(message));
        Assert.Equal(fault == ServiceFault.None, game.CloudText == game.LocalText);
    }

    [Theory]
    [InlineData(40, 0)]
    [InlineData(1, 25)]
    public void A_copy_that_another_computer_took_further_is_replaced_only_on_request_and_kept(int stage, int prestige)
    {
        // Unpacks the local save, raises the stage or the prestige, and packs it again in the
        // cloud's format. The replacements rely on a new player having stage 1 and prestige 300;
        // with other starting values they would change nothing.
        var further = Helper.ObjectToByteArraySerialize(Helper.EncryData(Helper.Decrypt(game.LocalText)
            .Replace("max_stage=\"1\"", $"max_stage=\"{stage}\"")
            .Replace("total_prestige=\"300\"", $"total_prestige=\"{300 + prestige}\"")));
        game.PutInCloud(further);

        Scenes.SaveToCloud(isAuto: true);
        game.Run(1);
        Assert.Equal(further, File.ReadAllBytes(game.CloudFile));
        Assert.False(UIManager.Instance.IsActivePopup);

        Scenes.SaveToCloud(isAuto: false);
        game.Run(1);
        Assert.Equal(game.LocalText, game.CloudText);
        // The copy is searched for in the whole folder, since the save has taken its place under
        // the usual name.
        Assert.True(game.CloudKeeps(further));
    }

    [Theory]
    [InlineData("Save")]
    [InlineData("Load")]
    public void A_sign_in_that_fails_on_the_way_to_the_cloud_ends_the_wait(string verb)
    {
        // Signed out, the game has to sign in before it reaches the cloud, and that is the step
        // made to fail.
        game.Services.SignIn.SignOut();
        game.Services.Faults = ServiceFault.SignIn;
        game.Tap("BtnOption", "BtnSave", $"CloudChoice/Btn{verb}", $"Cloud{verb}/Btn{verb}");
        game.RunUntil(() => game.Says("로그인 실패"));

        Assert.False(game.IsShown($"Cloud{verb}Wait"));
    }

    [Fact]
    public void A_restore_survives_every_store_and_message_before_its_logout()
    {
        Scenes.SaveToCloud(isAuto: true);
        game.Run(1);
        var savedGold = $"{game.Player.Gold}";
        Earn(1000);

        Scenes.LoadCloud();
        game.RunUntil(() => game.SaysText(ShellText.CloudRestored));
        // Gold earned after the restore would be stored over it, and the next popup takes the
        // place of its message. Neither may stop the return to the title or change the gold found
        // afterwards.
        Earn(1000);
        UIManager.Instance.SetPopup("Something else", null, null);
        game.Back();
        game.RunUntil(() => game.World.SceneName == SceneNames.Intro);
        game.EnterLobby();

        Assert.Equal(savedGold, $"{game.Player.Gold}");
    }

    [Theory]
    [InlineData(ServiceFault.Offline, null, ShellText.Offline)]
    [InlineData(ServiceFault.CloudRead, null, ShellText.NoSave)]
    [InlineData(ServiceFault.None, "", ShellText.NoSave)]
    [InlineData(ServiceFault.None, "no container", ShellText.NoSave)]
    [InlineData(ServiceFault.None, "<no player />", ShellText.NoSave)]
    public void A_restore_that_fails_leaves_the_local_save_alone(ServiceFault fault, string? content, string message)
    {
        var localText = game.LocalText;
        // Text starting with < is packed like a real save, so only its content is wrong. Other
        // text goes in as raw bytes, the empty one as an empty file, and null leaves the cloud
        // copy as it is.
        if (content is ['<', ..]) game.PutInCloud(Helper.ObjectToByteArraySerialize(Helper.EncryData(content)));
        else if (content is not null) game.PutInCloud(System.Text.Encoding.UTF8.GetBytes(content));

        game.Services.Faults = fault;
        Scenes.LoadCloud();
        game.Run(1);

        Assert.True(game.SaysText(message));
        Assert.Equal(localText, game.LocalText);
    }

    /// <summary>
    /// Unlike a direct call to `SaveToCloud`, which stays silent offline, a save from the settings
    /// reports the missing network.
    /// </summary>
    [Theory]
    [InlineData("Save", ServiceFault.None, ShellText.CloudSaved)]
    [InlineData("Save", ServiceFault.Offline, ShellText.Offline)]
    [InlineData("Save", ServiceFault.CloudWrite, ShellText.CloudSaveFailed)]
    [InlineData("Load", ServiceFault.None, ShellText.CloudRestored)]
    [InlineData("Load", ServiceFault.Offline, ShellText.Offline)]
    [InlineData("Load", ServiceFault.CloudOpen, ShellText.NoSave)]
    public void Every_outcome_ends_the_wait_in_the_settings(string verb, ServiceFault fault, string message)
    {
        game.Services.Faults = fault;
        game.Tap("BtnOption", "BtnSave", $"CloudChoice/Btn{verb}", $"Cloud{verb}/Btn{verb}");
        game.RunUntil(() => game.SaysText(message));

        Assert.False(game.IsShown($"Cloud{verb}Wait"));
    }

    private static void Earn(int gold) => GameManager.Instance.AddWealth(CostType.C_GOLD, gold);
}
