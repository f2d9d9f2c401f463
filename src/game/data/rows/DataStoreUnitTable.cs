namespace FiveBanners.Game;

/// <summary>An offer that a slot of the recruit list can draw.</summary>
public sealed class DataStoreUnitTable(IRowSource row) : DataTable<DataStoreUnitTable>, ITableRow<DataStoreUnitTable>
{
    private readonly uint m_ID = row.ExportId();
    private readonly int m_Id = row.Int();
    private readonly int m_Group = row.Int();
    private readonly int m_Rate = row.Int(); // A threshold out of 10,000.
    private readonly int m_Tire = row.Int(); // The tier of the mercenary.
    private readonly int m_MinStack = row.Int();
    private readonly int m_MaxStack = row.Int(); // Inclusive.
    private readonly int m_CostValue = row.Int();
    private readonly int m_CostAddValue = row.Int(); // Added to the price by each purchase.
    private readonly uint m_CostType = row.Member<CostType>();

    /// <summary>The rows that the table must have.</summary>
    public enum eStoreUnitTableIds
    {
        STOREUNITTABLE_1, STOREUNITTABLE_2, STOREUNITTABLE_3, STOREUNITTABLE_4, STOREUNITTABLE_5, STOREUNITTABLE_6,
        STOREUNITTABLE_7, STOREUNITTABLE_8, STOREUNITTABLE_MAX,
    }

    public static TableLayout<DataStoreUnitTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_STOREUNITTABLE, TextColumns: 0, source => new(source));

    public static IReadOnlyList<DataStoreUnitTable> m_StoreUnitTableObjects => Rows;
    public static uint m_StoreUnitTableObjectsCount => (uint)Rows.Count;

    public uint GetID() => m_ID;
    public int GetId() => m_Id;
    public int GetGroup() => m_Group;
    public int GetRate() => m_Rate;
    public int GetTire() => m_Tire;
    public int GetMinStack() => m_MinStack;
    public int GetMaxStack() => m_MaxStack;
    public int GetCostValue() => m_CostValue;
    public int GetCostAddValue() => m_CostAddValue;
    public uint GetCostType() => m_CostType;
}
