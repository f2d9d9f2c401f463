/*
 * Builds the templates for the texts that rise in combat and for the skill banner, and wires them
 * into a UIBoardPanel. AddText makes one hidden group that holds a hidden child for each kind of
 * text, and AddBanner makes a separate hidden node. Both bring their own tweens for appearing and
 * fading, while the panel is given the rising speeds and the greatest height.
 */
namespace FiveBanners.Game;

/// <summary>The combat texts and the banner of a skill's name.</summary>
internal static class CombatTextTemplate
{
    // In the order of the kinds.
    private static readonly (string Key, string Mark, uint Color, float Size)[] Texts =
    [
        ("UI_410", "hud_mark_critical", 0xffd23d, 30),
        ("UI_411", "hud_mark_reflect", 0x9fd8ff, 24),
        ("UI_412", "hud_mark_bleed", 0xff6b6b, 22),
        ("UI_413", "hud_mark_heal", 0x8cf58c, 24),
        ("UI_414", "hud_mark_slow", 0x8fe9e4, 24),
        ("UI_415", "hud_mark_stun", 0xfff08a, 26),
        ("UI_416", "hud_mark_weak", 0xd9a6ff, 24),
        ("UI_417", "hud_up", 0xfff6e0, 26),
        ("UI_418", "hud_mark_drain", 0xff8fc0, 24),
    ];

    public static UIBoardPanel AddTo(Node hud)
    {
        var board = hud.Group("Board");
        board.Add<Lively>();
        return board.Add(new UIBoardPanel
        {
            TextTemplate = AddText(board),
            SkillTemplate = AddBanner(board),
            // A second's rise at 120 frames a second. On a slower display the fade ends it in that time.
            TextSpeed = 0.5f,
            LvUpSpeed = 0.7f,
            TextMaxY = 60,
        });
    }

    private static Node AddText(Node board)
    {
        var text = board.Group("text").Hidden();
        // Names and looks are matched by position alone, so both lists need the same order. Zip
        // stops at the shorter one: a name added without a row in Texts would get no child.
        foreach (var (name, (key, mark, color, size)) in UIBoardPanel.TextNames.Zip(Texts))
        {
            // Shifted right by half the text size, 15 for a size of 30, as the mark takes up room
            // beside the caption.
            var picture = text.Group(name).At(size / 2, 16).Hidden();
            var label = picture.Caption(key, size).Tinted(Color.Hex(color));
            label.Outline = 4;
            label.Node.Add(new LeadingIcon { Icon = picture.Image("mark", mark, size + 6) });
            picture.Add(new ScaleTween { From = new(0.3f), Duration = 0.18f, Curve = Ease.Back });
            // Full for 0.65 seconds, then a fade of 0.3, so a text is gone after 0.95.
            picture.Add(new AlphaTween { From = 1, To = 0, Delay = 0.65f, Duration = 0.3f });
        }

        // Found by name among the children made in the loop, so "Cri" has to stay in TextNames.
        text.Child("Cri").LocalAngle = 7;
        return text;
    }

    private static Node AddBanner(Node board)
    {
        var banner = board.Group("skill").Hidden();
        // Lifts the banner above the combat texts, which keep the board's default depth.
        banner.Depth = 1;
        banner.Image("back", "hud_shout", 216, 48).Stretched().At(0, 44);
        banner.Text("lbl", 24, 172).At(0, 44).Outline = 3.5f;
        banner.Add(new ScaleTween { From = new(0.3f), Duration = 0.2f, Curve = Ease.Back, UsesGameTime = true });
        // The banner is gone after 0.7 + 0.2 = 0.9 seconds. The pop above takes the first 0.2 of
        // them.
        banner.Add(new AlphaTween { From = 1, To = 0, Delay = 0.7f, Duration = 0.2f, UsesGameTime = true });
        return banner;
    }
}
