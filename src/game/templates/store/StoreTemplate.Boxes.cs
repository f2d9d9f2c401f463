/*
 * Builds the page that sells three boxes and the layer on which a bought box opens. Both methods
 * walk Boxes, whose order also sets the tier, the BoxType and the place of each chest in the
 * panel's OpenActionBox. BoxPage reads the currency from the box table, and BoxOpening prepares a
 * closed and an open form of each chest for the panel to switch.
 */
namespace FiveBanners.Game;

internal static partial class StoreTemplate
{
    /// <summary>
    /// Entry 0 must stay the wooden box, since BoxPage adds the index to BoxType.BOX_WOOD. Chest is
    /// part of several sprite names as well as a node name.
    /// </summary>
    private static readonly (string Button, string Chest, string NameKey, string HintKey)[] Boxes =
    [
        ("BoxWood", "wood", "UI_515", "UI_518"),
        ("BoxSilver", "silver", "UI_516", "UI_519"),
        ("BoxCash", "gem", "UI_517", "UI_520"),
    ];

    private static Node BoxPage(Node screen)
    {
        var page = Page(screen, "Box");
        foreach (var (index, (button, chest, nameKey, hintKey)) in Boxes.Index())
        {
            var tier = index + 1;
            var card = page.Card(button, 224, 566).At(232 * (index - 1), -334).Tappable().Sounding(SFXUIType.BTN_BUY);
            card.Require<Button>().PressedScale = 0.97f;
            card.Caption(nameKey, 30, 200).At(0, 242);

            var niche = card.Image("niche", $"store_niche_{chest}").At(0, 62).Node;
            // The light strengthens with the tier: opacity 0.25, 0.5, then 0.75.
            niche.Rays("rays", Theme.LightOf(tier).Faded(0.25f * tier), 200).At(0, -10);
            niche.Image("chest", $"store_chest_{chest}", 186).At(0, -36).Node.Bobbing(7, 1.1f + 0.15f * index);
            if (tier > 1) niche.Effect("shine", "store/shine").At(0, -20);
            card.Stars(tier, 44).At(0, -82);
            card.Caption(hintKey, 21, 204).Wrapped(64).At(0, -142);

            var currency = (CostType)Rows.Box(BoxType.BOX_WOOD + index).GetCostType();
            // The face follows the currency in the table, and any currency but prestige gets the
            // gem button.
            var face = currency == CostType.C_PRESTIGE ? StorePanel.PrestigeButton : StorePanel.GemButton;
            card.Image("button", face, 200, 84).At(0, -224);
            var icon = card.Image("icon", Theme.IconOf(currency), 42).At(0, -220);
            // LeadingIcon ties the icon to the label with a gap of 8, so the icon is given no x of
            // its own.
            card.Text("value", 30, 124).At(25, -220).Node.Add(new LeadingIcon { Icon = icon, Gap = 8 });
        }

        return page;
    }

    private static Node BoxOpening(Node screen)
    {
        const float floorY = -60;
        var layer = screen.Vault("PopBox");
        layer.Glow("glow", Theme.Gold.Faded(0.3f), 760).At(0, floorY + 120);
        layer.Image("dais", "store_dais").At(0, floorY - 10);
        var chests = layer.Group("chests").At(0, floorY).PopsIn();
        foreach (var (index, box) in Boxes.Index())
        {
            var chest = chests.Group(box.Chest);
            var closed = chest.Group("close_box");
            closed.Add<Rattle>();
            closed.Image("picture", $"store_chest_{box.Chest}", 380).At(0, 130);

            // The open picture has the size and place of the closed one, so the chest does not
            // jump when they are switched; the tween starts it wide and flat.
            var open = chest.Group("open_box").Hidden();
            open.Add(new ScaleTween { From = new(1.35f, 0.7f, 1), Duration = 0.25f, Curve = Ease.Back });
            open.Rays("rays", Theme.LightOf(index + 1), 1100).At(0, 150).PopsIn(0.2f);
            open.Image("picture", $"store_chest_{box.Chest}_open", 380).At(0, 130);
        }

        layer.Group("eff").At(0, floorY + 140).Effect("eff_transition", "store/opening");
        return layer;
    }
}
