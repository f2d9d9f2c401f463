/*
 * Plays stages through a TestGame and checks waves, kills, gold, levels and what is saved.
 * EnterFrozen opens a stage with no squad and a pinned, peaceful hero, which leaves it to the test
 * who dies. Deaths and their gold are settled as the game steps, not at once, so the tests run it
 * until a count or the next attempt shows. EndGame closes an attempt and EndInGame leaves for the
 * lobby. A crash and restart then shows what had really been saved.
 */
namespace FiveBanners.Tests;

/// <summary>The course of a stage, from its first wave to its end.</summary>
public sealed class StageTests
{
    /// <summary>
    /// Looked up at each use, because each test starts a game of its own.
    /// </summary>
    private static InGameInfo Stage => InGameInfo.Instance;

    /// <summary>
    /// A lazy query, run again at each use. A unit set to 0 hit points stays in it until the game
    /// has stepped and made it dead.
    /// </summary>
    private static IEnumerable<Unit> LiveMonsters => Arena.Units.MonsterUnit.Where(unit => !unit.IsDead);

    private static StdBigNumber Gold => GameManager.Instance.GetWealth(CostType.C_GOLD);

    [Fact]
    public void The_first_blow_falls_within_three_seconds()
    {
        using var game = new TestGame().EnterStage(new Party { Squad = [] });
        Assert.True(game.TryRunUntil(() => LiveMonsters.Any(unit => unit.CurHp < unit.StatInfo.TotalHp), 3));
    }

    [Fact]
    public void Each_wave_starts_when_two_monsters_are_left_and_the_last_kill_wins()
    {
        using var game = EnterFrozen(stage: 105);
        var (counts, prestige) = (Stage.MonCountList.ToArray(), GameManager.Instance.GetWealth(CostType.C_PRESTIGE));
        var (gold, earned) = (Gold, (StdBigNumber)0);
        List<int> wavesByKill = [];
        while (InGameInfo.IsGameStart)
        {
            game.RunUntil(() => LiveMonsters.Any());
            var victim = Arena.Pinned(LiveMonsters.First());
            (victim.CurHp, earned) = (0, earned + victim.GetGold);
            // The next victim is chosen after this kill has been counted, so the list gets one
            // entry for each kill: the wave under way at that moment.
            game.RunUntil(() => Stage.MonsterKillCount > wavesByKill.Count);
            wavesByKill.Add(Stage.CurrentWave);
        }

        // If the first wave had 8 monsters, the sixth kill would leave two and bring on wave 2.
        // For wave 3 the kills run on from there, and again two are left over in total, not two
        // for each wave.
        Assert.Equal(counts[0] - 2, wavesByKill.IndexOf(2) + 1);
        Assert.Equal(counts[0] + counts[1] - 2, wavesByKill.IndexOf(3) + 1);
        Assert.Equal(counts.Sum(), wavesByKill.Count);
        Assert.Equal(gold + earned, Gold);
        Assert.Equal(prestige + 25, GameManager.Instance.GetWealth(CostType.C_PRESTIGE));

        // The attempt is already won, so this late defeat must change nothing: stage 106 comes
        // next, without a retry.
        Stage.EndGame(false);
        game.RunUntil(() => InGameInfo.IsGameStart);
        Assert.Equal((106u, "elf", 0), (Stage.Wave.UnitLv, Stage.CurTribeType, Stage.RetryCount));
        game.CrashAndRestart();
        Assert.Equal(106u, game.EnterLobby().Player.StageNumber);
    }

