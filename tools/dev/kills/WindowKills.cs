using System.Diagnostics;

using static FiveBanners.Dev.StoredCopies;

namespace FiveBanners.Dev;

/// <summary>
/// Kills the published game in a real window at random moments while it fights or shops, and checks after each kill
/// that every stored copy reads and the next start finds the same account, no further back than its last save.
/// </summary>
internal sealed class WindowKills : IDisposable
{
    private const int Gems = 500_000_000;

    // A fight is killed within the first stages, each of which ends in a save.
    private static readonly TimeSpan LongestFight = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan LongestShopping = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan SignInTime = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestStage = TimeSpan.FromSeconds(120);

    private readonly string program;
    private readonly string folder = Directory.CreateTempSubdirectory("five-banners-").FullName;
    private readonly VirtualScreen? screen = VirtualScreen.IsNeeded ? new VirtualScreen() : null;
    private readonly Random random;
    private readonly Points points;
    private string errors = "";

    public WindowKills(string program, Random random)
    {
        (this.program, this.random) = (Path.GetFullPath(program), random);
        points = OpenAccount(folder);
    }

    private string PlayerId => new Settings().PlayerId;

    private string CurrentFile => Path.Combine(folder, "preferences.json");

    private string CloudFile => Path.Combine(folder, "cloud", $"{PlayerId}.sav");

    public void Dispose()
    {
        screen?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Returns the figures, or throws a <see cref="PlayException"/> naming the kill that lost anything.
    /// </summary>
    public object Run(int times)
    {
        var (fights, midWrite, highestStage, storing) = (0, 0, 0u, 0);
        for (var kill = 1; kill <= times; kill++)
        {
            var isFight = kill % 2 == 1;
            fights += isFight ? 1 : 0;
            try
            {
                var seen = PlayAndKill(isFight, isAimed: kill % 4 < 2);
                storing += seen.Count > 1 ? 1 : 0;
                var lastStored = StageStoredBefore(seen);
                if (IsMidWrite()) midWrite++;
                highestStage = Math.Max(highestStage, lastStored);
                CheckAccount(lastStored);
            }
            catch (PlayException error)
            {
                throw new PlayException($"Kill {kill} ({(isFight ? "fighting" : "shopping")}): {error.Message}", error);
            }
        }

        // A kill before the first store is a fair one, but a run of them means the clicks miss the window.
        if (times >= 2 && storing == 0) throw new PlayException("The game stored nothing in any round.");
        foreach (var ending in (Ending[])[Ending.WindowDestroyed, Ending.DisplayCut, Ending.CloudPipe])
        {
            try
            {
                highestStage = Math.Max(highestStage, EndInAnotherWay(ending));
            }
            catch (PlayException error)
            {
                throw new PlayException($"Ending by {ending}: {error.Message}", error);
            }
        }

        return new
        {
            window_kills = times,
            fighting = fights,
            shopping = times - fights,
            mid_write = midWrite,
            highest_stage_stored = highestStage,
            rounds_that_stored = storing,
            other_endings = 3,
        };
    }

    /// <summary>
    /// Fights, and ends the game in a way it must come through as through a close: exit status 0, and the last
    /// progress stored, none of it further back than the screen was.
    /// </summary>
    /// <returns>The stage stored.</returns>
    private uint EndInAnotherWay(Ending ending)
    {
        if (ending == Ending.CloudPipe)
        {
            File.Delete(CloudFile);
            NamedPipe.Create(CloudFile);
        }

        var seen = PlayAndEnd(isFight: true, isAimed: false, ending);
        using (var reader = new TestGame())
        {
            var (before, after) = (PlayerIn(seen[^2]), PlayerIn(seen[^1]));
            Require(after is not null, "The game stored no sound save at its end.");
            Require(before is null || (after!.StageNumber >= before.StageNumber && after.Gold >= before.Gold),
                $"The end stored stage {after!.StageNumber} with {after.Gold} gold, behind the screen's "
                + $"{before!.StageNumber} with {before.Gold}.");
        }

        CheckAccount(StageStoredBefore(seen));
        return StageStoredBefore(seen);
    }

    /// <summary>Sets up the account windowless, and learns there where the window's buttons are.</summary>
    private static Points OpenAccount(string folder)
    {
        using var game = new TestGame(OnTheFolder(folder));
        var signIn = game.PointOf("BtnSignIn");
        game.EnterLobby();
        GameManager.Instance.AddWealth(CostType.C_CASH, Gems);
        foreach (var key in (string[])[FirstRun.BattleHelp, FirstRun.LobbyHelp, FirstRun.Welcome])
            FirstRun.MarkShown(key);
        var (battle, store) = (game.PointOf("BtnBattle"), game.PointOf("BtnStore"));
        game.Tap("BtnStore");
        var boxes = game.PointOf("ToggleBox");
        game.Tap("ToggleBox");
        var box = game.PointOf("BoxSilver");
        game.Tap("BoxSilver");
        var panel = UIManager.Instance.GetUiPanel<StorePanel>()!;
        game.RunUntil(() => panel.IsCheckUnitPop);
        var taken = game.PointOf(panel.BtnUnitPopOk);
        game.Tap(panel.BtnUnitPopOk);
        game.Tap("StorePanel/BtnClose");
        return new Points(signIn, battle, store, boxes, box, taken);
    }

    // On the window's day, or each start would find a new one and open its gifts over the lobby.
    private static TestGameOptions OnTheFolder(string folder) =>
        new() { DataFolder = folder, UtcStart = DateTime.UtcNow };

    /// <returns>Each version of preferences.json that was seen while the game played, the last one last.</returns>
    private List<byte[]> PlayAndKill(bool isFight, bool isAimed) => PlayAndEnd(isFight, isAimed, Ending.Killed);

    /// <returns>
    /// Each version of preferences.json that was seen while the game played, the last one last. Where the game was
    /// not killed, the version it left at its end follows, even when it is the same.
    /// </returns>
    private List<byte[]> PlayAndEnd(bool isFight, bool isAimed, Ending ending)
    {
        using var game = Process.Start(Command(program, "--data-dir", folder))!;
        game.StandardInput.Close();
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) => errors += line.Data is { } text ? text + "\n" : "";
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var window = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Five Banners$").Split('\n')[0];
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Click(window, points.SignIn);
        Thread.Sleep(SignInTime);

        var end = Stopwatch.StartNew();
        var lasting = (isFight ? LongestFight : LongestShopping) * random.NextDouble();
        List<byte[]> seen = [];
        void Look()
        {
            if (ReadOrNull(CurrentFile) is { } bytes && (seen is [] || !bytes.SequenceEqual(seen[^1]))) seen.Add(bytes);
        }

        Look();
        if (isFight) Click(window, points.Battle);
        else
        {
            Click(window, points.Store);
            Click(window, points.Boxes);
        }

        while (end.Elapsed < lasting && !game.HasExited)
        {
            if (!isFight)
            {
                Click(window, points.Box);
                Click(window, points.Taken);
            }
            else Thread.Sleep(200);
            Look();
        }

        // By chance alone, few kills would meet a write.
        if (isAimed) SpinWait.SpinUntil(IsMidWrite, TimeSpan.FromSeconds(isFight ? 30 : 2));
        // A stage's end copies the save to the cloud, which reads the copy there first, and sets the pipe aside.
        if (ending == Ending.CloudPipe && !SpinWait.SpinUntil(IsCloudCopyWritten, LongestStage))
        {
            game.Kill();
            throw new PlayException(
                $"No cloud copy had taken the place of the named pipe {LongestStage.TotalSeconds} s into the fight.");
        }

        Look();
        if (game.HasExited) throw new PlayException($"The game ended by itself, with code {game.ExitCode}: {errors}");
        End(game, window, ending);
        if (new[] { "Exception", "X Error" }.Any(word => errors.Contains(word, StringComparison.Ordinal)))
            throw new PlayException($"The game reported {errors}");
        if (ending != Ending.Killed) seen.Add(ReadOrNull(CurrentFile) ?? []);
        return seen;
    }

