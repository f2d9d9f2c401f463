namespace FiveBanners.Game;

/// <summary>TEMPORARY, until the whole cast is drawn: goes together with content/art/figures/stand_in.svg.</summary>
public static class StandIn
{
    /// <summary>The figure of that name, or else one that has every clip and event.</summary>
    public static Rig Figure(string name) => Art.Figure(name) ?? Art.Figure("stand_in")!;

    /// <summary>The effect at that path, or else a spark that serves as a carrier where a skill needs one.</summary>
    public static Rig? Effect(string path)
    {
        if (Art.Effect(path) is { } drawn) return drawn;
        var spark = Art.Effect("eff_hit/eff_hit_01")!;
        var skill = Enumerable.Range(31, 70)
            .SelectMany(id => new[] { DatabaseManager.Instance.GetSkillTable(id, 0), DatabaseManager.Instance.GetSkillTable(id, 1) })
            .FirstOrDefault(row => row is { Control: >= SkillControlType.C_Pass and <= SkillControlType.C_ContinueMovePass }
                && path == $"eff_skill/{row.GetEff_01()}");
        if (skill is null) return spark;

        var travels = skill.Aim == SkillTargetType.T_All;
        return new Rig
        {
            Bounds = spark.Bounds,
            Parts = spark.Parts,
            Layers = spark.Layers,
            Clips = spark.Clips,
            Values = new Dictionary<string, float>
            {
                ["carrier"] = 1,
                ["width"] = travels ? 1 : 5,
                ["depth"] = 4,
                ["speed"] = travels ? 9 : 0,
                ["play_time"] = skill.GetConTime() > 0 ? 0 : 1,
            },
        };
    }
}
