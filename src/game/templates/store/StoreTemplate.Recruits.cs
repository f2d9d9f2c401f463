/*
 * Builds the page that offers mercenaries for hire: a one-column grid, a countdown and two
 * buttons. RecruitSlot fills the grid with one pattern row, whose parts are found by name.
 */
namespace FiveBanners.Game;

internal static partial class StoreTemplate
{
    private static Node RecruitPage(Node screen)
    {
        var page = Page(screen, "Mercenary");
        RecruitSlot(page.Grid("grid", Theme.ContentWidth, 168, columns: 1).At(0, 102).Node);
        page.Image("clock", "ui_counter", 380, 44).At(0, -511);
        page.Text("countdown", 24, 350).At(0, -511);
        page.Button("BtnUpdateList", Tone.Green, "store_renew", "UI_511", 336, 80).At(-176, -580);
        page.Button("BtnMerManage", Tone.Blue, "icon_mercenary", "UI_512", 336, 80).At(176, -580);
        return page;
    }

    private static void RecruitSlot(Node grid)
    {
        // Frame, portrait, grades, burst and sold-out mark all hang on this x; texts and stats
        // start from textX.
        const float faceX = -266;
        const float textX = -190;
        var slot = grid.Group("slot").PopsIn(0.9f);
        slot.Image("bg", "store_merc_listboard", Theme.ContentWidth, 162);
        slot.Image("frame", Theme.SlotOf(1), 124).At(faceX, 6);
        slot.Image("icon", "", 106).At(faceX, 6);
        slot.Group("grades").At(faceX, -52).Grades(34);
        slot.Image("tribe", "", 36).At(textX + 16, 52);
        slot.Text("label_name", 28, 300).Left().At(textX + 40, 52);
        slot.Text("label_info", Theme.SmallText, 350).Wrapped(58).Left().Tinted(Theme.Muted).At(textX, 3);

        slot.Well("stats", 354, 38).At(textX + 174, -48);
        foreach (var (index, stat) in UnitPieces.Stats.Index())
        {
            // Columns start at x = -168, -54 and 60, and each value label is named after its stat,
            // as in "label_att".
            var x = textX + 22 + 114 * index;
            slot.Image("stat", stat.Icon, 28).At(x, -48);
            slot.Text($"label_{stat.Name}", 22, 78).Left().At(x + 20, -48);
        }

        var button = slot.PriceButton("BtnBuy", Tone.Violet, CostType.C_CASH, 156, 116, key: "").At(252, 2);
        // The button's own label is renamed, so later lookups must ask for "count" and not "lbl".
        button.Sounding(SFXUIType.BTN_BUY).Child("lbl").Name = "count";
        slot.Burst("eff", Theme.Gold, 220).At(faceX, 6);
        // The pop plays on the group while scale and tilt sit on the tag, so the animation cannot
        // overwrite them.
        var soldOut = slot.Group("sold_out").At(faceX, 6).Hidden().PopsIn(2.5f);
        soldOut.Badge("tag", Theme.Red, 84, "UI_513").Scaled(1.35f).LocalAngle = 14;
    }
}
