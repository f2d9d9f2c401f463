/*
 * Holds one read-only unit row, covering body size, attack, defence, skills, sounds and model for
 * heroes, monsters and the other kinds alike. Creating it runs the field initializers in order
 * against the row source, including two padding bytes that no getter returns. Layout gives the
 * loader the file, the text column count and the factory, and the static members expose the
 * inherited Rows. The values are base data: nothing here changes them during play.
 */
namespace FiveBanners.Game;

/// <summary>A hero, mercenary, monster, boss, summon or skill object.</summary>
public sealed class DataUnitTable(IRowSource row) : DataTable<DataUnitTable>, ITableRow<DataUnitTable>
{
    private readonly uint m_ID = row.ExportId();
    private readonly int m_Tier = row.Int();
    private readonly int m_GetGold = row.Int();
    /// <summary>
    /// The body's own tile is not counted, so the width is left + 1 + right and the depth up + 1 +
    /// down. With 1 to the right, 1 to the left and 0 up and down, the body covers 3 by 1 tiles;
    /// four zeros mean a single tile.
    /// </summary>
    private readonly int m_RightSetTileX = row.Int(); // This and the next three: tiles the body covers beside its own.
    private readonly int m_LeftSetTileX = row.Int();
    private readonly int m_UpSetTileZ = row.Int();
    private readonly int m_DownSetTileZ = row.Int();
    private readonly int m_AttTileX = row.Int();
    private readonly int m_AttTileZ = row.Int();
    private readonly int m_Skill_01 = row.Int();
    private readonly int m_Skill_02 = row.Int();
    private readonly int m_Skill_03 = row.Int();
    /// <summary>
    /// Test for a value above 0 before looking up a passive, as both 0 and negative numbers mean
    /// there is none.
    /// </summary>
    private readonly int m_PassiveID = row.Int(); // 0 or less for none.
    private readonly int m_Recognize = row.Int();
    private readonly int m_AggroNum = row.Int();
    private readonly bool m_IsForward = row.Bool();
    private readonly float m_WalkSpeed = row.Float();
    private readonly float m_CriDam = row.Float();
    private readonly float m_ProjectileSpeed = row.Float();
    private readonly float m_AttackDelay_01 = row.Float(); // Seconds.
    private readonly float m_AttackRange_01 = row.Float(); // Tiles.
    private readonly float m_AttackDamage_01 = row.Float();
    private readonly float m_Defence = row.Float();
    private readonly float m_HP = row.Float();
    /// <summary>
    /// Stored as the number of the enum member, as are the three sounds after it, so callers cast
    /// it back to ProjectileType.
    /// </summary>
    private readonly uint m_ProjectileType = row.Member<ProjectileType>();
    private readonly uint m_DeadSound = row.Member<SFXType>();
    private readonly uint m_AttSound = row.Member<SFXType>();
    private readonly uint m_HitSound = row.Member<SFXType>();
    /// <summary>
    /// A whole number out of 100: 25 means a chance of 25 per cent, so divide by 100 before
    /// comparing with a fraction from 0 to 1.
    /// </summary>
    private readonly short m_CriRate = row.Short(); // Per cent.
    /// <summary>
    /// Together with the two bytes of the short before them, the two padding bytes make four. They
    /// are read so that the source is past them when the text reads begin; removing them would
    /// change the sequence of reads.
    /// </summary>
    private readonly byte m_padding0 = row.Padding();
    private readonly byte m_padding1 = row.Padding();
    /// <summary>
    /// The unit's id as text, distinct from the numeric m_ID that GetID returns.
    /// </summary>
    private readonly string m_UnitID = row.Text();
    private readonly string? m_HitEff = row.OptionalText();
    private readonly string m_ModelPath = row.Text();
    /// <summary>
    /// Holds the name of the small face. For "x" the large one is "x_big", which the caller has to
    /// build.
    /// </summary>
    private readonly string m_FaceIcon = row.Text(); // The large face adds "_big".

