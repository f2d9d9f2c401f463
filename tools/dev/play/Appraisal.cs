using System.Globalization;

namespace FiveBanners.Dev;

/// <summary>What a unit is worth, judged by the numbers that the screens show of it.</summary>
internal static class Appraisal
{
    // High enough for rounding not to matter.
    private const int CommonLevel = 100;

    /// <summary>Whatever its level: damage a second and hit points count alike.</summary>
    public static double Of(UnitInfo unit)
    {
        var row = Rows.Unit(unit.UnitId);
        var atCommonLevel = UnitInfo.NewMercenary(row, CommonLevel, UnitInfo.NoSlot, spareCopies: 0);
        (atCommonLevel.Enchant, atCommonLevel.PassAdept, atCommonLevel.PassEnchant) =
            (unit.Enchant, unit.PassAdept, unit.PassEnchant);

        var type = DatabaseManager.IsMercenaryId(unit.UnitId) ? UNIT_TYPE.U_Mercenary : UNIT_TYPE.U_Hero;
        var stats = UnitStats.Of(atCommonLevel, type);
        return Math.Sqrt((double)stats.TotalDamage / stats.TotalAttDelay * stats.TotalHp);
    }

    /// <summary>Of a mercenary as it would be with so many more cards, all of them put into enchants.</summary>
    public static double WithCards(string unitId, int cards)
    {
        var owned = GameManager.Instance.GetMerInfo(unitId);
        var unit = UnitInfo.NewMercenary(Rows.Unit(unitId), 1, UnitInfo.NoSlot, (owned?.Amount ?? -1) + cards);
        for (unit.Enchant = owned?.Enchant ?? 0; unit.CanEnchant; unit.Enchant++) unit.Amount -= unit.CardsToEnchant;
        return Of(unit);
    }

    /// <summary>For each piece of gold. Stats grow in step with the level, so every level brings the same.</summary>
    public static double OfNextLevel(UnitInfo unit) =>
        Of(unit) /
        double.Parse(Helper.GetLevelupCost(unit.Grade, unit.Level, 1).ToString(), CultureInfo.InvariantCulture);
}
