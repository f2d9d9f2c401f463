/*
 * Shows one product with its price and reports the answer when the panel is destroyed, not when a
 * button is pressed. Show keeps the callback and fills the labels; both buttons close through
 * Shout, and DestroyFuc passes on the flag that only the confirm button sets.
 */
namespace FiveBanners.Game;

/// <summary>Asks the player to confirm a purchase. Closing it in any other way cancels.</summary>
public sealed class PaymentSheet : UIBasePanel
{
    public required Node BtnConfirm;
    public required Node BtnCancel;
    public required Picture Icon;
    public required Label Product;
    public required Label Price;

    private Action<bool>? onAnswered;
    private bool isConfirmed;

    public override void UIInit()
    {
        base.UIInit();
        BtnCancel.OnClick(Shout);
        BtnConfirm.OnClick(() =>
        {
            // Set before closing, because DestroyFuc reads it.
            isConfirmed = true;
            Shout();
        });
    }

    public void Show(string productId, Action<bool> onAnswer)
    {
        onAnswered = onAnswer;
        var type = (uint)IAPData.PackageOf(productId);
        // Throws when no row has the product's package type.
        var package = DataStorePackageTable.m_StorePackageTableObjects.First(row => row.GetPackType() == type);
        Icon.SpriteName = package.GetIcon();
        Product.Text = LocManager.GetUIGroup(package.GetName());
        Price.Text = LocManager.FormatUI("UI_344", package.GetCostValue());
    }

    public override void DestroyFuc() => onAnswered?.Invoke(isConfirmed);
}
