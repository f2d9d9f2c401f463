/*
 * Builds stat blocks from unit records and checks how level, enchant, passives, buffs and the
 * account level shape them. A block keeps the figures worked out when it was built or last
 * refreshed, so a test takes one before a change and another after it, and AssertScaled compares
 * the two as ratios. The Block helpers use one and the same unit row for mercenaries and monsters,
 * which leaves kind, grade and enchant as the differences. The arena supplies the running game
 * whose player and buffs are read.
 */
namespace FiveBanners.Tests;

public sealed class StatBlockTests : IDisposable
{
    private const int Level = 1000;

    private readonly Arena arena = new();

    private static UserInfo Player => GameManager.Instance.Player;

    /// <summary>
    /// The share is added once for each enchant, not compounded: a mercenary of grade 2 at enchant
    /// 10 has 1 + 10 * 0.75 = 8.5 times its base. For monsters grade 4 gets less than grade 3, so
    /// the shares do not simply rise with the grade.
    /// </summary>
    [Theory]
    [InlineData(TeamType.Player, 1, 0.5), InlineData(TeamType.Player, 2, 0.75), InlineData(TeamType.Player, 3, 1)]
    [InlineData(TeamType.Monster, 1, 0.14), InlineData(TeamType.Monster, 2, 0.18)]
    [InlineData(TeamType.Monster, 3, 0.21), InlineData(TeamType.Monster, 4, 0.2)]
    public void Each_enchant_adds_the_share_of_its_grade(TeamType team, int grade, double share)
    {
        var type = team == TeamType.Player ? UNIT_TYPE.U_Mercenary : UNIT_TYPE.U_Monster;
        var growth = 1 + 10 * share;
        AssertScaled(Block(type, grade), Block(type, grade, enchant: 10), growth, growth);
    }

    /// <summary>
    /// The account level of 40 is worth one percent a level, hence 1.4 times the mercenary's 0.01.
    /// The monster kinds get their rates without it.
    /// </summary>
    [Theory]
    [InlineData(UNIT_TYPE.U_Mercenary, 1.4 * 0.01), InlineData(UNIT_TYPE.U_Monster, 0.001)]
    [InlineData(UNIT_TYPE.U_MiddleBoss, 0.002), InlineData(UNIT_TYPE.U_Boss, 0.003)]
    public void Defence_grows_by_kind_and_the_group_level_helps_only_the_player(UNIT_TYPE type, double perLevel)
    {
        Player.AccountLevel = 40;
        Assert.Equal(perLevel, Block(type).Defence / Rows.Unit("h_03").GetDefence() / Level, 1e-6);
    }

    [Fact]
    public void The_two_passives_of_a_hero_add_up()
    {
        var (plain, trained) = (HeroBlock(), HeroBlock());
        var (adept, enchant) = (trained._UnitInfo.PassAdept!, trained._UnitInfo.PassEnchant!);
        (adept.Level, enchant.Level) = (2, 30);
        // The block was worked out before the levels were set and does not follow them by itself.
        trained.RefreshStat();

        // Row values are ten-thousandths, and the two passives are summed before they are applied:
        // shares of 0.2 and 0.3 give 1.5 times the base, not 1.2 * 1.3 = 1.56.
        var growth = 1 + (2 * adept.Row.GetValue() + 30 * enchant.Row.GetValue()) / 10000d;
        AssertScaled(plain, trained, growth, growth);
    }

    [Fact]
    public void The_all_stat_buff_raises_only_damage_in_a_stage_and_no_further_than_the_group_level()
    {
        var (hero, recruit, veteran, monster) = (HeroBlock(), Recruit(), Veteran(), Monster());
        arena.Game.GrantBuff(ADBuffType.AB_AD_ALL_STAT);
        var buff = GameManager.Instance.GetADBuffData(ADBuffType.AB_AD_ALL_STAT)!;

        AssertScaled(hero, HeroBlock(), 1 + buff.Value);
        // One enchant of grade 3 already doubles the base, and the buff joins that sum. At a value
        // of 0.5 the ratio would be 2.5 / 2 = 1.25. The same mercenary without an enchant gains
        // nothing.
        AssertScaled(veteran, Veteran(), (2 + buff.Value) / 2);
        AssertScaled(recruit, Recruit(), 1);
        AssertScaled(monster, Monster(), 1);

        Player.AccountLevel = 0;
        // At account level 0 the buff adds nothing. What remains is the loss of the one percent
        // that level 1 had given, on damage as on defence and hit points.
        AssertScaled(hero, HeroBlock(), 1 / 1.01, 1 / 1.01);

        Player.AccountLevel = 1;
        SceneManager.Instance.EndInGame();
        // The account level is back where it was when the first block was built, so a ratio of 1
        // shows that the buff is without effect outside a stage.
        AssertScaled(hero, HeroBlock(), 1);

        static CharStatInfo Recruit() => Block(UNIT_TYPE.U_Mercenary, grade: 3);
        static CharStatInfo Veteran() => Block(UNIT_TYPE.U_Mercenary, grade: 3, enchant: 1);
        static CharStatInfo Monster() => Block(UNIT_TYPE.U_Monster, enchant: 1);
    }

    [Theory]
    [InlineData("h_01", 250, 250), InlineData("h_02", 75, 74)]
    public void A_total_that_is_exactly_an_odd_number_loses_one(string id, double exact, long total)
    {
        // Without the percent of the account level the defence comes out whole. An even 250 is
        // kept, while an odd 75 turns into 74.
        Player.AccountLevel = 0;
        var stats = Block(UnitInfo.NewMercenary(Rows.Unit(id), level: 50, 0, 0), UNIT_TYPE.U_Mercenary);
        Assert.Equal((exact, total), (stats.Defence, stats.TotalDefence));
    }

