/*
 * Follows the daily calendar from the reward popup to the welcome behind it, on a clock that
 * starts at a fixed moment and is moved by the tests. Closing the reward leaves the calendar open,
 * and closing that one may lead on to the help and the gift. Two preferences record these last
 * steps, and tests set them to 0 to make a step due again.
 */
namespace FiveBanners.Tests;

/// <summary>The calendar, and the welcome that follows it.</summary>
public sealed class DailyRewardTests : IDisposable
{
    // An afternoon, between the meals that the lobby pays gems for.
    private readonly TestGame game =
        new(new TestGameOptions { UtcStart = new DateTime(2026, 3, 2, 7, 0, 0, DateTimeKind.Utc) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_day_that_turns_in_a_stage_leaves_the_first_help_for_the_lobby()
    {
        game.EnterBattle();
        // Set only after the battle has begun, so that entering it cannot use up the help.
        game.Preferences.SetInt("LobbyTutorial", 0);
        game.Clock.Advance(TimeSpan.FromDays(1).TotalSeconds);
        game.RunUntil(() => game.IsShown("DailyRewardPopup"), withinSeconds: 120);

        game.Tap("RewardPopup/BtnOk", "Calendar/BtnOk");

        Assert.False(game.IsShown("HelpPopup"));
    }

    [Fact]
    public void Each_day_of_the_week_shows_and_pays_its_reward_once()
    {
        game.EnterLobby();
        var (gems, cards) = (game.Player.Cash, Cards());
        // The list starts with the second day, as the first was paid on entering the lobby; the
        // final 100 gems belong to day one of the next round. An empty caption marks a day that
        // pays a card.
        string[] captions = ["2배속 1시간", "", "보석 200개", "버프 7종 2시간", "보석 300개", "", "보석 100개"];
        foreach (var (passed, caption) in captions.Index())
        {
            game.Restart(away: TimeSpan.FromDays(1));
            game.SignIn();
            if (caption == "") Assert.True(game.IsShown("UnitPopup"));
            else Assert.Equal(caption, game.TextOf("RewardPopup/reward"));

            game.Back();
            // On the first pass today is 1: one day past, two stamps, five to come. On the last,
            // (6 + 1) % 7 gives 0: none past, one stamp, six to come.
            var today = (passed + 1) % 7;
            Assert.Equal(LocManager.FormatUI("UI_243", today + 1), game.TextOf("Calendar/today/day"));
            Assert.Equal((today, today + 1, 6 - today), (Count("past"), Count("stamp"), Count("future")));

            // No time passes here, so a calendar that came back would mean the claim was not
            // saved.
            game.CrashAndRestart();
            game.SignIn();
            Assert.False(game.IsShown("Calendar"));
        }

        // 200 + 300 + 100 gems, and one card for each of the two empty captions.
        Assert.Equal(gems + 600, game.Player.Cash);
        Assert.Equal(cards + 2, Cards());

        // Counts a unit as one card plus its spares, so the sum grows by one for a newcomer and a
        // duplicate alike.
        int Cards() => game.Player.OwnMerList.Sum(unit => 1 + unit.Amount);
        int Count(string look) => game.FindAll($"Calendar/{look}").Count();
    }

    [Fact]
    public void Only_the_first_close_welcomes_the_player_and_a_look_at_the_calendar_pays_nothing()
    {
        game.SignUp();
        game.Tap("RewardPopup/BtnOk", "Calendar/BtnOk");
        Assert.True(game.IsShown("HelpPopup") && game.IsShown("OpenEventPop"));
        game.ClosePopups();

        var gems = game.Player.Cash;
        UIManager.Instance.OpenDailyRewardPopup(isFirst: false);
        game.Frame();
        // The game began at 07:00 UTC, so just under eight hours left puts the turn of the day at
        // 15:00 UTC, which is midnight at UTC+9.
        Assert.Contains("07:59:", game.TextOf("countdown"));
        game.Back();
        Assert.Equal(gems, game.Player.Cash);
        Assert.True(game.CanTap("BtnBattle"));
    }

    [Fact]
    public void Closing_it_in_a_battle_leaves_the_welcome_gift_for_the_lobby()
    {
        game.EnterBattle();
        game.Preferences.SetInt("FirstUserEvent", 0);
        UIManager.Instance.OpenDailyRewardPopup(isFirst: false);
        game.Tap("Calendar/BtnOk");

        Assert.False(game.IsShown("Calendar"));
        // Still 0, so the gift stays due.
        Assert.Equal(0, game.Preferences.GetInt("FirstUserEvent"));
    }
}
