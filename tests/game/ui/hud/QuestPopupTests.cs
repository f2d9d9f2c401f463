/*
 * Covers the quest and achievement list: countdown, tab dots, sorting, claims and refusals, and
 * what remains after a restart or logout. Most tests start in the lobby, bring quests to a chosen
 * state through the manager or CompleteQuest, then work the list by tapping. Rows are named after
 * the number of their quest group, which is how tests find them. Dots and order are worked out on
 * a tab switch, so several tests switch away and back before they look.
 */
using static EnumTable.QuestGroupType;

namespace FiveBanners.Tests;

/// <summary>The list of quests and achievements.</summary>
public sealed class QuestPopupTests
{
    /// <summary>
    /// Fractions are cut off, so 59.7 gives 0:59 and not 1:00, and a time that has run out stays at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(80, 1, 20)]
    [InlineData(60, 1, 0)]
    [InlineData(59.7f, 0, 59)]
    [InlineData(-0.5f, 0, 0)]
    public void A_countdown_shows_the_true_minutes_and_seconds(float left, int minutes, int seconds) =>
        Assert.Equal((minutes, seconds), Countdown.MinutesAndSeconds(left));

    [Fact]
    public void Each_tab_dot_is_brought_up_to_date_only_while_the_other_tab_is_shown()
    {
        using var game = TestGame.InLobby();
        game.CompleteQuest(QG_QUEST_KILL);
        game.Player.AchieList.Find(step => step.Type == QG_ACHI_MONSTER_KILL)!.CurCondition = int.MaxValue;
        UIManager.Instance.OpenQuestPopup(QuestPopup.QuestTab);
        game.Frame();
        var dots = game.World.Find<QuestPopup>()!.TapNewAlarm;
        // The quest tab is open, so its own dot stays off although a quest can be claimed.
        Assert.Equal((false, true), (dots[0].Active, dots[1].Active));

        game.Tap("TabAchiev");
        Assert.Equal((true, true), (dots[0].Active, dots[1].Active));
        game.Tap("BtnAll");
        // Everything here has just been claimed, but the dot of the open tab waits for the next
        // switch.
        Assert.True(dots[1].Active);

        game.Tap("TabQuest");
        game.Tap("BtnAll");
        // Leaving the achievements put their dot out, while the quest dot is now the one that lags
        // behind.
        Assert.Equal((true, false), (dots[0].Active, dots[1].Active));
    }

    [Fact]
    public void A_kill_in_the_fight_moves_a_row_but_leaves_the_dots_to_the_next_tab_switch()
    {
        using var game = TestGame.InBattle();
        UIManager.Instance.OpenQuestPopup(QuestPopup.QuestTab);
        game.Frame();
        var dots = game.World.Find<QuestPopup>()!.TapNewAlarm;
        var kills = GameManager.Instance.GetQuestDataForType(QG_QUEST_KILL)!;
        var row = $"{(int)QG_QUEST_KILL}/slider/value";
        Assert.False(dots[1].Active);

        GameManager.Instance.CheckAchievement(QG_ACHI_MONSTER_KILL, int.MaxValue);
        InGameInfo.Instance.AddQuestData(QG_QUEST_KILL, 1);

        // The row changes in the same frame, without a tab switch.
        Assert.Equal($"{kills.CurCondition} / {kills.MaxCondition}", game.TextOf(row));
        Assert.False(dots[1].Active);
        // Both switches are needed: the first updates the quest dot, and only the way back updates
        // the achievement dot.
        game.Tap("TabAchiev");
        game.Tap("TabQuest");
        Assert.True(dots[1].Active);
    }

    [Fact]
    public void A_logout_right_after_a_claim_leaves_no_list_to_refresh()
    {
        using var game = TestGame.InLobby();
        game.CompleteQuest(QG_QUEST_KILL);
        game.Tap("BtnQuest", "BtnReward");

        // Comes straight after the claim, with no frame in between, so any refresh still pending
        // meets a list that is being removed.
        SceneManager.Instance.LogOut(isLoadCloud: false);

        game.RunUntil(() => game.CanTap("BtnSignIn"));
    }

