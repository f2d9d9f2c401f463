namespace FiveBanners.Engine;

/// <summary>
/// Small named values that outlive the run. The changes of one frame are stored together or not at all.
/// </summary>
public sealed class Preferences(IPreferenceStore store)
{
    // Every value is a double or a string.
    private readonly Dictionary<string, object> values = new(store.Load());
    private bool hasChanged;
    private bool hasReportedFailure;

    /// <summary>Preferences that last no longer than this object.</summary>
    public Preferences() : this(new MemoryStore()) { }

    /// <summary>Raised once in a run, at the end of a frame, when storing has failed. The store keeps trying.</summary>
    public event Action? WriteFailed;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double n ? (int)n : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double n ? (float)n : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value)
    {
        // JSON has no way to write these, and one would block every later save.
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Not a finite number.");
        Set(key, (double)value);
    }

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => hasChanged |= values.Remove(key);

    /// <summary>Called by the loop at the end of each frame. It never waits for the disk.</summary>
    public void Commit()
    {
        if (hasChanged) store.Store(new Dictionary<string, object>(values));
        hasChanged = false;

        if (hasReportedFailure || store.Failure is null || WriteFailed is null) return;
        hasReportedFailure = true;
        WriteFailed();
    }

    private void Set(string key, object value)
    {
        hasChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
