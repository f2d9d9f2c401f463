/*
 * Builds the local services around one shared LocalLink, which carries their answers to the main
 * loop and holds the simulated faults. Setting Faults therefore reaches all services built on that
 * link at once, with no need to rebuild them.
 */
namespace FiveBanners.Services;

/// <summary>Every service, provided by the player's own machine.</summary>
public sealed class LocalServices : IPlatform
{
    private readonly LocalLink link;

    public LocalServices(World world, Settings settings, string dataFolder, IServiceScreens screens)
    {
        link = new LocalLink(world);
        // One object plays three roles because they share state: Authenticate succeeds only with
        // the token that SignIn issued, and a sign-in also raises the push events.
        var profile = new LocalProfile(link, settings.PlayerId);
        SignIn = profile;
        Authentication = profile;
        Push = profile;
        SavedGames = new FolderSavedGames(link, settings.CloudFolder ?? Path.Combine(dataFolder, "cloud"));
        Boards = new LocalBoards(link, Path.Combine(dataFolder, "boards.json"), screens);
        Purchases = new LocalPurchases(link, screens);
        Ads = new LocalRewardedAds(link, screens);
        Web = new Web(link, settings);
        // Takes the Web property, so that must be assigned first.
        Forum = new BrowserForum(Web, settings);
    }

    public ServiceFault Faults
    {
        get => link.Faults;
        set => link.Faults = value;
    }

    public ISignIn SignIn { get; }

    public IAuthentication Authentication { get; }

    public IPush Push { get; }

    public ISavedGames SavedGames { get; }

    public IBoards Boards { get; }

    public IPurchases Purchases { get; }

    public IRewardedAds Ads { get; }

    public IWeb Web { get; }

    public IForum Forum { get; }
}
