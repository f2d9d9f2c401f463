namespace FiveBanners.Dev;

/// <summary><c>./dev check</c>: runs every content rule and prints what it finds.</summary>
public static class CheckVerb
{
    private static readonly Action<Inspection>[] Rules =
    [
        RowKeyRules.Check,
        UnitRules.Check,
        SkillRules.Check,
        StageRules.Check,
        QuestRules.Check,
        RewardRules.Check,
        StoreRules.Check,
        StringFileRules.Check,
        TableTextRules.Check,
        CodeTextRules.Check,
        ArtRules.Check,
        FigureRules.Check,
        SoundRules.Check,
        TemplateRules.Check,
    ];

    public static int Run(string[] args) =>
        args is [] ? Report(Inspect(Repository.Root, Installation.Assets), Console.Out)
            : throw new UsageException("There are no arguments.");

    /// <summary>Reads tables, texts and code from a checkout; art and sound are looked up as they were baked.</summary>
    public static List<Finding> Inspect(string repository, Assets baked)
    {
        var inspection = new Inspection(repository, baked);

        // The rules would only echo a table that could not be read.
        if (inspection.Findings.Count == 0)
            foreach (var rule in Rules) rule(inspection);
        return [.. inspection.Findings.Distinct().OrderBy(finding => finding.File).ThenBy(finding => finding.Line)];
    }

    /// <summary>Prints the faults and returns the exit code.</summary>
    public static int Report(List<Finding> findings, TextWriter output)
    {
        foreach (var finding in findings) output.WriteLine(finding);
        output.WriteLine($"{findings.Count} faults");
        return findings is [] ? 0 : 1;
    }
}
