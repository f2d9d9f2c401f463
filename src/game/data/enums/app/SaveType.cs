namespace EnumTable;

/// <summary>The part of the save document that a save rewrites.</summary>
public enum SaveType
{
    ALL,
    WEALTH,
    MERCENARY,
    HERO,
    FLAG,
    ACCOUNT,
    IN_GAME,
    AD,
}
