/*
 * Fills one store cell from a package row and reports taps on it. SetSlot writes the texts,
 * picture, price and effect, and gets the description, bonus and limit from three switches over
 * the pack type or buy state. The click handler reads Callback only when tapped, so a later
 * SetSlot call replaces the action without a new handler.
 */
using static EnumTable.PackageType;

namespace FiveBanners.Game;

/// <summary>One package on a shelf of the store.</summary>
public sealed class StoreSlot : Component
{
    /// <summary>Each is named after the effect that a package may ask for.</summary>
    public required Node[] EffGo;

    public required Label NameLbl;
    public required Label DescLbl;

    /// <summary>The child of a tag that hides when there is no text; so is <see cref="BuyStateLbl"/>.</summary>
    public required Label BonusLbl;

    public required Label CostLbl;
    public required Label BuyStateLbl;
    public required Picture Img;

    private Action? Callback;

    public void SetSlot(DataStorePackageTable table, Action call)
    {
        Callback = call;
        NameLbl.Text = LocManager.GetUIGroup(table.GetName());
        DescLbl.Text = DescriptionOf(table);
        Tag(BonusLbl, BonusOf(table));
        Tag(BuyStateLbl, LimitOf(table));

        Img.SpriteName = table.GetIcon();
        Img.FitToContent();
        CostLbl.Text = NumberText.Grouped(table.GetCostValue());
        // A row whose effect name matches no node turns them all off.
        foreach (var effect in EffGo) effect.Active = effect.Name == table.GetEffName();

        // Packages outside the ITEM group leave here, with both currency icons untouched. Within
        // it, a cost type other than these two hides both.
        if (table.GetGroup() != (int)StorePanel.PackTapType.ITEM) return;
        Node.Child("gem").Active = (CostType)table.GetCostType() == CostType.C_CASH;
        Node.Child("won").Active = (CostType)table.GetCostType() == CostType.C_MONEY;
    }

    protected override void OnStarted() => Node.OnClick(() => Callback?.Invoke());

    /// <summary>
    /// Sets the parent both ways, so a slot filled again can regain its tag. The label must have a
    /// parent.
    /// </summary>
    private static void Tag(Label label, string text) => (label.Text, label.Node.Parent!.Active) = (text, text != "");

    /// <summary>
    /// Timed packs show hours: 7200 seconds are passed to the text as 2.
    /// </summary>
    private static string DescriptionOf(DataStorePackageTable pack) => (PackageType)pack.GetPackType() switch
    {
        >= PT_CASH_0 and <= PT_CASH_5 =>
            LocManager.FormatUI(pack.GetDesc(), UIManager.TransitionAlphabet(pack.GetCash())),
        PT_GOLD_0 or PT_GOLD_1 => PackOffers.DescribeGold(pack, Helper.GetStoreGold(pack.GetGold())),
        PT_GAME_SPEED_0 or PT_GAME_SPEED_1 or (>= PT_FULL_BUFF_PACK and <= PT_FULL_BUFF_PACK_2) =>
            LocManager.FormatUI(pack.GetDesc(), PackOffers.SecondsOf(pack) / TimeSpan.SecondsPerHour),
        _ => LocManager.GetUIGroup(pack.GetDesc()),
    };

    /// <summary>
    /// A cash pack without extra cash fails the guard and ends at the empty text, which hides the
    /// tag.
    /// </summary>
    private static string BonusOf(DataStorePackageTable pack) => (PackageType)pack.GetPackType() switch
    {
        >= PT_CASH_0 and <= PT_CASH_5 when pack.GetAddCash() > 0 => LocManager.FormatUI("UI_181", pack.GetAddCash()),
        PT_CASH_EVENT_PACK_0 => LocManager.FormatUI("UI_188", pack.GetCash()),
        (>= PT_ORC_PACK and <= PT_START_PACK) or PT_GAME_SPEED_1 => LocManager.FormatUI("UI_201", pack.GetCash()),
        _ => "",
    };

    private static string LimitOf(DataStorePackageTable pack) => (BuyState)pack.GetBuyState() switch
    {
        BuyState.BS_ACCOUNT_1 => LocManager.GetUIGroup("UI_199"),
        BuyState.BS_ONE_DAY => LocManager.GetUIGroup("UI_200"),
        BuyState.BS_WEEK_DAY => LocManager.GetUIGroup("UI_219"),
        _ => "",
    };
}
