/*
 * Checks each stage's tribe, its three waves and its bosses, and then checks each tribe across its
 * stages. The waves have separate getters, so Check passes each wave's count and getter to
 * CheckWave, which holds the rules they share.
 */
namespace FiveBanners.Dev;

/// <summary>Every stage can be played to its end, and the stages visit every tribe.</summary>
internal static class StageRules
{
    public static void Check(Inspection check)
    {
        var stages = check.Rows<DataStageTable>();
        foreach (var stage in stages)
        {
            check.Require(Cast.Tribes.Contains(stage.GetTribeType()), stage,
                $"'{stage.GetTribeType()}' is not a tribe");
            CheckWave(check, stage, 1, stage.GetWave_01_TierCount(), stage.GetWave_01_Tier);
            CheckWave(check, stage, 2, stage.GetWave_02_TierCount(), stage.GetWave_02_Tier);
            CheckWave(check, stage, 3, stage.GetWave_03_TierCount(), stage.GetWave_03_Tier);
            foreach (var id in Cast.Split(stage.GetMiddleBoss()))
                check.Require(check.Unit(id) is not null, stage, $"MiddleBoss '{id}' has no unit row");
            // A real boss must be flagged as a boss, whereas a middle boss may be any unit that
            // has a row.
            foreach (var id in Cast.Split(stage.GetRealBoss()))
                check.Require(check.Unit(id) is { IsBoss: true }, stage, $"RealBoss '{id}' is not a boss");
        }

        foreach (var tribe in Cast.Tribes)
        {
            var own = stages.FindAll(stage => stage.GetTribeType() == tribe);
            // One stage may meet both needs, or two different stages of the tribe may share them.
            check.Require(
                own.Exists(stage => stage.GetMiddleBoss() is not null) &&
                own.Exists(stage => stage.GetRealBoss() is not null),
                check.AtTable<DataStageTable>(), $"the {tribe} stages need a middle-boss stage and a boss stage");
        }
    }

    /// <summary>
    /// countOf is called with the tiers numbered from zero. Counts of 1, 1 and 1 halve to nothing
    /// and fail, though their sum is 3, while 2, 0 and 0 leave one enemy and pass.
    /// </summary>
    private static void CheckWave(Inspection check, DataStageTable stage, int wave, int tiers, Func<int, int> countOf)
    {
        var counts = Enumerable.Range(0, tiers).Select(countOf).ToList();
        // The number of tiers is compared first because Min throws on an empty list, which a wave
        // without counts would give.
        check.Require(tiers == Cast.Tiers.Length && counts.Min() >= 0, stage,
            $"wave {wave} needs a count for each of the three tiers");

        // The first pass through the table halves each count, rounding down.
        check.Require(counts.Sum(count => count / 2) > 0, stage, $"wave {wave} is empty once its counts are halved");
    }
}
