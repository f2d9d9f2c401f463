/*
 * Builds the hero screen and wires it into one HeroPanel. Build works from top to bottom through
 * helpers that each make one region and return just the nodes the panel has to change later.
 * Several regions stack alternatives on one spot, such as the tribes, the two skill purchase
 * buttons and the three entry buttons, so which of them is visible has to be decided while the
 * screen runs. Arrays are handed over by position, so their order is part of the agreement with
 * HeroPanel.
 */
namespace FiveBanners.Game;

/// <summary>The hero screen: the row of heroes, the hall, the skills and the details of the chosen one.</summary>
internal static class HeroTemplate
{
    private const float HallY = 140;
    private const float HallHeight = 420;
    private const float HeroX = 184;
    private const float HeroY = 4;
    private const float HeroScale = 1.4f;
    private const float TextX = -336;
    private const float ButtonsY = -568;

    public static Node Build()
    {
        var screen = Kit.FullScreen("UI_376");
        var hall = BuildHall(screen);
        var face = BuildPortrait(hall);
        // One node for each entry of TribeLook.All, in that order, so an index into TribeObjs is
        // an index into that list.
        Node[] tribes = [.. TribeLook.All.Select(tribe => BuildTribe(hall, tribe))];
        var stand = hall.Stand(HeroX, HeroY, HeroScale);
        var list = BuildList(screen.Group("Scroll").At(0, 412));
        var (skills, levels) = BuildIcons(screen.Group("Skills").At(0, -172));
        var detail = screen.Panel("Detail", Theme.ContentWidth, 248).At(0, -382).RisesIn();
        var buy = BuildBuyGroup(detail);
        BuildButtons(screen);

        // The three stat lines stand 52 apart, at heights 70, 18 and -34. The purchase buttons and
        // the price counter are children of the "Buy" group, so hiding that group hides the whole
        // offer at once.
        screen.Add(new HeroPanel
        {
            IsCreateBack = true,
            IsHideFlag = true,
            HeroScrollGo = list.Scroll,
            HeroSlotGridTf = list.Grid,
            HeroFace = face,
            TribeObjs = tribes,
            Stand = stand,
            HeroBurst = hall.Effect("flourish", "roster/flourish").At(HeroX, HeroY).Scaled(HeroScale).Hidden(),
            HeroName = hall.Text("name", 44, 210).Left().At(TextX + 120, 306),
            HeroJob = hall.Text("job", 23, 166).Left().Tinted(Theme.Gold).At(TextX + 164, 254),
            HeroDesc = hall.Text("story", 21, 304).Left().Wrapped(90).At(TextX, 152),
            HeroLv = BuildLevel(hall),
            Stats = [.. Enumerable.Range(0, 3).Select(stat => hall.StatLine(stat, TextX + 146, 70 - 52 * stat, 300))],
            Skills = skills,
            SkillLv = levels,
            SelectIcon = BuildSelection(screen),
            IconBurst = screen.Burst("burst", Theme.Gold, 220),
            DetailSkillIcon = Medallion(detail, "icon", -292, 76, 64),
            DetailSkill = BuildDetailTexts(detail),
            EnchantCost = buy.Counter("price", Theme.IconOf(CostType.C_PRESTIGE), 184).At(0, 76).Child<Label>("value"),
            MaxMark = BuildMaxMark(buy),
            BtnGetSkill = BuyButton(buy, "BtnGetSkill", Tone.Gold, "UI_607"),
            BtnEnchant = BuyButton(buy, "BtnEnchant", Tone.Green, "UI_608").Repeating(),
            EntryGo = BuildEntryButtons(screen),
        });
        return screen;
    }

    private static Node BuildHall(Node screen)
    {
        var hall = screen.Group("Hall");
        hall.Effect("hall", "roster/hall").At(0, HallY);
        // The trims mark the hall's edges at 140 + 210 = 350 and 140 - 210 = -70.
        hall.Trim(HallY + HallHeight / 2);
        hall.Trim(HallY - HallHeight / 2);
        return hall;
    }

