using System.Diagnostics;
using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>
/// Times the real game from the start of its process until its sign-in button shows. It is watched from outside, as
/// the empty window is, and therefore always on a virtual screen.
/// </summary>
internal static class StartBench
{
    private const int Rounds = 7;
    private const float ColorTolerance = 0.1f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // From the middle of the button to a spot of its face that no letter covers.
    private static readonly Vector2 AboveTheText = new(0, -30);

    public static JsonObject Run()
    {
        var script = Path.Combine(Repository.Root, "run");
        var program = Path.Combine(Repository.Root, "artifacts/publish/FiveBanners/release/FiveBanners.dll");
        Build(script);
        var (spot, gold) = FindSignInButton();

        using var screen = new VirtualScreen();
        var folder = Directory.CreateTempSubdirectory("five-banners-");
        var (empty, direct, scripted) = (new Samples(), new Samples(), new Samples());
        for (var round = 0; round < Rounds; round++)
        {
            empty.Add(TimeToShow(Child.Bench(screen, Child.EmptyWindow), EmptyWindow.Fill));
            direct.Add(TimeToShow(Child.Command(screen, "dotnet", program, "--data-dir", folder.FullName), gold));
            scripted.Add(TimeToShow(Child.Command(screen, script, "--data-dir", folder.FullName), gold));
        }

        folder.Delete(recursive: true);
        var ratio = direct.Median / empty.Median;
        Console.WriteLine($"an empty SDL window's first frame: {empty.Median:F0} ms (median of {Rounds})");
        Console.WriteLine($"the game's sign-in button: {direct.Median:F0} ms, ratio {ratio:F2}");
        Console.WriteLine(
            $"the same through ./run: {scripted.Median:F0} ms, ratio {scripted.Median / empty.Median:F2}");
        return new JsonObject { ["start_ratio"] = Math.Round(ratio, 2) };

        TimeSpan TimeToShow(ProcessStartInfo command, Color color)
        {
            Await(() => screen.ColorAt(spot) == Color.Black, "the last window to go");
            var start = Stopwatch.GetTimestamp();
            using var process = Process.Start(command)!;
            try
            {
                Await(() => IsNear(screen.ColorAt(spot), color), $"{command.FileName} to show");
                return Stopwatch.GetElapsedTime(start);
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        }
    }

    /// <summary>The script builds the game before the game refuses the option.</summary>
    private static void Build(string script)
    {
        const int refused = 2;
        var command = new ProcessStartInfo(script, "--help") { RedirectStandardError = true };
        // The refusal would wait in a box for a click on the virtual screen that the parts share.
        command.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        using var process = Process.Start(command)!;
        var complaints = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != refused) throw new PlatformException(complaints);
    }

    private static (Vector2 Spot, Color Color) FindSignInButton()
    {
        using var game = new TestGame();
        using var renderer = new OffscreenRenderer();
        game.RunUntil(() => game.CanTap("BtnSignIn"));
        game.Run(1);
        var spot = game.Find("BtnSignIn").ToCanvas().Translation + AboveTheText;
        using var picture = renderer.Render(game.Paint());
        return (spot, Color.Hex((uint)picture.GetPixel((int)spot.X, (int)spot.Y)));
    }

    private static bool IsNear(Color a, Color b) =>
        new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() < ColorTolerance;

    private static void Await(Func<bool> condition, string awaited)
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(1))
            if (Stopwatch.GetElapsedTime(start) > Patience) throw new PlayException($"Waited in vain for {awaited}.");
    }
}
