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

    private readonly Process process;
    private readonly string firstLine;

    /// <summary>Returns once the first box is bought.</summary>
    public Shopper(string folder)
    {
        string[] arguments = [typeof(Shopper).Assembly.Location, VerbName, folder];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        firstLine = process.StandardOutput.ReadLine() ?? throw new PlayException("The game ended before it saved.");
    }

    public static int CardsOf(UserInfo player) => player.OwnMerList.Sum(unit => unit.Amount + 1);

    public static int Run(string[] args)
    {
        if (args is not [var folder]) throw new UsageException("The folder is missing.");
        using var game = TestGame.InLobby(new TestGameOptions { DataFolder = folder });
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