    [Theory]
    [InlineData(100, UNIT_TYPE.U_Boss, 25)]
    [InlineData(27, UNIT_TYPE.U_Monster, 0)]
    public void Every_monster_comes_at_its_level_with_its_bounty_and_its_death_is_counted(
        uint stage, UNIT_TYPE last, int prestigeWon)
    {
        using var game = EnterFrozen(stage);
        var (state, prestige) = (GameManager.Instance, game.Player.Prestige);
        // Index 0 is the boss's level and 1 to 3 are those of the monster grades, so a grade
        // serves as its own index. At stage 27 a monster of grade 1 comes at level 44.
        var (levels, enchant) = stage == 27 ? ((int[])[29, 44, 41, 38], 1) : ([114, 172, 160, 149], 4);
        List<UNIT_TYPE> slain = [];
        // SlayAll is both the condition and the deed: it kills whatever is alive at each check and
        // reports when the attempt is over.
        game.RunUntil(SlayAll, withinSeconds: 120);

        var commoners = slain.Count(type => type == UNIT_TYPE.U_Monster);
        Assert.Equal((last, prestige + prestigeWon), (slain[^1], game.Player.Prestige));
        AssertCounted(QuestGroupType.QG_QUEST_KILL, commoners);
        AssertCounted(QuestGroupType.QG_QUEST_BOSS_KILL, slain.Count - commoners);
        AssertCounted(QuestGroupType.QG_QUEST_STAGE_CLEAR, 1);
        Assert.Equal(commoners, state.GetAchievDataForType(QuestGroupType.QG_ACHI_MONSTER_KILL)!.CurCondition);

        void AssertCounted(QuestGroupType type, int count)
        {
            var quest = state.GetQuestDataForType(type)!;
            // A quest stops counting at its maximum: 30 kills towards a goal of 10 show as 10. The
            // achievement above is compared with the full number.
            Assert.Equal(Math.Min(count, quest.MaxCondition), quest.CurCondition);
        }

        bool SlayAll()
        {
            // Units slain at an earlier check may not be dead yet. Without the test on CurHp they
            // would enter the list twice. ToList settles the selection before the hit points
            // change.
            foreach (var unit in LiveMonsters.Where(unit => unit.CurHp > 0).ToList())
            {
                var (info, type) = (unit._UnitInfo, unit.UnitType);
                Assert.Equal((levels[unit is Boss ? 0 : info.Grade], enchant), (info.Level, info.Enchant));
                Assert.Equal(Helper.GetMonsterKillGold(type, info.Grade), unit.GetGold);
                unit.CurHp = 0;
                slain.Add(type);
            }

            return !InGameInfo.IsGameStart;
        }
    }

    [Fact]
    public void A_boss_comes_in_to_music_that_steps_back_for_five_seconds()
    {
        using var game = EnterFrozen(stage: 100);
        var sound = game.World.Find<SoundManager>()!;
        // The boss comes after the others have fallen, so they are put down as they appear until
        // it stands on the field.
        game.RunUntil(() =>
        {
            foreach (var unit in LiveMonsters.Where(unit => unit is not Boss)) unit.CurHp = 0;
            return LiveMonsters.Any(unit => unit is Boss);
        }, withinSeconds: 120);

        game.Run(1);
        // One second in, the music is at half its volume or less but not silent. Six seconds in,
        // it is back to full.
        Assert.InRange(sound.Audio_2D.Volume, 0.1f, sound.CurBGMVolume / 2);
        game.Run(5);
        Assert.Equal(sound.CurBGMVolume, sound.Audio_2D.Volume, 0.001f);
    }

    [Theory]
    [InlineData("win", 2u), InlineData("lose", 1u), InlineData("leave", 1u)]
    public void However_an_attempt_ends_its_progress_is_saved(string ending, uint stage)
    {
        using var game = TestGame.InBattle();
        // A mark of progress to look for after the restart.
        GameManager.Instance.GetEquipHeroInfo().Level = 7;

        if (ending == "leave") SceneManager.Instance.EndInGame();
        else Stage.EndGame(isVictory: ending == "win");
        game.RunUntil(() => SceneManager.Instance.IsChangingScene);
        game.FinishSceneChange();
        // The cloud copy is checked for a win and a defeat. The save that outlives the restart is
        // checked for leaving too.
        if (ending != "leave") Assert.Equal(7, SaveReader.TryRead(game.CloudText)!.Player.OwnHero[0].Level);

        game.CrashAndRestart();
        var player = game.EnterLobby().Player;
        Assert.Equal((7, stage, stage), (player.OwnHero[0].Level, player.StageNumber, player.MaxStageNumber));
    }

    [Fact]
    public void A_lost_attempt_pays_its_queued_gold_and_leaves_nothing_to_the_next()
    {
        using var game = EnterFrozen(stage: 626);
        game.Run(0.25);
        var (gold, spawned) = (Gold, Arena.Units.MonsterUnit.Count);
        // Some of the first wave are out and some are still to come, so the attempt is cut off in
        // the middle of a wave.
        Assert.InRange(spawned, 2, Stage.MonCountList[0] - 1);
        for (var i = 0; i < 5; i++) Stage.OnDeadMonster(100);
        // More deaths than there are frames to settle them in before the next attempt.
        for (var i = 0; i < 1000; i++) Arena.Units.RemoveUnit(Arena.Units.MonsterUnit[0]);

        Stage.EndGame(false);
        game.RunUntil(() => InGameInfo.IsGameStart);
        game.Run(1);

        Assert.Equal(gold + 500, Gold);
        // Same stage, first retry, back at wave 1 and no kills: the gold of the old attempt is
        // paid, but its deaths do not carry over.
        Assert.Equal((626u, 1, 1, 0), (Stage.Wave.UnitLv, Stage.RetryCount, Stage.CurrentWave, Stage.MonsterKillCount));
    }

