/*
 * Turns the nullable lookups of DatabaseManager into ones that return a row or throw, so record
 * constructors and formulas can read a row without a null check. The single-row lookups take their
 * exception from Missing; the two list methods do not use it.
 */
namespace FiveBanners.Game;

/// <summary>The table rows that the game cannot do without. An id with no row is bad data, and fails.</summary>
public static class Rows
{
    private static DatabaseManager Tables => DatabaseManager.Instance;

    public static DataUnitTable Unit(string? id) => Tables.GetUnitTable(id) ?? throw Missing($"unit '{id}'");

    /// <summary>
    /// Helper.GetSkillUpgradeCost asks the tables directly instead, because there a missing level
    /// ends the sum rather than failing.
    /// </summary>
    public static DataSkillTable Skill(int id, int level) =>
        Tables.GetSkillTable(id, level) ?? throw Missing($"skill {id} at level {level}");

    public static DataStageTable Stage(uint number) => Tables.GetStageTable(number) ?? throw Missing($"stage {number}");

    public static DataPassiveTable Passive(int id) => Tables.GetPassiveTable(id) ?? throw Missing($"passive {id}");

    public static DataQuestTable Quest(QuestType type, int id) =>
        Tables.GetQuestTable((int)type, id) ?? throw Missing($"{type} {id}");

    public static DataStoreUnitTable Recruit(int id) => Tables.GetStoreUnitForId(id) ?? throw Missing($"recruit {id}");

    public static DataStoreBoxTable Box(BoxType type) =>
        Tables.GetStoreBoxTableForType((uint)type) ?? throw Missing($"box {type}");

    public static DataADTable Buff(int id) => Tables.GetADTableForID(id) ?? throw Missing($"buff {id}");

    /// <summary>
    /// Searches by buff type, while the int overload searches by row id; casting the type to int
    /// would pick the wrong lookup.
    /// </summary>
    public static DataADTable Buff(ADBuffType type) =>
        Tables.GetADTableForType((uint)type) ?? throw Missing($"buff {type}");

    public static DataDailyRewardTable DailyReward(int id) =>
        Tables.GetDailyRewardTable(id) ?? throw Missing($"daily reward {id}");

    public static IEnumerable<DataPassiveTable> Passives(PassiveGroupType group) =>
        Tables.GetPassiveGroupTableList((uint)group);

    /// <summary>The first row of every run of rows that count the same thing.</summary>
    public static IEnumerable<DataQuestTable> FirstQuests(QuestType type)
    {
        var rows = Tables.GetQuestListForType((int)type) ?? [];
        // Only neighbours are compared, so the table's order matters: groups 1, 1, 2, 1 give the
        // first, third and fourth rows.
        return rows.Where((row, i) => i == 0 || row.GetGroupType() != rows[i - 1].GetGroupType());
    }

    private static InvalidDataException Missing(string what) => new($"The tables have no {what}.");
}
