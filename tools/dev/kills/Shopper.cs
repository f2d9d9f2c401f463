using System.Diagnostics;

namespace FiveBanners.Dev;

/// <summary>
/// The game in a process of its own, on a real data folder and in real time, buying a box in every frame until it is
/// killed. It announces each save on standard output before the frame stores it.
/// </summary>
internal sealed class Shopper : IDisposable
{
    public const string VerbName = "shop";
    public const BoxType Box = BoxType.BOX_SILVER;

    // Only so that it cannot outlive a parent that was itself killed.
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan FrameRest = TimeSpan.FromMilliseconds(8);
    private static readonly TimeSpan TitleTime = TimeSpan.FromSeconds(0.5);

    private readonly Process process;
    private readonly string firstLine;

    // Far longer than a start takes, even on a busy machine.
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);

    /// <summary>Returns once the first box is bought.</summary>
    /// <exception cref="PlayException">The game ended, or hung, before that.</exception>
    public Shopper(string folder)
    {
        string[] arguments = [typeof(Shopper).Assembly.Location, VerbName, folder];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var reading = process.StandardOutput.ReadLineAsync();
        if (!reading.Wait(StartPatience))
        {
            process.Kill();
            process.Dispose();
            throw new PlayException($"The game hung for {StartPatience.TotalSeconds} s before its first save.");
        }

        firstLine = reading.Result ?? throw new PlayException("The game ended before it saved.");
    }

    public static int CardsOf(UserInfo player) => player.OwnMerList.Sum(unit => unit.Amount + 1);

    public static int Run(string[] args)
    {
        if (args is not [var folder]) throw new UsageException("The folder is missing.");
        using var game = new TestGame(new TestGameOptions { DataFolder = folder });
        // A player takes a moment at the title, in which the game stores what its start changed.
        game.RunUntil(() => game.CanTap("BtnSignIn"));
        Thread.Sleep(TitleTime);
        game.EnterLobby();
        for (var life = Stopwatch.StartNew(); life.Elapsed < LongestLife; Thread.Sleep(FrameRest))
        {
            GameManager.Instance.BuyBox(Box);
            SceneManager.Instance.SaveToCloud(isAuto: true);
            Console.WriteLine($"{CardsOf(game.Player)} {life.ElapsedMilliseconds}");
            game.Frame();
        }

        return 0;
    }

    /// <summary>Ends the process with no warning, and gives the saves that it had made.</summary>
    public List<(int Cards, TimeSpan Time)> Kill()
    {
        if (process.HasExited) throw new PlayException("The game ended by itself.");
        process.Kill();
        process.WaitForExit();

        // What follows the last line break is empty, or was cut short.
        var lines = process.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).Prepend(firstLine);
        return [.. lines.Select(line => line.Split(' '))
            .Select(words => (int.Parse(words[0]), TimeSpan.FromMilliseconds(int.Parse(words[1]))))];
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
