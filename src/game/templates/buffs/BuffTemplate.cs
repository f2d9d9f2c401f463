/*
 * Builds the buff popup: one view with the offers, one with the buffs in force, and the buttons
 * around them. Build lays out both views and gives them to a BuffPopup, while the helpers make the
 * slots, the price buttons and the list row. Much of the text and several icons are left empty
 * here, and the child names are what other code can find them by.
 */
namespace FiveBanners.Game;

/// <summary>The buffs on offer, and the list of those in force.</summary>
internal static class BuffTemplate
{
    /// <summary>
    /// The two shop offers fill it exactly: 312 wide at -160 and 160, they run from -316 to -4 and
    /// from 4 to 316.
    /// </summary>
    private const float Width = 632;
    private const float RowWidth = 608;

    public static Node Build()
    {
        var screen = Kit.PopupScreen("UI_750", 688, 1160);
        screen.Caption("UI_751", Theme.SmallText, 400).Left().Tinted(Theme.Muted).At(-310, 484);
        screen.Balance(CostType.C_CASH, 216).At(208, 484);
        screen.Button("BtnBack", Tone.Red, "UI_752", 220, 88).At(-206, -504);
        screen.Button("BtnReturn", Tone.Blue, "", 396, 88).At(118, -504);

        var offers = screen.Group("Offers");
        var applied = screen.Well("Applied", Width, 892);
        // The grid's cells are 109 high and the card in them 103, which leaves a gap of 6 between
        // rows.
        var list = applied.Grid("rows", RowWidth, 109, columns: 1).At(0, 381);
        Row(list.Node);

        // SlotList holds the four timed buffs first and the two shop offers after them, and
        // ViewObjs the offers before the list, so code that goes by index depends on this order.
        screen.Add(new BuffPopup
        {
            ViewObjs = [offers, applied],
            SlotList =
            [
                BuffSlot(offers, "Slot_GameSpeed", "UI_755").At(0, 378),
                BuffSlot(offers, "Slot_AutoQuest", "UI_756").At(0, 232),
                BuffSlot(offers, "Slot_AutoSkill", "UI_757").At(0, 86),
                BuffSlot(offers, "Slot_AllStat", "UI_758").At(0, -60),
                ShopSlot(offers, "Shop_FullBuff").At(-160, -292),
                ShopSlot(offers, "Shop_GameSpeed").At(160, -292),
            ],
            ListGrid = list,
            EmptyNotice = EmptyNotice(applied),
        });
        return screen;
    }

    private static Node BuffSlot(Node view, string name, string descriptionKey)
    {
        var slot = view.Card(name, Width, 138);
        slot.Well("frame", 112, 112).At(-248, 2);
        slot.Image("icon", "", 80).At(-248, 10);
        slot.Text("time", Theme.SmallText, 110).At(-248, -39);
        slot.Burst("eff", Theme.Violet, 220).At(-248, 2);
        slot.Text("name", 26, 190).Left().At(-182, 34);
        slot.Caption(descriptionKey, Theme.SmallText, 190).Left().Wrapped(60).Tinted(Theme.Muted).At(-182, -16);
        // "value" exists only because Offer renames the price label to it. This button's price is
        // a fixed text, while the cash button's is left to be filled in.
        Offer(slot, "BtnAD", Tone.Green, "buff_video", 140).At(84, 2).Child<Label>("value").Keyed("UI_396");
        // Centred at 84 and 232 with widths of 140 and 144, the two buttons end at 154 and start
        // at 160, inside the card's edge at 316.
        Offer(slot, "BtnCash", Tone.Violet, "resource_gem", 144).At(232, 2);
        return slot;
    }

    private static Node ShopSlot(Node view, string name)
    {
        var slot = view.Image(name, "buff_offer", 312, 306).Node;
        slot.Rays("rays", Theme.Gold.Faded(0.5f), 220).At(0, 36);
        slot.Image("icon", "", 136).At(0, 32).Node.Bobbing(5, 1.2f);
        slot.Text("name", 26, 280).At(0, 120);
        Offer(slot, "BtnBuy", Tone.Gold, "store_icon_cash_won", 272).At(0, -88);
        return slot;
    }

    /// <summary>A button with the length of a buff, "label_time", above its price, "value".</summary>
    private static Node Offer(Node slot, string name, Tone tone, string icon, float width)
    {
        // Made without a cost type or a key, so the icon is set by hand on the next line.
        var button = slot.PriceButton(name, tone, CostType.NONE, width, 100, key: "");
        button.Child<Picture>("icon").SpriteName = icon;
        // The two renames set the names that BuffSlot relies on, so "lbl" and "cost" can no longer
        // be found on the result.
        button.Child("lbl").Name = "label_time";
        button.Child("cost").Name = "value";
        return button;
    }

    private static void Row(Node list)
    {
        var row = list.Card("row", RowWidth, 103);
        row.Well("frame", 80, 80).At(-252, 2);
        row.Image("icon", "", 68).At(-252, 2);
        row.Text("name", 26, 330).Left().At(-198, 20);
        row.Text("time", 24, 330).Left().At(-198, -16);
        // Both switches and the "always" text below share the spot at 218, 2, so showing more than
        // one at a time would overlap them.
        Switch(row, "BtnOn", "UI_759", isOn: true);
        Switch(row, "BtnOff", "UI_760", isOn: false);
        row.Text("always", 22, 140).Keyed("UI_761").Tinted(Theme.Muted).At(218, 2);
    }

    private static void Switch(Node row, string name, string key, bool isOn)
    {
        // Mirrors the switch: on puts the caption at -25 and the knob at 40, off puts them at 25
        // and -40.
        var side = isOn ? 1 : -1;
        var track = row.Image(name, isOn ? "buff_switch_on" : "ui_counter", 140, 60).At(218, 2).Node.Tappable();
        track.Caption(key, 22, 70).Tinted(isOn ? Theme.Cream : Theme.Muted).At(-25 * side, 0);
        track.Image("knob", "ui_knob", 52).At(40 * side, 0);
    }

    private static Node EmptyNotice(Node view)
    {
        // A child of the applied view, so it is hidden along with that view.
        var notice = view.Group("empty");
        notice.Image("icon", "pack_buff", 200).Tinted(Color.White.Faded(0.45f)).At(0, 90).IsGrey = true;
        notice.Caption("UI_762", 26, 540).Wrapped(90).Tinted(Theme.Muted).At(0, -70);
        return notice;
    }
}
