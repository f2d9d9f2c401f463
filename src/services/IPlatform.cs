namespace FiveBanners.Services;

/// <summary>The services that the game talks to. Each answers later, through a callback on the main loop.</summary>
public interface IPlatform
{
    ISignIn SignIn { get; }

    IAuthentication Authentication { get; }

    IPush Push { get; }

    ISavedGames SavedGames { get; }

    IBoards Boards { get; }

    IPurchases Purchases { get; }

    IRewardedAds Ads { get; }

    IWeb Web { get; }

    IForum Forum { get; }
}
