/*
 * Measures on the game clock how long volleys, prisons, bodies, effects and shots stay on the
 * field, and what becomes of the pooled ones when the land changes. The tests take their units
 * from the arena and step it through Game, except that the land test enters a stage of its own.
 * Volley casts a boss skill and fires its shots by hand, without a step in between.
 */
namespace FiveBanners.Tests;

/// <summary>How long what a fight puts on the field lasts: volleys, prisons, shots at the fallen, the pools.</summary>
public sealed class LifetimeTests : IDisposable
{
    private readonly Arena arena = new();

    private TestGame Game => arena.Game;

    [Fact]
    public void A_volley_fires_one_shot_more_than_its_row_from_either_muzzle_in_turn_and_a_stun_leaves_no_count()
    {
        var victim = Arena.Pinned(Arena.Hero(level: 1));
        // Not pinned, which would stun it for good; no step runs, so it stands still.
        var boss = (Boss)Arena.Monster("h_b_01", 8, 3, level: 100, UNIT_TYPE.U_Boss);
        boss.SetTarget(victim);
        var skill = boss.SkillDatas[2];
        var shots = skill.SkillTable.GetSpawnCount() + 1;

        var muzzles = Volley(boss, skill, shots);
        Assert.Equal((false, 0), (skill.IsCast, boss.SkillCount));
        // Even shots are held against the first muzzle and odd ones against the second. The two
        // must differ as well, or a boss with a single muzzle would pass.
        Assert.All(muzzles.Index(), shot => Assert.Equal(muzzles[shot.Index % 2], shot.Item));
        Assert.NotEqual(muzzles[0], muzzles[1]);

        // The stun cuts this volley off after two shots. Had their count survived, the next volley
        // would end too soon; instead it is still being cast one shot short of its full length.
        Volley(boss, skill, 2);
        boss.AddBuff(BuffType.B_Stun, 0, 1, 0, -1, 0.5f, 0);
        Assert.Equal(0, boss.SkillCount);
        Volley(boss, skill, shots - 1);
        Assert.True(skill.IsCast);
    }

    [Fact]
    public void A_freeze_holds_for_its_time_once_it_has_closed_and_then_melts()
    {
        var caster = Arena.Mercenary("u_04", 4, 3);
        caster.SetTarget(Arena.Dummy(5, 3));
        var skill = caster.SkillDatas[0];
        skill.PlaySkillData();
        var prison = Arena.Units.PlayerUnit.OfType<Freeze>().Single();

        Game.RunUntil(() => prison.CurState == State.Idle, 1);
        // The hold counts from the moment the prison turns Idle, not from the cast, so the time it
        // takes to close is not part of it.
        var closed = Time.Game;
        Game.RunUntil(() => prison.CurState == State.Dead, skill.SkillTable.GetConTime() + 1);
        Assert.Equal(skill.SkillTable.GetConTime(), Time.Game - closed, 0.05);
        Game.RunUntil(() => !prison.Node.Active, 1);
    }

    [Fact]
    public void A_body_lies_for_two_seconds_fading_at_the_end_and_is_then_gone()
    {
        var victim = Arena.Monster("o_01", 6, 3);
        victim.CurHp = 0;
        // Zero hit points do not make the unit Dead on the spot. That takes a step of the game,
        // and the two seconds count from there.
        Game.RunUntil(() => victim.CurState == State.Dead);
        var death = Time.Game;

        // The body is still opaque after 1.3 seconds and half faded, more or less, after 1.8, so
        // the fade sets in between the two.
        Game.Run(1.3);
        Assert.Equal(1, victim.UnitTf.Opacity);
        Game.Run(0.5);
        Assert.InRange(victim.UnitTf.Opacity, 0.05f, 0.95f);
        Game.RunUntil(() => !victim.Node.Active, 1);
        Assert.Equal(2, Time.Game - death, 0.05);
    }

    /// <summary>
    /// The effect's own time is 3. A shown child of 5 seconds raises it to 5, one of 1 second
    /// leaves it alone, and a looping one makes it 10000. Particles on the effect's own node
    /// overrule both, so 2 wins over 3 and 5. A hidden child of 9 seconds changes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, null, 1f, 9f, 3)]
    [InlineData(3, null, 5f, 9f, 5)]
    [InlineData(3, null, -1f, null, 10000)]
    [InlineData(3, 2f, 5f, null, 2)]
    [InlineData(3, null, null, 9f, 3)]
    public void An_effect_lasts_its_own_time_or_longer_for_the_particles_of_its_shown_children(
        float own, float? itself, float? shown, float? hidden, float length)
    {
        var effect = new Node("effect");
        if (itself is { } seconds) effect.Add(Particles(seconds));
        if (shown is { } shownSeconds) effect.AddChild("shown").Add(Particles(shownSeconds));
        if (hidden is { } hiddenSeconds) effect.AddChild("hidden").Hidden().Add(Particles(hiddenSeconds));
        var effector = effect.Add(new Effector { PlayTime = own });

        // The particles and children are in place before the effect joins the tree, so that they
        // are there to be counted.
        effect.SetParent(EffectManager.Instance.Node);

        Assert.Equal(length, effector.PlayTime);

        // Below 0, a system that loops.
        static ParticleSystem Particles(float seconds) =>
            new([]) { Duration = Math.Max(seconds, 0), StartDelay = 0, IsLooping = seconds < 0 };
    }

