/*
 * Plays out small battles in a simulated game and checks damage, buffs, splash, shots, knock-back,
 * target search and pooling. Each test places units on the tile grid through the arena, acts on
 * them, steps time where the effect needs it, and compares hit points, positions or states with
 * figures worked out by hand or from the unit's own stats. Loss measures how far a unit's hit
 * points drop during an action, and Hit uses it around a single call of CalculTakeDamage. Dummies
 * start with Arena.Endless hit points, so any other value means that they were hit.
 */
namespace FiveBanners.Tests;

/// <summary>Blows, buffs, shots and the movement of single units.</summary>
public sealed class UnitTests : IDisposable
{
    private readonly Arena arena = new();

    private TestGame Game => arena.Game;

    [Fact]
    public void A_hit_costs_its_damage_less_defence_but_at_least_one_and_a_critical_stops_at_32_bits()
    {
        var (hero, dummy) = (Arena.Pinned(Arena.Hero()), Arena.Dummy());
        Assert.Equal(50, Hit(dummy, hero, hero.StatInfo.TotalDefence + 50));
        // The same damage of 5 costs 1 as a plain hit and all 5 as a bleed, so defence is not
        // taken off a bleed.
        Assert.Equal(1, Hit(dummy, hero, 5));
        Assert.Equal(5, Loss(hero, () => hero.TakeAttack(Unit.BleedHit, dummy, false, 5, 0, false, default)));

        // The chance grows with every miss, so a hundred rolls must hold a critical.
        const long huge = 3_000_000_000;
        // A plain hit costs the full 3,000,000,000, while a critical is cut to 2,147,483,647 and
        // so costs less; that is why the cap comes first in the sorted pair. The query is lazy:
        // the hits land while the assertion reads it, and a second reading would strike again.
        var losses = Enumerable.Range(0, 100).Select(_ => Hit(hero, dummy, huge, canBeCritical: true));
        Assert.Equal([int.MaxValue, huge], losses.Distinct().Order());
    }

    [Fact]
    public void The_critical_chance_grows_by_a_point_with_every_miss_and_falls_back_after_a_critical()
    {
        var (hero, dummy) = (Arena.Pinned(Arena.Hero()), Arena.Dummy());
        var critical = (int)(1000 * hero.StatInfo.TotalCriDam);
        for (var i = 0; i < 100; i++)
        {
            // Read before the blow, because the blow itself moves the rate.
            var chance = hero.CriticalRate;
            var loss = Hit(hero, dummy, 1000, canBeCritical: true);
            // The loss tells which case applies: exactly 1000 is a miss and must raise the rate by
            // one, while anything else must be the critical amount with the rate back at
            // TotalCriRate.
            Assert.Equal(loss == 1000 ? (1000, chance + 1) : (critical, hero.StatInfo.TotalCriRate),
                ((int)loss, (int)hero.CriticalRate));
        }
    }

    [Fact]
    public void An_attack_speed_buff_shortens_the_wait_after_an_attack()
    {
        var hero = Arena.Hero();
        hero.AddBuff(BuffType.B_AttackSpeed, 0, 1, 0, 2500, BuffData.Permanent, 0);
        hero.AttackDelay((byte)State.Attack_01);
        // Buff values count in ten-thousandths, so 2500 is a quarter. The wait is cut by that
        // share, to 0.75 of its length; dividing it by 1.25 would give 0.8.
        Assert.Equal(Rows.Unit("hero_01").GetAttackDelay_01() * 0.75, hero.DelayTime, 0.001);
    }

