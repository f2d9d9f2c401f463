/*
 * Names the leaderboards, numbered implicitly from NONC at 0 to ADEPT at 4.
 */
namespace EnumTable;

/// <summary>A leaderboard.</summary>
public enum LeaderboardType
{
    NONC,
    GROUP_LEVEL,
    PRESTIGE,
    STAGE,
    ADEPT,
}
