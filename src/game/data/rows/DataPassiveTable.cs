/*
 * Holds one passive, built by the layout's factory while the table is loaded. The field
 * initialisers take the columns in declaration order: 40 bytes of scalars, one unused word, then
 * the icon text. The group, passive and cost types stay raw numbers, so code that needs the enum
 * member has to cast them.
 */
namespace FiveBanners.Game;

/// <summary>A flag or a hero passive.</summary>
public sealed class DataPassiveTable(IRowSource row) : DataTable<DataPassiveTable>, ITableRow<DataPassiveTable>
{
    private readonly uint m_ID = row.ExportId();
    private readonly int m_TableID = row.Int();
    private readonly int m_MaxLevel = row.Int();
    private readonly int m_CostValue = row.Int();
    /// <summary>
    /// Takes a whole four-byte word in the file, and any nonzero value is true.
    /// </summary>
    private readonly bool m_IsPer = row.Bool(); // The value is a percentage.
    private readonly float m_Value = row.Float(); // The bonus per level.
    /// <summary>
    /// The type argument does not restrict the value when the table file is read: a number outside
    /// the enum is kept as it is.
    /// </summary>
    private readonly uint m_GroupType = row.Member<PassiveGroupType>();
    private readonly uint m_PassiveType = row.Member<PassiveType>();
    private readonly uint m_CostType = row.Member<CostType>();
    private readonly string m_Icon = row.Text();

    /// <summary>The rows that the table must have.</summary>
    public enum ePassiveTableIds
    {
        /// <summary>
        /// The values are positions, not the numbers in the names: 13 is absent, so PASSIVETABLE_14
        /// has the value 12.
        /// </summary>
        PASSIVETABLE_1, PASSIVETABLE_2, PASSIVETABLE_3, PASSIVETABLE_4, PASSIVETABLE_5, PASSIVETABLE_6, PASSIVETABLE_7,
        PASSIVETABLE_8, PASSIVETABLE_9, PASSIVETABLE_10, PASSIVETABLE_11, PASSIVETABLE_12, PASSIVETABLE_14,
        PASSIVETABLE_15, PASSIVETABLE_16, PASSIVETABLE_17, PASSIVETABLE_18, PASSIVETABLE_20, PASSIVETABLE_21,
        /// <summary>
        /// PASSIVETABLE_19 stands after 21 and so has the value 19, while PASSIVETABLE_20 has 17.
        /// PASSIVETABLE_MAX is 22.
        /// </summary>
        PASSIVETABLE_19, PASSIVETABLE_22, PASSIVETABLE_23, PASSIVETABLE_MAX,
    }

    public static TableLayout<DataPassiveTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_PASSIVETABLE, TextColumns: 1, source => new(source));

    public static IReadOnlyList<DataPassiveTable> m_PassiveTableObjects => Rows;
    public static uint m_PassiveTableObjectsCount => (uint)Rows.Count;

    public uint GetID() => m_ID;
    public int GetTableID() => m_TableID;
    public int GetMaxLevel() => m_MaxLevel;
    public int GetCostValue() => m_CostValue;
    public bool GetIsPer() => m_IsPer;
    public float GetValue() => m_Value;
    public uint GetGroupType() => m_GroupType;
    public uint GetPassiveType() => m_PassiveType;
    public uint GetCostType() => m_CostType;
    public string GetIcon() => m_Icon;
}
