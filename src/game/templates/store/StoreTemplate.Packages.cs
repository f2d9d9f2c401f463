/*
 * Builds the page of packages: three tabs over one scroll view that holds three shelves in the
 * same place. PackagePage gives each shelf a single pattern card through PackageSlot, which wires
 * the card's changing parts into a StoreSlot. Build finds tabs and shelves by name, so those names
 * are fixed.
 */
namespace FiveBanners.Game;

internal static partial class StoreTemplate
{
    private static Node PackagePage(Node screen)
    {
        var page = Page(screen, "Package");
        var tabs = page.Grid("TapBtn", 232, 0, isCentered: true).At(0, -80).Node;
        tabs.Tab("Unit", "UI_521", 224, 64);
        tabs.Tab("Cash", "UI_522", 224, 64);
        tabs.Tab("Item", "UI_523", 224, 64);

        // As wide as the screen, so that a cut-off card shows there is more.
        var scroll = page.Scroll("scroll", Canvas.Width, 510, isHorizontal: true).At(0, -370);
        // Matches the margin at the start: a shelf begins at the left margin plus 102, half a card
        // of 204, so the first card's edge meets the margin.
        scroll.EndPadding = Theme.Margin;
        foreach (var shelf in (string[])["UnitGrid", "CashGrid", "ItemGrid"])
            PackageSlot(scroll.Node.Grid(shelf, 212, 0).At(Theme.Left + Theme.Margin + 102, 0).Node.FadesIn(0.15f));
        return page;
    }

    private static void PackageSlot(Node shelf)
    {
        const float priceY = -190;
        var slot = shelf.Card("slot", 204, 492).Tappable();
        slot.Require<Button>().PressedScale = 0.97f;
        var niche = slot.Image("niche", "store_shelf").At(0, 76).Node;
        var glow = niche.Rays("eff_store_glow", Theme.Gold.Faded(0.8f), 196);
        var icon = niche.Image("icon", "");
        var shine = niche.Effect("eff_store_shine", "store/shine");

        // Both faces share one spot and the money face shows first; the gem face waits hidden.
        PriceFace("won", Tone.Blue, CostType.C_MONEY);
        PriceFace("gem", Tone.Violet, CostType.C_CASH).Hidden();
        // The cost label is created here, after the faces, so it lies on top of them, and x = 22
        // keeps it clear of the currency icon at -58.
        slot.Add(new StoreSlot
        {
            EffGo = [glow, shine],
            Img = icon,
            NameLbl = slot.Text("name", 24, 178).At(0, 212),
            BuyStateLbl = slot.Badge("limit", Theme.Red, 136).At(0, 170).Child<Label>("lbl"),
            BonusLbl = slot.Badge("bonus", Theme.Violet, 172).At(0, -28).Child<Label>("lbl"),
            DescLbl = slot.Text("desc", 22, 180).Wrapped(92).At(0, -97),
            CostLbl = slot.Text("cost", 28, 112).At(22, priceY + 4),
        });

        Node PriceFace(string name, Tone tone, CostType currency)
        {
            var face = slot.ButtonFace(name, tone, 184, 80).At(0, priceY).Node;
            face.Image("icon", Theme.IconOf(currency), 40).At(-58, 4);
            return face;
        }
    }
}