    [Theory]
    [InlineData(false, new[] { 1, 1, 1, 1 })]
    [InlineData(true, new[] { 1, 1, 1, 1, 2, 2, 2, 2 })]
    public void A_tier_once_begun_comes_in_whole_and_a_reset_stops_no_wave(bool isFightGoingOn, int[] tiers)
    {
        // The first wave of stage 626 is 4 monsters of tier 1, then 4 of tier 2.
        using var game = EnterFrozen(stage: 626);
        game.RunUntil(() => LiveMonsters.Any());
        if (isFightGoingOn) Stage.Wave.Reset();
        else Stage.EndGame(false);

        // Long enough for both tiers to come out when the fight goes on. After a defeat the tier
        // already begun is completed, and the second never starts.
        game.Run(0.9);
        Assert.Equal(tiers, LiveMonsters.Select(unit => unit._UnitInfo.Grade).Order());
        if (isFightGoingOn) return;
        game.RunUntil(() => InGameInfo.IsGameStart);
        // The new attempt opens with a single monster, so none are left over from the last.
        Assert.Single(LiveMonsters);
    }

    [Fact]
    public void Kills_queued_when_an_attempt_ends_do_not_count_towards_the_next()
    {
        const int Queued = 3;
        using var game = EnterFrozen(stage: 2);
        for (var i = 0; i < Queued; i++) Stage.OnDeadMonster(100);
        Stage.EndGame(false);
        game.RunUntil(() => InGameInfo.IsGameStart);
        // The next attempt has to have its hero pinned again; EnterFrozen did so for the first
        // one.
        Arena.Pinned(Arena.Peaceful(Arena.Units.GetHeroUnit()!));

        // Counted in this attempt, they would win it with as many monsters still standing.
        for (var kills = 0; kills < Stage.MonCountList.Sum() - Queued && InGameInfo.IsGameStart; kills++)
        {
            game.RunUntil(() => LiveMonsters.Any());
            var victim = Arena.Pinned(LiveMonsters.First());
            victim.CurHp = 0;
            game.RunUntil(() => victim.IsDead);
            game.Run(0.2);
        }

        game.Run(1);
        // The kills stop three short of the total. Had the three queued ones counted here, the
        // attempt would be won by now.
        Assert.Equal((true, Queued), (InGameInfo.IsGameStart, LiveMonsters.Count()));
    }

    [Fact]
    public void Leaving_a_stage_pays_and_keeps_the_gold_of_kills_not_yet_counted()
    {
        using var game = EnterFrozen(stage: 626);
        var gold = Gold;
        // Queues 500 gold and leaves before a step could pay it, so leaving must settle the queue
        // and save the result.
        for (var i = 0; i < 5; i++) Stage.OnDeadMonster(100);

        SceneManager.Instance.EndInGame();
        game.FinishSceneChange();
        game.CrashAndRestart();
        game.EnterLobby();

        Assert.Equal(gold + 500, Gold);
    }

    [Fact]
    public void Leaving_just_after_the_end_of_an_attempt_reaches_the_lobby()
    {
        using var game = new TestGame().EnterStage(new Party());
        Stage.EndGame(true);
        // The attempt is over but the next has not begun. The long run afterwards would reveal a
        // new attempt still starting in spite of the departure.
        game.Run(0.9);
        SceneManager.Instance.EndInGame();
        game.Run(6);

        Assert.False(InGameInfo.IsGameStart);
        Assert.Equal((SceneNames.Lobby, 2u), (game.World.SceneName, game.Player.StageNumber));
    }

