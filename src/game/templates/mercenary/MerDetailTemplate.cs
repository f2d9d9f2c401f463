/*
 * Builds the popup in layers and wires them into a MerDetailPopup component. Build first makes one
 * hidden scene per tribe, then the stand for the figure, and below them the profile, the stats,
 * the growth panel and the buttons. Several parts share one place as alternatives, so showing the
 * popup means choosing among them: one tribe, equip or unequip, or an ownership mark in place of
 * the buttons. Measures used by more than one part are constants at the top.
 */
namespace FiveBanners.Game;

/// <summary>One mercenary's popup: figure, profile, stats and enchanting.</summary>
internal static class MerDetailTemplate
{
    private const float StageY = 238;
    private const float FeetY = 112;
    private const float UnitScale = 1.5f;
    /// <summary>
    /// Used for the arrows and for the banners, which keeps both in line at each side.
    /// </summary>
    private const float EdgeX = 248;
    private const float ArrowsY = 94;
    private const float GrowthY = -294;
    private const float ButtonsY = -412;

    public static Node Build()
    {
        var popup = Kit.PopupScreen("", 664, 1000);
        // The frame's title label shows the unit's name. From here on it can no longer be found as
        // "title_lbl".
        popup.Child("title_lbl").Name = "unit_name";
        // Collected into an array at once, because a lazy query would build the scenes again each
        // time it was read. BackTypes below is taken from the same array, so both follow the order
        // of TribeLook.All.
        Node[] tribes = [.. TribeLook.All.Select(tribe => BuildTribe(popup, tribe))];
        var stand = popup.Stand(0, FeetY, UnitScale);
        BuildProfile(popup);
        var stats = popup.Group("stat").At(0, -146);
        // The level takes the upper left cell of a two by two block, and the three StatLines take
        // the others. Cells of 298 at -153 and 153 span 604, the width of the growth panel.
        stats.ValueLine("lv", "icon_star", "UI_600", -153, 0, 298);
        BuildGrowth(popup);
        // Held in a variable because the alarm below is attached to the button, near its upper
        // right corner.
        var enchant = popup.Button("BtnEnchant", Tone.Gold, "roster_card", "UI_633", 292, 96).At(153, ButtonsY);

        popup.Add(new MerDetailPopup
        {
            TribeObjs = tribes,
            BackTypes = [.. tribes.Select(tribe => tribe.Child("backdrop"))],
            DetailUnitRoot = stand,
            EnchantBurst = popup.Effect("flourish", "roster/flourish").At(0, FeetY).Scaled(UnitScale).Hidden(),
            DetailGrades = popup.Group("grades").At(0, 62).Grades(52),
            EquipObj = popup.Badge("equipped", Color.Hex(0x3fae5a), 108, "UI_612").At(234, 400),
            BtnArrow =
            [
                popup.ArrowButton("BtnPrev", pointsLeft: true, 72).At(-EdgeX, ArrowsY),
                popup.ArrowButton("BtnNext", pointsLeft: false, 72).At(EdgeX, ArrowsY),
            ],
            Stats =
            [
                stats.StatLine(0, 153, 0, 298),
                stats.StatLine(1, -153, -56, 298),
                stats.StatLine(2, 153, -56, 298),
            ],
            BtnEquip = popup.Button("BtnEquip", Tone.Green, "icon_battle", "UI_611", 292, 96).At(-153, ButtonsY),
            BtnUnEquip = popup.Button("BtnUnEquip", Tone.Red, "UI_634", 292, 96).At(-153, ButtonsY)
                .Sounding(SFXUIType.BTN_CANCEL),
            BtnEnchant = enchant,
            EnchantAlarm = enchant.Alarm().At(134, 40),
            OwnImg =
            [
                BuildOwnMark(popup, "owned", "icon_check", "UI_635", Theme.Green),
                BuildOwnMark(popup, "not_owned", "icon_lock", "UI_636", Theme.Muted),
            ],
            TipObj = BuildTip(popup),
        });
        return popup;
    }

