/*
 * Tests the services around the game against a player in the lobby: payments, videos, boards,
 * cloud folder, browser, settings and disk. Most tests set a fault or prepare a file, make the
 * call through SceneManager as the game would, and then run the game for a while, because the
 * answers come in later frames. What counts is the player's state or the message afterwards.
 */
namespace FiveBanners.Tests;

/// <summary>Payments, videos, boards, the cloud folder and the settings.</summary>
public sealed class ServiceTests : IDisposable
{
    /// <summary>
    /// Made anew for each test case, so faults and purchases do not carry over from one to the
    /// next.
    /// </summary>
    private readonly TestGame game = TestGame.InLobby();

    private static SceneManager Scenes => SceneManager.Instance;

    private static DataStorePackageTable Gems =>
        DatabaseManager.Instance.GetStorePackForPackType(1, (int)PackageType.PT_CASH_0)!;

    private static DataADTable SpeedAd => Rows.Buff(ADBuffType.AB_AD_GAME_SPEED);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("BtnConfirm", ServiceFault.None, true)]
    [InlineData("BtnConfirm", ServiceFault.Purchase, false)]
    [InlineData("BtnCancel", ServiceFault.None, false)]
    public void Only_a_confirmed_payment_that_goes_through_is_granted(string button, ServiceFault fault, bool isGranted)
    {
        // Reckoned before anything is bought. A purchase that is cancelled or fails must leave the
        // gems exactly as they were.
        var expected = game.Player.Cash + (isGranted ? Gems.GetCash() : 0);
        game.Services.Faults = fault;
        Scenes.BuyGoogleApp(Gems);
        // A second request while the first is open must not pay twice; the expected sum holds the
        // pack just once.
        Scenes.BuyGoogleApp(Gems);
        Assert.True(game.SaysText(Gems.GetName()) && game.Says($"{Gems.GetCostValue():N0}"));
        game.Tap($"PaymentSheet/{button}");
        game.Run(0.5);

        Assert.Equal(expected, game.Player.Cash);
        // However the first purchase ended, it must not block the next one.
        Scenes.BuyGoogleApp(Gems);
        Assert.True(game.IsShown("PaymentSheet"));
    }

    /// <summary>
    /// A missing video is paid for, as the player cannot help it, whereas one that is skipped,
    /// breaks off or finds no connection is not.
    /// </summary>
    [Theory]
    [InlineData(ServiceFault.None, false, true, null)]
    [InlineData(ServiceFault.None, true, false, null)]
    [InlineData(ServiceFault.AdPlayback, false, false, null)]
    [InlineData(ServiceFault.NoAdReady, false, true, ShellText.NoAdReady)]
    [InlineData(ServiceFault.Offline, false, false, ShellText.AdOffline)]
    public void A_video_pays_when_watched_or_missing(ServiceFault fault, bool skips, bool isPaid, string? message)
    {
        // Set as if a buff had been asked for. It is cleared when the buff is paid and stays set
        // when it is not.
        GameManager.Instance.IsADBuff = true;
        game.Services.Faults = fault;
        Scenes.ShowAdReward(SpeedAd);
        // Stops half a second before the end, while the video can still be skipped. The further
        // second then runs half a second past it.
        game.Run(VideoInterlude.Seconds - 0.5);
        if (skips) game.Tap("BtnSkip");
        game.Run(1);

        Assert.Equal(isPaid, game.Player.ADBuffDataList.Count > 0);
        Assert.NotEqual(isPaid, GameManager.Instance.IsADBuff);
        Assert.False(game.IsShown("VideoInterlude"));
        if (message is not null) Assert.True(game.SaysText(message));
    }

    [Fact]
    public void The_boards_keep_the_best_across_a_restart()
    {
        Scenes.GoogleLeaderboard(LeaderboardType.STAGE, 1234);
        // A lower result after a higher one must not replace it.
        Scenes.GoogleLeaderboard(LeaderboardType.STAGE, 99);
        // Nine of four passes the goal, and three of four is the 75% looked for below. Three of
        // the four reports reach their goal, yet the total expects only two.
        Scenes.GoogleAchievement(QuestGroupType.QG_ACHI_BOSS_KILL, 1, 9, 4);
        Scenes.GoogleAchievement(QuestGroupType.QG_ACHI_BOSS_KILL, 2, 3, 4);
        Scenes.GoogleAchievement(QuestGroupType.QG_ACHI_ALL_CLEAR, 7, 1, 1);
        Scenes.GoogleAchievement(QuestGroupType.QG_ACHI_GET_HERO, 5, 1, 1);
        // One frame lets the boards be stored before the restart.
        game.Frame();
        game.Restart();
        game.EnterLobby();

        game.Tap("BtnRank");
        game.RunUntil(() => game.Says("1,234"));
        Scenes.ShowAchievementUI();
        game.RunUntil(() => game.Says("75%"));
        Assert.EndsWith("2 / 52", game.TextOf("Achievements/total"));
    }

    [Fact]
    public void Boards_that_could_not_be_opened_are_not_written_over()
    {
        var file = Path.Combine(game.Folder, "boards.json");
        Scenes.GoogleLeaderboard(LeaderboardType.STAGE, 1234);
        game.Frame();
        game.Restart();

        // Held without sharing, the file cannot be read when the 99 is reported. It is free again
        // before the next frame, so a game that took the boards for empty could then write over
        // the 1234.
        using (File.Open(file, FileMode.Open, FileAccess.Read, FileShare.None))
            Scenes.GoogleLeaderboard(LeaderboardType.STAGE, 99);
        game.Frame();

        Assert.Contains("1234", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("..\\escaped")]
    [InlineData("/tmp/escaped")]
    [InlineData("..")]
    public void A_saves_name_cannot_lead_out_of_the_cloud_folder(string name)
    {
        var saves = game.Services.SavedGames;
        SavedGame written = new(name, TimeSpan.FromHours(3), "a description");
        SavedGame? opened = null;
        // Opened only when the commit reports back, and under the same name, so the round trip has
        // to work as well as stay inside the folder.
        saves.Commit(written, [1, 2, 3], _ => saves.Open(name, save => opened = save));
        game.Run(0.1);

        Assert.Equal(written, opened);
        Assert.True(game.CloudKeeps([1, 2, 3]));
    }

    [Fact]
    public void A_shared_cloud_folder_carries_the_account_to_another_computer()
    {
        // The two games have only the cloud folder in common, so the name can come from nowhere
        // else.
        using var other = new TestGame(new() { Settings = new Settings { CloudFolder = game.CloudFolder } });
        other.SignIn();

        Assert.Equal(TestGame.GroupName, other.Player.MercenaryName);
    }

    [Fact]
    public void The_forum_opens_in_the_browser_when_it_has_an_address()
    {
        // The game of this class has no forum address, so a message takes the place of the
        // browser.
        game.Tap("BtnCafe");
        Assert.True(game.SaysText(ShellText.PageUnavailable));

        var forum = new Uri("https://forum.example/");
        using var configured = TestGame.InLobby(new() { Settings = new Settings { ForumUrl = forum } });
        configured.Tap("BtnCafe");
        Assert.Equal([forum], configured.Device.OpenedUrls);
    }

    [Theory]
    [InlineData("FIVEBANNERS_CIPHER_KEY", "too short")]
    [InlineData("FIVEBANNERS_TERMS_URL", "file:///etc/passwd")]
    public void An_unusable_setting_is_refused_by_name_and_not_repeated(string name, string value)
    {
        // Only the one variable is set and all others are null, so the error can only be about
        // this one.
        var error = Assert.Throws<FormatException>(() => Settings.From(variable => variable == name ? value : null));

        Assert.Contains(name, error.Message);
        // The value may be a key, which must not turn up wherever the message is shown.
        Assert.DoesNotContain(value, error.Message);
    }

    [Fact]
    public void A_disk_that_cannot_be_written_is_mentioned_once()
    {
        game.Memory.Failure = new IOException();
        GameManager.Instance.AddWealth(CostType.C_GOLD, 1);
        game.RunUntil(() => game.SaysText(ShellText.DiskWriteFailed));
        game.Back();

        // The disk still fails, so this change meets the same error again, but the player has been
        // told already.
        GameManager.Instance.AddWealth(CostType.C_GOLD, 1);
        game.Run(1);
        Assert.False(UIManager.Instance.IsActivePopup);
    }
}
