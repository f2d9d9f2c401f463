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
    private volatile IReadOnlyDictionary<string, object> newest;
    private volatile Exception? failure;
    private IReadOnlyDictionary<string, object> written;

    /// <summary>Reads the folder's preferences; see <see cref="PreferencesFile.Read"/>.</summary>
    public DiskStore(string folder)
    {
        file = new PreferencesFile(folder);
        newest = written = file.Read();
        writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public Exception? Failure => failure;

    public IReadOnlyDictionary<string, object> Load() => newest;

    public void Store(IReadOnlyDictionary<string, object> snapshot)
    {
        newest = snapshot;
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
        var snapshot = newest;
        if (snapshot == written) return;
        try
        {
            file.Write(snapshot);
            (written, failure) = (snapshot, null);
        }
        catch (Exception error)
        {
            // Whatever the system reports, it must reach the player and not end the process from this thread.
            failure = error;
        }
    }
}
