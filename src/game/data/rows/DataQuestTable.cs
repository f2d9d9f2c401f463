/*
 * Holds one quest row, whose columns are taken from the row source by field initialisers in
 * declaration order. The scalars end with three padding bytes and a character; one unused word and
 * the icon text follow. DatabaseUIDHelper_QuestTable later groups the loaded rows by their table
 * type, which decides the list a quest appears in.
 */
namespace FiveBanners.Game;

/// <summary>A quest, a daily quest or one step of an achievement.</summary>
public sealed class DataQuestTable(IRowSource row) : DataTable<DataQuestTable>, ITableRow<DataQuestTable>
{
    private readonly uint m_ID = row.ExportId();
    private readonly int m_TableID = row.Int();
    private readonly int m_NextId = row.Int();
    private readonly int m_ConValue = row.Int(); // The count that completes it.
    private readonly float m_RewardValue = row.Float(); // Gems, or the factor of a gold reward.
    /// <summary>
    /// Kept as the raw number of a QuestType, which is also the key of the quest index:
    /// QT_ACHIEVEMENT rows are found under 2.
    /// </summary>
    private readonly uint m_TableType = row.Member<QuestType>();
    private readonly uint m_GroupType = row.Member<QuestGroupType>();
    private readonly uint m_RewardType = row.Member<CostType>();
    /// <summary>
    /// The three padding reads must stay although their values are not used: they move the stream
    /// past the bytes before m_Number. With a one-byte character they fill one four-byte word.
    /// </summary>
    private readonly byte m_padding0 = row.Padding();
    private readonly byte m_padding1 = row.Padding();
    private readonly byte m_padding2 = row.Padding();
    /// <summary>
    /// Converting the character to int gives the step, so code 3 means step 3, whereas the digit
    /// '3' would give 51. It is read as an encoded character, not as a fixed number of bytes.
    /// </summary>
    private readonly char m_Number = row.Char(); // An achievement's step, as the character's code.
    /// <summary>
    /// As the only text, it also skips the row's single unused word before its length is read.
    /// </summary>
    private readonly string m_Icon = row.Text();

    /// <summary>The rows that the table must have.</summary>
    public enum eQuestTableIds
    {
        /// <summary>
        /// Values start at 0, so each is one less than the number in its name: QUESTTABLE_8 is 7.
        /// </summary>
        QUESTTABLE_1, QUESTTABLE_2, QUESTTABLE_3, QUESTTABLE_4, QUESTTABLE_5, QUESTTABLE_6, QUESTTABLE_7, QUESTTABLE_8,
        QUESTTABLE_9, QUESTTABLE_10, QUESTTABLE_11, QUESTTABLE_12, QUESTTABLE_13, QUESTTABLE_14, QUESTTABLE_15,
        QUESTTABLE_16, QUESTTABLE_17, QUESTTABLE_18, QUESTTABLE_19, QUESTTABLE_20, QUESTTABLE_21, QUESTTABLE_22,
        QUESTTABLE_23, QUESTTABLE_24, QUESTTABLE_25, QUESTTABLE_26, QUESTTABLE_27, QUESTTABLE_28, QUESTTABLE_29,
        QUESTTABLE_30, QUESTTABLE_31, QUESTTABLE_32, QUESTTABLE_33, QUESTTABLE_34, QUESTTABLE_35, QUESTTABLE_36,
        QUESTTABLE_37, QUESTTABLE_38, QUESTTABLE_39, QUESTTABLE_40, QUESTTABLE_41, QUESTTABLE_42, QUESTTABLE_43,
        QUESTTABLE_44, QUESTTABLE_45, QUESTTABLE_46, QUESTTABLE_47, QUESTTABLE_48, QUESTTABLE_49, QUESTTABLE_50,
        QUESTTABLE_51, QUESTTABLE_52, QUESTTABLE_53, QUESTTABLE_54, QUESTTABLE_55, QUESTTABLE_56, QUESTTABLE_57,
        QUESTTABLE_58, QUESTTABLE_59, QUESTTABLE_60, QUESTTABLE_61, QUESTTABLE_62, QUESTTABLE_63, QUESTTABLE_64,
        QUESTTABLE_65, QUESTTABLE_66, QUESTTABLE_67, QUESTTABLE_68, QUESTTABLE_69, QUESTTABLE_70, QUESTTABLE_71,
        QUESTTABLE_72, QUESTTABLE_73, QUESTTABLE_74, QUESTTABLE_75, QUESTTABLE_76, QUESTTABLE_77, QUESTTABLE_78,
        QUESTTABLE_79, QUESTTABLE_80, QUESTTABLE_81, QUESTTABLE_82, QUESTTABLE_83, QUESTTABLE_84, QUESTTABLE_85,
        QUESTTABLE_86, QUESTTABLE_87, QUESTTABLE_88, QUESTTABLE_89, QUESTTABLE_90, QUESTTABLE_91, QUESTTABLE_92,
        QUESTTABLE_93, QUESTTABLE_94, QUESTTABLE_95, QUESTTABLE_96, QUESTTABLE_97, QUESTTABLE_98, QUESTTABLE_99,
        QUESTTABLE_100, QUESTTABLE_101, QUESTTABLE_102, QUESTTABLE_103, QUESTTABLE_104, QUESTTABLE_105, QUESTTABLE_106,
        /// <summary>
        /// The names run from 1 to 107 without a gap, which makes QUESTTABLE_MAX 107.
        /// </summary>
        QUESTTABLE_107, QUESTTABLE_MAX,
    }

    /// <summary>
    /// The factory runs once per row, and the constructor reads the whole row from the source it is
    /// given.
    /// </summary>
    public static TableLayout<DataQuestTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_QUESTTABLE, TextColumns: 1, source => new(source));

    public static IReadOnlyList<DataQuestTable> m_QuestTableObjects => Rows;
    public static uint m_QuestTableObjectsCount => (uint)Rows.Count;

    public uint GetID() => m_ID;
    public int GetTableID() => m_TableID;
    public int GetNextId() => m_NextId;
    public int GetConValue() => m_ConValue;
    public float GetRewardValue() => m_RewardValue;
    public uint GetTableType() => m_TableType;
    public uint GetGroupType() => m_GroupType;
    public uint GetRewardType() => m_RewardType;
    public char GetNumber() => m_Number;
    public string GetIcon() => m_Icon;
}
