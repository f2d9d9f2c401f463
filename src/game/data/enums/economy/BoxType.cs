namespace EnumTable;

/// <summary>A gacha box.</summary>
public enum BoxType
{
    BOX_NONE,
    BOX_WOOD,
    BOX_SILVER,
    BOX_CASH,
}
