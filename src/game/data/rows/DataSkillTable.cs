/*
 * Holds one read-only row of the skill table and, through static members, gives access to the
 * whole table. Building an object runs the field initializers from top to bottom, each taking its
 * value from the row source, so the order of the fields is the order of the reads. Layout supplies
 * the database file, the number of text columns and the factory that turns a source into a row.
 * The inherited Rows holds the finished rows, and the getters return what was read without any
 * calculation.
 */
namespace FiveBanners.Game;

/// <summary>One level of a skill or leader spell.</summary>
public sealed class DataSkillTable(IRowSource row) : DataTable<DataSkillTable>, ITableRow<DataSkillTable>
{
    /// <summary>
    /// Read apart from m_TableID, so the two need not be equal: GetID returns this one, GetTableID
    /// the number of the skill.
    /// </summary>
    private readonly uint m_ID = row.ExportId();
    private readonly int m_TableID = row.Int(); // Shared by all levels of a skill.
    /// <summary>
    /// Needed beside m_TableID to single out a row: levels 1 and 2 of skill 7 are two rows with the
    /// same m_TableID.
    /// </summary>
    private readonly int m_Level = row.Int();
    /// <summary>
    /// Stands in the row of the level being left: the cost of going from level 3 to level 4 is in
    /// the row of level 3.
    /// </summary>
    private readonly int m_UpgradeCost = row.Int(); // Prestige, for the next level.
    private readonly int m_SpawnCount = row.Int();
    private readonly int m_Range = row.Int(); // Tiles, as are the two scales.
    private readonly int m_ScaleX = row.Int();
    private readonly int m_ScaleZ = row.Int();
    private readonly int m_Push = row.Int();
    private readonly float m_BuffTime = row.Float();
    private readonly float m_MainValue = row.Float(); // Fixed damage, unless MultiValue is above 0.
    private readonly float m_ConValue = row.Float();
    private readonly float m_ConTime = row.Float(); // Seconds that a continuing effect lasts.
    private readonly float m_ConDelay = row.Float(); // Seconds between its hits.
    /// <summary>
    /// At 0 or less, m_MainValue applies as fixed damage. The row hands out both numbers as they
    /// are, so the code that works out damage has to test this one first.
    /// </summary>
    private readonly float m_MultiValue = row.Float(); // A multiple of the caster's damage.
    private readonly float m_CoolTime = row.Float();
    /// <summary>
    /// Enum columns are kept as plain uint, so a caller must cast before comparing, as in
    /// (SkillType)GetSkillType(). Here only the type argument of Member tells which enum the number
    /// belongs to.
    /// </summary>
    private readonly uint m_SkillType = row.Member<SkillType>();
    private readonly uint m_TargetType = row.Member<SkillTargetType>();
    private readonly uint m_ControlType = row.Member<SkillControlType>();
    /// <summary>
    /// The three sounds share one enum and one C# type, so swapping two of these lines would still
    /// compile but would exchange the sounds.
    /// </summary>
    private readonly uint m_CastSound = row.Member<SFXType>();
    private readonly uint m_AttSound = row.Member<SFXType>();
    private readonly uint m_HitSound = row.Member<SFXType>();
    /// <summary>
    /// Paired with m_BuffType by index: entry 1 here is the amount for entry 1 there. The arrays
    /// come from two separate reads, so the data must give both the same length.
    /// </summary>
    private readonly float[] m_BuffPerValue = row.Floats(); // One for each BuffType.
    private readonly uint[] m_BuffType = row.Members<BuffType>();
    /// <summary>
    /// OptionalText can give null where Text cannot, which is why this getter returns a nullable
    /// string and GetIcon does not.
    /// </summary>
    private readonly string? m_SpawnId = row.OptionalText();
    private readonly string m_Icon = row.Text();
    private readonly string? m_HitEff = row.OptionalText();
    private readonly string? m_CastingEff = row.OptionalText();
    private readonly string? m_Eff_01 = row.OptionalText();
    private readonly string? m_Eff_02 = row.OptionalText();

