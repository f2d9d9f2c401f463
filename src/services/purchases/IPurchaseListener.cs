namespace FiveBanners.Services;

/// <summary>The game's side of the store: it hears how the set-up and each purchase ended.</summary>
public interface IPurchaseListener
{
    void OnInitializeFailed();

    /// <summary>Grants the product. Returning tells the store that the purchase is complete.</summary>
    void ProcessPurchase(string productId);

    /// <summary>The purchase was cancelled or did not go through.</summary>
    void OnPurchaseFailed(string productId);

    void OnInitialized(IStoreController controller);
}
