namespace FiveBanners.Game;

/// <summary>The ids under which the game services know the leaderboards and the steps of the achievements.</summary>
public sealed class BoardIds(string gameId)
{
    public static readonly IReadOnlyList<LeaderboardType> Leaderboards =
        [LeaderboardType.GROUP_LEVEL, LeaderboardType.PRESTIGE, LeaderboardType.STAGE, LeaderboardType.ADEPT];

    public static readonly IReadOnlyList<(QuestGroupType Group, int Steps)> Achievements =
    [
        (QuestGroupType.QG_ACHI_STAGE_CLEAR, 5),
        (QuestGroupType.QG_ACHI_MONSTER_KILL, 5),
        (QuestGroupType.QG_ACHI_BOSS_KILL, 6),
        (QuestGroupType.QG_ACHI_HERO_LV_UP, 5),
        (QuestGroupType.QG_ACHI_MER_LV_UP, 5),
        (QuestGroupType.QG_ACHI_GET_HERO, 4),
        (QuestGroupType.QG_ACHI_GET_MER_01, 5),
        (QuestGroupType.QG_ACHI_GET_MER_02, 5),
        (QuestGroupType.QG_ACHI_GET_MER_03, 5),
        (QuestGroupType.QG_ACHI_PRESTIGE, 6),
        (QuestGroupType.QG_ACHI_ALL_CLEAR, 1),
    ];

    // Built once, because every kill reports its progress.
    private readonly Dictionary<QuestGroupType, string[]> achievements = Achievements.ToDictionary(
        entry => entry.Group,
        entry => Enumerable.Range(1, entry.Steps).Select(step => $"{gameId}.{entry.Group}.{step}").ToArray());

    /// <summary>Null for a type that has no board.</summary>
    public string? Of(LeaderboardType type) => Leaderboards.Contains(type) ? $"{gameId}.{type}" : null;

    /// <summary>Null for a step that the services do not know. Steps count from 1.</summary>
    public string? Of(QuestGroupType group, int step)
    {
        if (!achievements.TryGetValue(group, out var ids)) return null;
        if (group == QuestGroupType.QG_ACHI_ALL_CLEAR) return ids[0];
        return step >= 1 && step <= ids.Length ? ids[step - 1] : null;
    }
}