    private static Node BuildTribe(Node popup, TribeLook look)
    {
        // Each scene starts hidden, as they all lie on the same spot. Build looks up "backdrop" by
        // name in every one.
        var tribe = popup.Group(look.Name).Hidden();
        tribe.Image("backdrop", "roster_stage").Tinted(look.Color).At(0, StageY);
        tribe.Rays("rays", Color.White.Faded(0.3f), 380).At(0, StageY);
        tribe.Banner(look).At(-EdgeX, 156).Scaled(0.58f);
        tribe.Banner(look).At(EdgeX, 156).Scaled(0.58f);
        var plate = tribe.Image("plate", "ui_counter", 150, 44).At(-214, 398).Node;
        plate.Image("crest", look.Crest, 52).At(-54, 0);
        plate.Caption(look.NameKey, 22, 88).At(20, 0);
        return tribe;
    }

    private static void BuildProfile(Node popup)
    {
        // The middle of the portrait, from which the three lines of text are placed. They start at
        // -166, 16 to the right of the frame.
        const float y = -42;
        popup.Image("unit_frame", Theme.SlotOf(1), 120).At(-242, y);
        popup.Image("unit_faceicon", "", 102).At(-242, y);
        popup.Text("job", 26, 460).Left().Tinted(Theme.Gold).At(-166, y + 48);
        popup.Text("style", 22, 466).Left().At(-166, y + 12);
        popup.Text("desc", 21, 466).Left().Wrapped(58, Alignment.Start).Tinted(Theme.Muted).At(-166, y - 38);
    }

    private static void BuildGrowth(Node popup)
    {
        popup.Well("growth", 604, 108).At(0, GrowthY);
        var level = popup.Group("lbl_enhance_lv").At(-216, GrowthY);
        level.Caption("UI_637", 21, 140).Tinted(Theme.Muted).At(0, 28);
        level.Text("enchant_lv", 42, 140).Tinted(Theme.Gold).At(0, -16).Jolting();

        var cards = popup.Cards("lbl_next_cost", 320, 38, Theme.BodyText).At(50, GrowthY - 16).Node;
        // Positions here are from the cards' node, which lies 16 below GrowthY, so 44 brings this
        // caption level with the one at 28 on the left.
        cards.Caption("UI_638", 21, 300).Tinted(Theme.Muted).At(0, 44);
        cards.Image("icon", "roster_card", 60).At(-164, 2);
        popup.IconButton("BtnTip", Tone.Blue, "icon_help").At(258, GrowthY);
    }

    private static Node BuildOwnMark(Node popup, string name, string icon, string key, Color color)
    {
        // Centred across both buttons' places: 420 wide, it runs from -210 to 210 and would cover
        // parts of each. The two marks coincide as well, so one at most should show.
        var mark = popup.Counter(name, icon, 420, 64).At(0, ButtonsY);
        mark.Child<Label>("value").Tinted(color).Keyed(key).FontSize = Theme.ButtonText;
        return mark;
    }

    private static Node BuildTip(Node popup)
    {
        var tip = popup.Dialog("Tip", "UI_639", 600, 520, close: null);
        tip.Add<EventTrigger>();
        tip.Add<UISound>();
        (string, string)[] lines = [("roster_card", "UI_640"), ("stat_attack", "UI_641"), ("icon_store", "UI_642")];
        foreach (var (line, (icon, key)) in lines.Index())
        {
            // The rows stand at 142, 24 and -94, with 10 between them. A fourth would be at -212
            // and cover the closing line at -196, so more lines need a taller dialog.
            var row = tip.Well("line", 540, 108).At(0, 142 - 118 * line);
            row.Image("icon", icon, 72).At(-216, 0);
            row.Caption(key, Theme.BodyText, 420).Left().Wrapped(90).At(-164, 0);
        }

        tip.Caption("UI_643", 22, 500).Tinted(Theme.Muted).At(0, -196);
        return tip;
    }
}
