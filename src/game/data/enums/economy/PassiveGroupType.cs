namespace EnumTable;

/// <summary>The page that a passive is listed on.</summary>
public enum PassiveGroupType
{
    PG_NONE,
    PG_UNIT,
    PG_STAT,
    PG_BATTLE,
    PG_MANAGE,
}
