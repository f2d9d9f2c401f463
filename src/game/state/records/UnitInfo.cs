namespace FiveBanners.Game;

/// <summary>One owned hero or mercenary; also what a battle unit is built from.</summary>
public sealed class UnitInfo
{
    /// <summary>The <see cref="SlotNum"/> of a mercenary outside the squad.</summary>
    public const int NoSlot = -1;

    /// <summary>Gained or topped up since the player last looked. Not stored.</summary>
    public bool IsNew;

    public int Enchant;

    /// <summary>The tier of the unit's table row.</summary>
    public int Grade;

    public int Level;
    public int SlotNum;

    /// <summary>Spare copies, which enchanting consumes.</summary>
    public int Amount;

    public int SkillLevel_01;
    public int SkillLevel_02;
    public int SkillLevel_03;

    /// <summary>Heroes only.</summary>
    public PassiveData? PassEnchant;

    /// <summary>Heroes only.</summary>
    public PassiveData? PassAdept;

    public string UnitId;

    public UnitInfo(
        bool isHero, bool isNew, int lv, int slot, int enchant, int grade, int amount,
        int skillLv_0, int skillLv_1, int skillLv_2, string unitId)
    {
        (IsNew, Level, SlotNum, Enchant, Grade, Amount, UnitId) = (isNew, lv, slot, enchant, grade, amount, unitId);
        (SkillLevel_01, SkillLevel_02, SkillLevel_03) = (skillLv_0, skillLv_1, skillLv_2);
        if (!isHero) return;

        foreach (var row in Rows.Passives(PassiveGroupType.PG_STAT))
        {
            var type = (PassiveType)row.GetPassiveType();
            if (type == PassiveType.PT_HERO_ADEPT) PassAdept = new PassiveData(row.GetTableID(), 0);
            if (type == PassiveType.PT_HERO_ENCHANT) PassEnchant = new PassiveData(row.GetTableID(), 0);
        }
    }

    /// <summary>The spare copies that a mercenary's next enchant level takes.</summary>
    public int CardsToEnchant => Helper.GetNeedEnchantAmount(Enchant, Grade);

    public bool CanEnchant => Amount >= CardsToEnchant;

    /// <summary>A hero who has just joined the group.</summary>
    public static UnitInfo NewHero(DataUnitTable row, int level) =>
        new(isHero: true, isNew: true, level, slot: 0, enchant: 0, row.GetTier(), amount: 1, 1, 1, 1, row.GetUnitID());

    /// <summary>A mercenary who has just joined the group.</summary>
    public static UnitInfo NewMercenary(DataUnitTable row, int level, int slot, int spareCopies) =>
        new(isHero: false, isNew: true, level, slot, enchant: 0, row.GetTier(), spareCopies, 0, 0, 0, row.GetUnitID());
}
