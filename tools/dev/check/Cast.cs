namespace FiveBanners.Dev;

/// <summary>What a unit's id and columns say about its part in the game.</summary>
internal static class Cast
{
    public static readonly int[] Tiers = [1, 2, 3];

    /// <summary>A tribe's units have ids that start with its initial.</summary>
    public static readonly string[] Tribes = ["human", "elf", "orc", "dwarf", "undead"];

    /// <summary>The parts of a column that joins them by "/".</summary>
    public static string[] Split(string? column) => string.IsNullOrEmpty(column) ? [] : column.Split('/');

    extension(DataUnitTable unit)
    {
        public bool IsHero => unit.GetUnitID().Contains("hero");

        public bool IsBoss => unit.GetUnitID().Contains("_b_");

        public bool IsMercenary => DatabaseManager.IsMercenaryId(unit.GetUnitID());

        public bool IsOfTribe(string tribe) => unit.GetUnitID().StartsWith($"{tribe[0]}_", StringComparison.Ordinal);
    }

    extension(DataSkillTable skill)
    {
        public bool IsLeaderSpell => skill.Kind == SkillType.S_LeaderSkill;

        public bool IsCarrier =>
            skill.Control is SkillControlType.C_Pass or SkillControlType.C_ContinuePass
                or SkillControlType.C_ContinueMovePass;
    }
}