    [Fact]
    public void A_buff_is_a_share_of_its_own_stat_and_no_total_falls_below_zero()
    {
        var stats = HeroBlock();
        BuffType[] kinds =
        [
            BuffType.B_Attack, BuffType.B_Defence, BuffType.B_Hp,
            BuffType.B_Critical_Dam, BuffType.B_Critical_Rate, BuffType.B_MoveSpeed,
        ];
        // An array, so these figures stay as they were before the buffs.
        var plain = Totals();

        // 20000 ten-thousandths add twice the stat, making it three times as large. Attack speed
        // works the other way round: 2500 take a quarter off the delay.
        foreach (var kind in kinds) Add(kind, skillId: 1, 20000);
        Add(BuffType.B_AttackSpeed, skillId: 1, 2500);
        Assert.All(Totals().Zip(plain, (buffed, before) => buffed / before), ratio => Assert.Equal(3, ratio, 0.05));
        Assert.Equal(stats.Attack_01_Delay * 0.75, stats.TotalAttDelay, 0.001);

        // Together the buffs now come to 1 + 2 - 4 = -1 times the stat, and the delay to 1 - 0.25
        // - 1 = -0.25, so the totals have to stop at 0.
        foreach (var kind in kinds) Add(kind, skillId: 2, -40000);
        Add(BuffType.B_AttackSpeed, skillId: 2, 10000);
        Assert.All(Totals().Append(stats.TotalAttDelay), total => Assert.Equal(0, total));

        void Add(BuffType kind, int skillId, int value) => stats.AddBuff(kind, 0, skillId, 0, value, 1, 0);

        double[] Totals() =>
        [
            stats.TotalDamage, stats.TotalDefence, stats.TotalHp,
            stats.TotalCriDam, stats.TotalCriRate, stats.TotalMoveSpeed,
        ];
    }

    [Fact]
    public void Owned_heroes_flags_and_running_buffs_strengthen_those_they_are_meant_for()
    {
        foreach (var id in (string[])["hero_02", "hero_03", "hero_04", "hero_05"]) GameManager.Instance.AddHero(id);
        foreach (var flag in Player.BattleList) flag.Level = 2;
        arena.Game.GrantBuff(ADBuffType.AB_AD_MOVE_SPEED);
        GameManager.Instance.GetADBuffData(ADBuffType.AB_AD_MOVE_SPEED)!.State = ADBuffData.Paused;

        // The order is that of Percents below. The hero differs from the mercenary in two places,
        // 25 percent of attack and 15 more of cool-down; the monster gets nothing from the
        // player's side.
        Assert.Equal([25, 20, 14, 20, 40, 16, 21], Percents(Arena.Hero().StatInfo));
        Assert.Equal([0, 20, 14, 20, 40, 16, 6], Percents(Arena.Mercenary("h_01", 2, 2).StatInfo));
        Assert.Equal([0, 0, 0, 0, 0, 0, 0], Percents(Arena.Monster("h_01", 9, 2).StatInfo));

        // Buff values are amounts in the unit of their stat, so dividing by the base stat gives
        // the share. The cool-down value is a share already and is not divided.
        static IEnumerable<int> Percents(CharStatInfo stats) => new[]
        {
            stats.GetBuffValue(BuffType.B_Attack) / stats.Damage_01,
            stats.GetBuffValue(BuffType.B_Defence) / stats.Defence,
            stats.GetBuffValue(BuffType.B_AttackSpeed) / stats.Attack_01_Delay,
            stats.GetBuffValue(BuffType.B_MoveSpeed) / stats.WalkSpeed,
            stats.GetBuffValue(BuffType.B_Critical_Rate) / stats.CriticalRate,
            stats.GetBuffValue(BuffType.B_Critical_Dam) / stats.CriticalDam,
            stats.GetBuffValue(BuffType.B_CoolDown_Skill),
        }.Select(share => (int)Math.Round(share * 100));
    }

    public void Dispose() => arena.Dispose();

    private static CharStatInfo HeroBlock() => Block(UnitInfo.NewHero(Rows.Unit("hero_01"), Level), UNIT_TYPE.U_Hero);

    private static CharStatInfo Block(UNIT_TYPE type, int grade = 1, int enchant = 0) =>
        Block(new UnitInfo(false, false, Level, 0, enchant, grade, 0, 0, 0, 0, "h_03"), type);

    private static CharStatInfo Block(UnitInfo record, UNIT_TYPE type)
    {
        var team = type is UNIT_TYPE.U_Hero or UNIT_TYPE.U_Mercenary ? TeamType.Player : TeamType.Monster;
        return new CharStatInfo(record, 0, type, (byte)team);
    }

    /// <summary>
    /// Defence and hit points share one factor, which is 1 by default: a test that names just the
    /// damage also demands that the other two stay unchanged.
    /// </summary>
    private static void AssertScaled(CharStatInfo before, CharStatInfo after, double damage, double defenceAndHp = 1)
    {
        Assert.Equal(damage, after.Damage_01 / before.Damage_01, 1e-4);
        Assert.Equal(defenceAndHp, after.Defence / before.Defence, 1e-4);
        Assert.Equal(defenceAndHp, after.MaxHp / before.MaxHp, 1e-4);
    }
}
