/*
 * Builds the prestige parts of the popup that FlagTemplate.Build assembles. Page, Result and
 * Ceremony each hang a node on the given screen and return it, and Build then picks children out
 * of the first two by name, such as "possible" or "bottom/CheckBoxAddPrestige". No state is kept
 * between the calls. Nodes are added from back to front, so a scene's backdrop comes before its
 * figures and its text.
 */
namespace FiveBanners.Game;

/// <summary>The prestige page of the mastery popup, the ceremony that follows it, and the result.</summary>
internal static class PrestigeTemplate
{
    private const float Width = FlagTemplate.PageWidth;
    /// <summary>
    /// Both states place their crown from this height, so changing it moves the crown, its light
    /// and the lock together.
    /// </summary>
    private const float CrownY = 236;

    private static readonly Color FlameLight = Color.Hex(0xff9a3d, 0.35f);

    public static Node Page(Node screen)
    {
        var page = screen.Group("Prestige");
        page.Image("shrine", "prestige_shrine").At(0, 154);
        foreach (var x in (float[])[-146, 146]) page.Glow("flame", FlameLight, 130).At(x, 188);

        var possible = page.Group("possible");
        possible.Rays("rays", Theme.Gold.Faded(0.6f), 270).At(0, CrownY - 6);
        possible.Glow("glow", Theme.Gold.Faded(0.5f), 280).At(0, CrownY - 10);
        possible.Effect("motes", "prestige/motes").At(0, 120).Scaled(0.5f);
        possible.Image("crown", "prestige_crown", 190).At(0, CrownY).Node.Bobbing(12, 1.4f);
        possible.Caption("UI_733", 24, Width - 40).Tinted(Theme.Green).At(0, -398);

        // An alternative to "possible": both put a crown in the same area and a line at y -398.
        // Here that line holds a hint from -310 to 80 and a bar from 94 to 314.
        var notYet = page.Group("not_yet");
        notYet.Image("crown", "prestige_crown", 190).Tinted(Theme.Muted).At(0, CrownY - 16).IsGrey = true;
        notYet.Image("lock", "icon_lock", 72).At(0, CrownY - 56);
        notYet.Text("hint", 22, 390).Left().Tinted(Theme.Gold).At(-310, -398);
        notYet.Progress("bar", Theme.Green, 220, 34).At(204, -398);
        notYet.Text("stage", Theme.SmallText, 190).At(204, -398);

        Figures(page.Group("center"));
        // Two boxes of 312 at -160 and 160 fill the page width of 632, with 8 between them.
        Outcome(page, "UI_737", "UI_738", Theme.Red, -160);
        Outcome(page, "UI_739", "UI_740", Theme.Green, 160);

        var bottom = page.Group("bottom");
        Option(bottom, "CheckBoxAddPrestige", "resource_crown").At(0, -250);
        Option(bottom, "CheckBoxAddJump", "flag_stage_jump").At(0, -330);
        bottom.Button("BtnOk", Tone.Gold, "icon_prestige", "UI_741", 400, 112).At(0, -486);
        return page;
    }

    public static Node Ceremony(Node screen)
    {
        var ceremony = screen.Layer("PrestigeEff").Blocking();
        // Raises the layer one step above the depth it was given, so that the transition covers
        // the result, which is a layer of the same screen.
        ceremony.Depth++;
        ceremony.Effect("eff_transition", "prestige/transition");
        return ceremony;
    }

    public static Node Result(Node screen)
    {
        var result = screen.Layer("PrestigeDescPopup").Blocking();
        // Comes first because the scene is the backdrop for everything below.
        Triumph(result);
        result.Ribbon("UI_742", 560, 460);

        result.Panel("panel", 688, 412).At(0, -166);
        var info = result.Group("Info");
        info.Image("plaque", "prestige_plaque").At(0, 34);
        info.Text("point", 44, 460).Tinted(Theme.Gold).At(0, 36).Node.PopsIn(2.2f);
        // The records form two columns and two rows. Plates of 308 by 58, placed 320 and 70 apart,
        // leave a gap of 12 both ways.
        Record(info, "level", "icon_group", -160, -62);
        Record(info, "count", "icon_prestige", 160, -62);
        // The one figure that has no bound: it takes two lines and smaller type before it is cut off.
        var total = Record(info, "total_count", "resource_crown", -160, -132).Wrapped(52);
        // The wrapped height of 52 keeps both lines inside the 58 high plate that Record draws.
        total.MinFontSize = 6;
        Record(info, "max_stage", "quest_stage", 160, -132);

        result.Well("group", 628, 172).At(0, -262);
        result.GroupFlag("flag", 1.05f).At(-246, -262);
        result.Text("lbl_flag_lv", 26, 470).Left().Tinted(Theme.Gold).At(-176, -208);
        result.Text("lbl_desc", 22, 470).Left().Wrapped(104).At(-176, -284);

        // Three tiles of 224, placed 232 apart, span 688, exactly the width of the panel above.
        // FlagTemplate.Build looks them up by these names.
        result.TileButton("BtnResultFlag", Tone.Blue, "flag_prestige", "UI_743", 224, 136).At(-232, -452);
        result.TileButton("BtnResultHero", Tone.Blue, "icon_hero", "UI_744", 224, 136).At(0, -452);
        result.TileButton("BtnResultMer", Tone.Blue, "icon_mercenary", "UI_745", 224, 136).At(232, -452);
        result.Button("BtnClose", Tone.Green, "UI_062", 320, 88).At(0, -578);
        result.Flash(0.6f).Delay = 0.2f;
        return result;
    }

