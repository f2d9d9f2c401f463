namespace FiveBanners.Services;

/// <summary>Leaderboards and achievements. Reports are fire-and-forget.</summary>
public interface IBoards
{
    void ReportScore(string boardId, long score);

    /// <summary>An achievement is unlocked from 100 per cent on.</summary>
    void ReportProgress(string achievementId, double percent);

    void ShowLeaderboards();

    void ShowAchievements();
}
