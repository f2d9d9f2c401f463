/*
 * Derives a unit's base stats from its table row and offers them with the running buffs added.
 * RefreshStat starts from the row, applies the team bonus, then hero passives or enchantment, and
 * finally the level, each step multiplying the result of the one before. The Total properties add
 * the buffs at each read, so they follow a buff at once, while a change to the record, the group
 * level or the ad bonus shows only after another RefreshStat.
 */
namespace FiveBanners.Game;

/// <summary>A unit's stats: its table row, grown by its progression and changed by its running buffs.</summary>
public sealed partial class CharStatInfo
{
    /// <summary>
    /// With OffsetStep, makes the damage and hit points of common monsters grow with the stage
    /// number; see SharesPerLevel.
    /// </summary>
    private const float StagesPerOffsetStep = 400;
    private const float OffsetStep = 0.0002f;

    /// <param name="unitUID">0 for a block that a screen builds only to show it.</param>
    public CharStatInfo(UnitInfo info, uint unitUID, UNIT_TYPE unitType, byte teamType)
    {
        (_UnitInfo, OwnerUID, UnitType, _TeamType) = (info, unitUID, unitType, teamType);
        RefreshStat();
    }

    public UnitInfo _UnitInfo { get; }

    public short CriticalRate { get; private set; }

    public float CriticalDam { get; private set; }

    public float Attack_01_Delay { get; private set; }

    public float WalkSpeed { get; private set; }

    public double Defence { get; private set; }

    public double MaxHp { get; private set; }

    public double Damage_01 { get; private set; }

    public byte _TeamType { get; }

    public uint OwnerUID { get; }

    public UNIT_TYPE UnitType { get; }

    /// <summary>
    /// A Damage_01 of 100 with attack modifiers summing to 0.5 gives 150; a sum below -1 gives 0,
    /// not a negative amount.
    /// </summary>
    public long TotalDamage => FloorRound(Damage_01 + GetBuffValue(BuffType.B_Attack));

    public long TotalDefence => FloorRound(Defence + GetBuffValue(BuffType.B_Defence));

    public long TotalHp => FloorRound(MaxHp + GetBuffValue(BuffType.B_Hp));

    public float TotalCriDam => NotNegative(CriticalDam + GetBuffValue(BuffType.B_Critical_Dam));

    /// <summary>
    /// A tie goes to the even number: a rate of 10 with a modifier of 0.25 makes 12.5 and is
    /// returned as 12.
    /// </summary>
    public short TotalCriRate => (short)MathF.Round(NotNegative(CriticalRate + GetBuffValue(BuffType.B_Critical_Rate)));

    public float TotalMoveSpeed => NotNegative(WalkSpeed + GetBuffValue(BuffType.B_MoveSpeed));

    /// <summary>
    /// Subtracted, because more attack speed means a shorter wait: a delay of 2 with a modifier of
    /// 0.25 becomes 1.5. A sum of 1 or more brings it to 0.
    /// </summary>
    public float TotalAttDelay => NotNegative(Attack_01_Delay - GetBuffValue(BuffType.B_AttackSpeed));

    private bool IsPlayerTeam => _TeamType == (byte)TeamType.Player;

    /// <summary>
    /// The share of its stats that a unit gains per point of enchantment; heroes do not use it.
    /// </summary>
    private float GradeFactor => (IsPlayerTeam, _UnitInfo.Grade) switch
    {
        (true, 1) => 0.5f,
        (true, 2) => 0.75f,
        (true, _) => 1,
        (false, 1) => 0.14f,
        (false, 2) => 0.18f,
        (false, 3) => 0.21f,
        (false, _) => 0.2f,
    };

