/*
 * Compares the game's rounding, prices, rewards and wave sizes with amounts written out in the
 * tests. The amount conversions stand alone, while most other tests first create an account,
 * because the formulas read its stage number and flag levels. Big amounts are compared as text,
 * which shows each digit, and those that fit are cast to int. Where flags take part, the unflagged
 * amounts are read first and scaled by the test.
 */
using static EnumTable.PassiveType;

namespace FiveBanners.Tests;

/// <summary>The expected amounts were worked out apart from the game, in exact decimal arithmetic.</summary>
public sealed class FormulaTests
{
    /// <summary>
    /// Digits are cut before the value is rounded to a whole number: 2.4999999999999996 becomes
    /// 2.50000000000000 at fifteen digits and then 3. In 1000000000000005 the sixteenth digit is a
    /// 5, which rounds up to ...010.
    /// </summary>
    [Theory]
    [InlineData(2.5, "3")]
    [InlineData(-2.5, "-3")]
    [InlineData(-0.45, "0")]
    [InlineData(1e-300, "0")]
    [InlineData(2.4999999999999996, "3")]
    [InlineData(1000000000000005, "1000000000000010")]
    [InlineData(123456789012345678, "123456789012346000")]
    [InlineData(999999999999999900, "1000000000000000000")]
    public void A_double_keeps_fifteen_digits_and_rounds_halves_away_from_zero(double value, string amount) =>
        Assert.Equal(amount, $"{Amount.Of(value)}");

    /// <summary>
    /// 12345665 has eight digits; the last is a half at seven digits and rounds up to 12345670.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "1")]
    [InlineData(12345665f, "12345670")]
    public void A_float_keeps_seven_digits(float value, string amount) => Assert.Equal(amount, $"{Amount.Of(value)}");

    [Fact]
    public void Prices_follow_their_curves()
    {
        using var account = new Account();

        Assert.Equal(
            "40 364 2257 1829034710298470000",
            $"{Helper.GetLevelupCost(1, 1, 1)} {Helper.GetLevelupCost(2, 10, 5)} "
            + $"{Helper.GetLevelupCost(3, 100, 1)} {Helper.GetLevelupCost(4, 1000, 1)}");
        Assert.Equal("689", $"{Helper.GetWoodBoxCost(50, 10, 1)}");
        Assert.Equal("143", $"{Helper.GetHeroCost(120, 40, 10, 3)}");
        Assert.All(account.Player.ManageList, flag =>
        {
            // The price of the fifth level has grown four times, by 1.3 for flags that end at
            // level 10 (1.3^4 = 2.8561) and by 1.2 for the others (1.2^4 = 2.0736).
            var fifthLevel = flag.Row.GetCostValue() * (flag.Row.GetMaxLevel() == 10 ? 2.8561 : 2.0736);
            // Taking off 0.45 before rounding drops nearly all fractions: 207.36 gives 207, and
            // only about .95 and above goes up.
            Assert.Equal((int)Math.Round(fifthLevel - 0.45), (int)Helper.GetFlagPassiveCost(flag.PassiveID, 4, 1));
            // Buying no levels costs nothing.
            Assert.True(Helper.GetFlagPassiveCost(flag.PassiveID, 4, 0).IsZero);
        });
    }

    [Theory]
    [InlineData(1, 1338)]
    [InlineData(2, 1100)]
    [InlineData(3, 644)]
    [InlineData(4, 100)]
    public void A_hundred_enchants_take_so_many_copies(int tier, int copies) =>
        Assert.Equal(copies, Enumerable.Range(0, 100).Sum(enchant => Helper.GetNeedEnchantAmount(enchant, tier)));

    [Fact]
    public void Flags_cut_prices_and_raise_rewards()
    {
        using var account = new Account();
        account.Game.StageNumber = 200;
        // Must be read before the flags are raised, as these are the amounts the percentages apply
        // to.
        var (kill, quest, store) = Rewards();
        PassiveType[] types = [PT_LEVEL_UP_GOLD_DOWN, PT_STAGE_GET_GOLD_UP, PT_QUEST_GOLD_REWARD, PT_GET_PRESTIGE_UP];
        foreach (var type in types) account.Flag(type).Level = 3;

        // A price cut divides by the percentage instead of subtracting it: at 115 percent, 40
        // becomes 34.78 and rounds to 35.
        Assert.Equal((int)Math.Round(40 * 100.0 / Percent(PT_LEVEL_UP_GOLD_DOWN)), (int)Helper.GetLevelupCost(1, 1, 1));
        // The integer division comes first and drops the remainder, so this larger price ends in
        // two zeros: at 115 percent, 67177 gives 584 and then 58400.
        Assert.Equal(67177 / Percent(PT_LEVEL_UP_GOLD_DOWN) * 100, (int)Helper.GetLevelupCost(1, 200, 1));
        // Rewards are multiplied and their fraction dropped. Store gold has to stay the same,
        // because none of the four flags applies to it.
        Assert.Equal(
            (kill * Percent(PT_STAGE_GET_GOLD_UP) / 100, quest * Percent(PT_QUEST_GOLD_REWARD) / 100, store),
            Rewards());
        Assert.Equal(1873 * Percent(PT_GET_PRESTIGE_UP) / 100, (int)Helper.GetAddPrestige(isCash: true));

        // A flag's value is in hundredths of a percent for each level, so 500 at level 3 gives
        // 115.
        int Percent(PassiveType type) => 100 + (int)(account.Flag(type).Value * 3 / 100);

        static (int, int, int) Rewards() => (
            (int)Helper.GetMonsterKillGold(UNIT_TYPE.U_Monster, 2),
            (int)Helper.GetQuestRewardGold(80),
            (int)Helper.GetStoreGold(600));
    }

