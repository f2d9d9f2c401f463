/*
 * Drives the lobby through taps, the back key, the test clock and direct calls to the scene and UI
 * managers. Most tests start from a player who is already in the lobby; those about the order of
 * the gifts start from a new sign-up instead. Gifts are checked by the gems before and after a
 * restart, popups by what is shown or can be tapped. The managers are reached through their static
 * instances, which belong to the game that is running.
 */
namespace FiveBanners.Tests;

/// <summary>Entering and leaving the lobby, and its gifts.</summary>
public sealed class LobbyTests
{
    private static SceneManager Scenes => SceneManager.Instance;

    [Fact]
    public void The_back_key_closes_a_popup_that_the_lobby_was_reopened_under()
    {
        using var game = TestGame.InLobby();
        game.Tap("BtnTrophy");
        // Opening the panel again puts the lobby in front of the popup that is still open, and the
        // back key must find that popup all the same.
        UIManager.Instance.OpenLobbyPanel();

        game.Back();

        Assert.False(game.IsShown("QuestPopup") || UIManager.Instance.IsActivePopup);
    }

    [Fact]
    public void The_display_is_kept_awake()
    {
        using var game = TestGame.InLobby();

        Assert.True(game.Device.IsKeptAwake);
    }

    [Fact]
    public void Each_meal_pays_once_a_day()
    {
        using var game = TestGame.InLobby();

        // The meal is due 1 + 2 + 3 = 6 hours after the start and pays 200. An hour later the same
        // meal pays nothing more.
        Assert.Equal(0, GemsOnReturnAfter(hours: 1));
        Assert.Equal(0, GemsOnReturnAfter(hours: 2));
        Assert.Equal(200, GemsOnReturnAfter(hours: 3));
        Assert.Equal(0, GemsOnReturnAfter(hours: 1));

        // 7 + 17 hours make a full day, so a meal is due again. The first question gets the meal
        // and the second, with no time between them, gets -1: asking uses it up.
        game.Clock.Advance(TimeSpan.FromHours(17).TotalSeconds);
        game.Frame();
        Assert.Equal((1, -1), (Scenes.IsEventTime(), Scenes.IsEventTime()));

        int GemsOnReturnAfter(int hours)
        {
            // Read before the restart, so the difference is just what the return to the lobby
            // pays.
            var before = game.Player.Cash;
            game.Restart(TimeSpan.FromHours(hours));
            return (int)(game.EnterLobby().Player.Cash - before);
        }
    }

    [Fact]
    public void The_first_visit_with_a_new_version_pays_for_it_and_then_for_the_meal()
    {
        using var game = TestGame.InLobby();
        var gems = game.Player.Cash;
        var older = Helper.Decrypt(game.LocalText).Replace($"update=\"{AppVersion.Text}\"", "update=\"0.9\"");
        // The digest is taken from the deciphered text and must be replaced along with it. With
        // the old digest the edited save would not pass as sound, and no gift for a new version
        // would follow.
        game.Preferences.SetString($"{Scenes.UserId}_key", Helper.MD5HashFunc(older));
        game.RestartWithLocalText(Helper.EncryData(older));
        // Six hours lead to a meal time, as in the test of the meals above.
        game.Clock.Advance(TimeSpan.FromHours(6).TotalSeconds);
        game.SignIn();

        Assert.True(game.SaysText("UI_317"));
        game.Tap("UpdateRewardPop/BtnOk");
        Assert.True(game.SaysText("UI_325"));

        game.CrashAndRestart();
        // The 400 are 200 for the meal and 200 for the version. The crash comes while the meal's
        // gift is still on the screen, and neither may be lost or paid twice.
        Assert.Equal(gems + 400, game.EnterLobby().Player.Cash);
    }

    [Fact]
    public void The_welcome_that_follows_the_days_gift_stands_in_front_of_the_meal_gift()
    {
        using var game = NewPlayerAtTheLobbysGifts();
        Assert.True(game.IsShown("OpenEventPop"));

        // The welcome has to be answered first, since it lies in front; only then is the meal's
        // gift within reach.
        game.Tap("OpenEventPop/BtnOk");
        game.Tap("UpdateRewardPop/BtnOk");

        Assert.True(game.CanTap("BtnBattle"));
    }

