/*
 * Builds the lower part of the battle HUD: the panel's ground, the hero's row with skills and
 * spells, the button that levels all, the squad's row and a description text. Each Add method that
 * takes the HUD places one region in it, and those with a result return the node or label that a
 * caller needs afterwards. Buttons are numbered by slot in their names, as in "BtnSkill_0", so
 * they can be found by index. AsLevelButton gives all the level-up buttons the same touch
 * behaviour.
 */
namespace FiveBanners.Game;

// The panel: the hero with the skills above, the squad below.
internal static partial class InGameTemplate
{
    private const float PanelHeight = 400;
    private const float SkillY = -414;
    private const float SquadY = -548;
    private const float ActionX = 248, ActionWidth = 192, ActionHeight = 94;

    private static void AddPanel(Node hud)
    {
        // The picture has a shadow above its edge, which lies on the field.
        const float shadow = 20;
        // The picture is 400 + 20 = 420 high and stands on the lower edge. The touch area is only
        // 400 high and sits 10 lower than the picture's middle, so it also starts at the lower
        // edge but leaves out the shadow, where touches belong to the field.
        const float height = PanelHeight + shadow;
        var panel = hud.Image("panel", "hud_panel", Canvas.Width, height).At(0, Theme.Bottom + height / 2).Node;
        panel.Add(new TouchArea { Size = new(Canvas.Width, PanelHeight), Offset = new(0, -shadow / 2) });
        hud.Image("crest", "hud_crest").At(0, Theme.Bottom + PanelHeight - 2);
    }

    private static Node AddHero(Node hud)
    {
        var hero = hud.Group("Hero");
        AddInfo(hero.Group("Info").At(-16, -308));
        var card = hero.HeroCard("BtnHeroLv").At(-262, -359).AsLevelButton(164, 204);
        // Lies at -73, the height of the card's price, and starts hidden; the price has to give
        // way when it is shown.
        card.Text("trial", Theme.BodyText, 140).Keyed("UI_405").At(0, -73).Node.Hidden();

        for (var i = 0; i < Unit.SkillSlots; i++)
            hero.Medallion($"BtnSkill_{i}", 96, Theme.Gold).At(-120 + 104 * i, SkillY)
                .Tappable(96).Sounding(SFXUIType.NONE);

        for (var i = 0; i < InGamePanel.SpellSlots; i++)
        {
            // The first two slots come to 199 and 297, evenly around ActionX, which lines them up
            // with the level-all button above.
            var x = ActionX - 49 + 98 * i;
            hero.Image("socket", "hud_socket", 84).At(x, -308);
            var spell = hero.Medallion($"BtnSpell_{i}", 92, Theme.Violet).At(x, -308)
                .Tappable(92).Sounding(SFXUIType.NONE);
            spell.Text("seconds", 30, 70).Outline = 4.5f;
        }

        return hero;
    }

    private static void AddInfo(Node info)
    {
        const float width = 308;
        info.Well("well", width, 100);
        info.Text("name", Theme.BodyText, 150).Left().Tinted(Theme.Gold).At(14 - width / 2, 27);
        info.Text("level", Theme.BodyText, 124).Right().At(width / 2 - 14, 27);
        info.Progress("hp", Theme.Green, width - 20, 26).At(0, -2).Value = 1;
        // Columns are 98 apart and begin 10 inside the well's left edge, at -144, -46 and 52 for
        // the first three stats.
        foreach (var (i, stat) in StatIcons.Index()) info.Stat(stat, 10 - width / 2 + 98 * i, -31);
    }

    /// <summary>An icon that begins at x, and after it a label of the icon's name.</summary>
    private static void Stat(this Node parent, string icon, float x, float y)
    {
        // The icon is 22 wide and placed by its middle, so x + 11 makes it begin at x. The label
        // follows at x + 23, one unit after the icon's end.
        parent.Image("icon", icon, 22).At(x + 11, y);
        parent.Text(icon, Theme.SmallText, 72).Left().At(x + 23, y).Outline = 0;
    }

    /// <summary>Gives the button's glow.</summary>
    private static Node AddLevelAll(Node hud)
    {
        var button = hud.Group("BtnAllLv").At(ActionX, SkillY).AsLevelButton(ActionWidth, ActionHeight);
        // The glow is what the caller gets, not the button, because it is the part that has to be
        // switched later.
        var glow = button.Halo(ActionWidth, ActionHeight);
        button.Image("face", "ui_button_green", ActionWidth, ActionHeight);
        button.Image("icon", "hud_up_all", 54).At(-54, 5);
        button.Caption("UI_402", 27, 108).Wrapped(72).At(26, 4).LineSpacing = 1.15f;
        return glow;
    }

    private static Node AddSquad(Node hud)
    {
        var squad = hud.Group("Mercenary").At(0, SquadY);
        var details = squad.Group("Details");
        // The sheets are drawn over the cards because of this depth, although their group is
        // created first.
        details.Depth = 1;
        for (var i = 0; i < Helper.MaxMerEquipCount; i++)
        {
            const float width = HudPieces.MercenaryCardWidth, height = HudPieces.MercenaryCardHeight;
            // Cards are 102 wide on a pitch of 106, which leaves 4 between them.
            var x = -293 + 106 * i;
            // The vacant place is 2 smaller than the card on the same spot, so it shows only where
            // the card is hidden.
            squad.Well("vacant", width - 2, height - 2).At(x, 0).Image("mark", "hud_vacant");
            squad.MercenaryCard($"BtnMerLv_{i}").At(x, 0).AsLevelButton(width, height);

            // The sheet covers the portrait, from 27 + 47 = 74 down to -20, and ends above the
            // middle of the level text at -31. Its rows stand at 28, 0 and -28 for the first three
            // stats.
            var sheet = details.Image($"unit_{i}", "hud_sheet", width - 4, 94).At(x, 27).Node;
            foreach (var (row, stat) in StatIcons.Index()) sheet.Stat(stat, -47, 28 - 28 * row);
        }

        var toggle = squad.BlankButton("BtnDetail", Tone.Plum, 54, HudPieces.MercenaryCardHeight).At(319, 0);
        toggle.Image("icon", "hud_details", 36).At(0, 22);
        toggle.Caption("UI_403", Theme.SmallText, 44).At(0, -16);
        return squad;
    }

    private static Label AddPreviewText(Node hud)
    {
        // Occupies the squad's place and height, so the text and the squad's row would cover each
        // other if both were visible.
        var well = hud.Well("description", Theme.ContentWidth, HudPieces.MercenaryCardHeight).At(0, SquadY);
        return well.Add(new Label { FontSize = 26, Size = new(Theme.ContentWidth - 40, 0), Color = Theme.Cream })
            .Wrapped(HudPieces.MercenaryCardHeight - 20);
    }

    // A purchase has a sound of its own.
    private static Node AsLevelButton(this Node node, float width, float height) =>
        node.Tappable(width, height).Sounding(SFXUIType.NONE).Repeating().Node;
}
