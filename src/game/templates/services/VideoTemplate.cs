/*
 * Stages a chase by sliding things sideways for VideoInterlude.Seconds: the land moves right while
 * the runners drift left, which adds to their apparent speed. BuildFilm gives the land and each
 * figure a PositionTween through Slide. Build lays the film down first, the bars and texts over
 * it, and hands the skip button, countdown and progress bar to VideoInterlude.
 */
namespace FiveBanners.Game;

/// <summary>A chase through the countryside, between two black bars.</summary>
internal static class VideoTemplate
{
    private const float BarHeight = 300;
    private const float Travel = 620;

    /// <summary>Lowers the land so that the film shows its skyline.</summary>
    private const float LandY = -140;

    public static Node Build()
    {
        var screen = Kit.Screen(Depths.Service).Blocking().FadesIn(0.2f);
        screen.Solid("black", Theme.Well, Canvas.Width, Canvas.Height);
        BuildFilm(screen.Group("film").At(0, -140));
        // The bars come after the film, so that they hide whatever of it reaches into the top and
        // bottom 300.
        screen.Solid("top", Theme.Well, Canvas.Width, BarHeight).At(0, Theme.Top - BarHeight / 2);
        screen.Solid("bottom", Theme.Well, Canvas.Width, BarHeight).At(0, Theme.Bottom + BarHeight / 2);

        screen.Badge("tag", Theme.Plum, 96, "UI_396").At(Theme.Left + Theme.Margin + 48, Theme.Top - 52);
        screen.Caption("UI_395", 44, Theme.ContentWidth).Tinted(Theme.Gold).At(0, 420);
        screen.Caption("UI_349", 22, Theme.ContentWidth).Tinted(Theme.Muted).At(0, -540);
        screen.Add(new VideoInterlude
        {
            BtnSkip = screen.Button("BtnSkip", Tone.Plum, "UI_347", 180, 72)
                .At(Theme.Right - Theme.Margin - 90, Theme.Top - 52),
            Countdown = screen.Text("countdown", 32, Theme.ContentWidth).At(0, -420),
            Bar = screen.Progress("bar", Theme.Gold, 560, 32).At(0, -482),
        });
        return screen;
    }

    private static void BuildFilm(Node film)
    {
        var land = film.Group("land");
        land.Landscape("map", "map_human");
        // LandY goes into both ends of the tween because these are whole positions. With the film
        // group's own -140, the land lies at -280.
        Slide(land, new Vector3(-Travel, LandY, 0), new Vector3(Travel, LandY, 0));

        // Added from the highest y to the lowest, so that nearer runners cover those farther off.
        // The thief ends in the lead at x -220.
        Run("h_02", fromX: 420, toX: 200, y: 50);
        Run("bonus_thief", fromX: 40, toX: -220, y: -30);
        Run("hero_01", fromX: 260, toX: 0, y: -50);
        Run("h_01", fromX: 460, toX: 200, y: -140);

        void Run(string figure, float fromX, float toX, float y) =>
            Slide(film.Actor(figure, "move").Scaled(1.1f), new Vector3(fromX, y, 0), new Vector3(toX, y, 0), Ease.Out);
    }

    /// <summary>
    /// The tween plays on being enabled, so no caller has to start it.
    /// </summary>
    private static void Slide(Node node, Vector3 from, Vector3 to, Ease curve = Ease.Linear) =>
        node.Add(new PositionTween
        {
            From = from,
            To = to,
            Duration = VideoInterlude.Seconds,
            Curve = curve,
            PlaysOnEnable = true,
        });
}