    [Fact]
    public void The_list_does_not_cover_a_screen_that_the_help_leads_to()
    {
        using var game = TestGame.InLobby();
        game.Tap("BtnQuest", "BtnHelp", "HelpPopup/BtnHero");

        Assert.False(game.IsShown("QuestPopup"));
        // One step back must reach a usable lobby, with no list left in between.
        game.Back();
        Assert.True(game.CanTap("BtnBattle"));
    }

    [Fact]
    public void A_claimed_quest_stays_claimed_after_a_restart()
    {
        using var game = TestGame.InLobby();
        var poor = game.Player.Gold;
        game.CompleteQuest(QG_QUEST_KILL);
        game.Tap("BtnQuest");
        game.Tap("BtnReward");
        var gold = game.Player.Gold;

        game.Restart();
        game.EnterLobby().Tap("BtnQuest");
        // Nothing is left to claim after the restart, so this must give the message and leave the
        // gold alone.
        game.Tap("BtnAll");

        Assert.True(gold > poor && gold == game.Player.Gold);
        Assert.True(game.SaysText("UI_270"));
        Assert.Equal(1, GameManager.Instance.GetQuestDataForType(QG_TODAY_QUEST_CLEAR)!.CurCondition);
    }

    [Fact]
    public void The_list_is_sorted_and_each_refusal_gives_its_reason()
    {
        using var game = TestGame.InLobby();
        game.Tap("BtnQuest");
        // Each round completes and claims one step until the quest is done for the day; the loop
        // relies on every claim bringing that closer.
        while (!GameManager.Instance.GetQuestDataForType(QG_QUEST_USE_LEADER_SKILL)!.IsTodayClear)
        {
            game.CompleteQuest(QG_QUEST_USE_LEADER_SKILL);
            game.Tap("BtnAll");
        }

        game.CompleteQuest(QG_QUEST_BOSS_KILL);
        GameManager.Instance.AddQuestCondition(QG_QUEST_MER_LV_UP, 2);
        // Away and back again, so that the rows are sorted by the new state.
        game.Tap("TabAchiev");
        game.Tap("TabQuest");

        var order = game.Find("QuestPopup/grid").Children.Where(row => row.Active)
            .Select(row => (QuestGroupType)int.Parse(row.Name)).ToList();
        // First the daily count, then what can be claimed, what has been begun, and what is
        // untouched. Quests done for the day come last.
        Assert.Equal([QG_TODAY_QUEST_CLEAR, QG_QUEST_BOSS_KILL, QG_QUEST_MER_LV_UP, QG_QUEST_KILL], order[..4]);
        Assert.Equal(QG_QUEST_USE_LEADER_SKILL, order[^1]);

        // An unfinished quest answers with its progress, 2 of 5; one done for the day has a
        // different button and message.
        game.Tap($"{(int)QG_QUEST_MER_LV_UP}/BtnTemp");
        Assert.True(game.Says(LocManager.FormatUI("UI_097", 2, 5)));
        game.Tap("BtnClear");
        Assert.True(game.SaysText("UI_224"));
    }

    [Fact]
    public void An_overshot_achievement_shows_full_and_claim_all_takes_every_step_reached()
    {
        using var game = TestGame.InLobby();
        var state = GameManager.Instance;
        var (gems, first) = (game.Player.Cash, state.GetAchievDataForType(QG_ACHI_MONSTER_KILL)!);
        var second = DatabaseManager.Instance.GetQuestTable((int)QuestType.QT_ACHIEVEMENT, first.Row.GetNextId())!;
        // The goal of the second step also exceeds that of the first, so one count fulfils both.
        state.CheckAchievement(QG_ACHI_MONSTER_KILL, second.GetConValue());
        var progress = $"{(int)QG_ACHI_MONSTER_KILL}/slider/value";

        game.Tap("BtnTrophy");
        // The display stops at the goal although the count behind it is higher.
        Assert.Equal($"{first.MaxCondition} / {first.MaxCondition}", game.TextOf(progress));
        game.Tap("BtnAll");

        Assert.True(gems + (int)(first.Row.GetRewardValue() + second.GetRewardValue()) == game.Player.Cash);
        // The count carries over into the third step, which is not yet reached and so offers no
        // reward button.
        Assert.StartsWith($"{second.GetConValue()} / ", game.TextOf(progress));
        Assert.False(game.IsShown("BtnReward"));
    }
}
