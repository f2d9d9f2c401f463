/*
 * Supplies display wording: unit names, jobs and stories, currency names, cleaned names and hero
 * skill descriptions. Unit and currency texts are plain key lookups in LocManager. For a skill
 * description the table id picks both the localized pattern and the numbers that go into it; a
 * summoning skill gets its numbers from SummonValues, which computes the stats of a temporary
 * unit.
 */
using System.Globalization;
using System.Text;

namespace FiveBanners.Game;

public static partial class Helper
{
    public static string GetUnitName(string id) => LocManager.GetMainGroup(id);

    public static string GetUnitJob(string id) => LocManager.GetMainGroup($"{id}_job");

    public static string GetUnitStory(string id) => LocManager.GetMainGroup($"{id}_desc_01");

    public static string GetUnitStyle(string id) => LocManager.GetMainGroup($"{id}_desc_02");

    public static string? CostName(uint type) => (CostType)type switch
    {
        CostType.C_GOLD => LocManager.GetUIGroup("UI_036"),
        CostType.C_PRESTIGE => LocManager.GetUIGroup("UI_037"),
        CostType.C_CASH => LocManager.GetUIGroup("UI_038"),
        CostType.C_MONEY => LocManager.GetUIGroup("UI_041"),
        _ => null,
    };

    /// <summary>A float for a text: cut to seven digits, so that 1.1 × 100 reads 110 and not 110.00001.</summary>
    public static decimal Readable(float value) => (decimal)value;

    /// <summary>The name without control characters, broken surrogates and whatever else XML cannot carry.</summary>
    public static string CleanName(string name) =>
        string.Concat(name.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && rune.Value is < 0xFFFD or > 0xFFFF));

    /// <summary>The description of a hero's skill with its numbers filled in.</summary>
    public static string GetHeroSkillDesc(UnitInfo unitInfo, DataSkillTable skillTable)
    {
        var text = LocManager.GetSkillDesc(skillTable.GetTableID());
        var damage = Readable(skillTable.GetMultiValue() * 100);
        var interval = Readable(skillTable.GetConDelay());
        // A value's position is its placeholder index in the localized text: for skill 32, {0} is
        // the buff, {1} the interval and {2} the damage. A text that asks for an index beyond its
        // list makes string.Format throw.
        object[]? values = skillTable.GetTableID() switch
        {
            31 or 34 or 38 or 44 => [damage],
            32 => [Buff(0), interval, damage],
            33 => [Buff(0), Buff(1), Buff(2)],
            35 or 42 => [damage, interval],
            36 => [damage, skillTable.GetSpawnCount()],
            37 => [Buff(0), Buff(1)],
            39 => [interval, damage],
            40 => [Buff(0)],
            41 or 45 => SummonValues(unitInfo, skillTable),
            43 => [Math.Abs(Buff(0)), interval, Buff(2)],
            _ => null,
        };
        // With no list the text is returned as it stands, so braces in it are not interpreted.
        return values is null ? text : string.Format(CultureInfo.InvariantCulture, text, values);

        // Table values are ten-thousandths: 1500 × 0.01 reads 15 per cent.
        decimal Buff(int index) => Readable(skillTable.GetBuffPerValue(index) * CalculationValue_100);
    }

    private static object[] SummonValues(UnitInfo hero, DataSkillTable skill)
    {
        var row = Rows.Unit(skill.GetSpawnId());
        // Level and enchant come from the hero, but the tier from the summon's own row. With
        // isHero false the constructor looks up no passives.
        var summon = new UnitInfo(
            isHero: false, isNew: false, hero.Level, UnitInfo.NoSlot, hero.Enchant, row.GetTier(),
            amount: 0, 0, 0, 0, row.GetUnitID());
        var stats = new CharStatInfo(summon, 0, UNIT_TYPE.U_Spawn, (byte)TeamType.Player);
        return [skill.GetSpawnCount(), stats.TotalDamage, stats.TotalDefence, stats.TotalHp];
    }
}
