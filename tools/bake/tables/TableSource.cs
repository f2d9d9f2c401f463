/*
 * Gives callers one untyped view of the tables, whatever their row class. ReadAll constructs a
 * typed source for each table, and construction does the reading, so Baked, Faults and Lines are
 * filled when it returns. Faults are collected here, not thrown; TableStep decides to stop at the
 * first.
 */
namespace FiveBanners.Bake;

/// <summary>A table's CSV file, read: the binary file it bakes to and whatever is wrong with its cells.</summary>
public abstract class TableSource(string contentFolder, string name)
{
    public const string Folder = "tables";

    public string Name { get; } = name;

    public string File { get; } = Path.Combine(contentFolder, Folder, name + ".csv");

    /// <summary>
    /// Spelled out in full because the File property hides the class of that name.
    /// </summary>
    public bool Exists => System.IO.File.Exists(File);

    /// <summary>
    /// Stays empty when the CSV file does not exist.
    /// </summary>
    public byte[] Baked { get; protected init; } = [];

    public List<ContentException> Faults { get; } = [];

    /// <summary>The rows in file order, each with its line.</summary>
    public abstract IEnumerable<(object Row, int Line)> Lines { get; }

    public static TableSource[] ReadAll(string contentFolder) =>
    [
        new TableSource<DataADTable>(contentFolder),
        new TableSource<DataDailyRewardTable>(contentFolder),
        new TableSource<DataExpTable>(contentFolder),
        new TableSource<DataGuideTable>(contentFolder),
        new TableSource<DataPassiveTable>(contentFolder),
        new TableSource<DataQuestTable>(contentFolder),
        new TableSource<DataSkillTable>(contentFolder),
        new TableSource<DataStageTable>(contentFolder),
        new TableSource<DataStoreHeroTable>(contentFolder),
        new TableSource<DataStoreUnitTable>(contentFolder),
        new TableSource<DataStoreBoxTable>(contentFolder),
        new TableSource<DataStorePackageTable>(contentFolder),
        new TableSource<DataUnitTable>(contentFolder),
    ];
}
