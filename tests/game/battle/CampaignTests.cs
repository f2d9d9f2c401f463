/*
 * Plays stage after stage in one game and checks that each fight ends, that it never stalls and
 * that no tile stays with a dead unit. PartyFor works out a party from the stage number alone,
 * GoOn takes the game from one stage to the next, and Fight plays a stage to its end, casting
 * skills and spells on a fixed beat. With all of this fixed, only the seed is left to vary a
 * battle, which the second test relies on.
 */
namespace FiveBanners.Tests;

/// <summary>Whole stages, played by parties that change from one to the next and use all that they have.</summary>
public sealed class CampaignTests
{
    private const int TableRows = 125;
    private const double StallSeconds = 60;
    private const double LongestFightSeconds = 900;

    // A middle-boss and a boss stage in each band of wave sizes after the first.
    private static readonly uint[] LaterStages = [248, 250, 623, 625, 748, 750];

    [Theory]
    [InlineData(60, false)]
    [InlineData(20, true)]
    public void Every_stage_ends_and_leaves_no_tile_to_the_dead(int framesPerSecond, bool isAtTopSpeed)
    {
        using var game = new TestGame(new() { FramesPerSecond = framesPerSecond }).EnterStage(PartyFor(1));
        uint[] stages = [.. Enumerable.Range(1, TableRows).Select(stage => (uint)stage), .. LaterStages];
        var victories = 0;
        foreach (var stage in stages)
        {
            if (stage > 1) GoOn(game, PartyFor(stage));
            if (isAtTopSpeed) game.GrantBuff(ADBuffType.AB_CASH_GAME_SPEED);
            Assert.Equal((stage, isAtTopSpeed), (InGameInfo.Instance.Wave.UnitLv, Time.Scale > 1));

            Fight(game, stage);
            // A victory moves the stage number on; after a defeat it stays, and the survivors are
            // not checked.
            if (GameManager.Instance.StageNumber == stage) continue;
            victories++;
            Assert.All(Arena.Units.MonsterUnit, unit => Assert.True(unit.IsDead || unit.UnitType == UNIT_TYPE.U_Spawn));
        }

        // Both endings have to be played for the sweep to mean anything.
        Assert.InRange(victories, stages.Length / 2, stages.Length - 1);
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle()
    {
        Assert.Equal(Record(seed: 7), Record(seed: 7));
        Assert.NotEqual(Record(seed: 7), Record(seed: 8));

        static List<(long, Vector3)> Record(int seed)
        {
            using var game = new TestGame(new() { Seed = seed }).EnterStage(PartyFor(25));
            List<(long, Vector3)> trace = [];
            Fight(game, 25, () => trace.AddRange(Everyone.Select(unit => (unit.CurHp, unit.UnitTf.Position))));
            return trace;
        }
    }

    private static IEnumerable<Unit> Everyone => Arena.Units.PlayerUnit.Concat(Arena.Units.MonsterUnit);

    /// <summary>
    /// Stage 1 gives hero_01 with e_01, h_02, o_03, u_04, d_05 and e_06. The level drops sharply at
    /// multiples of 23, which makes defeats likely: 3 at stage 23, but 48 at stage 24.
    /// </summary>
    private static Party PartyFor(uint stage) => new(stage)
    {
        Hero = $"hero_0{stage / 5 % 5 + 1}",
        Squad = [.. Enumerable.Range(1, 6).Select(kind => $"{"dehou"[(int)(stage / 2 + kind * stage) % 5]}_0{kind}")],
        Level = (int)(stage % 23 == 0 ? 1 + stage / 8 : stage * (2 + stage / 40)),
    };

    /// <summary>A lost stage would be fought again, and heroes are changed only in the lobby.</summary>
    private static void GoOn(TestGame game, Party party)
    {
        var hasWon = GameManager.Instance.StageNumber != InGameInfo.Instance.Wave.UnitLv;
        if (hasWon && party.Hero == game.Player.EquipHero) game.Muster(party);
        else
        {
            SceneManager.Instance.EndInGame();
            game.FinishSceneChange();
            game.EnterStage(party);
        }

        game.RunUntil(() => InGameInfo.IsGameStart);
    }

    private static void Fight(TestGame game, uint stage, Action? watch = null)
    {
        var (start, lastChange, lastHp) = (Time.Game, Time.Game, 0L);
        var hero = (Pc)Arena.Units.GetHeroUnit()!;
        Assert.False(hero.IsDead);
        for (var beat = 0; InGameInfo.IsGameStart; beat++)
        {
            // A beat lasts at most half a second, and each one tries the next skill slot in turn.
            if (!hero.IsDead && hero.HoldsTile) hero.UseSkill(beat % Unit.SkillSlots);
            // Spells fall on beats 10, 40, 70 and so on: stage 1 begins with 47, then 48.
            if (beat % 30 == 10) new SpellSkill().PlaySpell(46 + (int)(stage + beat / 30) % 4, 1);
            game.TryRunUntil(() => !InGameInfo.IsGameStart, 0.5);
            watch?.Invoke();

            var hp = Everyone.Sum(unit => unit.CurHp);
            // A fight counts as alive as long as the sum of all hit points changes.
            if (hp != lastHp) (lastHp, lastChange) = (hp, Time.Game);
            Assert.True(Time.Game - lastChange < StallSeconds, $"Stage {stage} has stalled.");
            Assert.True(Time.Game - start < LongestFightSeconds, $"Stage {stage} does not end.");
            Assert.False(Arena.HauntedTiles().Any(), $"Stage {stage} left a tile to a unit that is gone.");
        }
    }
}
