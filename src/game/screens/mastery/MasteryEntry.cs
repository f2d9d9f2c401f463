/*
 * Gives flags and leader skills one common shape, so that the mastery tab can treat them alike.
 * The two Of methods read the level, cap, price and finished description once, while CanBuy asks
 * for the balance anew at each call. An entry therefore goes stale when its level changes and has
 * to be built again.
 */
namespace FiveBanners.Game;

/// <summary>A flag or a leader skill at its present level, as the mastery tab shows and sells it.</summary>
public sealed record MasteryEntry
{
    public const string AtCapText = "Max";

    private const int PerCent = 100;

    public required MasteryKind Kind { get; init; }

    public required int Id { get; init; }

    public required string Icon { get; init; }

    public required string Name { get; init; }

    public required string Description { get; init; }

    public required int Level { get; init; }

    /// <summary>The highest level; 0 or less for no limit.</summary>
    public required int Cap { get; init; }

    /// <summary>The prestige for the next level.</summary>
    public required StdBigNumber Price { get; init; }

    public bool IsEquip { get; init; }

    public bool IsOwn => Level > 0;

    /// <summary>
    /// With a cap of 10, levels 10 and up are at the cap; with a cap of 0 no level is.
    /// </summary>
    public bool IsAtCap => Cap > 0 && Level >= Cap;

    public string LevelText => IsAtCap ? $"Lv.{AtCapText}" : $"Lv.{Level}";

    /// <summary>Unlike elsewhere, a balance that only equals the price is not enough.</summary>
    public bool CanBuy => !IsAtCap && GameManager.Instance.GetWealth(CostType.C_PRESTIGE) > Price;

    /// <summary>
    /// Any group other than PG_BATTLE counts as a manage flag. The price is for one level on top of
    /// the present one.
    /// </summary>
    public static MasteryEntry Of(PassiveData flag) => new()
    {
        Kind = (PassiveGroupType)flag.Row.GetGroupType() == PassiveGroupType.PG_BATTLE
            ? MasteryKind.BattleFlag
            : MasteryKind.ManageFlag,
        Id = flag.PassiveID,
        Icon = flag.Row.GetIcon(),
        Name = LocManager.GetPassiveName(flag.PassiveID),
        Description = Describe(flag),
        Level = flag.Level,
        Cap = flag.Row.GetMaxLevel(),
        Price = Helper.GetFlagPassiveCost(flag.PassiveID, flag.Level, 1),
    };

    /// <summary>
    /// The row belongs to the skill's present level, so the description and the upgrade cost both
    /// change with it.
    /// </summary>
    public static MasteryEntry Of(LeaderSkill skill)
    {
        var row = Rows.Skill(skill.SkillId, skill.SkillLevel);
        return new MasteryEntry
        {
            Kind = MasteryKind.LeaderSkill,
            Id = skill.SkillId,
            Icon = row.GetIcon()!,
            Name = LocManager.GetSkillName(skill.SkillId),
            Description = Describe(row),
            Level = skill.SkillLevel,
            Cap = Helper.MaxSkillLevel,
            Price = row.GetUpgradeCost(),
            IsEquip = skill.IsOwn && skill.IsEquip,
        };
    }

    // A flag that is not owned tells what its first level would give.
    private static string Describe(PassiveData flag)
    {
        // The value grows in proportion to the level: a plain value of 2 gives 6 at level 3, and 2
        // at both level 0 and level 1. Round takes halves to the even number, so 2.5 is shown as
        // 2.
        var value = flag.Value * Math.Max(1, flag.Level) * (flag.Row.GetIsPer() ? Helper.CalculationValue_100 : 1);
        return string.Format(LocManager.GetPassiveDesc(flag.PassiveID), (long)MathF.Round(value));
    }

    private static string Describe(DataSkillTable row)
    {
        var text = LocManager.GetSkillDesc(row.GetTableID());
        // A multiplier of 1.5 becomes a power of 150.
        var (seconds, power) = (Helper.Readable(row.GetBuffTime()), row.GetMultiValue() * PerCent);
        // The placeholders differ by type: a buff takes the seconds first, lightning takes the
        // power first, and heal and boom take the power alone. Other types show their text
        // unformatted.
        return (SkillControlType)row.GetControlType() switch
        {
            SkillControlType.C_Buff =>
                string.Format(text, seconds, Helper.Readable(row.GetBuffPerValue(0) * Helper.CalculationValue_100)),
            SkillControlType.C_Lightning => string.Format(text, (int)MathF.Round(power), seconds),
            SkillControlType.C_Heal or SkillControlType.C_Boom => string.Format(text, Helper.Readable(power)),
            _ => text,
        };
    }
}