    [Theory]
    [InlineData(1, "1")]
    [InlineData(85, "11")]
    [InlineData(300, "675")]
    [InlineData(2000, "280947246583607000")]
    public void Gold_grows_with_the_stage(uint stage, string baseGold)
    {
        using var account = new Account();
        account.Game.StageNumber = stage;

        // An appended zero means ten times the base, and two zeros for the middle boss a hundred
        // times.
        Assert.Equal($"{baseGold}0", $"{Helper.GetMonsterKillGold(UNIT_TYPE.U_Monster, 1)}");
        Assert.Equal($"{baseGold}00", $"{Helper.GetMonsterKillGold(UNIT_TYPE.U_MiddleBoss, 1)}");
        // The factor 1.9 pays one base amount, so its fraction is dropped, while 0.5 in the store
        // still pays a whole one.
        Assert.Equal(baseGold, $"{Helper.GetQuestRewardGold(1.9f)}");
        Assert.Equal(baseGold, $"{Helper.GetStoreGold(0.5f)}");
    }

    [Theory]
    [InlineData(35814)]
    [InlineData(35815)]
    [InlineData(50000)]
    public void Gold_goes_on_growing_where_a_double_ends(uint stage)
    {
        using var account = new Account();
        account.Game.StageNumber = stage;
        var gold = Helper.GetStoreGold(1);

        account.Game.StageNumber++;

        // Multiplying before dividing keeps six decimals of the ratio in whole numbers. 1019999 is
        // growth by 2 percent a stage, just under 1.02 from rounding.
        Assert.Equal(1019999, (int)(Helper.GetStoreGold(1) * 1000000 / gold));
    }

    /// <summary>
    /// The pass changes after each 125 stages. Stages 251 to 625, passes three to five, leave the
    /// counts 5, 3, 1 as they are; earlier passes lower them, and from 626 they shift towards the
    /// later kinds.
    /// </summary>
    [Theory]
    [InlineData(125, "2 1 0", "1 0 0")]
    [InlineData(126, "3 2 0", "0 1 0")]
    [InlineData(250, "3 2 0", "0 1 0")]
    [InlineData(251, "5 3 1", "0 1 2")]
    [InlineData(625, "5 3 1", "0 1 2")]
    [InlineData(626, "2 5 3", "0 0 3")]
    public void Waves_harden_with_each_pass_through_the_stage_table(uint stage, string monsters, string middleBosses)
    {
        using var account = new Account();
        account.Game.StageNumber = stage;
        int[] wave = [5, 3, 1], bosses = [0, 0, 0];

        // Both calls change the array elements in place through ref, so the results are read from
        // the same arrays.
        Helper.GetMonsterCount(ref wave[0], ref wave[1], ref wave[2]);
        Helper.GetMiddleBoss(3, ref bosses[0], ref bosses[1], ref bosses[2]);

        Assert.Equal((monsters, middleBosses), (string.Join(' ', wave), string.Join(' ', bosses)));
    }

    [Fact]
    public void Every_hero_skill_description_is_filled_with_readable_numbers()
    {
        using var account = new Account();
        var rows = DatabaseManager.Instance.GetSkillTableList()
            .Where(row => row.GetTableID() is >= 31 and <= 45).ToList();

        // Assert.All passes on an empty list, so a filter that finds no rows has to fail here.
        Assert.NotEmpty(rows);
        // Rejects the text STR_, a brace left from a placeholder, and numbers with four or more
        // decimals: 1.234 passes, 1.2345 does not.
        Assert.All(rows, row =>
            Assert.DoesNotMatch(@"STR_|\{|\.\d{4}", Helper.GetHeroSkillDesc(account.Game.GetEquipHeroInfo(), row)));
    }
}
