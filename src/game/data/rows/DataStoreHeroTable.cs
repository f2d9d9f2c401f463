namespace FiveBanners.Game;

/// <summary>A hero for sale. A price of 0 or less means: not sold for that currency.</summary>
public sealed class DataStoreHeroTable(IRowSource row) : DataTable<DataStoreHeroTable>, ITableRow<DataStoreHeroTable>
{
    private readonly uint m_ID = row.ExportId();
    private readonly int m_Id = row.Int();
    private readonly int m_CashValue = row.Int();
    private readonly int m_HonorValue = row.Int(); // The price in prestige.
    private readonly string m_HeroId = row.Text();

    /// <summary>The rows that the table must have.</summary>
    public enum eStoreHeroTableIds
    {
        STOREHEROTABLE_1, STOREHEROTABLE_2, STOREHEROTABLE_3, STOREHEROTABLE_4, STOREHEROTABLE_5, STOREHEROTABLE_MAX,
    }

    public static TableLayout<DataStoreHeroTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_STOREHEROTABLE, TextColumns: 1, source => new(source));

    public static IReadOnlyList<DataStoreHeroTable> m_StoreHeroTableObjects => Rows;
    public static uint m_StoreHeroTableObjectsCount => (uint)Rows.Count;

    public uint GetID() => m_ID;
    public int GetId() => m_Id;
    public int GetCashValue() => m_CashValue;
    public int GetHonorValue() => m_HonorValue;
    public string GetHeroId() => m_HeroId;
}
