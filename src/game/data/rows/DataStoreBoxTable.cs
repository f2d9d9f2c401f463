/*
 * Holds one read-only gacha box row with its price and the thresholds of its tier draw, read in
 * field order from the row source and exposed through getters. The draw itself is not made here.
 */
namespace FiveBanners.Game;

/// <summary>A gacha box.</summary>
public sealed class DataStoreBoxTable(IRowSource row) : DataTable<DataStoreBoxTable>, ITableRow<DataStoreBoxTable>
{
    private readonly uint m_ID = row.ExportId();
    /// <summary>
    /// Differs from m_ID only in case, as GetId does from GetID. This one is a signed number from
    /// the data, the other the unsigned export id.
    /// </summary>
    private readonly int m_Id = row.Int();
    private readonly int m_CostValue = row.Int();
    private readonly uint m_BoxType = row.Member<BoxType>();
    private readonly uint m_CostType = row.Member<CostType>();
    private readonly int[] m_Rate = row.Ints(); // The thresholds of the tier draw.

    /// <summary>The rows that the table must have.</summary>
    public enum eStoreBoxTableIds
    {
        STOREBOXTABLE_1, STOREBOXTABLE_2, STOREBOXTABLE_3, STOREBOXTABLE_MAX,
    }

    /// <summary>
    /// TextColumns is 0 because no field is read with Text or OptionalText.
    /// </summary>
    public static TableLayout<DataStoreBoxTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_STOREBOXTABLE, TextColumns: 0, source => new(source));

    public static IReadOnlyList<DataStoreBoxTable> m_StoreBoxTableObjects => Rows;
    public static uint m_StoreBoxTableObjectsCount => (uint)Rows.Count;
    public uint m_RateCount => (uint)m_Rate.Length;

    public uint GetID() => m_ID;
    public int GetId() => m_Id;
    public int GetCostValue() => m_CostValue;
    public uint GetBoxType() => m_BoxType;
    public uint GetCostType() => m_CostType;
    public int GetRate(int index) => m_Rate[index];
    public int GetRateCount() => m_Rate.Length;
}
