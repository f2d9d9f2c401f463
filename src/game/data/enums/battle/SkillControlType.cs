/*
 * Lists the ways a skill can act, numbered implicitly from C_None at 0 to C_Boom at 15.
 */
namespace EnumTable;

/// <summary>How a skill acts.</summary>
public enum SkillControlType
{
    C_None,
    C_Default,
    C_Tile,
    C_Spawn,
    C_FixedSpawn,
    C_Tornado,
    C_Freeze,
    C_OverEngine,
    C_Missile,
    C_Pass,
    C_ContinuePass,
    C_ContinueMovePass,
    C_Buff,
    C_Lightning,
    C_Heal,
    C_Boom,
}