    [Fact]
    public void A_reflected_hit_goes_back_to_the_attacker_and_costs_the_target_nothing()
    {
        var (hero, dummy) = (Arena.Pinned(Arena.Hero()), Arena.Dummy());
        // At 10000 the reflection is certain and returns the whole blow, so no luck is involved.
        hero.ReflectValue = 10000;
        Assert.Equal(4000, Loss(dummy, () => dummy.CalculTakeDamage(hero, false, "", 4000, 0, default)));
        Assert.Equal(Arena.Endless, hero.CurHp);

        // The one value is both the chance and the share that goes back.
        hero.ReflectValue = 2500;
        // Loss watches the attacker here, and the target's own loss, which Hit returns, is
        // dropped. A quarter of 4000 gives the 1000 below, and a quarter of 400 blows gives about
        // 100 returns, with 70 to 130 leaving room for chance. ToList lands the blows once, since
        // the results are read twice.
        var returned = Enumerable.Range(0, 400).Select(_ => Loss(dummy, () => Hit(dummy, hero, 4000))).ToList();
        Assert.Equal([0, 1000], returned.Distinct().Order());
        Assert.InRange(returned.Count(loss => loss > 0), 70, 130);
    }

    [Theory]
    [InlineData(false, 0.7f), InlineData(true, 0.5f)]
    public void A_blow_splashes_on_enemies_around_the_target_and_spares_allies(bool isHero, float share)
    {
        var attacker = Arena.Pinned(isHero ? Arena.Hero("hero_03") : Arena.Mercenary("o_05", 4, 3));
        var (target, beside, beyond) = (Arena.Dummy(), Arena.Dummy(7, 4), Arena.Dummy(8, 3));
        var ally = Arena.Pinned(Arena.Hero(x: 6));

        attacker.FireAttack(State.Attack_01, target);

        var splash = (int)(attacker.StatInfo.TotalDamage * share);
        // The splash may roll a critical of its own, so two amounts are accepted. The share is cut
        // to a whole number first and multiplied afterwards: swapping the two steps could shift
        // the result by a point or more.
        Assert.Contains(Arena.Endless - beside.CurHp, (long[])[splash, (int)(splash * attacker.StatInfo.TotalCriDam)]);
        Assert.Equal((Arena.Endless, Arena.Endless), (beyond.CurHp, ally.CurHp));
    }

    [Fact]
    public void Buffs_of_one_skill_renew_those_of_two_stack_and_all_run_out()
    {
        var unit = Arena.Monster("o_01", 9, 3, level: 1000);
        var (stats, hp) = (unit.StatInfo, unit.CurHp);
        // The first two buffs come from one skill, so the second replaces both value and duration
        // of the first. At 3.8 seconds the attack stands at 5000 - 2500 = 2500, or 1.25 times the
        // base. Had the one-second duration stayed, only the -2500 would be left.
        unit.AddBuff(BuffType.B_Attack, 0, 1, 0, 9000, 1, 0);
        unit.AddBuff(BuffType.B_Attack, 0, 1, 0, 5000, 4, 0);
        unit.AddBuff(BuffType.B_Attack, 0, 2, 0, -2500, 4, 0);
        unit.AddBuff(BuffType.B_Hp, 0, 3, 0, 10000, 4, 0);
        // It bleeds for a tenth of the total damage each second. In 3.5 seconds that makes three
        // bleeds, at 1, 2 and 3.
        unit.AddBuff(BuffType.B_Bloody, unit.UID, 4, 0, 1000, 3.5f, 1);

        Game.Run(3.8);
        Assert.Equal(stats.Damage_01 * 1.25, stats.TotalDamage, 1.0);
        Assert.Equal(stats.TotalHp - 3 * stats.TotalDamage * 0.1, unit.CurHp, 3.0);

        // This passes the four-second mark, where the last buffs end. Hit points must then be back
        // at their starting value, with neither the extra health nor the bleeding left to see.
        Game.Run(0.4);
        Assert.Equal(stats.Damage_01, stats.TotalDamage, 1.0);
        Assert.Equal(hp, unit.CurHp);
    }

