namespace EnumTable;

/// <summary>A piece of background music.</summary>
public enum BGMType
{
    NONE,
    BGM_ORC,
    BGM_HUMAN,
    BGM_ELF,
    BGM_DWARF,
    BGM_UNDEAD,
    BGM_INTRO,
    BGM_STORE,
}
