using System.Diagnostics.CodeAnalysis;

namespace FiveBanners.Dev;

/// <summary>
/// The real game with no window, on a hand-driven clock: what tests and the verbs of <c>./dev</c> play. An error
/// inside the game is thrown from the frame in which it happened.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly TestGameOptions options;
    private readonly List<Exception> errors = [];
    private DataFolder? disk;
    private int restarts;

    /// <summary>Starts the game as on a first launch, and runs its first frame.</summary>
    public TestGame(TestGameOptions? options = null)
    {
        this.options = options ??= new TestGameOptions();
        Folder = options.DataFolder ?? Directory.CreateTempSubdirectory("five-banners-").FullName;
        Launch(options.UtcStart);
    }

    /// <summary>The running world; a restart replaces it.</summary>
    public World World { get; private set; }

    /// <summary>Advancing it by hand, between two frames, is a system sleep.</summary>
    public ManualClock Clock { get; private set; }

    /// <summary>The running world's services, which can be made to fail.</summary>
    public LocalServices Services => World.Get<LocalServices>();

    public FakeDevice Device { get; } = new();

    /// <summary>Where the preferences are kept unless the options ask for the disk.</summary>
    public MemoryStore Memory { get; } = new();

    public Preferences Preferences => World.Host.Preferences;

    /// <summary>The player's data folder.</summary>
    public string Folder { get; }

    /// <summary>Closes the game as its window would, and starts it again that much later.</summary>
    public void Restart(TimeSpan away = default)
    {
        World.Quit();
        CrashAndRestart(away);
    }

    /// <summary>
    /// Ends the game with no last word, so only what earlier frames stored is there when it starts again.
    /// </summary>
    public void CrashAndRestart(TimeSpan away = default)
    {
        End();
        restarts++;
        Launch(Clock.UtcNow + away);
    }

    public void Dispose()
    {
        if (options.DataFolder is not null) World.Quit();
        End();
        offscreen?.Dispose();
        if (options.DataFolder is null) Directory.Delete(Folder, recursive: true);
        ThrowErrors();
    }

    [MemberNotNull(nameof(World), nameof(Clock))]
    private void Launch(DateTime utcNow)
    {
        if (options.UsesDisk || options.DataFolder is not null)
            disk = new DataFolder(Folder, StoredSaveCheck.For(options.Settings));
        Clock = new ManualClock(utcNow, options.UtcOffset);
        World = new World(new Host
        {
            Clock = Clock,
            Seed = options.Seed + restarts,
            Assets = options.Assets,
            Preferences = new Preferences(disk is null ? Memory : disk.Store),
            Device = Device,
            Glyphs = Installation.Glyphs,
            Worker = options.Worker,
            OnError = options.OnError ?? errors.Add,
        });
        if (options.Boot is { } boot) boot(World);
        else World.Provide(GameBoot.Start(World, options.Settings, Folder, options.Faults));
        Frame();
    }

    private void End()
    {
        World.Dispose();
        disk?.Dispose();
    }

    private void ThrowErrors()
    {
        if (errors.Count == 0) return;
        var (first, count) = (errors[0], errors.Count);
        errors.Clear();
        throw new PlayException($"The game reported {count} error(s) at {Clock.Elapsed.TotalSeconds:F2} s.", first);
    }
}