    /// <summary>
    /// Each expected factor is a product. A mercenary has 2.5 times the hero's figures. A plain
    /// monster gains 0.02 with each 400 stages completed before the current one: stage 400 still
    /// gives 0.8 for damage, 401 gives 0.82 and 1200 gives 0.84. The two boss kinds have factors of
    /// their own.
    /// </summary>
    [Theory]
    [InlineData(TeamType.Player, UNIT_TYPE.U_Mercenary, 1, 1.01 * 2.5 * 4.5, 1.01 * 2.5 * 10)]
    [InlineData(TeamType.Player, UNIT_TYPE.U_Hero, 1, 1.01 * 4.5, 1.01 * 10)]
    [InlineData(TeamType.Monster, UNIT_TYPE.U_Monster, 400, 1.36 * 0.8, 1.36 * 1)]
    [InlineData(TeamType.Monster, UNIT_TYPE.U_Monster, 401, 1.36 * 0.82, 1.36 * 1.02)]
    [InlineData(TeamType.Monster, UNIT_TYPE.U_Monster, 1200, 1.36 * 0.84, 1.36 * 1.04)]
    [InlineData(TeamType.Monster, UNIT_TYPE.U_MiddleBoss, 1200, 1.36 * 2.6, 1.36 * 7.5)]
    [InlineData(TeamType.Monster, UNIT_TYPE.U_Boss, 1200, 1.36 * 1.8, 1.36 * 7.5)]
    public void Stats_grow_by_team_kind_and_stage(TeamType team, UNIT_TYPE type, uint stage, double damage, double hp)
    {
        // The stage feeds the monsters' growth, so it has to be set before the stats are built and
        // read.
        GameManager.Instance.StageNumber = stage;
        var row = Rows.Unit("h_03");
        var record = new UnitInfo(
            type == UNIT_TYPE.U_Hero, false, lv: 100, 0, enchant: 2, grade: 2, 0, 0, 0, 0, "h_03");

        var stats = new CharStatInfo(record, 0, type, (byte)team);

        Assert.Equal(row.GetAttackDamage_01() * damage, stats.TotalDamage, 1.01);
        Assert.Equal(row.GetHP() * hp, stats.TotalHp, 1.01);
    }

    [Fact]
    public void Walkers_shots_and_carriers_arrive_however_fast_they_are()
    {
        var (hero, dummy) = (Arena.Peaceful(Arena.Hero()), Arena.Dummy(12, 5));
        // In ten-thousandths this is 700 percent. At such speeds one frame can carry a mover past
        // its goal, and one that missed its arrival would never meet the conditions waited for
        // below.
        hero.AddBuff(BuffType.B_MoveSpeed, 0, 1, 0, 70000, BuffData.Permanent, 0);
        Game.RunUntil(() => hero.CurState == State.AttackDelay_01, 2);

        hero.ProjectileSpeed = 100;
        var bullet = Arena.Units.GetProjectile(ProjectileType.P_Bullet);
        bullet.Shot(hero, dummy, new Vector3(-14, 0, 0), ProjectileType.P_Bullet, State.Attack_01);
        Game.RunUntil(() => !bullet.IsStart, 0.5);
        Assert.NotEqual(Arena.Endless, dummy.CurHp);

        // The skill has to be played first: that puts the wave into the effect tree, where it is
        // then found and sped up.
        hero.SkillDatas[0].PlaySkillData();
        var wave = EffectManager.Instance.Node.GetInTree<EffectSkill>()!;
        (wave.MoveSpeed, wave.PlayTime) = (1000, 0);
        Game.RunUntil(() => !wave.IsStart, 0.5);
    }

