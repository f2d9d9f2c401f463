namespace EnumTable;

/// <summary>A buff or debuff on a battle unit.</summary>
public enum BuffType
{
    B_None,
    B_Attack,
    B_Defence,
    B_Critical_Dam,
    B_Critical_Rate,
    B_MoveSpeed,
    B_Hp,
    B_Stun,
    B_CoolDown_Skill_01,
    B_CoolDown_Skill_02,
    B_CoolDown_Skill_03,
    B_CoolDown_Skill,
    B_AttackSpeed,
    B_Bloody,
    B_SkillDamage,
    B_Vampiric,
    Max,
}
