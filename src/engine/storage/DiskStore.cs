namespace FiveBanners.Engine;

/// <summary>
/// Writes the newest snapshot to a <see cref="PreferencesFile"/> on a thread of its own, until it succeeds.
/// </summary>
public sealed class DiskStore : IPreferenceStore, IDisposable
{
    // A held button saves on every frame; the disk gets a few of those each second, and always the last.
    private static readonly TimeSpan RestBetweenWrites = TimeSpan.FromMilliseconds(250);

    private readonly PreferencesFile file;
    private readonly Thread writer;
    private readonly AutoResetEvent hasWork = new(false);
    private readonly ManualResetEvent isClosing = new(false);
    private readonly Lock fileLock = new();
    private volatile Snapshot newest;
    private volatile Exception? failure;
    private Snapshot written;
    private int hasUnwrittenDamage;

    /// <summary>Reads the folder's preferences; see <see cref="PreferencesFile.Read"/>.</summary>
    /// <param name="folder">Where they are.</param>
    /// <param name="holdsSave">See <see cref="PreferencesFile"/>.</param>
    public DiskStore(string folder, Func<IReadOnlyDictionary<string, object>, bool>? holdsSave = null)
    {
        file = new PreferencesFile(folder, holdsSave);
        newest = written = new Snapshot(file.Read(), IsSound: true);
        WasDamaged = file.WasCurrentDamaged;
        // What was loaded in its place becomes the current version at once.
        if (WasDamaged) written = new Snapshot(new Dictionary<string, object>(), IsSound: true);
        writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        writer.Start();
        if (WasDamaged) hasWork.Set();
    }

    public Exception? Failure => failure;

    public bool WasDamaged { get; }

    public IReadOnlyDictionary<string, object> Load() => newest.Values;

    public IReadOnlyDictionary<string, object> LoadPrevious()
    {
        // Not while the writer turns the current version into the previous one.
        lock (fileLock) return file.ReadPrevious() ?? [];
    }

    public void Store(IReadOnlyDictionary<string, object> snapshot, bool isSound = true)
    {
        // A damaged snapshot that the next sound one replaces before it is written must still hold the previous one.
        if (!isSound) Interlocked.Exchange(ref hasUnwrittenDamage, 1);
        newest = new Snapshot(snapshot, isSound);
        hasWork.Set();
    }

    /// <summary>
    /// Writes what is still unwritten and waits for it. <see cref="Failure"/> then tells how that went.
    /// </summary>
    public void Dispose()
    {
        if (!writer.IsAlive) return;
        isClosing.Set();
        hasWork.Set();
        writer.Join();
        WriteNewest();
        hasWork.Dispose();
        isClosing.Dispose();
    }

    private void WriteUntilClosed()
    {
        do
        {
            if (failure is null) hasWork.WaitOne();
            WriteNewest();
        }
        while (!isClosing.WaitOne(RestBetweenWrites));
    }

    private void WriteNewest()
    {
        // Taken before the snapshot: a damaged one stored later is either this snapshot or marks the next write.
        var skippedDamage = Interlocked.Exchange(ref hasUnwrittenDamage, 0) == 1;
        var snapshot = newest;
        if (snapshot == written) return;
        try
        {
            var keepsPrevious = !snapshot.IsSound || !written.IsSound || skippedDamage;
            lock (fileLock) file.Write(snapshot.Values, keepsPrevious);
            (written, failure) = (snapshot, null);
        }
        catch (Exception error)
        {
            // Whatever the system reports, it must reach the player and not end the process from this thread.
            failure = error;
            if (skippedDamage) Interlocked.Exchange(ref hasUnwrittenDamage, 1);
        }
    }

    private sealed record Snapshot(IReadOnlyDictionary<string, object> Values, bool IsSound);
}
