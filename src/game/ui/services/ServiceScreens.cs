namespace FiveBanners.Game;

public sealed class ServiceScreens : IServiceScreens
{
    public void ShowLeaderboards(IReadOnlyDictionary<string, BoardScore> scores) { }

    public void ShowAchievements(IReadOnlyDictionary<string, double> progress) { }

    public void ShowPayment(string productId, Action<bool> onAnswered) => onAnswered(true);

    public void ShowVideo(Action<AdResult> onClosed) => onClosed(AdResult.Finished);
}
