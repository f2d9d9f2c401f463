/*
 * Checks the skill rows one by one, then the levels of each skill, then the table as a whole for
 * unused behaviours and for the set of leader spells. ShownBy is the centre of the row check: it
 * lists the columns that a description shows, and CheckRow requires each of them to be set. A
 * Shown pairs a column's name, for the message, with the test of whether a row sets it.
 */
using static EnumTable.SkillControlType;

namespace FiveBanners.Dev;

/// <summary>Skills have their levels, and each row holds what its behaviour and its description read.</summary>
internal static class SkillRules
{
    /// <summary>
    /// Shared by hero skills and leader spells, which start from different levels.
    /// </summary>
    private const int TopLevel = 5;

    /// <summary>
    /// Must stay in ascending order of the enumeration's values, because Check compares it with the
    /// sorted list of spells.
    /// </summary>
    private static readonly SkillControlType[] SpellControls = [C_Buff, C_Lightning, C_Heal, C_Boom];

    private static readonly Shown Damage = new("MultiValue", skill => skill.GetMultiValue() > 0);
    private static readonly Shown Interval = new("ConDelay", skill => skill.GetConDelay() > 0);
    private static readonly Shown Count = new("SpawnCount", skill => skill.GetSpawnCount() > 0);
    private static readonly Shown SummonStat = new("SpawnId", skill => skill.GetSpawnId() is not null);
    private static readonly Shown BuffTime = new("BuffTime", skill => skill.GetBuffTime() > 0);

    public static void Check(Inspection check)
    {
        var skills = check.Rows<DataSkillTable>();
        foreach (var skill in skills) CheckRow(check, skill);
        // Grouping keeps the order of the table, so CheckLevels can also tell when levels are out
        // of order.
        foreach (var levels in skills.GroupBy(skill => skill.GetTableID())) CheckLevels(check, [.. levels]);

        var table = check.AtTable<DataSkillTable>();
        var used = skills.Select(skill => skill.Control);
        // A new behaviour therefore needs at least one skill row before this check passes.
        foreach (var unused in Enum.GetValues<SkillControlType>().Except([C_None, .. used]))
            check.Fail(table, $"no skill uses {unused}");

        // Leader spells start at level 0, so taking that level counts each spell once. A missing
        // spell, an extra one or two with the same control all make the sequences differ.
        var spells = skills.Where(skill => skill.IsLeaderSpell && skill.GetLevel() == 0).Select(skill => skill.Control);
        check.Require(spells.Order().SequenceEqual(SpellControls), table,
            $"the leader spells must be one each of {string.Join(", ", SpellControls)}");
    }

    /// <summary>
    /// The ids are fixed here, and those in ShownBy lie in the same range. A hero skill outside it
    /// would be checked for level 0 alone, and would show no values.
    /// </summary>
    public static bool IsHeroSkill(DataSkillTable skill) => skill.GetTableID() is >= 31 and <= 45;

    /// <summary>The values that the game fills a skill's description with, in order.</summary>
    public static Shown[] ShownBy(DataSkillTable skill) => skill.GetTableID() switch
    {
        _ when skill.IsLeaderSpell => skill.Control switch
        {
            C_Buff => [BuffTime, Buff(0)],
            C_Lightning => [Damage, BuffTime],
            _ => [Damage],
        },
        31 or 34 or 38 or 44 => [Damage],
        32 => [Buff(0), Interval, Damage],
        33 => [Buff(0), Buff(1), Buff(2)],
        35 or 42 => [Damage, Interval],
        36 => [Damage, Count],
        37 => [Buff(0), Buff(1)],
        39 => [Interval, Damage],
        40 => [Buff(0)],
        41 or 45 => [Count, SummonStat, SummonStat, SummonStat],
        43 => [Buff(0), Interval, Buff(2)],
        _ => [],
    };

    /// <summary>
    /// The index counts from zero and the column label from one: Buff(2) is named BuffPerValue 3
    /// and needs at least three values in the row.
    /// </summary>
    private static Shown Buff(int index) =>
        new($"BuffPerValue {index + 1}", skill => skill.GetBuffPerValueCount() > index);

    private static void CheckLevels(Inspection check, List<DataSkillTable> levels)
    {
        var skill = levels[0];
        // Hero skills have levels 1 to 5, leader spells 0 to 5, and other skills just level 0. For
        // a hero skill the range below starts at 1 and has 5 - 1 + 1 = 5 entries.
        var (lowest, highest) = IsHeroSkill(skill) ? (1, TopLevel) : (0, skill.IsLeaderSpell ? TopLevel : 0);
        check.Require(
            levels.Select(row => row.GetLevel()).SequenceEqual(Enumerable.Range(lowest, highest - lowest + 1)),
            skill, $"skill {skill.GetTableID()} needs the levels {lowest} to {highest}, in order");

        var casters = check.Rows<DataUnitTable>().FindAll(unit => unit.SkillIds.Contains(skill.GetTableID()));
        // Leader spells are exempt because they need no unit that lists them.
        check.Require(skill.IsLeaderSpell || casters.Count > 0, skill, $"no unit has skill {skill.GetTableID()}");
    }

    private static void CheckRow(Inspection check, DataSkillTable skill)
    {
        check.Require(skill.GetCoolTime() > 0, skill, "a skill needs a CoolTime");
        check.Require(skill.GetBuffTypeCount() == skill.GetBuffPerValueCount(), skill,
            "BuffType and BuffPerValue differ in length");
        // When a description changes to show another value, ShownBy must change with it, or an
        // unset column would go unnoticed.
        foreach (var shown in ShownBy(skill))
            check.Require(shown.IsSet(skill), skill, $"its description shows {shown.Column}, which is not set");

        // A SpawnId that is given must name a unit whatever the behaviour. These four behaviours
        // cannot do without one, so for them an empty SpawnId fails as well.
        if (skill.GetSpawnId() is not null || skill.Control is C_Spawn or C_FixedSpawn or C_Tornado or C_Freeze)
            check.Require(check.Unit(skill.GetSpawnId()) is not null, skill,
                $"SpawnId '{skill.GetSpawnId()}' has no unit row");
        if (skill.Control is C_Spawn or C_FixedSpawn)
            check.Require(Count.IsSet(skill), skill, "a summon needs a SpawnCount");
        if (skill.IsCarrier) check.Require(skill.GetEff_01() is not null, skill, "a pass needs its carrier in Eff_01");
        // The skill lasts for ConTime and repeats at ConDelay, so both must be above zero.
        if (skill.Control is C_ContinuePass or C_ContinueMovePass or C_Tornado)
            check.Require(skill.GetConTime() > 0 && Interval.IsSet(skill), skill,
                "a lasting skill needs ConTime and ConDelay");
    }

    /// <summary>A column whose value a skill's description shows.</summary>
    public sealed record Shown(string Column, Predicate<DataSkillTable> IsSet);
}
