/*
 * Drives the prestige page by taps, from its conditions and options through the ceremony to the
 * result, and compares what the labels show with the player's data. xUnit builds a new instance
 * for each test case, so a case starts in the lobby with its own game, which Dispose ends. Stage
 * and balances are set before the page is confirmed, because the outcome is worked out from them.
 * Cases that need the result page go through the helper at the end, which waits for the ceremony,
 * and a scene change has to be finished before the next screen is checked.
 */
namespace FiveBanners.Tests;

/// <summary>The prestige page, its ceremony and its result.</summary>
public sealed class PrestigeTests : IDisposable
{
    private readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_prestige_needs_stage_25_and_the_gems_for_its_options()
    {
        // One stage and one gem short: 24 of 25, and 449 of the 450 that both options cost
        // together. With both missing the stage is what gets named, and the gems are refused once
        // the stage is right.
        game.Player.StageNumber = 24;
        game.SetBalance(CostType.C_CASH, 449);
        game.SetBalance(CostType.C_PRESTIGE, 0);
        game.Tap("BtnPrestige", "CheckBoxAddPrestige", "CheckBoxAddJump", "Prestige/BtnOk");
        Assert.True(game.IsShown("not_yet") && game.TextOf("center/point") == "0");
        var tooEarly = LocManager.FormatUI("UI_093", 25);
        Assert.Equal(2, game.World.Root.GetAllInTree<Label>().Count(label => label.Text == tooEarly));

        game.Player.StageNumber = 25;
        game.Tap("Prestige/BtnOk");
        Assert.True(game.SaysText("UI_067") && game.TextOf("center/point") == "50");
        Assert.Equal(0, game.Player.PrestigeCount);

        game.SetBalance(CostType.C_CASH, 450);
        game.Tap("Prestige/BtnOk");
        Assert.Equal("0", game.TextOf("Wealth/Gold/value"));
        // The crash comes without waiting for the result page, so payment and gain must be saved
        // by then. The 50 points are doubled to 100, and the jump puts the player on stage 4.
        game.CrashAndRestart();
        game.EnterLobby();
        Assert.Equal(("0", "100", 4u), ($"{game.Player.Cash}", $"{game.Player.Prestige}", game.Player.StageNumber));

        // Both boxes were ticked before the crash, so this one tap unticks the jump, which is
        // stored as 0, while the other box comes up ticked again.
        game.Tap("BtnPrestige", "CheckBoxAddJump");
        Assert.True(game.Find("CheckBoxAddPrestige").Require<Toggle>().IsOn);
        Assert.Equal(0, game.Preferences.GetInt(FlagPopup.AddJumpKey));
    }

    [Theory]
    [InlineData("CheckBoxAddPrestige", "100", 1u), InlineData("CheckBoxAddJump", "50", 4u)]
    public void Each_option_buys_only_its_own_advantage(string option, string prestige, uint stage)
    {
        game.Player.StageNumber = 25;
        game.SetBalance(CostType.C_PRESTIGE, 0);
        game.Tap("BtnPrestige", option);
        Prestige();

        Assert.Equal((prestige, stage), ($"{game.Player.Prestige}", game.Player.StageNumber));
    }

