/*
 * Checks the tables that hand out buffs, units and gems outside the store. Check runs four
 * independent groups of rules over DataADTable, DataDailyRewardTable and DataPassiveTable. IsTimed
 * decides which ad rows count as timed buffs, and the buff, bonus unit and buff list rules share
 * it. CheckBuffList is public because StoreRules applies the same format to the contents of
 * packages.
 */
namespace FiveBanners.Dev;

/// <summary>Timed buffs, what the bonus unit carries, daily rewards and passives.</summary>
internal static class RewardRules
{
    public static void Check(Inspection check)
    {
        CheckBuffs(check);
        CheckBonusUnit(check);
        foreach (var day in check.Rows<DataDailyRewardTable>()) CheckDay(check, day);
        CheckPassives(check);
    }

    /// <summary>Seconds, then the ids of ad rows, joined by "/".</summary>
    public static void CheckBuffList(Inspection check, Place place, string? list)
    {
        // In "600/3/4" the buffs with ids 3 and 4 last 600 seconds. A duration without any id
        // fails, as does one that is zero or not a whole number.
        var parts = Cast.Split(list);
        check.Require(parts is [var first, _, ..] && int.TryParse(first, out var seconds) && seconds > 0, place,
            $"'{list}' is not a duration followed by buff ids");
        // The ids are checked even when the duration is wrong, so one run shows both mistakes.
        // They are compared as text, so "03" does not match the id 3.
        foreach (var id in parts.Skip(1))
        {
            check.Require(check.Rows<DataADTable>().Exists(row => $"{row.GetTableID()}" == id && IsTimed(row)), place,
                $"'{id}' is not a timed buff of ADTable");
        }
    }

    private static ADBuffType BuffOf(DataADTable row) => (ADBuffType)row.GetBuffType();

    /// <summary>
    /// The spell reset is left out along with AB_NONE, so it needs no BuffTime and cannot stand in
    /// a buff list.
    /// </summary>
    private static bool IsTimed(DataADTable row) =>
        BuffOf(row) is not (ADBuffType.AB_NONE or ADBuffType.AB_AD_RESET_LEADER_SKILL);

    private static void CheckBuffs(Inspection check)
    {
        var rows = check.Rows<DataADTable>();
        foreach (var row in rows.Where(IsTimed))
            check.Require(row.GetBuffTime() > 0, row, "a timed buff needs a BuffTime");

        // A save keeps one buff of each type, and screens look rows up by type.
        foreach (var type in Enum.GetValues<ADBuffType>().Except([ADBuffType.AB_NONE, ADBuffType.MAX]))
            check.Require(rows.Count(row => BuffOf(row) == type) == 1, check.AtTable<DataADTable>(),
                $"{type} needs exactly one row");
    }

    private static void CheckBonusUnit(Inspection check)
    {
        // Only rows flagged as events can be carried by the bonus unit, so only these need the
        // values that let it move, take hits and be drawn.
        var events = check.Rows<DataADTable>().FindAll(row => row.GetIsEvent());
        foreach (var row in events)
        {
            check.Require(row.GetHp() > 0 && row.GetMoveSpeed() > 0 && row.GetModelPath() != "", row,
                "an event row needs Hp, a MoveSpeed and a ModelPath");
        }

        // Gems need an ad to be ready, and the spell reset a spell that is cooling down.
        check.Require(
            events.Exists(row => IsTimed(row) ||
                (BuffOf(row) == ADBuffType.AB_NONE && row.GetRewardType() != (uint)CostType.C_CASH)),
            check.AtTable<DataADTable>(), "no event row is always acceptable to the bonus unit");
    }

    private static void CheckDay(Inspection check, DataDailyRewardTable day)
    {
        // Counting the kinds that are set catches both a day with none and a day with several. A
        // day with a unit and 50 gems counts 2 and fails.
        bool[] kinds = [day.GetRewardBuff() is not null, day.GetRewardUnit() is not null, day.GetRewardCash() > 0];
        check.Require(kinds.Count(isSet => isSet) == 1, day, "a day gives exactly one of buffs, a unit and gems");
        if (day.GetRewardBuff() is { } buffs) CheckBuffList(check, check.At(day), buffs);
        foreach (var id in Cast.Split(day.GetRewardUnit()))
            check.Require(check.Unit(id) is { IsMercenary: true }, day, $"'{id}' is not a mercenary");
    }

    private static void CheckPassives(Inspection check)
    {
        var passives = check.Rows<DataPassiveTable>();
        // Each of the two types needs its own row in PG_STAT. A row of the right type in another
        // group does not count.
        foreach (var type in (PassiveType[])[PassiveType.PT_HERO_ADEPT, PassiveType.PT_HERO_ENCHANT])
        {
            check.Require(
                passives.Exists(row => row.GetGroupType() == (uint)PassiveGroupType.PG_STAT &&
                    row.GetPassiveType() == (uint)type),
                check.AtTable<DataPassiveTable>(), $"every hero needs a PG_STAT row of {type}");
        }
    }
}
