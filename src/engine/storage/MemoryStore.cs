namespace FiveBanners.Engine;

/// <summary>Keeps preferences from one world to the next without a disk.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    private IReadOnlyDictionary<string, object> stored = new Dictionary<string, object>();
    private IReadOnlyDictionary<string, object> previous = new Dictionary<string, object>();
    private bool isStoredSound = true;

    /// <summary>While this is set, writes are lost, as on a full disk.</summary>
    public Exception? Failure { get; set; }

    public bool WasDamaged => false;

    public IReadOnlyDictionary<string, object> Load() => stored;

    public IReadOnlyDictionary<string, object> LoadPrevious() => previous;

    public void Store(IReadOnlyDictionary<string, object> snapshot, bool isSound = true)
    {
        if (Failure is not null) return;
        if (isSound && isStoredSound) previous = stored;
        (stored, isStoredSound) = (snapshot, isSound);
    }
}