    [Fact]
    public void The_time_since_the_last_prestige_counts_whole_days()
    {
        game.Tap("BtnPrestige");
        Assert.Equal(LocManager.FormatUI("UI_094", 0, 0), game.TextOf("time_remaining"));

        game.Player.PrestigeCount = 1;
        // 1 day, 2 hours, 5 minutes and 10 seconds read as 26 hours and 5 minutes: the day goes
        // into the hours (24 + 2) and the seconds are dropped. Leaving the tab and returning makes
        // the page show the new time.
        game.Player.LastPrestigeTime = SceneManager.Instance.KorRealTime - new TimeSpan(1, 2, 5, 10);
        game.Tap("Tap/BtnMastery", "Tap/BtnPrestige");
        Assert.Equal(LocManager.FormatUI("UI_094", 26, 5), game.TextOf("time_remaining"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gems_and_gains_beyond_32_bits_are_compared_and_shown(bool isFromStage)
    {
        if (isFromStage) game.EnterStage(new Party(30));
        game.SetBalance(CostType.C_CASH, "90000000000");
        game.Player.StageNumber = 2_000_000;
        game.Player.ManageList.Find(flag => flag.Type == PassiveType.PT_GET_PRESTIGE_UP)!.Level = 10;
        var gain = Helper.GetPrestige();
        Assert.True(gain > int.MaxValue);

        game.Tap("BtnPrestige", "CheckBoxAddPrestige");
        Assert.Equal($"{gain} (100%)", game.TextOf("point_bonus"));
        var prestige = game.Player.Prestige;
        Prestige();
        // The bonuses add up and do not multiply. The option alone turns 50 into 100, so it is
        // worth one gain, and the 100% bonus is worth another: 1 + 1 + 1 = 3, where two doublings
        // would give 4.
        Assert.Equal(LocManager.FormatUI("UI_154", gain * 3), game.TextOf("Info/point"));

        // The gain is kept whole, and the ceremony ends where it should, also when it began in a fight.
        game.Tap("PrestigeDescPopup/BtnClose");
        game.FinishSceneChange();
        Assert.Equal((GameType.Lobby, prestige + gain * 3), (SceneManager.CurGameType, game.Player.Prestige));
    }

    [Theory]
    [InlineData(41)]
    [InlineData(150)]
    public void A_total_prestige_of_any_length_is_shown_whole(int digits)
    {
        game.Player.StageNumber = 25;
        game.Player.TotalPrestige = "1" + new string('0', digits - 1);
        game.Tap("BtnPrestige");
        Prestige();

        var label = game.Find("Info/total_count").Require<Label>();
        Assert.Contains($"{game.Player.TotalPrestige}", label.Text);
        // Checks the number itself, so that the label cannot pass by matching a total that has
        // already lost digits.
        Assert.Equal(digits, $"{game.Player.TotalPrestige}".Length);
        Assert.False(label.IsClipped);
    }

    [Theory]
    [InlineData(false, "BtnClose", "LobbyPanel")]
    [InlineData(false, "BtnResultFlag", "Mastery")]
    [InlineData(false, "BtnResultHero", "HeroPanel")]
    [InlineData(false, "BtnResultMer", "StorePanel")]
    [InlineData(true, "BtnClose", "LobbyPanel")]
    [InlineData(true, "BtnResultFlag", "Mastery")]
    [InlineData(true, "BtnResultHero", "HeroPanel")]
    [InlineData(true, "BtnResultMer", "StorePanel")]
    public void The_result_leads_on_and_from_there_back_to_the_lobby(
        bool isFromStage, string button, string destination)
    {
        if (isFromStage) game.EnterStage(new Party(30));
        else if (destination == "Mastery") game.Enrich();
        else game.Enrich().Tap("BtnHero"); // Leaving the popup closes the screen under it, too.
        game.Tap("BtnFlag", "Tap/BtnPrestige");
        Prestige();

        game.Tap($"PrestigeDescPopup/{button}");
        // Once a button of the result is pressed the others must be dead, or a second tap could
        // ask for another destination during the scene change.
        Assert.False(game.CanTap("BtnResultHero"));
        game.FinishSceneChange();
        Assert.True(game.IsShown(destination));

        if (destination != "LobbyPanel") game.Back();
        game.Run(0.5);
        Assert.True(game.CanTap("BtnBattle") && game.CanTap("BtnOption"));
        Assert.Equal(Color.White, game.Find("BtnFlag/icon").Require<Picture>().Color);
        Assert.Equal(1u, game.Player.StageNumber);
    }

    [Fact]
    public void In_a_stage_the_ceremony_stops_the_fight_and_cannot_be_interrupted()
    {
        // The speed buff is granted first so that a time scale of 1 during the ceremony means
        // something.
        game.EnterStage(new Party(30)).GrantBuff(ADBuffType.AB_CASH_GAME_SPEED);
        game.Tap("BtnPrestige", "Prestige/BtnOk");
        game.Back();
        Assert.True(Time.Scale == 1 && !InGameInfo.IsGameStart && game.IsShown("PrestigeEff"));
        Assert.Empty(game.World.Touches.Tappables());

        // A message that arrives now must not lock the player out of the result.
        UIManager.Instance.SetPopup("The disk is full");
        game.Run(20);
        game.Tap("Popup/BtnOk");
        Assert.Equal((GameType.Stage, "0"), (SceneManager.CurGameType, $"{game.Player.Gold}"));

        // During the ceremony the same key did nothing. On the result page it leaves for the
        // lobby, with the hero back at level 1.
        game.Back();
        game.FinishSceneChange();
        Assert.Equal((GameType.Lobby, 1), (SceneManager.CurGameType, GameManager.Instance.GetEquipHeroInfo().Level));
    }

    [Fact]
    public void Between_two_fights_a_prestige_is_refused()
    {
        // The page is opened while the fight still runs, so that the confirmation lands in the gap
        // after the victory.
        game.EnterStage(new Party(30)).Tap("BtnPrestige", "Tap/BtnPrestige");
        InGameInfo.Instance.EndGame(isVictory: true);
        game.Tap("Prestige/BtnOk");

        Assert.True(game.SaysText("UI_282"));
        Assert.Equal(0, game.Player.PrestigeCount);
    }

    /// <summary>
    /// Confirms the open page and lets the game run until the result accepts taps. The prestige
    /// must be allowed, since after a refusal the awaited button does not come.
    /// </summary>
    private void Prestige()
    {
        game.Tap("Prestige/BtnOk");
        game.RunUntil(() => game.CanTap("BtnResultFlag"));
    }
}
