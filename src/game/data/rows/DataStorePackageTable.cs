/*
 * Holds one read-only store package row: its price, what it grants and how the store shows it. The
 * initializers read the row source in field order, Layout describes the table to the loader, and
 * the static members expose the inherited Rows. Amounts come out as stored, so callers add up the
 * bonus and apply the gold formula.
 */
namespace FiveBanners.Game;

/// <summary>A store package.</summary>
public sealed class DataStorePackageTable(IRowSource row)
    : DataTable<DataStorePackageTable>, ITableRow<DataStorePackageTable>
{
    private readonly uint m_ID = row.ExportId();
    private readonly int m_TableID = row.Int();
    private readonly int m_Group = row.Int(); // The store page that shows it.
    private readonly int m_CostValue = row.Int();
    private readonly int m_Cash = row.Int();
    /// <summary>
    /// Not included in m_Cash: a package with Cash 100 and AddCash 20 grants 120 gems, and the
    /// caller must add the two.
    /// </summary>
    private readonly int m_AddCash = row.Int(); // Bonus gems on top of Cash.
    /// <summary>
    /// A factor and not an amount of gold, hence a float among the whole numbers.
    /// </summary>
    private readonly float m_Gold = row.Float(); // The factor of the store gold formula.
    private readonly uint m_PackType = row.Member<PackageType>();
    private readonly uint m_BuyState = row.Member<BuyState>();
    private readonly uint m_CostType = row.Member<CostType>();
    private readonly string m_Desc = row.Text(); // A UI text key.
    /// <summary>
    /// Must go through a text lookup such as LocManager.GetUIGroup before it is shown.
    /// </summary>
    private readonly string m_Name = row.Text(); // A UI text key.
    private readonly string m_Icon = row.Text();
    private readonly string? m_EffName = row.OptionalText();
    /// <summary>
    /// Check the package type before parsing this, and allow for null.
    /// </summary>
    private readonly string? m_ValueStr = row.OptionalText(); // The contents, in a form that depends on the package.

    /// <summary>The rows that the table must have.</summary>
    public enum eStorePackageTableIds
    {
        /// <summary>
        /// The last name, STOREPACKAGETABLE_19, has the value 18, so STOREPACKAGETABLE_MAX is 19.
        /// </summary>
        STOREPACKAGETABLE_1, STOREPACKAGETABLE_2, STOREPACKAGETABLE_3, STOREPACKAGETABLE_4, STOREPACKAGETABLE_5,
        STOREPACKAGETABLE_6, STOREPACKAGETABLE_7, STOREPACKAGETABLE_8, STOREPACKAGETABLE_9, STOREPACKAGETABLE_10,
        STOREPACKAGETABLE_11, STOREPACKAGETABLE_12, STOREPACKAGETABLE_13, STOREPACKAGETABLE_14, STOREPACKAGETABLE_15,
        STOREPACKAGETABLE_16, STOREPACKAGETABLE_17, STOREPACKAGETABLE_18, STOREPACKAGETABLE_19, STOREPACKAGETABLE_MAX,
    }

    public static TableLayout<DataStorePackageTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_STOREPACKAGETABLE, TextColumns: 5, source => new(source));

    public static IReadOnlyList<DataStorePackageTable> m_StorePackageTableObjects => Rows;
    public static uint m_StorePackageTableObjectsCount => (uint)Rows.Count;

    public uint GetID() => m_ID;
    public int GetTableID() => m_TableID;
    public int GetGroup() => m_Group;
    public int GetCostValue() => m_CostValue;
    public int GetCash() => m_Cash;
    public int GetAddCash() => m_AddCash;
    public float GetGold() => m_Gold;
    public uint GetPackType() => m_PackType;
    public uint GetBuyState() => m_BuyState;
    public uint GetCostType() => m_CostType;
    public string GetDesc() => m_Desc;
    public string GetName() => m_Name;
    public string GetIcon() => m_Icon;
    public string? GetEffName() => m_EffName;
    public string? GetValueStr() => m_ValueStr;
}
