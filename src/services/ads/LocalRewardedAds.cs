/*
 * Offers a video once Initialize has run and no fault forbids it; the placement and game id do not
 * affect the outcome.
 */
namespace FiveBanners.Services;

/// <summary>Plays the game's own short interlude for every placement.</summary>
internal sealed class LocalRewardedAds(LocalLink link, IServiceScreens screens) : IRewardedAds
{
    private bool isInitialized;

    public void Initialize(string gameId) => isInitialized = true;

    public bool IsReady(string placement) => isInitialized && !link.Fails(ServiceFault.NoAdReady);

    public void Show(string placement, Action<AdResult> onClosed)
    {
        // Both outcomes go through the link, so the caller hears back in a later frame, never
        // inside Show.
        if (!IsReady(placement) || link.Fails(ServiceFault.AdPlayback)) link.Answer(() => onClosed(AdResult.Failed));
        else screens.ShowVideo(result => link.Answer(() => onClosed(result)));
    }
}
