namespace FiveBanners.Services;

/// <summary>The pages that the game reads, and the player's browser.</summary>
public interface IWeb
{
    /// <summary>Whether the services in use can be reached.</summary>
    bool IsReachable { get; }

    /// <summary>Answers null when no response came.</summary>
    void Get(WebPage page, Action<WebResponse?> onDone);

    /// <summary>False when there is no address, it is not an http(s) one, or no browser opened.</summary>
    bool OpenInBrowser(Uri? address);
}
