/*
 * Compares the rows of each table with the enumeration that lists its ids. Counted checks the
 * number of rows and looks for repeated keys. Listed does the same through Counted and then
 * compares keys one by one, for tables whose enumeration names spell out the key. A table's key
 * may be a pair, where its id alone can repeat.
 */
namespace FiveBanners.Dev;

/// <summary>Every table has the rows that its enumeration of ids lists, and no key twice.</summary>
internal static class RowKeyRules
{
    public static void Check(Inspection check)
    {
        Listed<DataUnitTable, DataUnitTable.eUnitTableIds>(check, row => row.GetUnitID());
        Listed<DataStageTable, DataStageTable.eStageTableIds>(check, row => row.GetStageID());
        Listed<DataPassiveTable, DataPassiveTable.ePassiveTableIds>(check, row => row.GetTableID());
        Listed<DataADTable, DataADTable.eADTableIds>(check, row => row.GetTableID());
        Listed<DataDailyRewardTable, DataDailyRewardTable.eDailyRewardTableIds>(check, row => row.GetTableID());
        Listed<DataStoreUnitTable, DataStoreUnitTable.eStoreUnitTableIds>(check, row => row.GetId());
        Listed<DataExpTable, DataExpTable.eExpTableIds>(check, row => row.GetId());
        // A skill has one row per level, so only id and level together tell its rows apart.
        Counted<DataSkillTable, DataSkillTable.eSkillTableIds>(check, row => (row.GetTableID(), row.GetLevel()));
        // Quest ids need to be unique only within one table type.
        Counted<DataQuestTable, DataQuestTable.eQuestTableIds>(check, row => (row.GetTableType(), row.GetTableID()));
        Counted<DataStoreHeroTable, DataStoreHeroTable.eStoreHeroTableIds>(check, row => row.GetHeroId());
        Counted<DataStoreBoxTable, DataStoreBoxTable.eStoreBoxTableIds>(check, row => (BoxType)row.GetBoxType());
        Counted<DataStorePackageTable, DataStorePackageTable.eStorePackageTableIds>(
            check, row => StoreRules.TypeOf(row));
        Counted<DataGuideTable, DataGuideTable.eGuideTableIds>(check, row => row.GetID());
    }

    /// <summary>For a table whose enumeration names each row by its key, as in UNITTABLE_HERO_01.</summary>
    private static void Listed<T, TIds>(Inspection check, Func<T, object> keyOf)
        where T : class, ITableRow<T> where TIds : struct, Enum
    {
        // Counted runs first because the comparison below stops at the shorter of the two
        // sequences, and so would not notice rows missing from the end.
        Counted<T, TIds>(check, keyOf);
        // GetNames orders the names by their values, so rows must stand in the order of the
        // enumeration's values.
        foreach (var (row, member) in check.Rows<T>().Zip(Enum.GetNames<TIds>()))
        {
            // Everything after the first underscore, in lower case, is the key: UNITTABLE_HERO_01
            // gives hero_01.
            var expected = member[(member.IndexOf('_') + 1)..].ToLowerInvariant();
            if ($"{keyOf(row)}" == expected) continue;
            check.Fail(check.At(row), $"the key is '{keyOf(row)}' where {typeof(TIds).Name} lists '{expected}'");
            return; // The rows below a missing one would all be off.
        }
    }

    private static void Counted<T, TIds>(Inspection check, Func<T, object> keyOf)
        where T : class, ITableRow<T> where TIds : struct, Enum
    {
        var rows = check.Rows<T>();
        // One member of each enumeration is not a row, hence the subtraction. It must have the
        // highest value, or the pairing in Listed would set it against a row.
        var expected = Enum.GetNames<TIds>().Length - 1;
        check.Require(rows.Count == expected, check.AtTable<T>(),
            $"{rows.Count} rows where {typeof(TIds).Name} lists {expected}");
        // Keys are compared by value, pairs included. The first row of each key is accepted and
        // each later one is reported at its own place.
        foreach (var repeat in rows.GroupBy(keyOf).SelectMany(same => same.Skip(1)))
            check.Fail(check.At(repeat), $"an earlier row has the same key, {keyOf(repeat)}");
    }
}