    [Fact]
    public void The_back_key_answers_the_gift_in_front_and_then_the_one_behind_it()
    {
        using var game = NewPlayerAtTheLobbysGifts();
        // Counted with both gifts on the screen, so the last check shows that closing them with
        // the back key changes nothing.
        var gems = game.Player.Cash;

        game.Back();
        Assert.False(game.IsShown("OpenEventPop"));
        Assert.True(game.IsShown("UpdateRewardPop"));
        game.Back();

        Assert.False(game.IsShown("UpdateRewardPop"));
        Assert.True(game.CanTap("BtnBattle"));
        Assert.Equal(gems, game.Player.Cash);
    }

    [Fact]
    public void A_new_day_is_a_new_date_even_on_the_same_day_of_the_month()
    {
        using var game = TestGame.InLobby();
        Assert.False(Scenes.CheckTomorrow);

        // One month back keeps the day of the month, as from 15 March to 15 February. A comparison
        // of the days alone would see no new day.
        Scenes.LastLoginTime = Scenes.KorRealTime.AddMonths(-1);
        Assert.True(Scenes.CheckTomorrow);
    }

    [Fact]
    public void A_mercenary_who_returns_to_a_slot_gets_the_same_model_back()
    {
        using var game = TestGame.InLobby();
        var model = game.Find("mer_0/h_01");

        GameManager.Instance.UnEquipMerUnit(0);
        ShowLobbyAgain();
        // The model is hidden and not removed, which is what lets the same node return below.
        Assert.False(model.Active);

        GameManager.Instance.EquipMerUnit(0, "h_01");
        ShowLobbyAgain();
        // Exactly one node may be found, because a second model built beside the hidden one would
        // pass a mere search by name.
        Assert.Same(model, Assert.Single(game.FindAll("mer_0/h_01")));

        static void ShowLobbyAgain()
        {
            // Raised before the panel is opened, so that this opening takes in the changed team.
            UIManager.Instance.IsChangeMer = true;
            UIManager.Instance.OpenLobbyPanel();
        }
    }

    [Fact]
    public void Further_changes_and_the_back_key_do_no_harm_while_the_scene_changes()
    {
        using var game = TestGame.InLobby();
        game.Tap("BtnBattle");
        Pester();
        // Of all the requests made during the change, only the tap that began it has had an
        // effect.
        Assert.Equal((GameType.Stage, SceneNames.Battle), (SceneManager.CurGameType, game.World.SceneName));

        Scenes.EndInGame();
        Pester();
        Assert.Equal((GameType.Lobby, SceneNames.Lobby), (SceneManager.CurGameType, game.World.SceneName));
        Assert.True(game.CanTap("BtnBattle"));

        // Runs as the condition of RunUntil, so it asks for every other change again and again
        // until the current one is over. The check comes first, since a request made after the end
        // would rightly start a new change.
        void Pester() => game.RunUntil(() =>
        {
            if (!Scenes.IsChangingScene) return true;
            Scenes.LoadStage();
            Scenes.LoadSkillView("hero_01");
            Scenes.EndInGame();
            Scenes.LogOut(isLoadCloud: false);
            Scenes.LoadingFuc(LoadingState.Stage, () => Assert.Fail("A second curtain did its work."));

            // A key pressed as the curtain lifts may arrive when it is gone, and is then rightly obeyed.
            var isLifting = Scenes.Loading is { IsPlay: true, IsStop: true };
            if (!isLifting) game.World.Input.Push(new InputEvent(InputKind.KeyDown, Key: Key.Back));
            return false;
        });
    }

    [Fact]
    public void Logging_out_and_in_again_finds_the_same_account()
    {
        using var game = TestGame.InLobby().Enrich();
        var gold = game.Player.Gold;
        Scenes.LogOut(isLoadCloud: false);
        game.FinishSceneChange();
        Assert.False(SceneManager.CheckLogin);

        Assert.Equal(gold, game.EnterLobby().Player.Gold);
        // A manager left over from before the logout would show up here as a second one.
        Assert.Single(game.World.Root.GetAllInTree<SceneManager>());
    }

    // The day's gift and the help come first; behind them wait the meal's gift and the welcome.
    private static TestGame NewPlayerAtTheLobbysGifts()
    {
        var game = new TestGame();
        game.SignUp();
        Assert.True(game.SaysText("UI_325"));
        // Goes back until the lobby is the front panel, but at most four times, so a popup that
        // will not close cannot hold up the test for ever.
        for (var screens = 4; screens > 0 && UIManager.Instance.PanelList[0] is not LobbyPanel; screens--) game.Back();
        return game;
    }
}
