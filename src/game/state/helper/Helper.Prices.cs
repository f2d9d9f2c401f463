namespace FiveBanners.Game;

// The bases are floats on purpose: widened to double they differ from the decimals, and every price follows that.
public static partial class Helper
{
    private const float LevelPriceGrowth = 1.038f;
    private const float HeroEnchantGrowth = 1.021f;
    private const float HeroAdeptGrowth = 1.31f;

    /// <summary>Flags with just this many levels grow dearer faster.</summary>
    private const int SteepFlagMaxLevel = 10;

    /// <summary>
    /// The gold that raises a unit from <paramref name="curLevel"/> by <paramref name="upLevel"/> levels.
    /// </summary>
    public static StdBigNumber GetLevelupCost(int tier, int curLevel, int upLevel)
    {
        var basePrice = tier switch { 1 => 275, 2 => 330, 3 => 385, _ => 825 };
        var cost = Amount.Of(
            basePrice * Math.Pow(LevelPriceGrowth, curLevel) * (Math.Pow(LevelPriceGrowth, upLevel) - 1) / 0.27f);
        if (OwnedFlag(PassiveType.PT_LEVEL_UP_GOLD_DOWN) is not { } discount) return cost;

        // Whole-number division would be too coarse for a small price.
        return cost < short.MaxValue
            ? Amount.Of((int)cost / (discount.CalValue_100 + 100) * 100)
            : cost / ((int)discount.CalValue_100 + 100) * 100;
    }

    /// <summary>
    /// The price of <paramref name="buyCount"/> wooden boxes after <paramref name="totalCount"/> bought.
    /// </summary>
    public static StdBigNumber GetWoodBoxCost(int cost, int totalCount, int buyCount) =>
        Amount.Of(cost * Math.Pow(1.3f, totalCount) * (Math.Pow(1.3f, buyCount) - 1) / 0.3f);

    /// <summary>The spare copies that take a mercenary from that enchant level to the next.</summary>
    public static int GetNeedEnchantAmount(int enchant, int tier)
    {
        var (tier1, tier2, tier3) = enchant switch
        {
            < 2 => (1, 1, 1),
            2 => (2, 2, 1),
            3 => (4, 2, 1),
            4 => (5, 3, 1),
            5 => (7, 3, 1),
            < 8 => (7, 4, 2),
            < 10 => (7, 5, 2),
            < 20 => (7, 5, 3),
            < 40 => (11, 9, 5),
            < 60 => (14, 12, 7),
            _ => (18, 15, 9),
        };
        return tier switch { 1 => tier1, 2 => tier2, 3 => tier3, _ => 1 };
    }

    /// <summary>
    /// The prestige for <paramref name="count"/> levels of a flag that stands at <paramref name="level"/>.
    /// </summary>
    public static StdBigNumber GetFlagPassiveCost(int passId, int level, int count)
    {
        var row = Rows.Passive(passId);
        var (growth, step) = row.GetMaxLevel() == SteepFlagMaxLevel ? (1.3f, 0.3f) : (1.2f, 0.2f);
        return Amount.Of(row.GetCostValue() * Math.Pow(growth, level) * ((Math.Pow(growth, count) - 1) / step) - 0.45f);
    }

    /// <summary>The prestige for <paramref name="count"/> levels of a hero passive.</summary>
    public static StdBigNumber GetHeroCost(int cost, int enchantLv, int count, int adeptLv) => Amount.Of(
        cost * Math.Pow(HeroEnchantGrowth, enchantLv) * (Math.Pow(HeroEnchantGrowth, count) - 1)
        * Math.Pow(HeroAdeptGrowth, adeptLv));

    /// <summary>What the first <paramref name="enchantCount"/> levels of a hero passive cost.</summary>
    public static StdBigNumber GetHeroInitCost(int cost, int enchantCount, int adeptLv) =>
        GetHeroCost(cost, 0, enchantCount, adeptLv);

    /// <summary>The prestige that takes a skill from one level to another, as far as it has rows.</summary>
    public static StdBigNumber GetSkillUpgradeCost(int skillId, int fromLevel, int toLevel)
    {
        long cost = 0;
        for (var level = fromLevel; level < toLevel; level++)
        {
            if (DatabaseManager.Instance.GetSkillTable(skillId, level) is not { } row) break;
            cost += row.GetUpgradeCost();
        }

        return new StdBigNumber(cost);
    }
}
