namespace EnumTable;

/// <summary>A store package. Member names key the purchase records in saves.</summary>
public enum PackageType
{
    PT_NONE,
    PT_CASH_0,
    PT_CASH_1,
    PT_CASH_2,
    PT_CASH_3,
    PT_CASH_4,
    PT_CASH_5,
    PT_CASH_EVENT_PACK_0,
    PT_ORC_PACK,
    PT_ELF_PACK,
    PT_DWARF_PACK,
    PT_UNDEAD_PACK,
    PT_FULL_UNIT_PACK,
    PT_ELITE_PACK,
    PT_START_PACK,
    PT_GAME_SPEED_0,
    PT_GAME_SPEED_1,
    PT_GOLD_0,
    PT_GOLD_1,
    PT_FULL_BUFF_PACK,
    PT_FULL_BUFF_PACK_1,
    PT_FULL_BUFF_PACK_2,
}
