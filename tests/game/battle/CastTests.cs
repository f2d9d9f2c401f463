/*
 * Covers what happens to skills and spells when a stun, a push, a new attempt or another cast
 * comes between their start and their effect, and also their damage, cool-downs, summons and the
 * order in which a boss uses them. Most tests place units by hand in a fresh arena, start a cast
 * through UseSkill or directly through PlaySkillData or PlaySpell, let game time pass and read hit
 * points and states. Casting brings a hero into a cast, and Watch writes down a unit's next moves
 * as a string.
 */
namespace FiveBanners.Tests;

/// <summary>Casts that are cut short, that overlap, or that outlast their attempt.</summary>
public sealed class CastTests : IDisposable
{
    private const int Lightning = 47, Healing = 48, Meteors = 49;
    private const int Rage = 37, Thunderbolts = 36, Cleave = 69;

    private readonly Arena arena = new();

    private TestGame Game => arena.Game;

    [Theory]
    [InlineData("hero_01", 0, 0.1)] // before the blow
    [InlineData("hero_03", 0, 0.1)] // a buff, before it takes effect
    [InlineData("hero_03", 2, 1.0)] // in the middle of a whirlwind
    [InlineData("hero_02", 0, 1.0)] // with a charge half spent
    public void A_cast_cut_short_by_a_stun_cools_down_and_can_be_cast_again(string id, int slot, double after)
    {
        var hero = Casting(id, slot);
        Game.Run(after);
        hero.AddBuff(BuffType.B_Stun, 0, 1, 0, -1, 0.5f, 0);

        Assert.Equal((false, 0), (hero.SkillDatas[slot].IsDuringSkill, hero.ElectricBallCount));
        // UseSkill is tried until it succeeds. The limit is one cool-down and a second, so the
        // cool-down has to start when the cast is broken off.
        Game.RunUntil(() => hero.UseSkill(slot), hero.SkillDatas[slot].OriCoolTime + 1);
    }

    [Fact]
    public void A_push_takes_a_lasting_carrier_away_and_its_skill_cools_down()
    {
        var hero = Casting("hero_01", 1);
        Game.RunUntil(() => !hero.IsSkillMotion);
        // The carrier hangs below the hero's own node and outlives the skill motion, so it can be
        // looked up only after the cast has begun.
        var sanctuary = hero.UnitTf.GetInTree<EffectSkill>()!;

        hero.TakeAttack("", hero.Target!, true, 1, pushPower: 1, false, SFXType.SFX_NONE);
        Game.Run(0.1);

        Assert.False(sanctuary.IsStart);
        Game.RunUntil(() => hero.UseSkill(1), hero.SkillDatas[1].OriCoolTime + 1);
    }

    [Fact]
    public void A_carrier_fades_towards_its_end_and_is_whole_again_at_its_next_use()
    {
        var hero = Casting("hero_01", 1);
        Game.RunUntil(() => !hero.IsSkillMotion);
        var sanctuary = hero.UnitTf.GetInTree<EffectSkill>()!;

        Game.RunUntil(() => !sanctuary.IsStart);
        Assert.InRange(sanctuary.ModelTf.Opacity, 0, 0.1f);

        // The same carrier is used again, so the faded opacity must be put back or the second use
        // would be invisible.
        Game.RunUntil(() => hero.UseSkill(1), hero.SkillDatas[1].OriCoolTime + 1);
        Game.RunUntil(() => sanctuary.IsStart);
        Assert.Equal(1, sanctuary.ModelTf.Opacity);
    }

    [Fact]
    public void A_cast_pushed_out_of_its_wind_up_cools_down_and_can_be_cast_again()
    {
        var hero = Casting("hero_01", 2);
        // An earlier skill that runs out just now takes the cover of the skill motion away.
        hero.EndSkill(1);
        hero.TakeAttack("", hero.Target!, true, 1, pushPower: 1, false, SFXType.SFX_NONE);

        Assert.Equal(State.Push, hero.CurState);
        Game.RunUntil(() => hero.UseSkill(2), hero.SkillDatas[2].OriCoolTime + 1);
    }