    private void End(Process game, string window, Ending ending)
    {
        switch (ending)
        {
            case Ending.Killed: game.Kill(); break;
            case Ending.WindowDestroyed: Xdotool("windowclose", window); break;
            // As a window manager's kill does: the X server drops the connection.
            case Ending.DisplayCut: Xdotool("windowkill", window); break;
            case Ending.CloudPipe:
                using (var request = Process.Start("kill", ["-TERM", $"{game.Id}"])) request.WaitForExit();
                break;
        }

        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            throw new PlayException($"The game was still running {Patience.TotalSeconds} s after its end began.");
        }

        game.WaitForExit();
        if (ending != Ending.Killed && game.ExitCode != 0)
            throw new PlayException($"The game ended with code {game.ExitCode}: {errors}");
    }

    private static byte[]? ReadOrNull(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The highest stage in the versions seen, each of which must hold a sound save.</summary>
    private static uint StageStoredBefore(List<byte[]> seen)
    {
        using var reader = new TestGame();
        var stages = seen.Select(StageIn).ToList();
        Require(stages.All(stage => stage is not null), "The game stored a preferences.json that holds no save.");
        return stages.Max() ?? 0;
    }

    private bool IsCloudCopyWritten() => File.Exists(CloudFile) && !AtomicFile.CouldBlock(CloudFile);

    private bool IsMidWrite() =>
        File.Exists(Path.Combine(folder, "preferences.tmp")) || File.Exists(CloudFile + ".tmp");

    private void CheckAccount(uint lastStored)
    {
        Check(folder);

        using var game = TestGame.InLobby(OnTheFolder(folder));
        Require(GameManager.Instance.MerGroupName == TestGame.GroupName,
            $"The account is another: {GameManager.Instance.MerGroupName}.");
        Require(!game.Preferences.Has($"{PlayerId}_unreadable"), "The save was unreadable.");
        Require(game.Player.StageNumber >= lastStored,
            $"The account is back at stage {game.Player.StageNumber}, after stage {lastStored} was stored.");
    }

    private void Click(string window, Vector2 point)
    {
        Xdotool("mousemove", "--window", window, $"{(int)point.X}", $"{(int)point.Y}", "click", "1");
        Thread.Sleep(150);
    }

    private string Xdotool(params string[] arguments)
    {
        using var run = Process.Start(Command("xdotool", arguments)) ?? throw new PlayException("No xdotool.");
        run.StandardInput.Close();
        var output = run.StandardOutput.ReadToEnd();
        if (!run.WaitForExit(Patience) || run.ExitCode != 0) throw new PlayException($"xdotool {arguments[0]} failed.");
        return output.Trim();
    }

    private ProcessStartInfo Command(string file, params string[] arguments)
    {
        var command = new ProcessStartInfo(file, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (screen is not null) command.Environment["DISPLAY"] = screen.Display;
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return command;
    }

    private enum Ending
    {
        Killed,
        WindowDestroyed,
        DisplayCut,

        /// <summary>Asked to end, with a named pipe as the cloud copy from the start.</summary>
        CloudPipe,
    }

    private sealed record Points(
        Vector2 SignIn, Vector2 Battle, Vector2 Store, Vector2 Boxes, Vector2 Box, Vector2 Taken);
}