    /// <summary>
    /// The picture starts without artwork and is returned so that the panel can set the chosen
    /// hero's face.
    /// </summary>
    private static Picture BuildPortrait(Node hall)
    {
        var frame = hall.Image("frame", Theme.SlotOf(Theme.HeroTier), 112).At(TextX + 52, 280).Node;
        var portrait = frame.Image("portrait", "", 92).At(0, 3);
        portrait.Node.PopsIn(0.7f);
        return portrait;
    }

    private static Label BuildLevel(Node hall) =>
        LevelOn(hall.Image("level", "ui_counter", 120, 34).At(TextX + 52, 222).Node);

    /// <summary>
    /// All tribes are built hidden on the same spot, each with its own light and crest. Showing one
    /// without hiding the last would lay their lights over each other.
    /// </summary>
    private static Node BuildTribe(Node hall, TribeLook look)
    {
        var tribe = hall.Group(look.Name).FadesIn(0.25f).Hidden();
        tribe.Rays("rays", look.Color.Faded(0.45f), 380).At(HeroX, 150);
        tribe.Glow("glow", look.Color.Faded(0.4f), 360).At(HeroX, 140);
        tribe.Image("crest", look.Crest, 42).At(TextX + 138, 254);
        return tribe;
    }

    private static (ScrollView Scroll, Node Grid) BuildList(Node list)
    {
        var scroll = list.Scroll("view", 556, 124, isHorizontal: true);
        scroll.EndPadding = 0;
        var grid = scroll.List("grid", 110, 124, columns: 0).Node;
        // The view is 556 wide and five cells of 110 take 550. Moving the grid by 3, half of the
        // remaining 6, centres them. The shift is added, so the position that the list gave the
        // grid is kept.
        grid.LocalPosition += new Vector3(3, 0, 0);
        grid.HeroSlot(98);
        list.HeroArrows(314);
        return (scroll, grid);
    }

    /// <summary>
    /// Returns six icons but only five levels, because the icon at index 3 has a fixed caption in
    /// place of a level. Icons 0 to 2 match levels 0 to 2, while icons 4 and 5 match levels 3 and
    /// 4.
    /// </summary>
    private static (Picture[] Icons, Label[] Levels) BuildIcons(Node row)
    {
        const int innate = 3;
        const float pitch = 108;
        const float groupX = 174;
        var icons = new Picture[6];
        List<Label> levels = [];
        foreach (var (x, key) in (ReadOnlySpan<(float, string)>)[(-groupX, "UI_604"), (groupX, "UI_605")])
        {
            row.Well("well", 340, 152).At(x, -4);
            row.Badge("heading", Theme.Plum, 120, key).At(x, 74);
        }

        for (var i = 0; i < icons.Length; i++)
        {
            // Each group of three is centred on its well: the first gives -282, -174 and -66, the
            // second 66, 174 and 282.
            var x = (i < innate ? -groupX : groupX) + (i % 3 - 1) * pitch;
            icons[i] = Medallion(row, $"Skill_{i}", x, 4, 86);
            // The touch area is 104 wide on a pitch of 108, so neighbours in a group do not
            // overlap.
            icons[i].Node.Tappable(pitch - 4, 120);
            var tag = row.Image("tag", "ui_counter", 92, 34).At(x, -54).Node;
            if (i == innate) tag.Caption("UI_606", Theme.SmallText, 76).Tinted(Theme.Muted);
            else levels.Add(LevelOn(tag));
        }

        return (icons, [.. levels]);
    }

    /// <summary>
    /// The tag must carry a Picture, since the layout follows from its width. A tag 120 wide puts
    /// the caption at 25 - 60 = -35 and leaves 72 for the number; one 92 wide gives -21 and 44.
    /// </summary>
    private static Label LevelOn(Node tag)
    {
        var width = tag.Require<Picture>().Size.X;
        tag.Caption("UI_613", Theme.SmallText, 34).Tinted(Theme.Gold).At(25 - width / 2, 0);
        return tag.Text("level", 22, width - 48).At(15, 0).Jolting();
    }

    /// <summary>
    /// The ring is a child of the icon and follows it when it is moved or hidden, but the disc is a
    /// sibling and stays. The icon's artwork is left empty for the caller's component to fill.
    /// </summary>
    private static Picture Medallion(Node parent, string name, float x, float y, float size)
    {
        parent.Image("disc", "ui_disc", size + 4).Tinted(Theme.Plum).At(x, y);
        var icon = parent.Image(name, "", size).At(x, y);
        icon.Node.Image("ring", "ui_ring", size + 10);
        return icon;
    }

