namespace FiveBanners.Game;

/// <summary>A web request that a routine can wait for.</summary>
internal sealed class PageRequest
{
    public PageRequest(IWeb web, WebPage page) => web.Get(page, response => (Response, IsDone) = (response, true));

    public bool IsDone { get; private set; }

    /// <summary>Null until the request is done, and when no response came.</summary>
    public WebResponse? Response { get; private set; }
}
