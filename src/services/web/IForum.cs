namespace FiveBanners.Services;

/// <summary>The community forum. Each operation answers whether it opened.</summary>
public interface IForum
{
    bool OpenHome();

    bool OpenArticlePost();
}
