namespace FiveBanners.Game;

/// <summary>The draws behind recruit offers, boxes and packages. One that no row can satisfy fails at once.</summary>
public static class Gacha
{
    /// <summary>Rates are thresholds for a draw from 0 to this, both included.</summary>
    private const int RateScale = 10000;

    /// <summary>For paid draws and the thief's offer: the same moment of the game clock draws the same.</summary>
    public static Random SeedFromClock() => new(unchecked((int)SceneManager.Instance.KorRealTime.Ticks));

    /// <summary>The first row whose rate a draw reaches.</summary>
    public static DataStoreUnitTable DrawRecruitRow(List<DataStoreUnitTable> rows)
    {
        if (!rows.Exists(row => row.GetRate() <= RateScale))
            throw new InvalidDataException("No recruit row can be drawn.");

        // Starting at the lowest rate is the same as drawing again after a miss.
        var draw = Dice.Range(Math.Max(0, rows.Min(row => row.GetRate())), RateScale + 1);
        return rows.First(row => row.GetRate() <= draw);
    }

    public static int DrawBoxTier(IReadOnlyList<int> rates, Random random)
    {
        if (Enumerable.Range(0, RateScale + 1).All(draw => BoxTier(rates, draw) is null))
            throw new InvalidDataException("The box has no tier that can be drawn.");

        while (true)
            if (BoxTier(rates, random.Next(RateScale + 1)) is { } tier) return tier;
    }

    /// <summary>
    /// Rates descend: a tier's band runs from the next rate up to its own. A rate of 0 gives nothing.
    /// </summary>
    public static int? BoxTier(IReadOnlyList<int> rates, int draw)
    {
        for (var i = 0; i < rates.Count; i++)
        {
            var floor = i + 1 < rates.Count ? rates[i + 1] : 0;
            if (rates[i] != 0 && draw >= floor && draw <= rates[i]) return i + 1;
        }

        return null;
    }

    /// <summary>A mercenary of that tier for a recruit offer or a box.</summary>
    public static DataUnitTable PickMercenary(int tier) =>
        Pick(Mercenaries(tier).Where(row => !row.GetUnitID().Contains("_u_")), tier, count => Dice.Range(0, count));

    /// <summary>A mercenary of that tier for a package.</summary>
    public static DataUnitTable PickMercenary(int tier, Random random) => Pick(Mercenaries(tier), tier, random.Next);

    private static IEnumerable<DataUnitTable> Mercenaries(int tier) =>
        DatabaseManager.Instance.GetMerUnitTalbeList().Where(row => row.GetTier() == tier);

    private static DataUnitTable Pick(IEnumerable<DataUnitTable> units, int tier, Func<int, int> drawBelow)
    {
        var candidates = units.ToList();
        return candidates.Count > 0
            ? candidates[drawBelow(candidates.Count)]
            : throw new InvalidDataException($"The tables have no mercenary of tier {tier}.");
    }
}
