/*
 * Ties each shared screen path to the method that builds its node tree. Register only hands over
 * the builders; the root and the two backs are built here, the other screens by their own template
 * classes. TopBack and BottomBack both start from Background, which anchors them to opposite
 * edges.
 */
namespace FiveBanners.Game;

/// <summary>What all screens share: their root, the backdrop, the top bar, the confirmation and the curtain.</summary>
public static class FrameworkTemplates
{
    public static void Register(Templates templates)
    {
        templates.RegisterScreen(ScreenPaths.Root, Root);
        templates.RegisterScreen(ScreenPaths.TopBack, TopBack);
        templates.RegisterScreen(ScreenPaths.BottomBack, BottomBack);
        templates.RegisterScreen(ScreenPaths.TopMenu, TopMenuTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Confirmation, PopupTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Loading, LoadingTemplate.Build);
    }

    // Above the roots that scenes bring along.
    private static Node Root() => new(ScreenPaths.Root) { IsScreenRoot = true, Depth = 1 };

    private static Node TopBack()
    {
        // Heights here count down from the upper edge: past the top bar, then half the header to
        // reach its middle. The backdrop goes down by Theme.Top for the same reason.
        const float headerY = -Theme.TopBarHeight - Theme.HeaderHeight / 2;
        var back = Background(Vector2.UnitY);
        back.Image("backdrop", "ui_backdrop", Canvas.Width, Canvas.Height).At(0, -Theme.Top);
        back.Image("header", "ui_header", Canvas.Width, 100).At(0, headerY - 6);
        back.Image("left", "ui_flourish").At(-190, headerY);
        back.Image("right", "ui_flourish").At(190, headerY).FlipX = true;
        return back;
    }

    private static Node BottomBack()
    {
        var back = Background(-Vector2.UnitY);
        back.Solid("edge", Theme.Ink, Canvas.Width, 12).At(0, 6);
        back.Solid("trim", Theme.Gold, Canvas.Width, 3).At(0, 8);
        return back;
    }

    /// <summary>
    /// The side is a unit vector, up or down, and the negative depth puts the back behind content
    /// at depth 0.
    /// </summary>
    private static Node Background(Vector2 side)
    {
        var back = new Node("Back") { Depth = -10 };
        back.Add(new Anchor { Side = side });
        return back;
    }
}
