/*
 * Holds one read-only stage row: its time limit, the monsters of three waves, its bosses and its
 * map. The initializers take the values from the row source in the order of the fields, and the
 * getters hand them out unchanged, with the waves read one element at a time. Layout tells how to
 * load the table, and the static members expose the inherited Rows. Splitting the boss lists is
 * left to the caller.
 */
namespace FiveBanners.Game;

/// <summary>The waves, bosses and map of a stage.</summary>
public sealed class DataStageTable(IRowSource row) : DataTable<DataStageTable>, ITableRow<DataStageTable>
{
    private readonly uint m_ID = row.ExportId();
    /// <summary>
    /// A number from the data, separate from m_ID and from the position in Rows, so do not use one
    /// in place of another.
    /// </summary>
    private readonly int m_StageID = row.Int();
    private readonly int m_LimitTime = row.Int();
    /// <summary>
    /// The index is the tier less 1: with 10, 5 and 2 in the array, GetWave_01_Tier(0) gives the 10
    /// monsters of tier 1 and GetWave_01_Tier(2) the 2 of tier 3.
    /// </summary>
    private readonly int[] m_Wave_01_Tier = row.Ints(); // Monsters of tiers 1, 2 and 3.
    private readonly int[] m_Wave_02_Tier = row.Ints();
    private readonly int[] m_Wave_03_Tier = row.Ints();
    private readonly string m_TribeType = row.Text();
    /// <summary>
    /// Kept unsplit, so "A/B" is two bosses in one string. Null is possible here and in m_RealBoss,
    /// so test for it before splitting.
    /// </summary>
    private readonly string? m_MiddleBoss = row.OptionalText(); // Unit ids joined by "/".
    private readonly string? m_RealBoss = row.OptionalText(); // Unit ids joined by "/".
    private readonly string m_Map = row.Text();

    /// <summary>The rows that the table must have.</summary>
    public enum eStageTableIds
    {
        /// <summary>
        /// STAGETABLE_1 has the value 0 and STAGETABLE_125 the value 124, which makes
        /// STAGETABLE_MAX 125, the number of rows named. Using a stage's number as the value would
        /// pick the next name.
        /// </summary>
        STAGETABLE_1, STAGETABLE_2, STAGETABLE_3, STAGETABLE_4, STAGETABLE_5, STAGETABLE_6, STAGETABLE_7, STAGETABLE_8,
        STAGETABLE_9, STAGETABLE_10, STAGETABLE_11, STAGETABLE_12, STAGETABLE_13, STAGETABLE_14, STAGETABLE_15,
        STAGETABLE_16, STAGETABLE_17, STAGETABLE_18, STAGETABLE_19, STAGETABLE_20, STAGETABLE_21, STAGETABLE_22,
        STAGETABLE_23, STAGETABLE_24, STAGETABLE_25, STAGETABLE_26, STAGETABLE_27, STAGETABLE_28, STAGETABLE_29,
        STAGETABLE_30, STAGETABLE_31, STAGETABLE_32, STAGETABLE_33, STAGETABLE_34, STAGETABLE_35, STAGETABLE_36,
        STAGETABLE_37, STAGETABLE_38, STAGETABLE_39, STAGETABLE_40, STAGETABLE_41, STAGETABLE_42, STAGETABLE_43,
        STAGETABLE_44, STAGETABLE_45, STAGETABLE_46, STAGETABLE_47, STAGETABLE_48, STAGETABLE_49, STAGETABLE_50,
        STAGETABLE_51, STAGETABLE_52, STAGETABLE_53, STAGETABLE_54, STAGETABLE_55, STAGETABLE_56, STAGETABLE_57,
        STAGETABLE_58, STAGETABLE_59, STAGETABLE_60, STAGETABLE_61, STAGETABLE_62, STAGETABLE_63, STAGETABLE_64,
        STAGETABLE_65, STAGETABLE_66, STAGETABLE_67, STAGETABLE_68, STAGETABLE_69, STAGETABLE_70, STAGETABLE_71,
        STAGETABLE_72, STAGETABLE_73, STAGETABLE_74, STAGETABLE_75, STAGETABLE_76, STAGETABLE_77, STAGETABLE_78,
        STAGETABLE_79, STAGETABLE_80, STAGETABLE_81, STAGETABLE_82, STAGETABLE_83, STAGETABLE_84, STAGETABLE_85,
        STAGETABLE_86, STAGETABLE_87, STAGETABLE_88, STAGETABLE_89, STAGETABLE_90, STAGETABLE_91, STAGETABLE_92,
        STAGETABLE_93, STAGETABLE_94, STAGETABLE_95, STAGETABLE_96, STAGETABLE_97, STAGETABLE_98, STAGETABLE_99,
        STAGETABLE_100, STAGETABLE_101, STAGETABLE_102, STAGETABLE_103, STAGETABLE_104, STAGETABLE_105, STAGETABLE_106,
        STAGETABLE_107, STAGETABLE_108, STAGETABLE_109, STAGETABLE_110, STAGETABLE_111, STAGETABLE_112, STAGETABLE_113,
        STAGETABLE_114, STAGETABLE_115, STAGETABLE_116, STAGETABLE_117, STAGETABLE_118, STAGETABLE_119, STAGETABLE_120,
        STAGETABLE_121, STAGETABLE_122, STAGETABLE_123, STAGETABLE_124, STAGETABLE_125, STAGETABLE_MAX,
    }

    /// <summary>
    /// The four text columns are m_TribeType, m_MiddleBoss, m_RealBoss and m_Map; optional ones
    /// count too.
    /// </summary>
    public static TableLayout<DataStageTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_STAGETABLE, TextColumns: 4, source => new(source));

    public static IReadOnlyList<DataStageTable> m_StageTableObjects => Rows;
    public static uint m_StageTableObjectsCount => (uint)Rows.Count;
    public uint m_Wave_01_TierCount => (uint)m_Wave_01_Tier.Length;
    public uint m_Wave_02_TierCount => (uint)m_Wave_02_Tier.Length;
    public uint m_Wave_03_TierCount => (uint)m_Wave_03_Tier.Length;

    public uint GetID() => m_ID;
    public int GetStageID() => m_StageID;
    public int GetLimitTime() => m_LimitTime;
    /// <summary>
    /// Each wave is bounded by its own count, since the three arrays are read separately. An index
    /// outside it throws IndexOutOfRangeException.
    /// </summary>
    public int GetWave_01_Tier(int index) => m_Wave_01_Tier[index];
    public int GetWave_01_TierCount() => m_Wave_01_Tier.Length;
    public int GetWave_02_Tier(int index) => m_Wave_02_Tier[index];
    public int GetWave_02_TierCount() => m_Wave_02_Tier.Length;
    public int GetWave_03_Tier(int index) => m_Wave_03_Tier[index];
    public int GetWave_03_TierCount() => m_Wave_03_Tier.Length;
    public string GetTribeType() => m_TribeType;
    public string? GetMiddleBoss() => m_MiddleBoss;
    public string? GetRealBoss() => m_RealBoss;
    public string GetMap() => m_Map;
}
