namespace EnumTable;

/// <summary>The kind of a skill.</summary>
public enum SkillType
{
    S_None,
    S_Attack,
    S_Heal,
    S_Skill,
    S_LeaderSkill,
}
