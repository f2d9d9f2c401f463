/*
 * Builds the loading curtain and wires it into a LoadingPanel. The two artwork variants and the
 * label share the group "Animated", while the plain fade is its sibling, so either can be shown
 * without the other.
 */
namespace FiveBanners.Game;

/// <summary>The curtain, in its two animated looks and as a plain fade.</summary>
internal static class LoadingTemplate
{
    public const string StageArtwork = "curtain/stage";
    public const string LobbyArtwork = "curtain/lobby";

    private const float FadeSeconds = 0.3f;

    public static Node Build()
    {
        var screen = Kit.Screen(Depths.Curtain);
        var animated = screen.Group("Animated");
        var fade = screen.Solid("FullLoading", Theme.Well, Canvas.Width, Canvas.Height).Node.Blocking();
        fade.Add(new AlphaTween { Duration = FadeSeconds, UsesGameTime = true });

        // The panel's _TweenAlpha sits on the "Animated" group, not on a variant, so one tween
        // serves both looks and the label. The plain fade has its own.
        screen.Add(new LoadingPanel
        {
            _ShoutType = ShoutType.Hide,
            IsNotClear = true,
            Stage = Variant(animated, "Stage", StageArtwork),
            Lobby = Variant(animated, "Lobby", LobbyArtwork),
            FullLoading = fade,
            LoadingLbl = animated.Text("label", 44, Theme.ContentWidth).At(0, -190),
            _TweenAlpha = animated.Add(new AlphaTween { UsesGameTime = true }),
        });
        return screen;
    }

    /// <summary>
    /// Both variants fill the canvas at the same place, with a solid ground under the artwork.
    /// </summary>
    private static Node Variant(Node parent, string name, string artwork)
    {
        var variant = parent.Solid(name, Theme.Well, Canvas.Width, Canvas.Height).Node.Blocking();
        variant.Effect("art", artwork);
        return variant;
    }
}
