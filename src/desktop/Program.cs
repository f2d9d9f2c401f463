namespace FiveBanners.Desktop;

/// <summary>Reads the command line and plays; a start that cannot work ends in one line, and in a box.</summary>
internal static class Program
{
    private const string Usage = "FiveBanners [--data-dir DIR] [--seed N]";
    private const int Failed = 1;
    private const int BadUsage = 2;

    // How long the end waits for cloud work still on its way.
    private static readonly TimeSpan CloudPatience = TimeSpan.FromSeconds(3);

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

    /// <summary>On standard error, and in a message box wherever there is a display to show one.</summary>
    private static unsafe void Tell(string line)
    {
        Console.Error.WriteLine(line);
        // The window, if there was one, is gone by now; a box needs the display again.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) return;
        if (SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or null))
        {
            var text = string.Join('\n', line.Split('\n').Select(Wrapped));
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, text, null);
        }

        SDL_Quit();
    }

    // Boxes do not wrap their text, and a long path would make one wider than the screen.
    private static string Wrapped(string paragraph)
    {
        const int Width = 64;
        var lines = new List<string>();
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > Width)
            {
                lines.Add(line);
                line = "";
            }

            line = line.Length == 0 ? word : $"{line} {word}";
        }

        lines.Add(line);
        return string.Join('\n', lines);
    }

    private static void Play(string dataPath, int seed)
    {
        // Whatever can refuse a start comes before the data folder is touched, and the window is shown last. Making the
        // window takes longest, so the game is built beside it.
        NativeHeap.ReturnLargeBlocks();
        var opening = new Opening(dataPath, seed);
        using var window = opening.MakeWindow();
        var opened = opening.Take(window);
        using var data = opened.Data;
        using var worker = opened.Worker;
        using var world = opened.World;
        // Without its display the game can only end where it stands, as a close would have ended it.
        DisplayWatch.DisplayLost = () =>
        {
            world.Quit();
            if (StoresLast(data, worker)) return 0;
            Console.Error.WriteLine(LostProgress(data.Store.Failure!));
            return Failed;
        };
        using (var loop = new GameLoop(world, window)) loop.Run(opened.FirstFrame);
        DisplayWatch.DisplayLost = null;
        if (!StoresLast(data, worker)) throw new PlatformException(LostProgress(data.Store.Failure!));
    }

    private static string LostProgress(Exception failure) =>
        $"The game closed before its latest progress could be saved: {failure.Message} Check the free space and the "
        + "permissions of the data folder.";

    /// <summary>Writes what is left to write, the local save first. False when that failed.</summary>
    private static bool StoresLast(DataFolder data, Worker worker)
    {
        data.Store.Dispose();
        if (data.Store.Failure is not null) return false;

        // A cloud folder that hangs only costs its copy.
        if (!worker.Finish(CloudPatience))
        {
            Console.Error.WriteLine(
                "The cloud copy could not be written in time. The save on this computer holds all progress, so "
                + "nothing is lost; the cloud copy catches up at its next save.");
        }

        return true;
    }
}
