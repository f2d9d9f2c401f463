namespace FiveBanners.Engine;

/// <summary>Keeps preferences from one world to the next without a disk.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    private IReadOnlyDictionary<string, object> stored = new Dictionary<string, object>();

    /// <summary>While this is set, writes are lost, as on a full disk.</summary>
    public Exception? Failure { get; set; }

    public IReadOnlyDictionary<string, object> Load() => stored;

    public void Store(IReadOnlyDictionary<string, object> snapshot)
    {
        if (Failure is null) stored = snapshot;
    }
}
