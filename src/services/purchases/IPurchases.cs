namespace FiveBanners.Services;

/// <summary>The way into the in-app store.</summary>
public interface IPurchases
{
    /// <summary>Registers consumable products; the listener hears how that, and each later purchase, ends.</summary>
    void Initialize(IReadOnlyList<string> productIds, IPurchaseListener listener);
}
