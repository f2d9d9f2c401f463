/*
 * Builds one gauge that holds four health frames, a skill bar and a team ring, and hands them to
 * an EtcObject. Style and Bar make each frame with its fill, and Show draws a single sprite and
 * returns it for measuring. The fills of all bars are placed by the same rule, so their sprites
 * must share the same origin.
 */
namespace FiveBanners.Game;

/// <summary>The gauge over a unit's head. A fill starts at its origin, so scaling shortens it from the right.</summary>
public static class GaugeTemplate
{
    public static Node Build()
    {
        // Starts inactive, so it stays hidden until something activates it.
        var root = new Node(nameof(EtcObject)) { Active = false };
        var normal = Style(root, "Normal", "gauge_normal");
        var skillBar = root.AddChild("Mp");
        skillBar.LocalPosition = new Vector3(0, 0, -6 / Camera.PixelsPerUnit);

        root.Add(new EtcObject
        {
            NormalGo = normal,
            HeroGo = Style(root, "Hero", "gauge_hero"),
            MiniBossGo = Style(root, "MiniBoss", "gauge_middle_boss"),
            BossGo = Style(root, "Boss", "gauge_boss"),
            HpRenderer = normal.Find("Hp/hp")!.Require<SpriteRenderer>(),
            Mp = Bar(skillBar, "mp", "gauge_skill"),
            TeamRing = root.AddChild("Ring").Add(new SpriteRenderer
            {
                Sprite = Art.Sprite("gauge_team_ring"),
                SortingLayer = SortingLayers.GroundMarks,
            }),
        });
        return root;
    }

    private static Node Style(Node root, string name, string sprite)
    {
        var style = root.AddChild(name);
        // The names "Hp" and "hp" form the path by which Build finds the normal style's fill, so
        // they must change together.
        Bar(style.AddChild("Hp"), "hp", sprite);
        return style;
    }

    /// <summary>Gives the holder a frame with a fill centred in it, and returns the fill.</summary>
    private static Node Bar(Node holder, string fillName, string sprite)
    {
        Show(holder, sprite);
        var fill = holder.AddChild(fillName);
        // The name must be the frame's with "_fill" added; without such a sprite the width is 0
        // and the fill stays at the holder's origin.
        var width = Show(fill, $"{sprite}_fill")?.Bounds.Width ?? 0;
        // A fill 64 pixels wide starts 32 pixels left of the centre and so ends 32 pixels right of
        // it.
        fill.LocalPosition = new Vector3(-width / 2 / Camera.PixelsPerUnit, 0, 0);
        return fill;
    }

    private static Sprite? Show(Node node, string sprite) =>
        node.Add(new SpriteRenderer { Sprite = Art.Sprite(sprite), SortingLayer = SortingLayers.Gauges }).Sprite;
}
