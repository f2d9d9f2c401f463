using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>The memory that one window needs to show every land, tune and screen: all the shots in turn.</summary>
internal static class TourBench
{
    // Often enough to draw whatever shows for a moment, curtains included.
    private const int FramesPerPicture = 20;

    public static JsonObject Run()
    {
        using var window = new GameWindow();
        foreach (var shot in ShotCatalogue.All.Values)
        {
            Visit(shot, window);
            // Each shot leaves a whole world behind, which a player's one run never does.
            GC.Collect();
        }

        var peak = Memory.PeakMegabytes;
        Console.WriteLine($"peak resident memory over {ShotCatalogue.All.Count} screens: {peak} MB");
        return new JsonObject { ["peak_mb"] = peak };
    }

    private static void Visit(Shot shot, GameWindow window)
    {
        using var game = new TestGame();
        game.Tick = () =>
        {
            game.World.Tick();
            if (Time.Frame % FramesPerPicture == 0) Draw();
        };
        window.Show();
        shot.PlayTo(game);
        Draw();

        void Draw()
        {
            window.Renderer.Draw(game.Paint());
            window.Renderer.Present();
        }
    }
}
