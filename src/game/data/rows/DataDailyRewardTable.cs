namespace FiveBanners.Game;

/// <summary>The login reward of one day.</summary>
public sealed class DataDailyRewardTable(IRowSource row)
    : DataTable<DataDailyRewardTable>, ITableRow<DataDailyRewardTable>
{
    private readonly uint m_ID = row.ExportId();
    private readonly int m_TableID = row.Int();
    private readonly int m_RewardCash = row.Int();
    private readonly string m_Icon = row.Text();
    private readonly string? m_RewardBuff = row.OptionalText(); // A duration, then ad row ids, joined by "/".
    private readonly string? m_RewardUnit = row.OptionalText(); // Unit ids joined by "/", of which one is drawn.
    private readonly string m_RewardName = row.Text(); // A UI text key.

    /// <summary>The rows that the table must have.</summary>
    public enum eDailyRewardTableIds
    {
        DAILYREWARDTABLE_1, DAILYREWARDTABLE_2, DAILYREWARDTABLE_3, DAILYREWARDTABLE_4, DAILYREWARDTABLE_5,
        DAILYREWARDTABLE_6, DAILYREWARDTABLE_7, DAILYREWARDTABLE_MAX,
    }

    public static TableLayout<DataDailyRewardTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_DAILYREWARDTABLE, TextColumns: 4, source => new(source));

    public static IReadOnlyList<DataDailyRewardTable> m_DailyRewardTableObjects => Rows;
    public static uint m_DailyRewardTableObjectsCount => (uint)Rows.Count;

    public uint GetID() => m_ID;
    public int GetTableID() => m_TableID;
    public int GetRewardCash() => m_RewardCash;
    public string GetIcon() => m_Icon;
    public string? GetRewardBuff() => m_RewardBuff;
    public string? GetRewardUnit() => m_RewardUnit;
    public string GetRewardName() => m_RewardName;
}
