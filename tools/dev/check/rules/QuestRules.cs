/*
 * Checks the links between quest rows and compares the achievement rows with
 * BoardIds.Achievements. Check first tests each row alone, then tests that the rows of a group
 * stand in a single run, and last hands the achievements to CheckAchievements. Two rows belong to
 * the same chain when both their table type and their group match, which is what ChainOf compares.
 */
namespace FiveBanners.Dev;

/// <summary>Quest chains hold together, and the achievements are those that the game services know.</summary>
internal static class QuestRules
{
    public static void Check(Inspection check)
    {
        var quests = check.Rows<DataQuestTable>();
        foreach (var quest in quests) CheckRow(check, quest, quests);

        // The player holds one record per group, made from the first row of each run of rows.
        var firstOfRuns = quests.Where((quest, i) => i == 0 || ChainOf(quests[i - 1]) != ChainOf(quest));
        // Grouping the first rows of runs by group alone catches both mistakes. If the chains go
        // A, A, B, A, runs start at the first, third and fourth rows, so A has two starts and the
        // fourth row fails. The message depends on whether that later run has the same table type
        // as the first.
        foreach (var runs in firstOfRuns.GroupBy(GroupOf))
            foreach (var again in runs.Skip(1))
            {
                check.Fail(check.At(again), ChainOf(again) == ChainOf(runs.First())
                    ? $"the rows of {runs.Key} must stand together"
                    : $"{runs.Key} is in two lists");
            }

        CheckAchievements(check, quests.FindAll(quest => quest.GetTableType() == (uint)QuestType.QT_ACHIEVEMENT));
    }

    private static QuestGroupType GroupOf(DataQuestTable quest) => (QuestGroupType)quest.GetGroupType();

    private static (uint, QuestGroupType) ChainOf(DataQuestTable quest) => (quest.GetTableType(), GroupOf(quest));

    private static void CheckRow(Inspection check, DataQuestTable quest, List<DataQuestTable> quests)
    {
        // Zero or less marks the end of a chain. Any other value must be the id of a row with the
        // same table type and group, since an id alone may also occur in another list.
        var next = quest.GetNextId();
        check.Require(next <= 0 ||
            quests.Exists(row => row.GetTableID() == next && ChainOf(row) == ChainOf(quest)), quest,
            $"NextId {next} has no row in the same list and group");
        check.Require(quest.GetTableType() != (uint)QuestType.None && GroupOf(quest) != QuestGroupType.NONE, quest,
            "a quest needs a TableType and a GroupType");
        check.Require(quest.GetConValue() > 0 && quest.GetRewardValue() >= 1, quest,
            "a quest needs a goal and a reward");
        check.Require((CostType)quest.GetRewardType() is CostType.C_GOLD or CostType.C_CASH, quest,
            "quests pay gold or gems");
    }

    private static void CheckAchievements(Inspection check, List<DataQuestTable> achievements)
    {
        // Expands each entry into one pair per step, so an entry with 3 steps gives steps 1, 2 and
        // 3 of its group.
        var known = BoardIds.Achievements
            .SelectMany(entry => Enumerable.Range(1, entry.Steps).Select(step => (entry.Group, Step: step)))
            .ToList();

        foreach (var row in achievements)
        {
            // Remove both looks up the pair and uses it up, so a second row for the same step
            // fails. The pairs left after the loop are the steps without a row, which are reported
            // at the end.
            check.Require(known.Remove((GroupOf(row), row.GetNumber())), row,
                $"step {(int)row.GetNumber()} of {GroupOf(row)} has no identifier of its own");

            var next = achievements.Find(other => GroupOf(other) == GroupOf(row) &&
                other.GetNumber() == row.GetNumber() + 1);
            // Negative and zero NextId both count as none. Step 2 must hold the id of the row for
            // step 3, and the last step must hold none, because no next row is found for it.
            check.Require(Math.Max(row.GetNextId(), 0) == (next?.GetTableID() ?? 0), row,
                "NextId must name the next step");
        }

        foreach (var (group, step) in known)
            check.Fail(check.AtTable<DataQuestTable>(), $"step {step} of {group} has no row");
    }
}
