/*
 * Holds one sample unit, filled by field initialisers that pull columns from the row source in
 * declaration order. A row is 40 bytes of scalars, then two unused words, then two texts, so
 * moving a field shifts the columns read after it.
 */
namespace FiveBanners.Game;

/// <summary>A sample unit. No rule reads it.</summary>
public sealed class DataGuideTable(IRowSource row) : DataTable<DataGuideTable>, ITableRow<DataGuideTable>
{
    private readonly uint m_ID = row.ExportId();
    private readonly int m_UnitID = row.Int();
    private readonly int m_Defence = row.Int();
    private readonly int m_Skill_01 = row.Int();
    private readonly int m_Skill_02 = row.Int();
    private readonly int m_HP = row.Int();
    private readonly int m_MP = row.Int();
    private readonly float m_WalkSpeed = row.Float();
    private readonly float m_DashSpeed = row.Float();
    private readonly float m_LevelupIndex = row.Float();
    /// <summary>
    /// Being the row's first text, this read also skips the two unused words. A stored length of
    /// zero leaves the field null.
    /// </summary>
    private readonly string? m_ModelPath = row.OptionalText();
    private readonly string? m_FaceIcon = row.OptionalText();

    /// <summary>The rows that the table must have.</summary>
    public enum eGuideTableIds
    {
        GUIDETABLE_1, GUIDETABLE_MAX,
    }

    /// <summary>
    /// TextColumns has to match the text fields above, or the texts would be read from the wrong
    /// offset.
    /// </summary>
    public static TableLayout<DataGuideTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_GUIDETABLE, TextColumns: 2, source => new(source));

    /// <summary>
    /// Reads through to the shared Rows, so it is empty until the table is loaded.
    /// </summary>
    public static IReadOnlyList<DataGuideTable> m_GuideTableObjects => Rows;
    public static uint m_GuideTableObjectsCount => (uint)Rows.Count;

    public uint GetID() => m_ID;
    public int GetUnitID() => m_UnitID;
    public int GetDefence() => m_Defence;
    public int GetSkill_01() => m_Skill_01;
    public int GetSkill_02() => m_Skill_02;
    public int GetHP() => m_HP;
    public int GetMP() => m_MP;
    public float GetWalkSpeed() => m_WalkSpeed;
    public float GetDashSpeed() => m_DashSpeed;
    public float GetLevelupIndex() => m_LevelupIndex;
    public string? GetModelPath() => m_ModelPath;
    public string? GetFaceIcon() => m_FaceIcon;
}