    [Fact]
    public void Buffs_run_down_in_real_time_that_neither_game_speed_nor_a_sleep_changes()
    {
        using var game = EnterFrozen(stage: 1);
        game.GrantBuff(ADBuffType.AB_AD_GAME_SPEED);
        game.GrantBuff(ADBuffType.AB_CASH_GAME_SPEED);
        var bought = GameManager.Instance.GetADBuffData(ADBuffType.AB_CASH_GAME_SPEED)!;
        var duration = bought.Duration;

        game.Run(2);
        // The clock jumps by ten minutes without the game running. Of the whole time only the 2 +
        // 1 seconds that were played may come off the buff, and the raised speed must not multiply
        // them.
        game.Clock.Advance(600);
        game.Run(1);

        Assert.Equal(bought.Value, Time.Scale);
        Assert.Equal(duration - 3, bought.Duration, 0.05);
        Stage.EndGame(false);
        // The speed falls back to normal as soon as the attempt ends, without a step.
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(1, 1, 1, 1, 1, 0)]
    [InlineData(27, 44, 41, 38, 29, 1)]
    [InlineData(1000, 1845, 1722, 1599, 1230, 61)]
    public void Monsters_grow_with_the_stage(uint stage, int first, int second, int third, int boss, int enchant)
    {
        using var game = new TestGame().EnterStage(new Party(stage));
        var wave = Stage.Wave;
        // GetLevel(0) is the boss's level, so the fourth column of the rows comes first here. At
        // stage 1000 the grades stand at 1.5, 1.4 and 1.3 times its 1230.
        Assert.Equal([boss, first, second, third], Enumerable.Range(0, 4).Select(wave.GetLevel));
        Assert.Equal(enchant, wave.GetEnchant);
    }

    [Fact]
    public void Nobody_loses_hit_points_in_the_skill_preview()
    {
        using var game = new TestGame().EnterPreview("hero_03");
        var (hero, dummy) = ((Pc)Arena.Units.GetHeroUnit()!, Arena.Units.MonsterUnit.Single());
        // The condition presses the button itself. It is tried again at each check while the hero
        // attacks, until the press is accepted.
        game.RunUntil(() => hero.CurState == State.Attack_01 && hero.UseSkill(1));
        // The stun proves that the skill struck, so the full hit points below are not owed to a
        // miss.
        game.RunUntil(() => dummy.CurState == State.Stun);
        game.Run(10);

        Assert.Equal((hero.StatInfo.TotalHp, dummy.StatInfo.TotalHp), (hero.CurHp, dummy.CurHp));
        SceneManager.Instance.EndSkillPreView();
        game.FinishSceneChange();
        Assert.Equal(SceneNames.Lobby, game.World.SceneName);
    }

    [Fact]
    public void Making_a_lands_map_lets_go_of_every_other_lands_in_every_size_and_of_nothing_else()
    {
        using var game = new TestGame();
        var library = ArtLibrary.Of(game.World.Host.Assets);
        // Elf is made and then left for orc again, so its pages have really been in use before
        // they are let go.
        foreach (var map in (string[])["map_orc", "map_elf", "map_orc"]) World.Current.Templates.Spawn($"Map/{map}");

        var copies = library.SpriteNames.SelectMany(name => library.Sprite(name)!.Copies).ToList();
        var letGo = copies.Where(copy => game.Device.LetGo.Contains(copy.Texture)).Select(library.AtlasOf).Distinct();
        var pages = copies.Select(copy => Path.GetFileName(copy.Texture.File!)).Distinct().ToList();
        // The pattern leaves out map_orc: the map now in use must not be among those let go, nor
        // anything but the maps and the title.
        Assert.All(letGo, atlas => Assert.Matches("^maps/(map_(dwarf|elf|human|undead)|title)$", atlas));
        Assert.Contains("maps/map_elf", letGo);
        var elf = pages.Where(page => page.StartsWith("map_elf@", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, elf.Count);
        Assert.All(copies.Where(copy => elf.Contains(Path.GetFileName(copy.Texture.File!))),
            copy => Assert.Contains(copy.Texture, game.Device.LetGo));
        // Shows that orc pages were among the copies examined, so their absence above means
        // something.
        Assert.Contains("map_orc@1x-0.png", pages);
    }

    /// <summary>A stage whose hero neither kills nor dies.</summary>
    private static TestGame EnterFrozen(uint stage)
    {
        // The squad stays empty because its members would fight on their own; just the hero is
        // pinned below.
        var game = new TestGame().EnterStage(new Party(stage) { Squad = [] });
        Arena.Pinned(Arena.Peaceful(Arena.Units.GetHeroUnit()!));
        return game;
    }
}
