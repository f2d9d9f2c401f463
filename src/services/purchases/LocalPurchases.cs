namespace FiveBanners.Services;

/// <summary>A store that charges nothing: confirming its payment sheet completes the purchase.</summary>
internal sealed class LocalPurchases(LocalLink link, IServiceScreens screens) : IPurchases
{
    public void Initialize(IReadOnlyList<string> productIds, IPurchaseListener listener) =>
        link.Answer(() => listener.OnInitialized(new Controller(link, screens, [.. productIds], listener)));

    /// <summary>The store once it knows the products.</summary>
    private sealed class Controller(
        LocalLink link,
        IServiceScreens screens,
        HashSet<string> products,
        IPurchaseListener listener) : IStoreController
    {
        private bool isSheetOpen;

        public bool CanPurchase(string productId) => !isSheetOpen && products.Contains(productId);

        public void Purchase(string productId)
        {
            if (!CanPurchase(productId)) return;
            isSheetOpen = true;
            screens.ShowPayment(productId, isConfirmed => link.Answer(() => Settle(productId, isConfirmed)));
        }

        // A purchase is completed in the frame after its payment, so none is ever left over.
        public void RestorePurchases() { }

        private void Settle(string productId, bool isConfirmed)
        {
            isSheetOpen = false;
            if (isConfirmed && !link.Fails(ServiceFault.Purchase)) listener.ProcessPurchase(productId);
            else listener.OnPurchaseFailed(productId);
        }
    }
}
