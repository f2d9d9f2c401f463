namespace EnumTable;

/// <summary>What a battle unit is doing.</summary>
public enum State
{
    None,
    Attack_01,
    AttackDelay_01,
    Skill_01,
    Skill_02,
    UltimateSkill_01,
    Idle,
    Dead,
    TouchMove,
    ChaseMove,
    Stay,
    Push,
    Stun,
    Start,
    End,
}
