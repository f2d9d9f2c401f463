/*
 * Checks the three alarm bubbles that announce finished quests in a fight, and the two ways in
 * which quests are claimed without a tap: the timer and the buff. Quests are completed directly in
 * the state, after which the HUD needs a moment to show them, hence the short runs before taps and
 * counts. Waiting counts the claimable quests and Alarms the bubbles that can be tapped; with more
 * than three quests the two differ.
 */
using static EnumTable.QuestGroupType;

namespace FiveBanners.Tests;

/// <summary>The bubbles of finished quests, and their timer.</summary>
public sealed class QuestAlarmTests : InFight
{
    private static readonly QuestGroupType[] Four =
        [QG_QUEST_KILL, QG_QUEST_STAGE_CLEAR, QG_QUEST_HERO_LV_UP, QG_QUEST_MER_LV_UP];

    private static int Waiting => State.GetQuestList().Count(quest => quest.IsClaimable);

    private int Alarms => Hud.QuestPopList.Count(slot => Game.CanTap(slot.Name));

    [Fact]
    public void A_tapped_alarm_pays_once_and_counts_towards_the_day()
    {
        Game.CompleteQuest(QG_QUEST_KILL);
        // Taken before the tap, as the claim changes both the gold and the quest.
        var expected = Game.Player.Gold + Goal.Of(Quest(QG_QUEST_KILL)).Reward;
        Game.Run(0.3);

        Game.Tap("QuestAlarm_0");
        // The second tap hits a bubble that is already being claimed and must not pay again.
        Game.Tap("QuestAlarm_0");
        Game.Run(1);

        Assert.True(expected == Game.Player.Gold);
        Assert.Equal(1, Quest(QG_TODAY_QUEST_CLEAR).CurCondition);
        Assert.Equal(0, Alarms);
    }

    [Fact]
    public void A_fourth_alarm_displaces_the_oldest_which_comes_back_after_a_claim()
    {
        foreach (var group in Four)
        {
            Game.CompleteQuest(group);
            Game.Run(0.3);
        }

        // The fourth quest takes slot 0 from the kill quest, which stays claimable and returns in
        // slot 1 once that is free.
        Assert.Equal("quest_mercenary_level", Hud.QuestPopList[0].Child<Picture>("icon").SpriteName);
        Game.Tap("QuestAlarm_1");
        Game.Run(1);

        Assert.Equal("quest_kill", Hud.QuestPopList[1].Child<Picture>("icon").SpriteName);
        Assert.Equal((3, 3), (Waiting, Alarms));
    }

    [Fact]
    public void The_timer_claims_one_alarm_a_minute_and_the_buff_claims_all_while_the_timer_rests()
    {
        foreach (var group in Four) Game.CompleteQuest(group);
        Game.Run(59);
        Assert.Equal(4, Waiting);
        // The total is now 61 seconds, so the timer has passed its minute once and claimed one
        // quest.
        Game.Run(2);
        Assert.Equal(3, Waiting);

        Game.GrantBuff(ADBuffType.AB_AD_AUTO_QUEST);
        var timer = InGameInfo.DefaultAutoQuest;
        Game.Run(2);
        // The timer has not moved during these two seconds: while the buff claims, it stands
        // still.
        Assert.Equal((0, timer), (Waiting, InGameInfo.DefaultAutoQuest));
    }

    [Fact]
    public void Claims_in_the_list_take_the_alarms_away()
    {
        foreach (var group in Four[..3]) Game.CompleteQuest(group);
        Game.Tap("BtnQuest");
        // A little under a minute is left by now, and the display cuts off fractions, hence 0 and
        // 59.
        Assert.Equal(LocManager.FormatUI("UI_301", 0, 59), Game.TextOf("QuestPopup/time"));

        Game.Tap($"{(int)QG_QUEST_KILL}/BtnReward");
        Game.Back();
        Game.Run(0.5);
        Assert.Equal(2, Alarms);

        Game.Tap("BtnQuest");
        Game.Tap("BtnAll");
        Game.Back();
        Game.Run(0.5);
        Assert.Equal((0, 0), (Waiting, Alarms));
        Assert.Equal(3, Quest(QG_TODAY_QUEST_CLEAR).CurCondition);
    }

    [Fact]
    public void A_tap_on_the_offer_under_the_buff_claims_every_quest_and_the_count_that_they_complete()
    {
        Game.GrantBuff(ADBuffType.AB_AD_AUTO_QUEST);
        State._ADTable = Rows.Buff(ADBuffType.AB_AD_ATT_SPEED);
        var count = Quest(QG_TODAY_QUEST_CLEAR);
        // Four claims short of its goal, so the four quests below complete the daily count as
        // well, and it must be claimed in the same go.
        count.CurCondition = count.MaxCondition - Four.Length;
        foreach (var group in Four) Game.CompleteQuest(group);

        Hud.BtnAD.Require<Button>().Click();

        Assert.Equal(0, Waiting);
        Assert.Equal(count.Row.GetNextId(), Quest(QG_TODAY_QUEST_CLEAR).ID);
        Assert.Equal($"{Game.Player.Cash}", Game.TextOf("Wealth/Cash/value"));
    }
}