    /// <summary>The rows that the table must have.</summary>
    public enum eSkillTableIds
    {
        /// <summary>
        /// Names count from 1 but values from 0: SKILLTABLE_1 is 0 and SKILLTABLE_145 is 144.
        /// SKILLTABLE_MAX therefore equals the number of names before it, 145. Add a new name just
        /// before it, since one placed earlier shifts the values after it.
        /// </summary>
        SKILLTABLE_1, SKILLTABLE_2, SKILLTABLE_3, SKILLTABLE_4, SKILLTABLE_5, SKILLTABLE_6, SKILLTABLE_7, SKILLTABLE_8,
        SKILLTABLE_9, SKILLTABLE_10, SKILLTABLE_11, SKILLTABLE_12, SKILLTABLE_13, SKILLTABLE_14, SKILLTABLE_15,
        SKILLTABLE_16, SKILLTABLE_17, SKILLTABLE_18, SKILLTABLE_19, SKILLTABLE_20, SKILLTABLE_21, SKILLTABLE_22,
        SKILLTABLE_23, SKILLTABLE_24, SKILLTABLE_25, SKILLTABLE_26, SKILLTABLE_27, SKILLTABLE_28, SKILLTABLE_29,
        SKILLTABLE_30, SKILLTABLE_31, SKILLTABLE_32, SKILLTABLE_33, SKILLTABLE_34, SKILLTABLE_35, SKILLTABLE_36,
        SKILLTABLE_37, SKILLTABLE_38, SKILLTABLE_39, SKILLTABLE_40, SKILLTABLE_41, SKILLTABLE_42, SKILLTABLE_43,
        SKILLTABLE_44, SKILLTABLE_45, SKILLTABLE_46, SKILLTABLE_47, SKILLTABLE_48, SKILLTABLE_49, SKILLTABLE_50,
        SKILLTABLE_51, SKILLTABLE_52, SKILLTABLE_53, SKILLTABLE_54, SKILLTABLE_55, SKILLTABLE_56, SKILLTABLE_57,
        SKILLTABLE_58, SKILLTABLE_59, SKILLTABLE_60, SKILLTABLE_61, SKILLTABLE_62, SKILLTABLE_63, SKILLTABLE_64,
        SKILLTABLE_65, SKILLTABLE_66, SKILLTABLE_67, SKILLTABLE_68, SKILLTABLE_69, SKILLTABLE_70, SKILLTABLE_71,
        SKILLTABLE_72, SKILLTABLE_73, SKILLTABLE_74, SKILLTABLE_75, SKILLTABLE_76, SKILLTABLE_77, SKILLTABLE_78,
        SKILLTABLE_79, SKILLTABLE_80, SKILLTABLE_81, SKILLTABLE_82, SKILLTABLE_83, SKILLTABLE_84, SKILLTABLE_85,
        SKILLTABLE_86, SKILLTABLE_87, SKILLTABLE_88, SKILLTABLE_89, SKILLTABLE_90, SKILLTABLE_91, SKILLTABLE_92,
        SKILLTABLE_93, SKILLTABLE_94, SKILLTABLE_95, SKILLTABLE_96, SKILLTABLE_97, SKILLTABLE_98, SKILLTABLE_99,
        SKILLTABLE_100, SKILLTABLE_101, SKILLTABLE_102, SKILLTABLE_103, SKILLTABLE_104, SKILLTABLE_105, SKILLTABLE_106,
        SKILLTABLE_107, SKILLTABLE_108, SKILLTABLE_109, SKILLTABLE_110, SKILLTABLE_111, SKILLTABLE_112, SKILLTABLE_113,
        SKILLTABLE_114, SKILLTABLE_115, SKILLTABLE_116, SKILLTABLE_117, SKILLTABLE_118, SKILLTABLE_119, SKILLTABLE_120,
        SKILLTABLE_121, SKILLTABLE_122, SKILLTABLE_123, SKILLTABLE_124, SKILLTABLE_125, SKILLTABLE_126, SKILLTABLE_127,
        SKILLTABLE_128, SKILLTABLE_129, SKILLTABLE_130, SKILLTABLE_131, SKILLTABLE_132, SKILLTABLE_133, SKILLTABLE_134,
        SKILLTABLE_135, SKILLTABLE_136, SKILLTABLE_137, SKILLTABLE_138, SKILLTABLE_139, SKILLTABLE_140, SKILLTABLE_141,
        SKILLTABLE_142, SKILLTABLE_143, SKILLTABLE_144, SKILLTABLE_145, SKILLTABLE_MAX,
    }

    /// <summary>
    /// TextColumns equals the number of Text and OptionalText reads above, six from m_SpawnId to
    /// m_Eff_02, so change it whenever a text field comes or goes.
    /// </summary>
    public static TableLayout<DataSkillTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_SKILLTABLE, TextColumns: 6, source => new(source));

    public static IReadOnlyList<DataSkillTable> m_SkillTableObjects => Rows;
    public static uint m_SkillTableObjectsCount => (uint)Rows.Count;
    public uint m_BuffPerValueCount => (uint)m_BuffPerValue.Length;
    public uint m_BuffTypeCount => (uint)m_BuffType.Length;

    public uint GetID() => m_ID;
    public int GetTableID() => m_TableID;
    public int GetLevel() => m_Level;
    public int GetUpgradeCost() => m_UpgradeCost;
    public int GetSpawnCount() => m_SpawnCount;
    public int GetRange() => m_Range;
    public int GetScaleX() => m_ScaleX;
    public int GetScaleZ() => m_ScaleZ;
    public int GetPush() => m_Push;
    public float GetBuffTime() => m_BuffTime;
    public float GetMainValue() => m_MainValue;
    public float GetConValue() => m_ConValue;
    public float GetConTime() => m_ConTime;
    public float GetConDelay() => m_ConDelay;
    public float GetMultiValue() => m_MultiValue;
    public float GetCoolTime() => m_CoolTime;
    public uint GetSkillType() => m_SkillType;
    public uint GetTargetType() => m_TargetType;
    public uint GetControlType() => m_ControlType;
    public uint GetCastSound() => m_CastSound;
    public uint GetAttSound() => m_AttSound;
    public uint GetHitSound() => m_HitSound;
    /// <summary>
    /// The index must lie from 0 to GetBuffPerValueCount() - 1, or the array throws
    /// IndexOutOfRangeException. Callers get single elements and not the array, so they cannot
    /// alter the row.
    /// </summary>
    public float GetBuffPerValue(int index) => m_BuffPerValue[index];
    public int GetBuffPerValueCount() => m_BuffPerValue.Length;
    public uint GetBuffType(int index) => m_BuffType[index];
    public int GetBuffTypeCount() => m_BuffType.Length;
    public string? GetSpawnId() => m_SpawnId;
    public string GetIcon() => m_Icon;
    public string? GetHitEff() => m_HitEff;
    public string? GetCastingEff() => m_CastingEff;
    public string? GetEff_01() => m_Eff_01;
    public string? GetEff_02() => m_Eff_02;
}
