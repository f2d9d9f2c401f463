namespace FiveBanners.Game;

public static partial class Kit
{
    /// <summary>The bare root of a screen's template; see <see cref="Depths"/>.</summary>
    public static Node Screen(int depth = Depths.Screen) => new("Screen") { Depth = depth };

    /// <summary>
    /// The root of a screen that covers everything, with "title_lbl" and "BtnClose" in the band under the top bar.
    /// Its backdrop comes with <see cref="UIBasePanel.IsCreateBack"/>.
    /// </summary>
    public static Node FullScreen(string titleKey)
    {
        const float headerY = Theme.Top - Theme.TopBarHeight - Theme.HeaderHeight / 2;
        var screen = Screen().Blocking();
        screen.Text("title_lbl", Theme.TitleText, 264).At(0, headerY).Keyed(titleKey);
        screen.CloseButton().At(Theme.Right - Theme.Margin - 34, headerY);
        return screen;
    }

    /// <summary>The root of a screen that is one dialog.</summary>
    public static Node PopupScreen(string? titleKey, float width, float height, string? close = "BtnClose") =>
        Screen(Depths.Popup).AsDialog(titleKey, width, height, close);

    /// <summary>A dialog inside a screen, above its other children. It starts hidden.</summary>
    public static Node Dialog(
        this Node parent, string name, string? titleKey, float width, float height, string? close = "BtnClose") =>
        parent.Layer(name).AsDialog(titleKey, width, height, close);

    /// <summary>A hidden node above the other children of its screen.</summary>
    public static Node Layer(this Node parent, string name)
    {
        var layer = parent.Group(name).Hidden();
        layer.Depth = Depths.Popup;
        return layer;
    }

    /// <summary>Whitens the screen and fades, each time its parent is shown.</summary>
    public static AlphaTween Flash(this Node parent, float seconds) =>
        parent.Solid("flash", Theme.Cream, Canvas.Width, Canvas.Height).Node
            .Add(new AlphaTween { From = 1, To = 0, Duration = seconds, PlaysOnEnable = true });

    /// <summary>Makes the node take every touch that its children leave.</summary>
    public static Node Blocking(this Node node)
    {
        node.Add(new TouchArea { Size = Oversize });
        return node;
    }

    // Covers the screen even while its node is off centre or still growing.
    private static Vector2 Oversize => Canvas.Bounds.Size * 2;

    // Frame and content share one node, so that a screen finds "BtnOk" directly under its dialog.
    private static Node AsDialog(this Node dialog, string? titleKey, float width, float height, string? close)
    {
        const float tall = 1000;
        dialog.Solid("dim", height < tall ? Theme.Dim : Theme.DeepDim, Oversize.X, Oversize.Y);
        dialog.Blocking().PopsIn(0.85f).FadesIn();
        dialog.Image("frame", "ui_dialog", width, height);
        if (titleKey is not null) dialog.Ribbon(titleKey, height / 2, Math.Min(420, width - 170));
        if (close is not null) dialog.CloseButton(close).At(width / 2 - 34, height / 2 - 14).Depth = 1;
        return dialog;
    }
}
