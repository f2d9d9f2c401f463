/*
 * Starts the game as a child process in conditions it must refuse, and checks for a non-zero exit
 * code and a single line on standard error. Tests hand the expected fragment, the video driver and
 * the arguments to AssertRefused, which runs the assembly that holds GameLoop; AssertRefusedBy
 * does the work and can also be given another program, such as a copy in the temporary folder. The
 * lock tests open DataFolder in the test process too, so that one process holds the folder while
 * the other asks for it.
 */
using System.Diagnostics;

namespace FiveBanners.Tests;

/// <summary>The real executable, where it cannot start.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--fullscreen", "offscreen", "Unknown option '--fullscreen'")]
    [InlineData("--seed", "offscreen", "--seed needs a value")]
    [InlineData("--seed seven", "offscreen", "--seed needs a whole number")]
    [InlineData("--seed 7", "absent", "Cannot find a display")]
    public void A_start_that_cannot_work_says_one_line_and_touches_nothing(string options, string display, string line)
    {
        // "--seed seven" is split into two arguments, which follow --data-dir and the path of a
        // folder that does not exist yet.
        AssertRefused(line, display, ["--data-dir", folder.PathOf("data"), .. options.Split(' ')]);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void An_unusable_data_folder_is_refused()
    {
        // A plain file stands where the data folder should be.
        File.WriteAllText(folder.PathOf("file"), "");
        AssertRefused("Cannot use the data folder", "offscreen", "--data-dir", folder.PathOf("file"));

        // Preferences that cannot be read may be perfectly good, and must not give way to a new account.
        Directory.CreateDirectory(folder.PathOf("preferences.json"));
        AssertRefused("preferences.json there is a folder", "offscreen", "--data-dir", folder.Path);
    }

    [Fact]
    public void A_second_copy_is_refused_for_as_long_as_the_first_runs()
    {
        using (new DataFolder(folder.Path))
        {
            AssertRefused("already running", "offscreen", "--data-dir", folder.Path);
            Assert.Throws<PlatformException>(() => new DataFolder(folder.Path));
            // Nor does the lock go with its file's name.
            File.Delete(folder.PathOf("lock"));
            AssertRefused("already running", "offscreen", "--data-dir", folder.Path);
        }

        // This throws if leaving the using block above has not released the lock.
        new DataFolder(folder.Path).Dispose();

        // A link planted as the lock leads the game nowhere.
        File.CreateSymbolicLink(folder.PathOf("lock"), folder.PathOf("made through the link"));
        // The link's target does not exist, so opening the lock through the link for writing would
        // create it.
        new DataFolder(folder.Path).Dispose();
        Assert.False(Path.Exists(folder.PathOf("made through the link")));
    }

    [Fact]
    public void A_named_pipe_as_the_lock_is_set_aside_unopened()
    {
        NamedPipe.Create(folder.PathOf("lock"));
        // Opened for writing, it would hold the start until someone read it.
        var start = new Thread(() => new DataFolder(folder.Path).Dispose()) { IsBackground = true };
        // If the pipe blocks the start, Join gives up after 20 seconds, and the background thread
        // cannot keep the test process alive.
        start.Start();

        Assert.True(start.Join(TimeSpan.FromSeconds(20)));
        Assert.Single(Directory.GetFiles(folder.Path, "lock.stray-*"));
    }

    [Fact]
    public void A_game_copied_without_its_content_says_so_and_touches_nothing()
    {
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, folder.PathOf(Path.GetFileName(file)));

        // Only the files directly in the output folder were copied, not its subfolders, so the
        // copy has no content.
        var (program, data) = (folder.PathOf("FiveBanners.dll"), folder.PathOf("data"));
        AssertRefusedBy(program, "files.txt is missing", "offscreen", ["--data-dir", data]);
        // The window is made while the installation is checked, but a refusal of the checks still comes first.
        AssertRefusedBy(program, "files.txt is missing", "absent", ["--data-dir", data]);

        Directory.CreateDirectory(folder.PathOf("content"));
        // The list now exists but names a file that does not, which takes the check one step
        // further.
        File.WriteAllText(folder.PathOf("content/files.txt"), "Art/lost.png");
        AssertRefusedBy(program, "lost.png is missing", "offscreen", ["--data-dir", data]);
        Assert.False(Path.Exists(data));
    }

    private static void AssertRefused(string line, string videoDriver, params string[] args) =>
        AssertRefusedBy(typeof(GameLoop).Assembly.Location, line, videoDriver, args);

    private static void AssertRefusedBy(string program, string line, string videoDriver, string[] args)
    {
        using var game = Process.Start(new ProcessStartInfo("dotnet", [program, .. args])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver },
            RedirectStandardError = true,
        })!;
        var hasExited = game.WaitForExit(TimeSpan.FromSeconds(30));
        // Killing comes before the assertions, so that a game that did start is not left running
        // when they fail. The result of the wait is taken first, because after the kill the
        // process would have ended either way.
        game.Kill();

        Assert.True(hasExited, "The game started.");
        Assert.NotEqual(0, game.ExitCode);
        // TrimEnd drops the final line break, so a second line of output, such as a stack trace,
        // makes Single fail.
        Assert.Contains(line, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }
}