    private static void Figures(Node center)
    {
        center.Caption("UI_734", 22, 400).At(0, 96);
        center.Text("point", 64, 520).Tinted(Theme.Gold).At(0, 44);
        // The caption ends at 22 and the bonus starts at 36, so the pair keeps its gap whatever
        // the length of either text.
        center.Caption("UI_735", 22, 200).Right().Tinted(Theme.Muted).At(22, -14);
        center.Text("point_bonus", 24, 264).Left().Tinted(Theme.Green).At(36, -14);
        center.Text("time_remaining", Theme.SmallText, 560).Tinted(Theme.Muted).At(0, -78);
    }

    private static void Outcome(Node page, string titleKey, string listKey, Color color, float x)
    {
        var box = page.Well("outcome", 312, 100).At(x, -152);
        box.Caption(titleKey, 22, 280).Tinted(color).At(0, 20);
        box.Caption(listKey, Theme.SmallText, 288).At(0, -18);
    }

    // The whole row takes the tap, not only its box.
    private static Node Option(Node parent, string name, string icon)
    {
        var row = parent.Card(name, Width, 74);
        row.Add(new TouchArea { Size = new Vector2(Width, 74) });
        row.Add<UISound>();
        row.Image("box", "ui_field", 48).At(-276, 2);
        // Starts hidden. The Toggle gets it as its mark, and the box behind it stays in view.
        var check = row.Image("check", "icon_check", 50).At(-272, 7).Node.PopsIn().Hidden();
        row.Text("label", 24, 470).Left().At(-236, 2);
        row.Image("icon", icon, 52).At(274, 2);
        // Gives the row's own node, so the caller's At moves the whole row, and a lookup by the
        // row's name finds the Toggle.
        return row.Add(new Toggle { OnMark = check, PressedScale = 0.98f }).Node;
    }

    // The hero stands before the five banners in a new dawn.
    private static void Triumph(Node result)
    {
        result.Image("dawn", "prestige_dawn", Canvas.Width, Canvas.Height).Stretched();
        result.Rays("rays", Theme.Cream.Faded(0.6f), 1000).At(0, 240);
        result.Image("hill", "prestige_hill").At(0, 214);
        foreach (var (index, tribe) in TribeLook.Parade.Index())
        {
            // Counts from the middle banner, so five tribes give -2 to 2. That puts x between -276
            // and 276, and y at 148, 178, 188, 178, 148, an arch. An even count would sit off
            // centre, as four would give -2 to 1.
            var fromMiddle = index - TribeLook.Parade.Count / 2;
            result.Banner(tribe).At(fromMiddle * 138, 188 - 10 * fromMiddle * fromMiddle).Scaled(0.92f);
        }

        // Only an empty, scaled place for the figure. It is added after the banners so that the
        // figure stands before them.
        result.Group("hero").At(0, 104).Scaled(1.4f);
        result.Effect("confetti", "prestige/confetti");
    }

    /// <summary>
    /// Plate and icon have the same names in every record, so only the returned label can be told
    /// apart by name. All offsets are from the plate's middle, and the text ends 16 short of its
    /// right edge.
    /// </summary>
    private static Label Record(Node info, string name, string icon, float x, float y)
    {
        info.Image("plate", "ui_counter", 308, 58).At(x, y);
        info.Image("icon", icon, 44).At(x - 122, y);
        return info.Text(name, 23, 230).Left().At(x - 92, y);
    }
}