    /// <summary>
    /// A level shot covers 10 * 0.2 = 2 along X in 0.2 seconds. From 4.5 up and 6 away the path is
    /// 7.5 long, so only 6 / 7.5 = 0.8 of the speed goes sideways: 0.2 * 0.8 = 0.16.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f), InlineData(4.5f, 0.16f)]
    public void A_straight_shot_spends_part_of_its_speed_on_a_change_of_height(float height, float stride)
    {
        var (hero, dummy) = (Arena.Pinned(Arena.Hero()), Arena.Dummy(10, 3));
        var start = dummy.UnitTf.Position + new Vector3(-6, height, 0.5f);
        hero.ProjectileSpeed = 7;
        var bullet = Arena.Units.GetProjectile(ProjectileType.P_Bullet);

        bullet.Shot(hero, dummy, start, ProjectileType.P_Bullet, State.Attack_01);
        Game.Run(0.2);

        Assert.Equal(10 * stride, bullet.Node.Position.X - start.X, 0.01);
    }

    [Fact]
    public void A_turret_that_a_boss_steps_on_stays_where_it_is_and_fires_on()
    {
        var hero = Arena.Pinned(Arena.Hero("hero_04"));
        var turret = Arena.Units.CreateSpawnUnit(hero, "h_d_s_04", true, SkillTargetType.T_CasterCenter)!;
        // The tile object is kept from before the boss arrives, so that Assert.Same below notices
        // any move of the turret.
        var post = turret.MyTileData;
        var boss = Arena.Monster("o_b_01", post.TileX + 1, post.TileZ, type: UNIT_TYPE.U_Boss);
        Assert.True(NaviTileInfo.FindAttackTile(boss, hero, 2));
        Arena.Pinned(boss);

        Game.Run(3);

        Assert.Same(post, turret.MyTileData);
        Assert.NotEqual(Arena.Endless, boss.CurHp);
    }

    [Fact]
    public void A_knock_back_slides_the_unit_away_from_the_attacker_but_never_off_the_grid()
    {
        var hero = Arena.Pinned(Arena.Hero());
        // A push of two from column X_Count - 2 would lead off the grid, so this unit is expected
        // in Stun where the other one slides in Push.
        var (near, last) = (Arena.Dummy(), Arena.Dummy(NaviTileInfo.X_Count - 2, 3));
        foreach (var unit in (Unit[])[near, last]) hero.CalculTakeDamage(unit, false, "", 1, pushPower: 2, default);
        Assert.Equal((State.Push, State.Stun), (near.CurState, last.CurState));

        Game.RunUntil(() => near.CurState != State.Push, 0.25);

        Assert.Same(NaviTileInfo.GetTileData(7, 3), near.MyTileData);
        // After the slide the unit must own its new tile, and the tile at (5, 3) must be open to
        // others.
        Assert.Equal((true, true), (near.HoldsTile, NaviTileInfo.IsInsertTile(5, 3)));
    }

    [Theory]
    [InlineData(-14), InlineData(14)]
    public void A_shot_flies_upright_from_either_side(float fromX)
    {
        var (archer, dummy) = (Arena.Pinned(Arena.Mercenary("h_02", 4, 3)), Arena.Dummy(8, 3));
        var skull = Arena.Units.GetProjectile(ProjectileType.P_Skull);
        skull.Shot(archer, dummy, new Vector3(fromX, 0, 0), ProjectileType.P_Skull, State.Attack_01);
        Game.Run(0.1);

        // The cosine of the angle tells whether the top points up, and a negative Z scale flips
        // it. A half turn with scale 1 gives -1, upside down, while a half turn with scale -1
        // gives 1 and is upright again.
        var heightOfItsTop = float.CosPi(skull.Node.LocalAngle / 180) * skull.Node.LocalScale.Z;
        Assert.True(heightOfItsTop > 0);
    }

    [Fact]
    public void A_shot_misses_a_target_that_has_moved_away()
    {
        var (archer, dummy) = (Arena.Pinned(Arena.Mercenary("h_02", 4, 3)), Arena.Dummy(8, 3));
        archer.SetTarget(dummy);
        archer.Fire();
        // The target moves while the shot is in the air, and the shot goes to where it was aimed.
        dummy.UnitTf.Position += new Vector3(1.5f, 0, 0);
        Game.Run(1);
        Assert.Equal(Arena.Endless, dummy.CurHp);

        // A second shot at the same target, now standing still, must hit, which shows that the
        // first one missed because of the move.
        archer.Fire();
        Game.Run(1);
        Assert.NotEqual(Arena.Endless, dummy.CurHp);
    }

