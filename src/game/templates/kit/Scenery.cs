namespace FiveBanners.Game;

/// <summary>Figures, banners and shades that only decorate a screen.</summary>
internal static class Scenery
{
    /// <summary>A figure that plays one clip in real time, feet on the node.</summary>
    public static Node Actor(this Node parent, string figure, string clip, bool facesEast = false)
    {
        var rig = Art.Figure(figure) ?? throw new MissingArtException("figure", figure);
        if (rig.FindClip(clip) is null) throw new MissingArtException("clip", $"{figure}/{clip}");
        var actor = rig.Build(figure);
        actor.SetParent(parent);
        actor.Require<Figure>().FlipX = facesEast;
        var animator = actor.Require<Animator>();
        animator.UsesUnscaledTime = true;
        animator.Play(clip);
        return actor;
    }

    /// <summary>A map as a backdrop, its layers fixed to one another.</summary>
    public static void Landscape(this Node parent, string name, string map) =>
        (Art.Map(map) ?? throw new MissingArtException("map", map)).Build(name).SetParent(parent);

    /// <summary>A tribe's waving banner, the foot of its pole on the node.</summary>
    public static Node Banner(this Node parent, TribeLook tribe) => parent.Effect($"banner_{tribe.Name}", BannerOf(tribe));

    /// <summary>The effect that a tribe's banner is.</summary>
    public static string BannerOf(TribeLook tribe) => $"scenery/banner_{tribe.Name}";

    /// <summary>The group's pennant with the label "lv".</summary>
    public static Node GroupFlag(this Node parent, string name, float scale)
    {
        var flag = parent.Image(name, "mastery_pennant", 96 * scale, 128 * scale).Node;
        flag.Text("lv", MathF.Round(36 * scale), 54 * scale).At(0, -12 * scale);
        return flag;
    }

    /// <summary>A gold line across the screen.</summary>
    public static void Trim(this Node parent, float y)
    {
        parent.Solid("edge", Theme.Ink, Canvas.Width, 10).At(0, y);
        parent.Solid("trim", Theme.Gold, Canvas.Width, 4).At(0, y);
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
