namespace FiveBanners.Services;

/// <summary>Videos that the player watches for a reward.</summary>
public interface IRewardedAds
{
    void Initialize(string gameId);

    bool IsReady(string placement);

    void Show(string placement, Action<AdResult> onClosed);
}
