/*
 * Builds the page that shows one hero at a time, with a scrolling row of heroes to choose from.
 * HeroPage lays out the details, the buttons and the owned mark, and takes the portrait from
 * Alcove and the row from HeroList. HeroLabels runs afterwards, from Build, and finds the text
 * labels by path, so node names here and paths there must change together.
 */
namespace FiveBanners.Game;

internal static partial class StoreTemplate
{
    private static Node HeroPage(Node screen)
    {
        const float columnX = 178;
        var page = Page(screen, "HeroInfo");
        page.Panel("panel", Theme.ContentWidth, 548).At(0, -92);
        Alcove(page).At(-162, -30);
        page.Image("tribe", "", 60).At(54, 124);
        page.Text("name", 40, 232).Left().At(94, 138);
        page.Text("job", 22, 232).Left().Tinted(Theme.Gold).At(95, 98);
        // Lines stand at y = 38, -20 and -78. The count must match UnitPieces.Stats, because
        // HeroLabels looks up a value and a caption for each entry there.
        for (var stat = 0; stat < 3; stat++) page.StatLine(stat, columnX, 38 - 58 * stat, 304);
        page.Card("manner", 304, 92).At(columnX, -180);
        page.Badge("manner_tag", Theme.Blue, 120, "UI_537").At(columnX, -130);
        page.Text("style", 22, 280).Wrapped(64).At(columnX, -181);
        page.Well("tale", 660, 112).At(0, -296).Text("story", 23, 620).Wrapped(100).Tinted(Theme.Muted);

        page.Button("BtnSkillView", Tone.Blue, "UI_509", 150, 88).At(-269, -422).Child<Label>("lbl").FontSize = 25;
        page.Button("BtnHeroManage", Tone.Blue, "UI_508", 150, 88).At(269, -422).Child<Label>("lbl").FontSize = 25;
        // Both price buttons and the owned mark start hidden in the middle of this group; the
        // panel holds references to bring them out.
        var buy = page.Group("Buy").At(0, -422);
        BuyButton("BtnBuyPrestige", CostType.C_PRESTIGE).Require<Picture>().SpriteName = StorePanel.PrestigeButton;
        BuyButton("BtnBuyCash", CostType.C_CASH);
        var owned = buy.Well("owned", 368, 80).Hidden();
        var caption = owned.Caption("UI_510", 28, 280).Tinted(Theme.Green).At(24, 0);
        caption.Node.Add(new LeadingIcon { Icon = owned.Image("check", "icon_check", 44), Gap = 8 });

        HeroList(page).At(0, -548);
        return page;

        Node BuyButton(string name, CostType currency) =>
            buy.PriceButton(name, Tone.Violet, currency, 184, 88).Sounding(SFXUIType.BTN_BUY).Hidden();
    }

    private static Node Alcove(Node page)
    {
        var alcove = page.Image("alcove", "store_alcove").Node;
        alcove.Rays("rays", Theme.Gold.Faded(0.45f), 320).At(0, 10);
        var face = alcove.Group("stand").At(0, -172).Pulsing(1.015f, 1.4f).Image("face", "", 300, 330);
        // With the pivot at the bottom centre the portrait stands on the stand's point, so the
        // pulse scales it from the feet. The pop plays on the face's own node, apart from the
        // pulse.
        face.Pivot = new Vector2(0.5f, 0);
        face.Node.PopsIn(0.85f);
        alcove.Effect("eff", "store/confetti").Scaled(0.6f).Hidden();
        return alcove;
    }

    // Every hero, the first and the last too, can come to the middle.
    private static Node HeroList(Node page)
    {
        const float window = 540;
        const float slotSize = 96;
        var bottom = page.Well("HeroBottom", Theme.ContentWidth, 140);
        var scroll = bottom.Scroll("scroll", window, 140, isHorizontal: true);
        // Padding of (540 - 96) / 2 = 222 puts the centre of the first slot at 222 + 48 = 270,
        // half the window. Cells of 540 / 5 = 108 let five slots show at once.
        scroll.EndPadding = (window - slotSize) / 2;
        scroll.Node.Grid("grid", window / 5, 0).Node.HeroSlot(slotSize);
        bottom.HeroArrows(306);
        return bottom;
    }

    /// <summary>
    /// The panel gets these by position: name 0, job 1, stat values 2 to 4, stat captions 5 to 7,
    /// style 8, story 9. Values lie on the page itself, captions inside their strips.
    /// </summary>
    private static Label[] HeroLabels(Node page)
    {
        string[] paths =
        [
            "name", "job",
            .. UnitPieces.Stats.Select(stat => stat.Name),
            .. UnitPieces.Stats.Select(stat => $"{stat.Name}_strip/caption"),
            "style", "tale/story",
        ];
        return Array.ConvertAll(paths, page.Child<Label>);
    }
}
