/*
 * Reads the game's web pages and opens addresses in the player's browser. Get picks one of three
 * answers: null when the link reports a web fault, a page made up on the machine when no address
 * is configured, and otherwise a fetch on the thread pool. Each answer reaches the caller through
 * the link.
 */
using System.Net.NetworkInformation;

namespace FiveBanners.Services;

/// <summary>Fetches a page from its configured address; for a page with none, the machine itself answers.</summary>
internal sealed class Web(LocalLink link, Settings settings) : IWeb
{
    private const int MostBytes = 4 << 20;

    /// <summary>
    /// Made at the first fetch and shared by later ones. A body over the limit makes the request
    /// throw, which Fetch turns into null.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = MostBytes,
    });

    public bool IsReachable =>
        !link.Fails(ServiceFault.Offline) && (!NeedsNetwork || NetworkInterface.GetIsNetworkAvailable());

    /// <summary>
    /// A null address fails the pattern just as a loopback one does, so with only such addresses
    /// the machine needs no network to count as reachable.
    /// </summary>
    private bool NeedsNetwork =>
        settings.TimeUrl is { IsLoopback: false } || settings.StoreUrl is { IsLoopback: false };

    private string PublishedVersion => link.Faults.HasFlag(ServiceFault.Outdated) ? "99.0" : AppVersion.Text;

    public void Get(WebPage page, Action<WebResponse?> onDone)
    {
        var address = page == WebPage.Time ? settings.TimeUrl : settings.StoreUrl;
        if (link.Fails(ServiceFault.Web)) link.Answer(() => onDone(null));
        else if (address is null) link.Answer(() => onDone(LocalResponse()));
        else _ = Task.Run(async () =>
        {
            var response = await Fetch(address, withText: page != WebPage.Time);
            link.Answer(() => onDone(response));
        });
    }

    public bool OpenInBrowser(Uri? address) =>
        address is { IsAbsoluteUri: true, Scheme: "http" or "https" } && link.Host.Device.OpenUrl(address);

    private static async Task<WebResponse?> Fetch(Uri address, bool withText)
    {
        try
        {
            // With headers alone wanted, the call returns before the body has arrived.
            var extent = withText ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await Client.Value.GetAsync(address, extent);
            // The raw values are taken, so a malformed header does not get lost in parsing; a
            // repeated header's values are joined into one string.
            var headers = response.Headers.NonValidated
                .ToDictionary(header => header.Key.ToUpperInvariant(), header => header.Value.ToString());
            var text = withText ? await response.Content.ReadAsStringAsync() : "";
            return new WebResponse(response.IsSuccessStatusCode, headers, text);
        }
        catch (Exception)
        {
            // Refused, timed out, too long or in an unknown encoding: the caller must hear back in every case.
            return null;
        }
    }

    private WebResponse LocalResponse() => new(
        IsSuccess: true,
        new Dictionary<string, string> { ["DATE"] = link.Host.Clock.UtcNow.ToString("R") },
        $"""
        <div itemprop="softwareVersion">{PublishedVersion}</div>
        <div itemprop="datePublished">{link.Host.Clock.UtcNow:yyyy년 M월 d일}</div>
        """);
}
