namespace FiveBanners.Desktop;

/// <summary>Reads the command line and plays; a start that cannot work ends in one line.</summary>
internal static class Program
{
    private const string Usage = "FiveBanners [--data-dir DIR] [--seed N]";
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        try
        {
            var options = new CommandLine(args, "--data-dir", "--seed");
            Play(options.Text("--data-dir") ?? DataFolder.Default, options.Number("--seed") ?? Random.Shared.Next());
            return 0;
        }
        catch (UsageException error)
        {
            Tell($"{error.Message} Usage: {Usage}");
            return BadUsage;
        }
        catch (Exception error) when (error is PlatformException or FileNotFoundException or FormatException)
        {
            Tell(error.Message);
            return Failed;
        }
    }

    private static unsafe void Tell(string line)
    {
        Console.Error.WriteLine(line);
        // Started by a double click on Windows, the game has no console.
        if (OperatingSystem.IsWindows() && Console.OpenStandardError() == Stream.Null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, line, null);
    }

    private static void Play(string dataPath, int seed)
    {
        // Whatever can refuse a start comes before the data folder is touched, and the window is shown last.
        var settings = Settings.FromEnvironment();
        Installation.Check();
        var glyphs = Installation.Glyphs;
        using var window = new GameWindow();
        using var data = new DataFolder(dataPath);
        using var worker = new Worker();
        using var world = new World(new Host
        {
            Clock = new SystemClock(),
            Seed = seed,
            Assets = Installation.Assets,
            Preferences = new Preferences(data.Store),
            Device = window,
            Glyphs = glyphs,
            Worker = worker,
            OnError = error => Console.Error.WriteLine(error),
        });
        GameBoot.Start(world, settings, data.Path);

        using (var loop = new GameLoop(world, window)) loop.Run();
        data.Store.Dispose();
        if (data.Store.Failure is { } failure)
            throw new PlatformException($"The latest progress could not be saved: {failure.Message}");
    }
}