    /// <summary>The rows that the table must have.</summary>
    public enum eUnitTableIds
    {
        /// <summary>
        /// Values follow the order of the list from 0: UNITTABLE_HERO_01 is 0, UNITTABLE_D_01 is 5
        /// and UNITTABLE_B_U_S_03 is 54, so UNITTABLE_MAX is 55. The numbers within the names have
        /// gaps, so a value cannot be worked out from a name.
        /// </summary>
        UNITTABLE_HERO_01, UNITTABLE_HERO_02, UNITTABLE_HERO_03, UNITTABLE_HERO_04, UNITTABLE_HERO_05, UNITTABLE_D_01,
        UNITTABLE_D_02, UNITTABLE_D_03, UNITTABLE_D_04, UNITTABLE_D_05, UNITTABLE_D_06, UNITTABLE_E_01, UNITTABLE_E_02,
        UNITTABLE_E_03, UNITTABLE_E_04, UNITTABLE_E_05, UNITTABLE_E_06, UNITTABLE_H_01, UNITTABLE_H_02, UNITTABLE_H_03,
        UNITTABLE_H_04, UNITTABLE_H_05, UNITTABLE_H_06, UNITTABLE_O_01, UNITTABLE_O_02, UNITTABLE_O_03, UNITTABLE_O_04,
        UNITTABLE_O_05, UNITTABLE_O_06, UNITTABLE_U_01, UNITTABLE_U_02, UNITTABLE_U_03, UNITTABLE_U_04, UNITTABLE_U_05,
        UNITTABLE_U_06, UNITTABLE_E_S_01, UNITTABLE_O_B_01, UNITTABLE_H_B_01, UNITTABLE_D_B_01, UNITTABLE_E_B_01,
        UNITTABLE_U_B_01, UNITTABLE_H_H_S_02, UNITTABLE_H_U_S_01, UNITTABLE_H_U_S_03, UNITTABLE_H_U_S_04,
        UNITTABLE_H_U_S_05, UNITTABLE_H_U_S_06, UNITTABLE_H_U_S_07, UNITTABLE_H_U_S_08, UNITTABLE_H_D_S_04,
        UNITTABLE_H_E_S_01, UNITTABLE_H_E_S_02, UNITTABLE_B_U_S_01, UNITTABLE_B_U_S_02, UNITTABLE_B_U_S_03,
        UNITTABLE_MAX,
    }

    /// <summary>
    /// The four text columns are m_UnitID, m_HitEff, m_ModelPath and m_FaceIcon.
    /// </summary>
    public static TableLayout<DataUnitTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_UNITTABLE, TextColumns: 4, source => new(source));

    public static IReadOnlyList<DataUnitTable> m_UnitTableObjects => Rows;
    public static uint m_UnitTableObjectsCount => (uint)Rows.Count;

    public uint GetID() => m_ID;
    public int GetTier() => m_Tier;
    /// <summary>
    /// The field is itself called GetGold, hence the doubled prefix.
    /// </summary>
    public int GetGetGold() => m_GetGold;
    public int GetRightSetTileX() => m_RightSetTileX;
    public int GetLeftSetTileX() => m_LeftSetTileX;
    public int GetUpSetTileZ() => m_UpSetTileZ;
    public int GetDownSetTileZ() => m_DownSetTileZ;
    public int GetAttTileX() => m_AttTileX;
    public int GetAttTileZ() => m_AttTileZ;
    public int GetSkill_01() => m_Skill_01;
    public int GetSkill_02() => m_Skill_02;
    public int GetSkill_03() => m_Skill_03;
    public int GetPassiveID() => m_PassiveID;
    public int GetRecognize() => m_Recognize;
    public int GetAggroNum() => m_AggroNum;
    public bool GetIsForward() => m_IsForward;
    public float GetWalkSpeed() => m_WalkSpeed;
    public float GetCriDam() => m_CriDam;
    public float GetProjectileSpeed() => m_ProjectileSpeed;
    public float GetAttackDelay_01() => m_AttackDelay_01;
    public float GetAttackRange_01() => m_AttackRange_01;
    public float GetAttackDamage_01() => m_AttackDamage_01;
    public float GetDefence() => m_Defence;
    public float GetHP() => m_HP;
    public uint GetProjectileType() => m_ProjectileType;
    public uint GetDeadSound() => m_DeadSound;
    public uint GetAttSound() => m_AttSound;
    public uint GetHitSound() => m_HitSound;
    public short GetCriRate() => m_CriRate;
    public string GetUnitID() => m_UnitID;
    public string? GetHitEff() => m_HitEff;
    public string GetModelPath() => m_ModelPath;
    public string GetFaceIcon() => m_FaceIcon;
}
