using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>The memory that one window needs to show every land, tune and screen: all the shots in turn.</summary>
internal static class TourBench
{
    // Often enough to draw whatever shows for a moment, curtains included.
    private const int FramesPerPicture = 20;
    private const int KindsShown = 6;

    public static JsonObject Run()
    {
        using var window = new GameWindow();
        var (most, where) = (0L, "");
        foreach (var shot in ShotCatalogue.All.Values)
        {
            Visit(shot, window);
            if (ResidentMemory.Now is var now && now > most) (most, where) = (now, Describe(shot, window));
            // Each shot leaves a whole world behind, which a player's one run never does.
            GC.Collect();
        }

        var peak = ResidentMemory.PeakMegabytes;
        Console.WriteLine($"peak resident memory over {ShotCatalogue.All.Count} screens: {peak} MB");
        Console.WriteLine(where);
        return new JsonObject { ["peak_mb"] = peak };
    }

    /// <summary>Where the memory lies after a shot.</summary>
    private static string Describe(Shot shot, GameWindow window)
    {
        var heap = GC.GetGCMemoryInfo();
        var native = ResidentMemory.NativeHeap() is { } use
            ? $"C heap: {use.SmallBlocks >> 20} MB in small blocks, {use.LargeBlocks >> 20} MB in large ones, " +
              $"{use.FreeInArenas >> 20} MB free inside its arenas"
            : "C heap: not told";
        var kinds = ResidentMemory.ByKind().OrderByDescending(kind => kind.Value).Take(KindsShown);
        return $"""
            the most after {shot.Name}: {ResidentMemory.Now >> 20} MB resident, of which
              managed heap {heap.HeapSizeBytes >> 20} MB ({heap.TotalCommittedBytes >> 20} MB committed)
              {window.Renderer.LoadedTextures} textures of {window.Renderer.TextureBytes >> 20} MB on the device
              {Installation.Glyphs.PageCount} pages of glyphs, each in the managed heap and on the device
              {native}
              by mapping: {string.Join(", ", kinds.Select(kind => $"{kind.Key} {kind.Value >> 10} MB"))}
            """;
    }

    private static void Visit(Shot shot, GameWindow window)
    {
        using var game = new TestGame();
        game.Device.Renderer = window.Renderer;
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