    [Theory]
    [InlineData(-10000), InlineData(0), InlineData(10000)]
    public void A_stun_ends_whatever_the_sign_of_its_value(float value)
    {
        var monster = Arena.Monster("o_01", 9, 3);
        monster.AddBuff(BuffType.B_Stun, 0, 1, 0, value, 1, 0);

        // The stun lasts one second: it holds at 0.9 and is over at 1.1.
        Game.Run(0.9);
        Assert.Equal(State.Stun, monster.CurState);
        Game.Run(0.2);
        Assert.Equal(State.Idle, monster.CurState);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void What_an_ended_attempt_had_put_off_never_lands_in_the_next(bool isSpell)
    {
        var (hero, dummy) = (Arena.Pinned(Arena.Hero("hero_05")), Arena.Dummy());
        hero.SetTarget(dummy);
        if (isSpell)
        {
            // So many that the last hit is still far off when the first has landed.
            Unit[] crowd = [.. Enumerable.Range(0, 20).Select(i => Arena.Dummy(8 + i, 0))];
            new SpellSkill().PlaySpell(Lightning, 1);
            Game.RunUntil(() => dummy.CurHp < Arena.Endless);
            dummy = crowd[^1];
        }
        else hero.SkillDatas[1].PlaySkillData();

        // Ending and starting with no frame between leaves the units in place, so a hit still
        // pending from the first attempt would find its target within the four seconds.
        InGameInfo.IsGameStart = false;
        InGameInfo.IsGameStart = true;
        Game.Run(4);

        Assert.Equal(Arena.Endless, dummy.CurHp);
    }

    [Fact]
    public void A_cool_down_is_cut_by_the_buffs_for_all_skills_and_for_its_own_slot()
    {
        var hero = Arena.Pinned(Arena.Hero());
        hero.AddBuff(BuffType.B_CoolDown_Skill, 0, 1, 0, 2000, BuffData.Permanent, 0);
        hero.AddBuff(BuffType.B_CoolDown_Skill_02, 0, 2, 0, 3000, BuffData.Permanent, 0);

        // The two buffs add up before they cut: 2000 and 3000 of 10000 leave a share of 0.5 in the
        // second slot, where cutting one after the other would leave 0.56. The other slots keep
        // 0.8.
        foreach (var (skill, share) in hero.SkillDatas.Zip([0.8, 0.5, 0.8]))
        {
            skill.EndSkill();
            var start = Time.Game;
            Game.RunUntil(() => skill.IsUsed, withinSeconds: 120);
            Assert.Equal(skill.SkillTable.GetCoolTime() * share, Time.Game - start, 0.1);
        }
    }

    [Fact]
    public void A_curse_strikes_without_criticals_and_heals_its_caster_by_a_fifth_of_the_damage()
    {
        var (hero, dummy) = (Arena.Pinned(Arena.Hero("hero_05")), Arena.Dummy());
        var (damage, chance) = (hero.GetSkillDamage(State.Skill_01), hero.CriticalRate);
        // A hero at full health could not show the healing.
        hero.CurHp = 1;

        hero.SkillDatas[0].Hurt(dummy, pushPower: 0, SFXType.SFX_NONE);

        Assert.Equal((Arena.Endless - damage, chance), (dummy.CurHp, hero.CriticalRate));
        Assert.Equal(1 + damage / 5, hero.CurHp, 1.0);
    }

    [Fact]
    public void A_cleave_opens_a_wound_that_bleeds_every_second_but_not_when_it_arrives_as_a_shot()
    {
        var row = DatabaseManager.Instance.GetMerUnitTalbeList().First(unit => unit.GetSkill_01() == Cleave);
        var (fighter, dummy) = (Arena.Mercenary(row.GetUnitID(), 4, 3), Arena.Dummy());
        // The same skill arrives as a shot here and opens no wound; below, the fighter strikes it
        // from within the skill state.
        fighter.FireAttack(State.Skill_01, dummy);
        Assert.DoesNotContain(BuffType.B_Bloody, dummy.StatInfo.DeBuffDic.Keys);

        fighter.SetTarget(dummy);
        fighter.ChangeState(State.Skill_01);
        fighter.Attack();
        var hp = dummy.CurHp;
        dummy.StatInfo.StatUpdate(0.9f);
        Assert.Equal(hp, dummy.CurHp);
        // The two updates add up to 1.1 seconds, which makes one bleed. It takes 0.4 of the
        // TotalDamage of the wounded unit itself.
        dummy.StatInfo.StatUpdate(0.2f);
        Assert.Equal(hp - dummy.StatInfo.TotalDamage * 0.4, dummy.CurHp, 1.0);
    }

    [Fact]
    public void A_spell_never_strikes_a_critical()
    {
        var hero = Arena.Pinned(Arena.Hero());
        Unit[] crowd = [.. Enumerable.Range(0, 20).Select(i => Arena.Dummy(8 + i, 0))];
        var chance = hero.CriticalRate;

        new SpellSkill().PlaySpell(Meteors, 1);
        Game.Run(4);

        // Twenty targets with one and the same loss show that no hit was a critical, since a
        // chance rolled for each would be likely to split them. The comparison with Endless makes
        // sure that the spell landed at all.
        Assert.NotEqual(Arena.Endless, Assert.Single(crowd.Select(unit => unit.CurHp).Distinct()));
        Assert.Equal(chance, hero.CriticalRate);
    }

    [Fact]
    public void Two_spells_cast_together_each_keep_their_own_row()
    {
        var (hero, dummy) = (Arena.Pinned(Arena.Hero()), Arena.Dummy(25, 3));
        hero.CurHp = 1;
        var spells = new SpellSkill();

        spells.PlaySpell(Meteors, 1);
        // The second spell starts through the same object before the first has landed. If the two
        // shared a row, the dummy would lose the amount of the healing.
        spells.PlaySpell(Healing, 1);
        Game.Run(2);

        Assert.Equal(Arena.Endless - Amount(Meteors), dummy.CurHp);
        Assert.Equal(1 + Amount(Healing), hero.CurHp);

        int Amount(int id) => DatabaseManager.Instance.GetSkillTable(id, 1)!.MultipleOf(hero);
    }

    [Fact]
    public void A_salvo_goes_round_the_enemies_in_range_and_ends_when_there_is_none()
    {
        var hero = Arena.Pinned(Arena.Hero("hero_02"));
        var salvo = new Skill(Thunderbolts, 1, 3, hero);
        // With no enemy on the field this salvo must end by itself, or the second one could not be
        // counted cleanly.
        salvo.PlaySkillData();
        Game.Run(2);

        Unit[] dummies = [Arena.Dummy(6, 1), Arena.Dummy(7, 5), Arena.Dummy(25, 3)];
        hero.SetTarget(dummies[0]);
        salvo.PlaySkillData();
        Game.Run(2);

        // The caster's own place in the round stands for its target.
        var bolt = hero.GetSkillDamage(State.UltimateSkill_01);
        // Six bolts make two rounds of three places: first dummy, second dummy and caster. The
        // caster's place goes to the target, so the first dummy takes 2 + 2, the second 2, and the
        // one out of range none.
        Assert.Equal([4, 2, 0], dummies.Select(dummy => (Arena.Endless - dummy.CurHp) / bolt));
    }

    [Fact]
    public void A_new_summon_replaces_the_oldest_and_all_die_with_their_owner_unpaid()
    {
        Arena.Pinned(Arena.Hero());
        var summoner = Arena.Pinned(Arena.Monster("u_06", 25, 3));
        var skill = summoner.SkillDatas[0];
        // The loop runs once more than there are places for summons, so the last cast has to push
        // one out.
        for (var cast = 0; cast <= skill.SpawnUnits.Length; cast++)
        {
            skill.PlaySkillData();
            Game.Frame();
        }

        // The summoner was placed first and is skipped; the summons follow in the order of their
        // casts.
        var summons = Arena.Units.MonsterUnit.Skip(1).ToList();
        Assert.Equal([summons[0]], summons.Where(summon => summon.IsDead));

        summoner.CurHp = 0;
        Game.Run(0.5);
        Assert.All(summons, summon => Assert.Equal(State.Dead, summon.CurState));
        // Only the summoner counts as a kill, not the summons that died with it.
        Assert.Equal(1, InGameInfo.Instance.MonsterKillCount);
    }

    [Fact]
    public void A_full_summoner_casts_again_only_when_a_summon_has_strayed_and_there_is_room()
    {
        var summoner = Arena.Pinned(Arena.Mercenary("e_04", 4, 3));
        Arena.Dummy(6, 3);
        var skill = summoner.SkillDatas[0];
        foreach (var _ in skill.SpawnUnits) skill.PlaySkillData();
        Game.Run(2);
        Assert.False(skill.UseSkill(false));

        // The summons stay behind when their owner is moved, which makes them strayed without any
        // walking.
        summoner.UnitTf.Position += new Vector3(10, 0, 0);
        Assert.True(skill.UseSkill(false));

        // Every tile around the summoner is now taken, so there is no room for a summon although
        // the old ones are still far away.
        foreach (var tile in NaviTileInfo.FindCenterTileScale(summoner, Vector2.One)) tile.IsInsert = summoner.UID;
        Assert.False(skill.UseSkill(false));
    }

    [Fact]
    public void A_heal_goes_to_the_ally_who_misses_most_and_to_the_later_of_two()
    {
        Unit[] squad = [.. Enumerable.Range(3, 4).Select(x => Arena.Pinned(Arena.Mercenary("h_03", x, 3)))];
        long[] wounds = [0, 300, 300, 100];
        foreach (var (unit, wound) in squad.Zip(wounds)) unit.CurHp = unit.StatInfo.TotalHp - wound;

        squad[0].SkillDatas[0].PlaySkillData();

        // The second and third unit both miss 300; the third, as the later, is healed in full and
        // the second gets nothing.
        Assert.Equal([0, 300, 0, 100], squad.Select(unit => unit.StatInfo.TotalHp - unit.CurHp));
    }

    /// <summary>
    /// The string "A2A1AA23A2" reads: attack, second skill, attack, first skill, two attacks, then
    /// the second and third skill with no attack between them, and so on.
    /// </summary>
    [Theory]
    [InlineData(1.0, "A1AA1A2AA3A1")]
    [InlineData(0.8, "A2A1AA23A2")]
    [InlineData(0.3, "A3A2AA13AA2A3")]
    public void A_boss_follows_the_pages_of_its_phase(double health, string expected)
    {
        var boss = BossFacingHero();
        boss.CurHp = (long)(boss.CurHp * health);
        Assert.Equal(expected, Watch(boss, expected.Length));
    }

    [Fact]
    public void A_buff_on_a_page_takes_effect_and_turns_the_page()
    {
        var boss = BossFacingHero();
        boss.SkillDatas[0] = new Skill(Rage, 1, 1, boss);

        // The buff passes without a skill state, so Watch does not see it. The usual "A1AA1A2"
        // becomes "AAAA2", which the two calls read as "AA" and "AA2"; a page that did not turn
        // would never reach the 2.
        Assert.Equal("AA", Watch(boss, 2));
        Assert.True(boss.StatInfo.GetBuffValue(BuffType.B_Attack) > 0);
        Assert.Equal("AA2", Watch(boss, 3));
    }

    public void Dispose() => arena.Dispose();

    private static Unit BossFacingHero()
    {
        Arena.Pinned(Arena.Peaceful(Arena.Hero()));
        return Arena.Monster("o_b_01", 6, 3, level: 100, UNIT_TYPE.U_Boss);
    }

    /// <summary>The unit's next moves: A for an attack, a digit for a skill.</summary>
    private string Watch(Unit unit, int moves)
    {
        var seen = "";
        while (seen.Length < moves)
        {
            var last = unit.CurState;
            Game.RunUntil(() => unit.CurState != last);
            // With its attack ready, a unit would strike straight out of a skill, before it looks at its page.
            if (unit.IsSkillMotion) unit.DelayTime = 3;
            // States such as waiting or walking add nothing, and the loop goes on until enough
            // moves are seen.
            seen += unit.CurState switch
            {
                State.Attack_01 => "A",
                State.Skill_01 => "1",
                State.Skill_02 => "2",
                State.UltimateSkill_01 => "3",
                _ => "",
            };
        }

        return seen;
    }

    private Pc Casting(string id, int slot)
    {
        var hero = Arena.Peaceful(Arena.Hero(id));
        Arena.Dummy();
        // The condition itself casts: UseSkill is tried only once the hero holds a tile, and its
        // first success ends the wait with the cast under way.
        Game.RunUntil(() => hero.HoldsTile && hero.UseSkill(slot));
        return hero;
    }
}
