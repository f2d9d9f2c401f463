/*
 * Builds the popup's node tree and wires its parts into a FlagPopup component. Build makes the
 * frame, fills the mastery page through ItemLists and Detail, then has PrestigeTemplate add the
 * second page, the result and the ceremony to the same screen. Each helper returns one node or
 * picture, and Build reaches the rest through child names and paths such as "frame/icon", so a
 * child that is renamed in a helper must be renamed in Build's lookups as well. Order counts,
 * because a lookup needs the helper that creates its child to have run.
 */
namespace FiveBanners.Game;

/// <summary>The frame of the mastery and prestige popup, and its mastery page.</summary>
internal static class FlagTemplate
{
    /// <summary>
    /// Leaves 28 free on each side of the 688 wide popup. PrestigeTemplate takes its width from
    /// here, so a change reaches both pages.
    /// </summary>
    public const float PageWidth = 632;

    private const float ItemSize = 100;

    public static Node Build()
    {
        var screen = Kit.PopupScreen("", 688, 1160);
        screen.GroupFlag("title", 0.76f).At(-276, 490);
        screen.IconButton("BtnMoreInfo", Tone.Blue, "icon_help", 52).At(-208, 484);
        screen.Balance(CostType.C_CASH, 216).At(-24, 484);
        screen.Balance(CostType.C_PRESTIGE, 216).At(208, 484);

        var tabs = screen.Grid("Tap", 318, 0, isCentered: true).At(0, 404).Node;
        // Kept in the same order as TapObj below: index 0 is mastery, index 1 is prestige.
        Node[] chosenTabs = [tabs.Tab("BtnMastery", "UI_720", 314), tabs.Tab("BtnPrestige", "UI_721", 314)];

        var mastery = screen.Group("Mastery");
        var skills = ItemLists(mastery);
        var detail = Detail(mastery);
        mastery.Caption("UI_730", Theme.SmallText, 390).Left().Wrapped(60).Tinted(Theme.Muted).At(-308, -506);
        mastery.PriceButton("BtnReset", Tone.Violet, CostType.C_CASH, 200, 88, "UI_729").At(216, -506);

        var prestige = PrestigeTemplate.Page(screen);
        var groupLevel = GroupLevel(screen);
        var result = PrestigeTemplate.Result(screen);
        // The initializer runs from top to bottom before Add receives the popup, and it creates
        // nodes too: the equip slots, the selection and the ceremony. SelectCost holds the enchant
        // price before the get price, and PrestigeState holds "possible" before "not_yet".
        screen.Add(new FlagPopup
        {
            IsHideFlag = true,
            MerGroupName = screen.Child<Label>("title_lbl"),
            TapObj = [mastery, prestige],
            TapActiveObj = chosenTabs,
            MerLevelPop = groupLevel,
            MerLevelLbl = groupLevel.Child<Label>("text"),
            MateryGridTf = skills,
            EquipSkill = [EquipSlot(mastery, 1), EquipSlot(mastery, 2)],
            SelectTf = mastery.Selection("select", ItemSize),
            SelectIcon = detail.Child<Picture>("frame/icon"),
            SelectName = detail.Child<Label>("name"),
            SelectLv = detail.Child<Label>("level"),
            SelectDesc = detail.Child<Label>("desc"),
            SelectCost = [detail.Child<Label>("BtnSkillEnchant/cost"), detail.Child<Label>("BtnSkillGet/cost")],
            EnchantEff = detail.Child("frame/eff"),
            BtnSkillEnchant = detail.Child("BtnSkillEnchant"),
            BtnSkillGet = detail.Child("BtnSkillGet"),
            EquipControls = detail.Child("Equip"),
            LevelGauge = detail.Child("gauge"),
            BtnSkillEquip = detail.Child("Equip/BtnSkillEquip"),
            BtnSkillUnEquip = detail.Child("Equip/BtnSkillUnEquip"),
            CanNotDoEquipGo = detail.Child("Equip/CanNotDoEquip"),
            PrestigeState = [prestige.Child("possible"), prestige.Child("not_yet")],
            CheckBoxAddPrestige = prestige.Child<Toggle>("bottom/CheckBoxAddPrestige"),
            CheckBoxAddJump = prestige.Child<Toggle>("bottom/CheckBoxAddJump"),
            PrestigeEff = PrestigeTemplate.Ceremony(screen),
            PrestigeDescPopup = result,
            BtnResultFlag = result.Child("BtnResultFlag"),
            BtnResultHero = result.Child("BtnResultHero"),
            BtnResultMer = result.Child("BtnResultMer"),
        });
        return screen;
    }

    /// <summary>Gives the grid of the leader skills.</summary>
    private static Node ItemLists(Node page)
    {
        page.Well("well", PageWidth, 540).At(0, 94);
        var lists = page.Group("ListPanel");
        // Each heading stands 74 above the row it belongs to: 336 over 262, 162 over 88, -12 over
        // -86. Move the two together.
        Heading(lists, "UI_722", Theme.Red, 336, -300, 300);
        Item(lists.Grid("BattleGrid", 122, 0).At(-244, 262).Node);
        Heading(lists, "UI_723", Theme.Blue, 162, -300, 300);
        Item(lists.Grid("ManageGrid", 122, 0).At(-244, 88).Node);
        Heading(lists, "UI_724", Theme.Gold, -12, -300, 128);
        Heading(lists, "UI_725", Theme.Green, -12, 148, 300, textWidth: 52);
        // Left empty here. EquipSlot looks this group up by name and fills it, so ItemLists has to
        // run before Build asks for the slots.
        page.Group("EquipSkillSlot").At(0, -86);

        var skills = lists.Grid("SkillGrid", 110, 0).At(-250, -86).Node;
        Item(skills);
        return skills;
    }

