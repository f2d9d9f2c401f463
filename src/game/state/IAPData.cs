using static EnumTable.PackageType;

namespace FiveBanners.Game;

/// <summary>
/// The game's side of the in-app store: registers the products, starts purchases and has them granted.
/// </summary>
public sealed class IAPData : IPurchaseListener
{
    public const string PRODUCT_CASH_1 = "cash_1";
    public const string PRODUCT_CASH_2 = "cash_2";
    public const string PRODUCT_CASH_3 = "cash_3";
    public const string PRODUCT_CASH_4 = "cash_4";
    public const string PRODUCT_CASH_5 = "cash_5";
    public const string PRODUCT_CASH_6 = "cash_6";
    public const string PRODUCT_CASH_7 = "cash_7";
    public const string PRODUCT_UNIT_ORC = "unit_1";
    public const string PRODUCT_UNIT_ELF = "unit_2";
    public const string PRODUCT_UNIT_DWARF = "unit_3";
    public const string PRODUCT_UNIT_UNDEAD = "unit_4";
    public const string PRODUCT_UNIT_FULL = "unit_5";
    public const string PRODUCT_UNIT_ELITE = "unit_6";
    public const string PRODUCT_ITEM_SPEED_1 = "game_speed_1";
    public const string PRODUCT_ITEM_SPEED_2 = "game_speed_2";
    public const string PRODUCT_ITEM_FULL_BUFF = "full_buff_pack";
    public const string PRODUCT_ITEM_FULL_BUFF_1 = "full_buff_pack_1";
    public const string PRODUCT_ITEM_FULL_BUFF_2 = "full_buff_pack_2";
    public const string PRODUCT_START = "start_1";

    // In the order of registration. The gold packages cost gems and have no product.
    private static readonly (string Id, PackageType Package)[] Products =
    [
        (PRODUCT_CASH_1, PT_CASH_0),
        (PRODUCT_CASH_2, PT_CASH_1),
        (PRODUCT_CASH_3, PT_CASH_2),
        (PRODUCT_CASH_4, PT_CASH_3),
        (PRODUCT_CASH_5, PT_CASH_4),
        (PRODUCT_CASH_6, PT_CASH_5),
        (PRODUCT_CASH_7, PT_CASH_EVENT_PACK_0),
        (PRODUCT_UNIT_ELITE, PT_ELITE_PACK),
        (PRODUCT_UNIT_ORC, PT_ORC_PACK),
        (PRODUCT_UNIT_ELF, PT_ELF_PACK),
        (PRODUCT_UNIT_DWARF, PT_DWARF_PACK),
        (PRODUCT_UNIT_UNDEAD, PT_UNDEAD_PACK),
        (PRODUCT_UNIT_FULL, PT_FULL_UNIT_PACK),
        (PRODUCT_ITEM_SPEED_1, PT_GAME_SPEED_0),
        (PRODUCT_ITEM_SPEED_2, PT_GAME_SPEED_1),
        (PRODUCT_ITEM_FULL_BUFF, PT_FULL_BUFF_PACK),
        (PRODUCT_ITEM_FULL_BUFF_1, PT_FULL_BUFF_PACK_1),
        (PRODUCT_ITEM_FULL_BUFF_2, PT_FULL_BUFF_PACK_2),
        (PRODUCT_START, PT_START_PACK),
    ];

    private IStoreController? m_StoreController;

    /// <summary>Null for a package that is not sold for money.</summary>
    public static string? ProductOf(PackageType type) => Array.Find(Products, product => product.Package == type).Id;

    /// <summary><c>PT_NONE</c> for an unknown product.</summary>
    public static PackageType PackageOf(string productId) =>
        Array.Find(Products, product => product.Id == productId).Package;

    public void InitIAP()
    {
        if (isInitialized()) return;
        World.Current.Get<IPlatform>().Purchases.Initialize(Array.ConvertAll(Products, product => product.Id), this);
    }

    public bool isInitialized() => m_StoreController is not null;

    /// <summary>Does nothing until the store is ready, or when it does not sell the product.</summary>
    public void purchase(string id)
    {
        if (m_StoreController?.CanPurchase(id) == true) m_StoreController.Purchase(id);
    }

    /// <summary>Only Apple's stores wait to be asked; the others restore by themselves.</summary>
    public void restorePurchases()
    {
        if (OperatingSystem.IsMacOS() || OperatingSystem.IsIOS()) m_StoreController?.RestorePurchases();
    }

    public void OutGame() { }

    public void OnInitializeFailed() { }

    public void ProcessPurchase(string productId) => GameManager.Instance.BuyProduction(PackageOf(productId));

    public void OnPurchaseFailed(string productId) { }

    public void OnInitialized(IStoreController controller) => m_StoreController = controller;
}
