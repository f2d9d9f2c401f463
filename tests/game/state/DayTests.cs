/*
 * Moves the host's clock across dates and hours and checks daily rewards, daily quests and meal
 * times. Restart lets time pass while the player is away and signs in again, whereas Wait lets it
 * pass in the running game. The reward ladder marks a rung when its day is reached, and paying it
 * is a separate step, done by ClaimToday or by a later sign-in.
 */
namespace FiveBanners.Tests;

/// <summary>What turns with the date and the hour.</summary>
public sealed class DayTests : IDisposable
{
    private readonly Account account = new();

    private GameManager Game => account.Game;

    /// <summary>
    /// Counts from 1, since a new account already has its first rung marked.
    /// </summary>
    private int Day => account.Player.DailyRewardList.Count(rung => rung.IsClear);

    public void Dispose() => account.Dispose();

    // The game starts on 2 March at noon.
    [Theory]
    [InlineData(11, 1)]
    [InlineData(13, 2)]
    [InlineData(31 * 24, 2)]
    [InlineData(365 * 24, 2)]
    public void Any_other_calendar_date_is_a_new_day_with_new_daily_quests(int hoursAway, int day)
    {
        // 11 hours end at 23:00 on the same date and 13 hours at 01:00 on the next. The 31 and 365
        // days repeat the day of the month, then also the month, so the comparison needs the full
        // date. However long the absence, only one rung is gained.
        ClaimToday();
        Game.AddQuestCondition(QuestGroupType.QG_TODAY_QUEST_CLEAR, 1);

        account.Restart(TimeSpan.FromHours(hoursAway));
        // A second load on the same date must not count as another day.
        account.Reload();

        Assert.Equal((day, day == 2), (Day, Game.IsTodayFirstLogin));
        Assert.Equal(day == 2 ? 0 : 1, Game.GetQuestDataForType(QuestGroupType.QG_TODAY_QUEST_CLEAR)!.CurCondition);
    }

    [Theory]
    [InlineData(11, 0, 1)]
    [InlineData(14, 1, 0)]
    [InlineData(17, 0, 2)]
    [InlineData(22, 2, 0)]
    public void Meals_begin_and_end_on_the_hour(int hour, int mealBefore, int mealAfter)
    {
        var app = SceneManager.Instance;

        // Goes to one second before the hour on the next day, measured from the present time
        // because signing in has already used some.
        account.Wait(app.KorRealTime.Date.AddDays(1).AddHours(hour).AddSeconds(-1) - app.KorRealTime);
        Assert.Equal(mealBefore, app.IsEventTime());

        account.Wait(TimeSpan.FromSeconds(2));
        Assert.Equal(mealAfter, app.IsEventTime());

        // Other programs read the claim: the date of 3 March, without leading zeros.
        if (mealAfter > 0) Assert.Contains("=\"2026,3,3\" />", Game.OuterXml);
    }

    [Fact]
    public void A_days_reward_waits_over_restarts_until_it_is_paid()
    {
        account.Restart();
        Assert.True(Game.IsTodayFirstLogin);

        var gems = ClaimToday().GetRewardCash();
        Assert.False(Game.IsTodayFirstLogin);
        Assert.DoesNotContain("daily_reward", Helper.Decrypt(account.StoredText));

        account.Restart();
        Assert.False(Game.IsTodayFirstLogin);
        // The reward is in the balance once, even after another sign-in on the same date.
        Assert.Equal(500 + gems, (int)account.Player.Cash);
    }

    [Fact]
    public void A_reward_still_unpaid_on_the_next_day_is_paid_then()
    {
        account.Restart(TimeSpan.FromDays(1));
        account.Reload();

        Assert.Equal(500 + DatabaseManager.Instance.GetDailyRewardList()[0].GetRewardCash(), (int)account.Player.Cash);
        // The old reward was paid at sign-in; the second day's own is still open.
        Assert.Equal((2, true), (Day, Game.IsTodayFirstLogin));
    }

    [Fact]
    public void A_week_pays_every_rung_and_then_starts_over()
    {
        var (gems, cards) = (500, Cards());
        for (var day = 1; day <= 7; day++)
        {
            Assert.Equal(day, Day);
            var row = ClaimToday();
            gems += row.GetRewardCash();
            cards += row.GetRewardUnit() is null ? 0 : 1;
            // The seventh restart leads past the last rung, so the ladder is back at 1.
            account.Restart(TimeSpan.FromDays(1));
        }

        Assert.Equal((1, gems, cards), (Day, (int)account.Player.Cash, Cards()));
        Assert.NotEmpty(account.Player.ADBuffDataList);

        // Amount holds the copies beyond the first, hence the 1 for the unit itself.
        int Cards() => account.Player.OwnMerList.Sum(unit => unit.Amount + 1);
    }

    /// <summary>
    /// Needs Day to be at least 1, because it is turned into a list index.
    /// </summary>
    private DataDailyRewardTable ClaimToday() =>
        Game.DailyReward(account.Player.DailyRewardList[Day - 1].TableId, out _);
}
