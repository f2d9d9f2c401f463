namespace EnumTable;

/// <summary>The kind of a battle unit. Member names go into the names of unit nodes.</summary>
public enum UNIT_TYPE
{
    U_None = 0,
    U_Mercenary = 2,
    U_Hero = 3,
    U_Monster = 4,
    U_Spawn = 5,
    U_Event = 6,
    U_Boss = 7,
    U_MiddleBoss = 8,
}
