namespace FiveBanners.Game;

/// <summary>Figures, banners and shades that only decorate a screen.</summary>
internal static class Scenery
{
    /// <summary>The tribes in the order in which their banners and heroes stand, from left to right.</summary>
    public static readonly IReadOnlyList<(string Tribe, string Hero)> Tribes =
        [("orc", "hero_03"), ("elf", "hero_02"), ("human", "hero_01"), ("dwarf", "hero_04"), ("undead", "hero_05")];

    /// <summary>A figure that plays one clip in real time, feet on the node.</summary>
    public static Node Actor(this Node parent, string figure, string clip, bool facesEast = false)
    {
        var rig = Art.Figure(figure) ?? throw new ArgumentException($"There is no figure {figure}.", nameof(figure));
        var actor = rig.Build(figure);
        actor.SetParent(parent);
        actor.Require<Figure>().FlipX = facesEast;
        var animator = actor.Require<Animator>();
        animator.UsesUnscaledTime = true;
        animator.Play(clip);
        return actor;
    }

    /// <summary>A tribe's waving banner, the foot of its pole on the node.</summary>
    public static Node Banner(this Node parent, string tribe)
    {
        var banner = Art.Effect($"scenery/banner_{tribe}")!.Build($"banner_{tribe}");
        banner.SetParent(parent);
        return banner;
    }

    /// <summary>Darkens the screen more and more towards its bottom edge, to set off the controls there.</summary>
    public static void Dusk(this Node parent, float height, float opacity) =>
        parent.Image("dusk", "shell_fade", Canvas.Width + 2 * Theme.Margin, height).Stretched()
            .Tinted(Color.White.Faded(opacity)).At(0, Theme.Bottom + height / 2 - 1);

    /// <summary>The game's name on its crest, 600 pixels wide.</summary>
    public static Node Logo(this Node parent)
    {
        var logo = parent.Group("logo");
        logo.Image("crest", "shell_crest");
        logo.Caption("UI_334", 100, 480).Tinted(Theme.Ink).At(0, 10).Outline = 9;
        logo.Caption("UI_334", 100, 480).Tinted(Theme.Gold).At(0, 17).Outline = 7;
        logo.Caption("UI_394", 28, 420).At(0, -88);
        return logo;
    }
}
