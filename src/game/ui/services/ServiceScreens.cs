/*
 * Turns each request of the local services into a panel opened by its path. The panel is opened
 * first and gets its data or callback afterwards, so code that runs during opening cannot count on
 * either.
 */
namespace FiveBanners.Game;

/// <summary>Opens the game's own screens on behalf of the local services.</summary>
public sealed class ServiceScreens : IServiceScreens
{
    public const string Leaderboards = "Service/Leaderboards";
    public const string Achievements = "Service/Achievements";
    public const string Payment = "Service/PaymentSheet";
    public const string Video = "Service/VideoInterlude";

    public void ShowLeaderboards(IReadOnlyDictionary<string, BoardScore> scores) =>
        Open<LeaderboardScreen>(Leaderboards).Show(scores);

    public void ShowAchievements(IReadOnlyDictionary<string, double> progress) =>
        Open<AchievementScreen>(Achievements).Show(progress);

    public void ShowPayment(string productId, Action<bool> onAnswered) =>
        Open<PaymentSheet>(Payment).Show(productId, onAnswered);

    public void ShowVideo(Action<AdResult> onClosed) => Open<VideoInterlude>(Video).Play(onClosed);

    /// <summary>
    /// The cast throws if the panel at the path is of another type, so each path must stay paired
    /// with its class.
    /// </summary>
    private static T Open<T>(string path) where T : UIBasePanel => (T)UIManager.Instance.OpenPanel(path);
}
