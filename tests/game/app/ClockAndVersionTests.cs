/*
 * Starts games against a loopback server or with service faults, and checks Korean time, the
 * version check and the way to the sign-in button. Two clocks are involved: `game.Run` advances
 * the game's own time, while `WaitOnServer` ticks frames without advancing it until the real
 * network has answered. Tests of a time limit therefore use `Run`, and tests of an answer use
 * `WaitOnServer`. `Start` and `StorePageOf` build the settings and the page that the tests have in
 * common.
 */
namespace FiveBanners.Tests;

/// <summary>The start-up's questions to the network: the time and the published version.</summary>
public sealed class ClockAndVersionTests
{
    private const string ServerDate = "Tue, 05 May 2026 20:30:00 GMT";
    private const string TimeFailure = "시간을 받아오지 못했습니다";

    /// <summary>
    /// `ServerDate` plus nine hours: 20:30 GMT is 5:30 the next morning in Korea.
    /// </summary>
    private static readonly DateTime ServerKoreanTime = new(2026, 5, 6, 5, 30, 0);

    private static SceneManager Scenes => SceneManager.Instance;

    [Fact]
    public void With_no_settings_the_sign_in_is_offered_at_once_on_Korean_time()
    {
        using var game = new TestGame(new TestGameOptions { UtcOffset = TimeSpan.FromHours(-5) });
        game.RunUntil(() => game.IsShown("BtnSignIn"), withinSeconds: 0.1);

        Assert.False(UIManager.Instance.IsActivePopup);
        Assert.Equal(game.Clock.UtcNow.AddHours(9), Scenes.KorRealTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_start_in_the_lobby_scene_goes_to_the_title_first()
    {
        using var game = new TestGame();
        // Without the first manager, loading the lobby brings up one of its own, as if the game
        // had been opened in that scene. That one must be replaced on the way to the title.
        Scenes.Node.DestroyNow();
        game.World.LoadScene(SceneNames.Lobby);
        var stray = SceneManager.Instance;
        game.RunUntil(() => game.IsShown("BtnSignIn"));

        Assert.NotSame(stray, Scenes);
    }

    [Fact]
    public void Start_up_waits_for_the_network_and_says_so_once()
    {
        using var game = new TestGame(new TestGameOptions { Faults = ServiceFault.Offline });
        Assert.True(game.SaysText(ShellText.Offline));
        game.Back();
        game.Run(10);
        // Back has closed the message, and ten seconds later it has not come back, nor has the
        // start-up gone on without a network.
        Assert.False(UIManager.Instance.IsActivePopup || game.IsShown("BtnSignIn"));

        game.Services.Faults = ServiceFault.None;
        game.RunUntil(() => game.IsShown("BtnSignIn"), withinSeconds: 0.2);
    }

    [Theory]
    [InlineData(ServerDate)]
    [InlineData(ServerDate + "+00:00 (trailing)")]
    [InlineData("Tuesday, 05-May-26 20:30:00 GMT")]
    [InlineData("Tue May  5 20:30:00 2026")]
    public void The_clock_follows_the_servers_date_in_any_form_that_HTTP_allows(string date)
    {
        // The answer is a 404 on purpose: the date in its header counts whatever the status.
        using var server = new LoopbackServer(LoopbackServer.Page("", date, "404 Not Found"));
        using var game = Start(new Settings { TimeUrl = server.Address });
        WaitOnServer(game, () => game.IsShown("BtnSignIn"));

        Assert.Equal(ServerKoreanTime, Scenes.KorRealTime, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// A two-digit year is taken as at most 50 years ahead. Seen from 2026, 76 is 2076, exactly 50
    /// ahead, but 77 would be 51 ahead and becomes 1977. Seen from 2099, 00 is 2100. Years of four
    /// digits are taken as they are.
    /// </summary>
    [Theory]
    [InlineData("Sunday, 06-Nov-94 08:49:37 GMT", 2026, 1994)]
    [InlineData("Friday, 06-Nov-76 08:49:37 GMT", 2026, 2076)]
    [InlineData("Saturday, 06-Nov-77 08:49:37 GMT", 2026, 1977)]
    [InlineData("Monday, 06-Nov-00 08:49:37 GMT", 2099, 2100)]
    [InlineData("Wed Nov 16 08:49:37 1994", 2026, 1994)]
    [InlineData("Sun, 06 Nov 1994 08:49:37 GMT", 2026, 1994)]
    public void A_date_of_the_older_forms_is_read_with_its_century(string header, int thisYear, int year)
    {
        var date = SceneManager.ParseHttpDate(header, thisYear);
        // The day is not compared, since it differs between the rows. An unreadable date would
        // give nulls and fail here.
        Assert.Equal((year, 11, 8, 49, 37), (date?.Year, date?.Month, date?.Hour, date?.Minute, date?.Second));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(9)]
    public void A_slow_server_is_given_five_seconds_and_meanwhile_the_device_tells_Korean_time(int zone)
    {
        using var server = new LoopbackServer(LoopbackServer.Page("", ServerDate), isHeldBack: true);
        using var game = new TestGame(new TestGameOptions
        {
            Settings = new Settings { TimeUrl = server.Address },
            UtcOffset = TimeSpan.FromHours(zone),
        });
        // 4.8 and then 5.2 seconds of game time lie on either side of the limit, after which the
        // sign-in is offered with the device's time.
        game.Run(4.8);
        Assert.False(game.Says(TimeFailure));
        game.Run(0.4);
        Assert.True(game.Says(TimeFailure) && game.IsShown("BtnSignIn"));
        Assert.Equal(game.Clock.UtcNow.AddHours(9), Scenes.KorRealTime, TimeSpan.FromSeconds(0.1));

        // An answer that comes after the limit is still used and corrects the clock.
        server.Release();
        WaitOnServer(game, () => Scenes.KorRealTime.Date == ServerKoreanTime.Date);
    }

    /// <summary>
    /// The last row is a valid date, but nine hours more would pass the end of what `DateTime` can
    /// hold, so it has to count as a failure too.
    /// </summary>
    [Theory]
    [InlineData("\0\u0001 this is not HTTP")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: soon\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Fri, 31 Dec 9999 23:59:59 GMT\r\n\r\n")]
    public void Garbage_for_a_time_and_a_store_page_costs_only_a_message(string response)
    {
        using var server = new LoopbackServer(response);
        using var game = Start(new Settings { TimeUrl = server.Address, StoreUrl = server.Address });
        game.Run(5.2);
        WaitOnServer(game, () => game.IsShown("BtnSignIn"));

        Assert.True(game.Says(TimeFailure));
        Assert.Equal(game.Clock.UtcNow.AddHours(9), Scenes.KorRealTime, TimeSpan.FromSeconds(1));
        Assert.Null(Scenes.UpdateVersuin);
    }

    /// <summary>
    /// The rows lack the date, give it in another language, name a day that does not exist, leave
    /// the version out or have the date alone. None of them may hold the player up.
    /// </summary>
    [Theory]
    [InlineData("softwareVersion\">9.9.9<")]
    [InlineData("softwareVersion\">9.9.9</div> datePublished\">March 1, 2026<")]
    [InlineData("softwareVersion\">9.9.9</div> datePublished\">2026년 2월 30일<")]
    [InlineData("softwareVersion<>")]
    [InlineData("datePublished\">2026년 2월 1일<")]
    public void An_unreadable_store_page_counts_as_up_to_date(string page)
    {
        using var server = new LoopbackServer(LoopbackServer.Page(page));
        using var game = Start(new Settings { StoreUrl = server.Address });
        WaitOnServer(game, () => game.IsShown("BtnSignIn"));

        Assert.Equal(VersionCheckState.UpToDate, Scenes.VersionCheck);
    }

    [Fact]
    public void A_store_page_beyond_the_size_limit_is_not_read()
    {
        // The version stands at the very front, so a null result shows that an oversized page is
        // dropped whole, not read up to the limit.
        using var server = new LoopbackServer(StorePageOf("9.9.9", "2026년 2월 1일") + new string(' ', 5 << 20));
        using var game = Start(new Settings { StoreUrl = server.Address });
        WaitOnServer(game, () => game.IsShown("BtnSignIn"));

        Assert.Null(Scenes.UpdateVersuin);
    }

    /// <summary>
    /// The first two rows lie one day apart, on either side of the limit. They depend on the date
    /// at which a test game's clock starts, so changing that start means changing them.
    /// </summary>
    [Theory]
    [InlineData("2026년 2월 26일", true)]
    [InlineData("2026년 2월 25일", false)]
    [InlineData("2025년 12월 31일", false)]
    public void An_update_can_be_put_off_for_five_days(string published, bool canBePutOff)
    {
        // The spaces around the version must be trimmed, as the assertion on the popup's version
        // expects.
        using var server = new LoopbackServer(StorePageOf(" 9.9.9 ", published));
        using var game = Start(new Settings { StoreUrl = server.Address });
        WaitOnServer(game, () => game.IsShown("VersionPopup"));
        game.Back();

        Assert.Equal("9.9.9", Scenes.UpdateVersuin);
        Assert.Equal(canBePutOff, game.IsShown("BtnSignIn"));
        Assert.NotEqual(canBePutOff, game.IsShown("VersionPopup"));
    }

    [Theory]
    [InlineData(true, ShellText.CloudSaved)]
    [InlineData(false, ShellText.NoSave)]
    public void Updating_saves_what_there_is_then_opens_the_store_and_quits(bool hasAccount, string message)
    {
        var localText = "not a save";
        if (hasAccount)
        {
            // The earlier game only supplies a real save text and is disposed before the tested
            // one starts.
            using var earlier = TestGame.InLobby();
            localText = earlier.LocalText;
        }

        using var server = new LoopbackServer(StorePageOf("9.9.9", "2026년 2월 1일"));
        using var game = Start(new Settings { StoreUrl = server.Address });
        game.LocalText = localText;
        WaitOnServer(game, () => game.IsShown("VersionPopup"));

        // A first try fails, and must leave the button there for a second.
        game.Services.Faults = ServiceFault.Offline;
        game.Tap("BtnUpdate");
        game.Services.Faults = ServiceFault.None;
        game.Tap("BtnUpdate");
        game.RunUntil(() => game.SaysText(message));
        game.Back();

        Assert.Equal(hasAccount, File.Exists(game.CloudFile));
        // One address after two taps: the failed first try did not open the store.
        Assert.Equal([server.Address], game.Device.OpenedUrls);
        Assert.True(game.World.HasQuit);
    }

    [Fact]
    public void A_version_check_that_finds_no_network_is_retried_from_its_popup()
    {
        using var game = new TestGame();
        game.RunUntil(() => game.IsShown("BtnSignIn"));
        game.Services.Faults = ServiceFault.Offline;
        Scenes.CheckVersion();
        game.RunUntil(() => game.SaysText(ShellText.VersionCheckOffline));

        game.Services.Faults = ServiceFault.None;
        game.Tap("BtnOk");
        game.RunUntil(() => Scenes.VersionCheck == VersionCheckState.UpToDate);
    }

    private static TestGame Start(Settings settings) => new(new TestGameOptions { Settings = settings });

    private static string StorePageOf(string version, string date) =>
        LoopbackServer.Page($"""<p itemprop="datePublished">{date}</p><p itemprop="softwareVersion">{version}</p>""");

    // Frames of no length: the game's clock stands still while the real network takes its time.
    private static void WaitOnServer(TestGame game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The game must keep ticking to take the answer in. The 20 seconds are real time and
            // turn a missing answer into a failed assertion instead of an endless wait.
            game.World.Tick();
            return condition();
        },
        TimeSpan.FromSeconds(20)));
}
