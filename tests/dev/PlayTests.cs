/*
 * Plays whole stretches of the game without a window to check its balance and its scripted player.
 * One test leaves a squad to fight alone and times its victories; the others let ScriptedPlayer
 * act until a condition holds, some of them reading the results from Chronicle. The bounds rest on
 * the game's tables, so a change of balance can break these tests without any fault in the code.
 */
namespace FiveBanners.Tests;

/// <summary>The pace that the tables give a new account, and the watch that the scripted player keeps.</summary>
public sealed class PlayTests
{
    /// <summary>
    /// Only this many victories are timed, and the squad must get at least one stage further.
    /// </summary>
    private const int FirstStages = 4;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Left_alone_a_new_squad_wins_the_first_stages_in_20_to_45_seconds_and_loses_before_stage_25(int seed)
    {
        using var game = TestGame.InBattle(new() { Seed = seed });
        List<double> victories = [];
        // The loop ends with the first defeat, which raises RetryCount, or on reaching the
        // prestige stage, which the range below then rejects.
        while (InGameInfo.Instance.RetryCount == 0 && game.Player.StageNumber < Helper.PrestigeMinStageNumber)
        {
            var (stage, start) = (game.Player.StageNumber, game.SecondsPlayed);
            game.RunUntil(() => !InGameInfo.IsGameStart, withinSeconds: 600);
            // A battle counts as won only if the stage number rose. The time is taken before the
            // wait for the next battle, so the pause between battles is left out.
            if (game.Player.StageNumber > stage) victories.Add(game.SecondsPlayed - start);
            game.RunUntil(() => InGameInfo.IsGameStart);
        }

        Assert.InRange((int)game.Player.StageNumber, FirstStages + 1, Helper.PrestigeMinStageNumber - 1);
        Assert.All(victories.Take(FirstStages), seconds => Assert.InRange(seconds, 20, 45));
    }

    [Fact]
    public void An_attentive_player_reaches_stage_25_in_10_to_30_minutes_and_a_wall_between_stages_30_and_120()
    {
        using var game = new TestGame();
        var chronicle = new Chronicle(game, TextWriter.Null);
        var player = new ScriptedPlayer(game, chronicle);

        player.SignIn();
        // Passing stage 120 also ends the run, so a player who never meets a wall fails below and
        // does not play on without end.
        player.PlayUntil(() => chronicle.Prestiges > 0 || chronicle.Stage > 120);

        // If the stage was never reached, the missing value becomes 0, which is below 10 and
        // fails.
        Assert.InRange(chronicle.MinutesToFirstPrestigeStage.GetValueOrDefault(), 10, 30);
        Assert.InRange(Assert.Single(chronicle.Walls), 30u, 120u);
    }

    [Fact]
    public void A_fortune_is_spent_a_handful_at_a_time()
    {
        using var game = new TestGame();
        var player = new ScriptedPlayer(game, new Chronicle(game, TextWriter.Null));
        player.SignIn();
        var fortune = new StdBigNumber("2199023255552");
        GameManager.Instance.AddWealth(CostType.C_CASH, fortune);
        GameManager.Instance.AddWealth(CostType.C_PRESTIGE, fortune);

        player.PlayUntil(() => InGameInfo.IsGameStart);

        // More than half of each currency must be left by the time the first battle starts.
        Assert.True(game.Player.Cash > fortune / 2);
        Assert.True(game.Player.Prestige > fortune / 2);
    }

    [Fact]
    public void The_scripted_player_levels_casts_and_claims_by_tapping_the_hud()
    {
        using var game = new TestGame();
        var player = new ScriptedPlayer(game, new Chronicle(game, TextWriter.Null));
        player.SignIn();
        var firstQuests = QuestIds();
        var questsBeforeBuff = firstQuests;
        var hasCast = false;

        // Held short of full, the timer claims nothing by itself; until the thief brings the auto-quest buff, every
        // claim is a tap on an alarm.
        player.PlayUntil(() =>
        {
            InGameInfo.DefaultAutoQuest = 0;
            // The quests are sampled until the buff appears and then stay as they were, so claims
            // made by the buff cannot pass for taps.
            if (GameManager.Instance.GetADBuffDataForPackType(ADBuffTypePack.AUTO_QUEST, true) is null)
                questsBeforeBuff = QuestIds();
            // A cooling spell shows only for a while, so one sighting at any check is remembered.
            hasCast |= InGameInfo.IsGameStart && Array.Exists(game.Hud.SpellPressSkill, cooling => cooling.Active);
            return game.SecondsPlayed > 180;
        });

        Assert.True(game.Hud.HeroUnit._UnitInfo.Level > 1);
        Assert.Contains(game.Hud.MerUnits, unit => unit._UnitInfo.Level > 1);
        Assert.True(hasCast);
        // A claimed quest gives way to the next of its group.
        Assert.Contains(questsBeforeBuff, quest => quest.Value != firstQuests[quest.Key]);

        // ToDictionary throws on a repeated key, so the list may hold only one quest of each type.
        static Dictionary<QuestGroupType, int> QuestIds() =>
            GameManager.Instance.GetQuestList().ToDictionary(quest => quest.Type, quest => quest.ID);
    }

    [Fact]
    public void A_run_can_be_given_to_another_hero_to_lead_but_only_to_one_that_is_for_sale()
    {
        using var game = new TestGame();
        var player = new ScriptedPlayer(game, new Chronicle(game, TextWriter.Null));
        player.SignIn();

        player.LeadWith("hero_04");
        Assert.Throws<UsageException>(() => player.LeadWith("d_01"));

        // The refused change must leave the earlier choice in place.
        Assert.Equal("hero_04", game.Player.EquipHero);
        player.PlayUntil(() => InGameInfo.IsGameStart);
        Assert.Equal("hero_04", Arena.Units.GetHeroUnit()!._UnitInfo.UnitId);
    }

    [Fact]
    public void A_minute_in_which_no_hit_points_change_is_a_stall()
    {
        using var game = TestGame.InBattle();
        var player = new ScriptedPlayer(game, new Chronicle(game, TextWriter.Null));
        player.PlayUntil(() => game.Player.StageNumber == 2 && InGameInfo.IsGameStart);
        var frozenAt = game.SecondsPlayed;

        // With time stopped no blow can land. The limit of 180 seconds is a way out: if the watch
        // stays silent, PlayUntil returns normally and Assert.Throws fails.
        Time.Scale = 0;
        var stall = Assert.Throws<PlayException>(() => player.PlayUntil(() => game.SecondsPlayed > frozenAt + 180));

        Assert.Contains("No hit points changed", stall.Message);
    }
}
