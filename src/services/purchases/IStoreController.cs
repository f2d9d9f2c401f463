namespace FiveBanners.Services;

/// <summary>An initialised in-app store.</summary>
public interface IStoreController
{
    bool CanPurchase(string productId);

    void Purchase(string productId);

    /// <summary>Delivers again what was paid for and never completed.</summary>
    void RestorePurchases();
}
