/*
 * Checks what the store sells: hero offers, recruits, boxes and packages. Recruits and boxes are
 * checked for rates that leave no draw without a result, and for tiers that some mercenary has.
 * Packages are checked for price, group and purchase limit, and then CheckContents reads the
 * columns that the package's type uses. Buff lists go to RewardRules.CheckBuffList, so packages
 * and daily rewards keep one format.
 */
using static EnumTable.PackageType;

namespace FiveBanners.Dev;

/// <summary>Every draw of the store ends, and every package grants something that exists.</summary>
internal static class StoreRules
{
    /// <summary>
    /// The upper bound for the rates of recruits and boxes alike.
    /// </summary>
    private const int HighestDraw = 10000;

    private static readonly int[] RecruitGroups = [1, 2];

    // The store's banners and the top bar name these.
    private static readonly PackageType[] Advertised =
        [PT_FULL_BUFF_PACK, PT_FULL_UNIT_PACK, PT_CASH_EVENT_PACK_0, PT_START_PACK, PT_GOLD_1];

    // The buff popup sells these without looking at purchase limits.
    private static readonly PackageType[] InBuffPopup = [PT_FULL_BUFF_PACK, PT_GAME_SPEED_1];

    public static void Check(Inspection check)
    {
        foreach (var offer in check.Rows<DataStoreHeroTable>())
            check.Require(check.Unit(offer.GetHeroId()) is { IsHero: true }, offer,
                $"'{offer.GetHeroId()}' is not a hero");
        CheckRecruits(check);
        foreach (var box in check.Rows<DataStoreBoxTable>()) CheckBox(check, box);

        var packages = check.Rows<DataStorePackageTable>();
        foreach (var package in packages) CheckPackage(check, package);
        // Union drops repeats, so a package that is named in both lists and has no row is reported
        // once.
        foreach (var missing in Advertised.Union(InBuffPopup).Except(packages.Select(TypeOf)))
            check.Fail(check.AtTable<DataStorePackageTable>(), $"screens offer {missing}, which has no row");
    }

    /// <summary>
    /// RowKeyRules uses this too, as the key that must not repeat among packages.
    /// </summary>
    public static PackageType TypeOf(DataStorePackageTable package) => (PackageType)package.GetPackType();

    private static void CheckRecruits(Inspection check)
    {
        var recruits = check.Rows<DataStoreUnitTable>();
        foreach (var row in recruits)
        {
            check.Require(RecruitGroups.Contains(row.GetGroup()), row, "Group must be 1 or 2");
            check.Require(row.GetRate() is >= 0 and <= HighestDraw, row, $"Rate must be from 0 to {HighestDraw}");
            // This rules out a stack of zero and a range whose lower end is above its upper end.
            // Equal ends are allowed and give a fixed size.
            check.Require(row.GetMinStack() > 0 && row.GetMinStack() <= row.GetMaxStack(), row,
                "MinStack must be from 1 to MaxStack");
            RequireTier(check, check.At(row), $"{row.GetTire()}");
        }

        foreach (var group in RecruitGroups)
        {
            // The row is needed in each group separately, since a row of Rate 0 in group 1 does
            // nothing for group 2.
            check.Require(recruits.Exists(row => row.GetGroup() == group && row.GetRate() == 0),
                check.AtTable<DataStoreUnitTable>(), $"group {group} needs a row of Rate 0, to take any draw");
        }
    }

    private static void CheckBox(Inspection check, DataStoreBoxTable box)
    {
        var rates = Enumerable.Range(0, box.GetRateCount()).Select(box.GetRate).ToList();
        // Rates of 5000, 1000 and 0 pass. The pattern needs at least two entries, so a lone 0
        // fails, and comparing with the sorted copy catches a rate that rises again. Equal
        // neighbours are allowed.
        check.Require(rates is [> 0 and <= HighestDraw, .., 0] && rates.SequenceEqual(rates.OrderDescending()), box,
            $"the rates must descend from at most {HighestDraw} and end in 0");
        // Tiers count from one and the list from zero, so the first rate belongs to tier 1.
        for (var tier = 1; tier <= rates.Count; tier++)
            if (rates[tier - 1] > 0) RequireTier(check, check.At(box), $"{tier}");
    }

    private static void CheckPackage(Inspection check, DataStorePackageTable package)
    {
        var type = TypeOf(package);
        // The arms compare enumeration values and are tried in order, so the group depends on
        // where a type stands in PackageType. A new type placed before PT_START_PACK lands in
        // group 1 or 2, and one placed after it in group 3.
        var group = type switch { <= PT_CASH_EVENT_PACK_0 => 1, <= PT_START_PACK => 2, _ => 3 };
        check.Require(package.GetGroup() == group, package, $"{type} is looked up in group {group}");
        check.Require(package.GetCostValue() > 0, package, "a package needs a price");
        check.Require(!InBuffPopup.Contains(type) || package.GetBuyState() == (uint)BuyState.BS_NONE, package,
            "the buff popup's packages cannot have a purchase limit");
        CheckContents(check, package, package.GetValueStr());
    }

    private static void CheckContents(Inspection check, DataStorePackageTable package, string? contents)
    {
        // The order of the cases matters, since the ranges reach over types that have cases of
        // their own above them. A new type falls into a range or the default unless it gets its
        // own case first.
        switch (TypeOf(package))
        {
            case <= PT_CASH_EVENT_PACK_0:
                check.Require(package.GetCash() > 0, package, "a gem package needs Cash");
                break;
            case PT_GOLD_0 or PT_GOLD_1:
                check.Require(package.GetGold() > 0, package, "a gold package needs Gold");
                break;
            // Exactly one bar is needed. "1/2|600/3" gives tiers 1 and 2 and the buff list 600/3.
            case PT_START_PACK when contents?.Split('|') is [var tiers, var buffs]:
                foreach (var tier in tiers.Split('/')) RequireTier(check, check.At(package), tier);
                RewardRules.CheckBuffList(check, check.At(package), buffs);
                break;
            // Reached when ValueStr is missing or does not split into two parts, so the range
            // below does not read it as unit ids.
            case PT_START_PACK:
                check.Fail(check.At(package), "ValueStr must hold tiers, a bar and buffs");
                break;
            case <= PT_ELITE_PACK:
                // A missing ValueStr still gives one empty id, so the lookup runs once instead of
                // the package passing with no units.
                foreach (var id in (contents ?? "").Split('/')) RequireUnitForSale(check, package, id);
                break;
            default:
                // The remaining types hold nothing but a buff list, so a missing ValueStr is
                // handed on and judged there.
                RewardRules.CheckBuffList(check, check.At(package), contents);
                break;
        }
    }

    // The elite package adds whatever it draws to the mercenaries.
    private static void RequireUnitForSale(Inspection check, DataStorePackageTable package, string id) => check.Require(
        check.Unit(id) is { } unit && (unit.IsMercenary || (unit.IsHero && TypeOf(package) != PT_ELITE_PACK)), package,
        $"'{id}' is not a unit that this package can grant");

    /// <summary>
    /// Tiers are compared as text because some callers hold a number from a column and others a
    /// piece of ValueStr. A hero of the tier is not enough.
    /// </summary>
    private static void RequireTier(Inspection check, Place place, string tier) => check.Require(
        check.Rows<DataUnitTable>().Exists(unit => unit.IsMercenary && $"{unit.GetTier()}" == tier), place,
        $"no mercenary has tier '{tier}'");
}
