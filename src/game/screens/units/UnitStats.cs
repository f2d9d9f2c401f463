namespace FiveBanners.Game;

/// <summary>The attack, defence and health that screens show of a unit.</summary>
public static class UnitStats
{
    /// <summary>Those of a unit that has just joined, as a mercenary of level 1.</summary>
    public static CharStatInfo OfRecruit(DataUnitTable unit) =>
        Of(UnitInfo.NewMercenary(unit, level: 1, slot: 0, spareCopies: 1), UNIT_TYPE.U_Mercenary);

    public static CharStatInfo Of(UnitInfo unit, UNIT_TYPE type) => new(unit, 0, type, (byte)TeamType.Player);

    /// <param name="labels">For attack, defence and health, in that order.</param>
    public static void WriteTo(this CharStatInfo stats, ReadOnlySpan<Label> labels, Func<long, string> format) =>
        (labels[0].Text, labels[1].Text, labels[2].Text) =
        (format(stats.TotalDamage), format(stats.TotalDefence), format(stats.TotalHp));
}
