namespace FiveBanners.Services;

/// <summary>The forum as a web site.</summary>
internal sealed class BrowserForum(IWeb web, Settings settings) : IForum
{
    public bool OpenHome() => web.OpenInBrowser(settings.ForumUrl);

    public bool OpenArticlePost() => web.OpenInBrowser(settings.ForumPostUrl ?? settings.ForumUrl);
}
