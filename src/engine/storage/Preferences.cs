using System.Globalization;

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
    private bool holdsDamage;

    /// <summary>Preferences that last no longer than this object.</summary>
    public Preferences() : this(new MemoryStore()) { }

    /// <summary>
    /// Raised at the end of a frame when storing has failed: once, and again each time it fails anew after it had
    /// come through. The store keeps trying.
    /// </summary>
    public event Action? WriteFailed;

    /// <summary>The stored values were found damaged at start, and those of the version before were loaded.</summary>
    public bool WereDamaged => store.WasDamaged;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double n ? (int)n : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double n ? (float)n : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// The value whatever its type, a number in its invariant text: for a value that must be a string, where one of
    /// another type is to be kept as found rather than taken for none.
    /// </summary>
    public string GetText(string key) => values.GetValueOrDefault(key) switch
    {
        string text => text,
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        _ => "",
    };

    /// <summary>The value in the version stored before the current one. It reads the disk.</summary>
    public string GetPreviousString(string key) => store.LoadPrevious().GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value)
    {
        // JSON has no way to write these, and one would block every later save.
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Not a finite number.");
        Set(key, (double)value);
    }

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => hasChanged |= values.Remove(key);

    /// <summary>
    /// Says that a value was found damaged, or that it has been made sound again. Until then no store lets the
    /// version before the damaged one go.
    /// </summary>
    public void MarkDamaged(bool isDamaged)
    {
        hasChanged |= holdsDamage != isDamaged;
        holdsDamage = isDamaged;
    }

    /// <summary>Called by the loop at the end of each frame. It never waits for the disk.</summary>
    public void Commit()
    {
        if (hasChanged) store.Store(new Dictionary<string, object>(values), isSound: !holdsDamage);
        hasChanged = false;

        if (store.Failure is null) hasReportedFailure = false;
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
