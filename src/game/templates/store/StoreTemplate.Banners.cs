/*
 * Builds the store's offer banners and the row of page dots beneath them. Banners makes one slide
 * and one dot for each entry of BannerLooks, and OfferBanner fills a slide from that entry and the
 * pack at the same index of StorePanel.BannerOffers. Build later collects slides and dots by child
 * order, so both must be added in page order.
 */
namespace FiveBanners.Game;

internal static partial class StoreTemplate
{
    /// <summary>
    /// One canvas width to the right; Build also negates it for the place on the left.
    /// </summary>
    private static readonly Vector3 BannerEntry = new(Canvas.Width, 0, 0);

    /// <summary>
    /// The index is the page, so the order must match StorePanel.BannerOffers. Actor throws for a
    /// figure that has no art.
    /// </summary>
    private static readonly (string Backdrop, string SloganKey, string[] Cast)[] BannerLooks =
    [
        ("buffs", "UI_524", ["h_06"]),
        ("heroes", "UI_525", ["hero_05", "hero_04", "hero_03", "hero_02"]),
        ("gems", "UI_526", ["bonus_thief"]),
        ("start", "UI_527", ["h_01"]),
    ];

    private static Node Banners(Node screen)
    {
        var area = screen.Group("Banner").At(0, 96).Hidden();
        var slides = area.Group("slides");
        var dots = area.Grid("banner_page", Theme.TouchSize, 0, isCentered: true).At(0, -112).Node;
        for (var page = 0; page < BannerLooks.Length; page++)
        {
            OfferBanner(slides, page);
            var dot = dots.Image($"off_{page}", "ui_disc", 14).Tinted(Theme.Muted.Faded(0.4f)).Node.Tappable();
            dot.Image("on", "ui_disc", 20).Tinted(Theme.Gold).Node.PopsIn();
        }

        return area;
    }

    private static void OfferBanner(Node slides, int page)
    {
        var (backdrop, sloganKey, cast) = BannerLooks[page];
        var (tab, package) = StorePanel.BannerOffers[page];
        var pack = DatabaseManager.Instance.GetStorePackForPackType((int)tab, (int)package)!;

        var banner = slides.Image($"banner_{page}", $"store_banner_{backdrop}", Theme.ContentWidth, 176).Node
            .Tappable();
        banner.Require<Button>().PressedScale = 0.98f;
        banner.Add(new PositionTween { To = BannerEntry, Duration = 0.45f, Curve = Ease.Smooth }).Finish();

        // The cast lines up from right to left: four heroes stand at x = 262, 190, 118 and 46.
        foreach (var (place, figure) in cast.Index())
            banner.Actor(figure, figure == "bonus_thief" ? "move" : "idle").At(262 - 72 * place, -72).Scaled(0.76f);
        // A lone figure leaves room at x = 104 for the pack's icon; a longer cast stands there
        // itself.
        if (cast.Length == 1) banner.Image("goods", pack.GetIcon(), 144).At(104, -4).Node.Bobbing(8, 1.2f);
        banner.Effect("shine", "store/shine").At(150, 0);

        banner.Caption(pack.GetName(), 38, 330).Left().Tinted(Theme.Gold).At(-316, 46);
        banner.Caption(sloganKey, 24, 310).Left().At(-316, 2);
        var price = banner.Image("price", "ui_toast", 150, 46).At(-243, -48).Node;
        price.Text("lbl", 24, 126).Text = LocManager.FormatUI("UI_344", pack.GetCostValue());
    }
}
