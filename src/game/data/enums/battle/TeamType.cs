namespace EnumTable;

/// <summary>The side a unit fights on.</summary>
public enum TeamType
{
    Player,
    Monster,
}