    /// <summary>Works the base stats out afresh; the running buffs stay.</summary>
    public void RefreshStat()
    {
        // Starting from the row each time keeps repeated calls from compounding the bonuses.
        var row = Rows.Unit(_UnitInfo.UnitId);
        (Damage_01, Defence, MaxHp) = (row.GetAttackDamage_01(), row.GetDefence(), row.GetHP());
        if (IsPlayerTeam) AddGroupBonus();
        if (UnitType == UNIT_TYPE.U_Hero) AddHeroPassives();
        else AddEnchantment();
        ScaleByLevel();

        // These four are taken from the row as they are; level and bonuses do not touch them.
        CriticalRate = row.GetCriRate();
        CriticalDam = row.GetCriDam();
        Attack_01_Delay = row.GetAttackDelay_01();
        WalkSpeed = row.GetWalkSpeed();
    }

    /// <summary>Rounds down, except that an odd whole number loses 1: the tie goes to the even neighbour.</summary>
    private static long FloorRound(double value) => value > 0 ? (long)Math.Round(value - 0.5) : 0;

    private static float NotNegative(double value) => Math.Max(0, (float)value);

    /// <summary>
    /// Raises damage only, and only in the stage scene. The group level caps it: a buff of 5 at
    /// group level 3 counts as 3.
    /// </summary>
    private static float AdBonus()
    {
        if (SceneManager.CurGameType != GameType.Stage) return 0;
        var game = GameManager.Instance;
        var buff = game.GetADBuffDataForPackType(ADBuffTypePack.ALL_STAT, true);
        return buff is null ? 0 : Math.Min(game.MerGroupLevel, buff.Value);
    }

    private void AddGroupBonus()
    {
        var bonus = GameManager.Instance.MerGroupLevel * Helper.CalculationValue_100;
        Damage_01 += Damage_01 * bonus;
        Defence += Defence * bonus;
        MaxHp += MaxHp * bonus;
    }

    private void AddHeroPassives()
    {
        // A missing passive counts as 0. The two are added, not multiplied: 0.2 and 0.3 raise a
        // stat by half.
        var bonus = (_UnitInfo.PassAdept?.CalValue_1 ?? 0) + (_UnitInfo.PassEnchant?.CalValue_1 ?? 0);
        Damage_01 += Damage_01 * (bonus + AdBonus());
        Defence += Defence * bonus;
        MaxHp += MaxHp * bonus;
    }

    private void AddEnchantment()
    {
        var (grade, enchant) = (GradeFactor, _UnitInfo.Enchant);
        // Enchantment multiplies the ad bonus too. For a player's unit of grade 1 with enchantment
        // 2 and no ad bonus, 100 becomes 100 + 0.5 * 200 = 200.
        Damage_01 += (grade + (IsPlayerTeam ? AdBonus() : 0)) * (Damage_01 * enchant);
        Defence += grade * (Defence * enchant);
        MaxHp += grade * (MaxHp * enchant);
    }

    private void ScaleByLevel()
    {
        // The row holds the full amount and the level grants a share of it: at level 10 a player's
        // unit has about 45% of its damage. Level 0 would leave all three stats at 0.
        var (damage, defence, hp) = SharesPerLevel();
        Damage_01 *= damage * _UnitInfo.Level;
        Defence *= defence * _UnitInfo.Level;
        MaxHp *= hp * _UnitInfo.Level;
    }

    private (float Damage, float Defence, float Hp) SharesPerLevel()
    {
        // The team is tested first, so a player's unit gets these shares whatever its type.
        if (IsPlayerTeam) return (0.045f, 0.01f, 0.1f);
        if (UnitType == UNIT_TYPE.U_MiddleBoss) return (0.026f, 0.002f, 0.075f);
        if (UnitType == UNIT_TYPE.U_Boss) return (0.018f, 0.003f, 0.075f);

        // Counts the 400-stage steps, rounded down except that ties go to the even number: stage
        // 1000 gives 2 and a damage share of about 0.0084, stage 400 still gives 0, and stage 800
        // gives 2.
        var offset = OffsetStep * MathF.Round(GameManager.Instance.StageNumber / StagesPerOffsetStep - 0.5f);
        return (0.008f + offset, 0.001f, 0.01f + offset);
    }
}