    private static void Heading(
        Node parent, string key, Color color, float y, float left, float right, float textWidth = 104)
    {
        // The rule fills what the text leaves free, with a gap of 8. From -300 to 300 with 104 of
        // text, textEnd is -172, so the rule is 464 wide, runs from -164 to 300 and has its middle
        // at 68. The right edge must exceed left + 32 + textWidth, or no width remains.
        var textEnd = left + 24 + textWidth;
        parent.Image("mark", "ui_sparkle", 22).Tinted(color).At(left + 10, y);
        parent.Caption(key, 22, textWidth).Left().At(left + 26, y);
        parent.Solid("rule", color.Faded(0.35f), right - textEnd - 8, 2).At((textEnd + 8 + right) / 2, y);
    }

    private static void Item(Node grid)
    {
        // The tap area of 108 by 124 reaches down over most of the point plate, which hangs over
        // the frame's lower edge. Its width stays below the 110 step of SkillGrid, so neighbours
        // don't take each other's taps.
        var item = grid.Group("item").Tappable(ItemSize + 8, ItemSize + 24);
        item.Card("frame", ItemSize, ItemSize);
        item.Image("icon", "", 86).At(0, 4);
        item.Image("plate", "ui_counter", 88, 30).At(0, -54);
        item.Text("point", Theme.SmallText, 78).At(0, -54);
        item.Image("equip", "icon_check", 36).At(-32, 34).Node.PopsIn();
        item.Image("up", "mastery_up", 30).At(35, 32).Node.Bobbing(4, 0.5f);
        item.Burst("eff", Theme.Gold, 170);
    }

    private static Picture EquipSlot(Node page, int number)
    {
        // Numbers count from 1, which gives x 184 and 262. The step of 78 equals the ring's width,
        // so the two rings touch and together span 145 to 301, under their heading.
        var slot = page.Child("EquipSkillSlot").Group($"skillicon_{number}").At(106 + 78 * number, 0).Tappable(76);
        slot.Image("hollow", "ui_disc", 68).Tinted(Theme.Plum);
        var icon = slot.Image("icon", "", 68);
        icon.Node.PopsIn();
        slot.Image("ring", "ui_ring", 78);
        slot.Text("number", Theme.SmallText, 30).Tinted(Theme.Muted).At(0, -54).Text = $"{number}";
        return icon;
    }

    private static Node Detail(Node page)
    {
        var card = page.Card("detail", PageWidth, 268).At(0, -320);
        var frame = card.Slot("frame", 122, tier: 0).At(-238, 58);
        // Slot has already made its own children, among them the "icon" that Build looks up, so
        // the glow is moved ahead of them.
        frame.Glow("glow", Theme.Gold.Faded(0.3f), 130).MoveToIndex(0);
        frame.Burst("eff", Theme.Gold, 240);
        card.Text("name", 30, 300).Left().At(-156, 96);
        card.Text("level", 28, 130).Right().Tinted(Theme.Gold).At(294, 96);
        card.Text("desc", 23, 450).Left().Wrapped(76).At(-156, 32);

        // This button and the next fill the same place, so they are alternatives and only one
        // should show at a time.
        card.PriceButton("BtnSkillEnchant", Tone.Green, CostType.C_PRESTIGE, 292, 100, "UI_726").At(154, -68);
        card.PriceButton("BtnSkillGet", Tone.Gold, CostType.C_PRESTIGE, 292, 100, "UI_727").At(154, -68);

        var gauge = card.Group("gauge").At(-154, -68);
        gauge.Caption("UI_736", 22, 130).Left().Tinted(Theme.Muted).At(-140, 18);
        gauge.Text("level", 24, 140).Right().At(140, 18);
        gauge.Progress("bar", Theme.Gold, 288, 30).At(0, -20);

        // Takes the same place as the gauge, at the left of the price buttons. The equip and
        // unequip buttons inside also coincide.
        var equip = card.Group("Equip").At(-154, -68);
        equip.Button("BtnSkillEquip", Tone.Blue, "UI_725", 292, 100).Sounding(SFXUIType.BTN_EQUIP);
        equip.Button("BtnSkillUnEquip", Tone.Red, "UI_728", 292, 100).Sounding(SFXUIType.BTN_CANCEL);
        var cover = equip.Well("CanNotDoEquip", 298, 106);
        // Takes the taps over the buttons beneath. At 298 by 106 the cover overlaps them by 3 on
        // every side.
        cover.Add(new TouchArea { Size = new Vector2(298, 106) });
        cover.Image("lock", "icon_lock", 48).At(-106, 0);
        cover.Caption("UI_731", 22, 210).Wrapped(70).Tinted(Theme.Muted).At(30, 0);
        return card;
    }

    private static Node GroupLevel(Node screen)
    {
        var layer = screen.Dialog("MerLevelPop", "UI_386", 620, 520, close: null);
        layer.Add(new EventTrigger());
        layer.Rays("rays", Theme.Gold.Faded(0.4f), 280).At(0, 104);
        // At 1.35 the pennant is about 173 high and ends near y 18, clear of the well, whose top
        // is at -6.
        layer.GroupFlag("flag", 1.35f).At(0, 104);
        layer.Well("well", 556, 160).At(0, -86);
        layer.Text("text", 26, 520).Wrapped(140).At(0, -86);
        layer.Caption("UI_732", Theme.SmallText, 500).Tinted(Theme.Muted).At(0, -204);
        return layer;
    }
}
