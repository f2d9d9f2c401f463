namespace FiveBanners.Services;

/// <summary>The pages that the game reads by itself.</summary>
public enum WebPage
{
    /// <summary>Read only for its Date header.</summary>
    Time,

    /// <summary>The game's page in the store, which shows the published version and its date.</summary>
    StoreDetails,
}
