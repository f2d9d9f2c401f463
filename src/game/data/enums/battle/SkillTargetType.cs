namespace EnumTable;

/// <summary>Whom or where a skill aims.</summary>
public enum SkillTargetType
{
    T_None,
    T_Targeting,
    T_TargetCenter,
    T_CasterCenter,
    T_Self,
    T_All,
    T_RandomTarget,
    T_Random,
    T_Player,
    T_Monster,
}