    [Fact]
    public void A_pooled_unit_is_reused_only_as_its_own_class_and_comes_back_whole()
    {
        Arena.Pinned(Arena.Hero());
        var middleBoss = Arena.Monster("o_01", 25, 3, type: UNIT_TYPE.U_MiddleBoss);
        var (uid, parts) = (middleBoss.UID, middleBoss.UnitTf.Children.Count);
        // Target, hit points and colour are all spoiled on purpose, so that the checks below can
        // tell whether reuse resets them.
        middleBoss.SetTarget(Arena.Units.GetHeroUnit());
        (middleBoss.CurHp, middleBoss.Render.Color) = (0, new Color(1, 0, 0));
        Game.RunUntil(() => !middleBoss.Node.Active, 3.2);

        // The plain monster is asked for first, while the dead middle boss of the same row waits
        // in the pool and could be handed out by mistake.
        Assert.IsType<AI>(Arena.Monster("o_01", 25, 3));
        Assert.Same(middleBoss, Arena.Monster("o_01", 25, 3, type: UNIT_TYPE.U_MiddleBoss));
        // Reuse gives the unit a new id, so the old one must lead nowhere.
        Assert.Null(Arena.Units.GetUnitForUID(uid));
        Assert.True(!middleBoss.IsDead && middleBoss.EtcObj!.Node.Active);
        Assert.Equal((1, parts), (middleBoss.UnitTf.Opacity, middleBoss.UnitTf.Children.Count));
        Assert.Equal((Color.White, null), (middleBoss.Render.Color, middleBoss.Target));
    }

    [Fact]
    public void The_nearest_enemy_is_the_later_of_two_equally_near()
    {
        var hero = Arena.Hero();
        // Columns 7 and 1 are both three away from column 4. The third enemy is spawned last and
        // yet never chosen, not even when the second is ignored, so being later counts only
        // between equals.
        Unit[] enemies = [Arena.Dummy(7, 3), Arena.Dummy(1, 3), Arena.Dummy(4, 6)];
        Assert.Same(enemies[1], Arena.Units.GetSearchUnit(hero, null));
        Assert.Same(enemies[0], Arena.Units.GetSearchUnit(hero, ignoreUnit: enemies[1]));
    }

    [Fact]
    public void An_effect_calls_back_once_at_its_time_and_returns_to_its_pool()
    {
        var calls = 0;
        var effect = EffectManager.PlaySkillEffect(
            "eff_meteor", 0, playTime: 1, true, null, Vector3.Zero, () => calls++)!;
        effect.CallbackTime = 0.4f;

        // The checks fall at 0.36, 0.44 and 1.04 seconds: just before the callback at 0.4, just
        // after it, and past the play time of 1. Getting the same object from the next call shows
        // that it went back to the pool.
        Game.Run(0.36);
        Assert.Equal(0, calls);
        Game.Run(0.08);
        Assert.Equal((1, true), (calls, effect.Node.Active));
        Game.Run(0.6);
        Assert.Equal(1, calls);
        Assert.Same(effect, EffectManager.PlaySkillEffect("eff_meteor", 0, 0, true, null, Vector3.Zero));
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Returns what the target really lost, which is 0 when the blow is reflected.
    /// </summary>
    private static long Hit(Unit attacker, Unit target, long damage, bool canBeCritical = false) =>
        Loss(target, () => attacker.CalculTakeDamage(target, canBeCritical, "", damage, 0, default));

    /// <summary>
    /// No frame runs between the two readings, so only what the action does at once is counted. A
    /// gain comes out negative.
    /// </summary>
    private static long Loss(Unit unit, Action hit)
    {
        var before = unit.CurHp;
        hit();
        return before - unit.CurHp;
    }
}
