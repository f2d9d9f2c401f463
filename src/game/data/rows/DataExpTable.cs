/*
 * Holds one experience curve, read as a 16-byte row of an export id, two ints and a float. The
 * field initialisers run from top to bottom and each takes the next column, so reordering them
 * misreads the file.
 */
namespace FiveBanners.Game;

/// <summary>An experience curve. No rule reads it.</summary>
public sealed class DataExpTable(IRowSource row) : DataTable<DataExpTable>, ITableRow<DataExpTable>
{
    private readonly uint m_ID = row.ExportId();
    /// <summary>
    /// The key that DatabaseUIDHelper_ExpTable indexes by, separate from m_ID.
    /// </summary>
    private readonly int m_Id = row.Int();
    private readonly int m_BaseExp = row.Int();
    private readonly float m_Value = row.Float();

    /// <summary>The rows that the table must have.</summary>
    public enum eExpTableIds
    {
        /// <summary>
        /// EXPTABLE_MAX equals 6, the number of names before it.
        /// </summary>
        EXPTABLE_1, EXPTABLE_2, EXPTABLE_3, EXPTABLE_4, EXPTABLE_5, EXPTABLE_6, EXPTABLE_MAX,
    }

    public static TableLayout<DataExpTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_EXPTABLE, TextColumns: 0, source => new(source));

    public static IReadOnlyList<DataExpTable> m_ExpTableObjects => Rows;
    public static uint m_ExpTableObjectsCount => (uint)Rows.Count;

    public uint GetID() => m_ID;
    public int GetId() => m_Id;
    public int GetBaseExp() => m_BaseExp;
    public float GetValue() => m_Value;
}