    /// <summary>
    /// The pulse runs on the halo inside, which leaves the returned group's own scale alone when it
    /// is placed over an icon.
    /// </summary>
    private static Node BuildSelection(Node screen)
    {
        var selection = screen.Group("selection");
        selection.Image("halo", "roster_halo", 124).Node.Pulsing(1.05f, 0.6f);
        return selection;
    }

    /// <summary>
    /// The order is name, cooldown, description, condition, and HeroPanel receives the labels as
    /// one array, so a new text belongs at the end.
    /// </summary>
    private static Label[] BuildDetailTexts(Node detail)
    {
        var page = detail.Well("page", 456, 142).At(-100, -38);
        return
        [
            detail.Text("name", 30, 196).Left().At(-242, 76),
            detail.Text("cool", 21, 164).Right().Tinted(Theme.Blue).At(124, 74),
            page.Text("desc", 24, 428).Left().Wrapped(92, Alignment.Start).At(-214, 12),
            page.Text("condition", 21, 428).Left().Tinted(Theme.Gold).At(-214, -46),
        ];
    }

    // The lock is seen only while the group above it is hidden.
    private static Node BuildBuyGroup(Node detail)
    {
        // The well stands at 236, -38, exactly where a button at 0, -38 inside the returned group
        // lands. The button is 184 by 142 and the well 180 by 136, so it is fully covered.
        var place = detail.Well("no_sale", 180, 136).At(236, -38);
        place.Image("lock", "icon_lock", 56).Tinted(Color.White.Faded(0.6f)).At(0, 22);
        place.Caption("UI_616", 21, 160).Tinted(Theme.Muted).At(0, -34);
        return detail.Group("Buy").At(236, 0);
    }

    /// <summary>
    /// Both purchase buttons are made here with the same place and size, so only one of them should
    /// be visible at a time.
    /// </summary>
    private static Node BuyButton(Node buy, string name, Tone tone, string key)
    {
        var button = buy.BlankButton(name, tone, 184, 142).At(0, -38);
        button.Image("icon", "roster_raise", 56).At(0, 28).Node.Bobbing(4, 0.7f);
        button.Caption(key, 30, 156).At(0, -24);
        return button;
    }

    /// <summary>
    /// Takes the same place and width as the price counter, at 0, 76, and so is meant to replace
    /// it, not to join it.
    /// </summary>
    private static Node BuildMaxMark(Node buy)
    {
        var mark = buy.Image("max", "ui_counter", 184, 48).At(0, 76).Node;
        mark.Caption("UI_614", Theme.BodyText, 160).Tinted(Theme.Gold);
        return mark;
    }

    private static void BuildButtons(Node screen)
    {
        // The price's label is renamed from "cost" to "reset_point", so a later lookup on this
        // button has to use the new name.
        screen.PriceButton("BtnReset", Tone.Violet, CostType.C_CASH, 184, 100, "UI_609").At(-252, ButtonsY)
            .Child("cost").Name = "reset_point";
        screen.Button("BtnSkillView", Tone.Blue, "UI_610", 216, 100).At(-44, ButtonsY);
    }

    /// <summary>
    /// The three buttons share one place, and their order is equip, in use, buy. They span 72 to
    /// 344, which leaves 8 to the skill view button, whose right edge is at -44 + 108 = 64.
    /// </summary>
    private static Node[] BuildEntryButtons(Node screen)
    {
        const float x = 208;
        const float width = 272;
        return
        [
            screen.Button("BtnEquip", Tone.Green, "icon_battle", "UI_611", width, 100).At(x, ButtonsY)
                .Sounding(SFXUIType.BTN_EQUIP),
            screen.Button("BtnInUse", Tone.Plum, "icon_check", "UI_612", width, 100).At(x, ButtonsY),
            screen.Button("BtnBuy", Tone.Gold, "icon_store", "UI_615", width, 100).At(x, ButtonsY),
        ];
    }
}
