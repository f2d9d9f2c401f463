/*
 * Checks where an Anchor puts its node while its target lives and after the target is destroyed,
 * with one frame run before each check.
 */
namespace FiveBanners.Tests;

/// <summary>Nodes that keep to an edge.</summary>
public class AnchorTests
{
    [Fact]
    public void An_anchor_follows_its_target_and_takes_to_the_screen_when_that_is_gone()
    {
        using var bare = new BareWorld();
        var screen = bare.World.CreateNode("screen");
        screen.IsScreenRoot = true;
        var panel = screen.AddChild("panel").Add(new Picture { Size = new Vector2(200, 100) }).Node;
        var badge = screen.AddChild("badge").Add(new Anchor { Target = panel, Side = Vector2.One }).Node;

        panel.LocalPosition = new Vector3(10, 20, 0);
        bare.Frame();
        // The panel's centre plus half its size: (10 + 100, 20 + 50).
        Assert.Equal(new Vector3(110, 70, 0), badge.Position);

        panel.DestroyNow();
        bare.Frame();
        Assert.Equal(new Vector3(360, 640, 0), badge.Position);
    }
}