    [Fact]
    public void A_level_up_effect_fails_while_one_shows_and_when_it_has_no_template()
    {
        var hero = Arena.Hero();
        Assert.True(EffectManager.PlayLevelupEffect(hero));
        Assert.False(EffectManager.PlayLevelupEffect(hero));

        var other = Arena.Mercenary("h_02", 4, 3);
        // The second unit has no effect of its own showing. The template now yields null, and the
        // call has to report that as a failure and not throw.
        Game.World.Templates.Register("Effect/eff_hero/eff_hero_gold_lvlup", () => null!);
        Assert.False(EffectManager.PlayLevelupEffect(other));
    }

    [Theory]
    [InlineData(ProjectileType.P_CanonBall, 1), InlineData(ProjectileType.P_Arrow, 0)]
    public void A_shot_at_the_fallen_shows_its_blast_only_when_it_is_a_cannonball(ProjectileType type, int blasts)
    {
        var (gunner, dummy) = (Arena.Pinned(Arena.Mercenary("d_04", 4, 3)), Arena.Dummy(8, 3));
        var shot = Arena.Units.GetProjectile(type);
        shot.Shot(gunner, dummy, gunner.UnitTf.Position, type, State.Attack_01);
        // The target falls while the shot is under way. The shot still has to come to an end,
        // which shows as IsStart turning false.
        dummy.CurHp = 0;

        Game.RunUntil(() => !shot.IsStart, 2);

        Assert.Equal(blasts, EffectManager.Instance.PoolDic[EffectManager.EffectType.Hit].Count(hit => hit.Active));
    }

    [Fact]
    public void An_arc_too_short_for_a_single_step_vanishes_without_a_hit()
    {
        var (archer, dummy) = (Arena.Pinned(Arena.Mercenary("h_02", 4, 3)), Arena.Dummy(8, 3));
        // A small value makes for a short flight here, not for a slow arrow: it is gone within
        // 0.05 seconds, and the dummy keeps its hit points.
        archer.ProjectileSpeed = 0.01f;
        var arrow = Arena.Units.GetProjectile(ProjectileType.P_Arrow);
        arrow.Shot(archer, dummy, archer.UnitTf.Position, ProjectileType.P_Arrow, State.Attack_01);

        Game.Run(0.05);

        Assert.Equal((false, Arena.Endless), (arrow.IsStart, dummy.CurHp));
    }

    /// <summary>
    /// A win leads to the next stage: from 4 to 5 within the same land, from 5 to 6 into a new one.
    /// </summary>
    [Theory]
    [InlineData(4u, false), InlineData(5u, true)]
    public void The_next_land_destroys_what_the_last_had_pooled_and_the_same_land_keeps_it(uint stage, bool isNewLand)
    {
        using var game = new TestGame().EnterStage(new Party(stage) { Squad = [] });
        game.RunUntil(() => Arena.Units.MonsterUnit.Count > 0);
        // Both lists are copies, since the live collections change when the next attempt is set
        // up.
        var monsters = Arena.Units.MonsterUnit.ToList();
        var effects = EffectManager.Instance.PoolDic.Values.SelectMany(pool => pool).ToList();

        InGameInfo.Instance.EndGame(isVictory: true);
        game.RunUntil(() => InGameInfo.IsGameStart);

        Assert.All(monsters, monster => Assert.Equal(isNewLand, monster.Node.IsDestroyed));
        Assert.All(effects, effect => Assert.Equal(isNewLand, effect.IsDestroyed));
    }

    public void Dispose() => arena.Dispose();

    /// <summary>Casts the skill and fires that many of its shots; where each left from.</summary>
    private static List<Vector3> Volley(Boss boss, Skill skill, int shots)
    {
        Assert.True(skill.UseSkill(false));
        var pool = Arena.Units.ProjectileDic;
        List<Vector3> muzzles = [];
        for (var i = 0; i < shots; i++)
        {
            Assert.True(skill.IsCast, $"The volley ended after {i} shots.");
            boss.CallFireSkill(2);
            // The position is read right after the shot, before a step could move the projectile
            // away from its muzzle.
            muzzles.Add(pool[boss.ProType].Last(projectile => projectile.IsStart).Node.Position);
        }

        return muzzles;
    }
}
