namespace FiveBanners.Services;

/// <summary>The screens of the local services. The game draws them, so that they share its look.</summary>
public interface IServiceScreens
{
    /// <summary>The best score on each board that has one, by board id.</summary>
    void ShowLeaderboards(IReadOnlyDictionary<string, BoardScore> scores);

    /// <summary>Progress in per cent, by achievement id.</summary>
    void ShowAchievements(IReadOnlyDictionary<string, double> progress);

    void ShowPayment(string productId, Action<bool> onAnswered);

    void ShowVideo(Action<AdResult> onClosed);
}
