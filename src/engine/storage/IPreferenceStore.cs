namespace FiveBanners.Engine;

/// <summary>Where <see cref="Preferences"/> are kept between runs. Every value is a double or a string.</summary>
public interface IPreferenceStore
{
    /// <summary>Why the last write failed; null when it succeeded.</summary>
    Exception? Failure { get; }

    /// <summary>The stored version was found damaged at start, and kept aside; the previous one was loaded.</summary>
    bool WasDamaged { get; }

    IReadOnlyDictionary<string, object> Load();

    /// <summary>The version before the current one, where the current one turns out damaged; empty when none.</summary>
    IReadOnlyDictionary<string, object> LoadPrevious();

    /// <summary>Replaces everything with a snapshot that nobody changes afterwards. Returns at once.</summary>
    /// <param name="snapshot">The new values.</param>
    /// <param name="isSound">
    /// False while the snapshot still holds something found damaged. Neither it nor the next sound snapshot then
    /// takes the place of the previous version, which stays as the last sound one.
    /// </param>
    void Store(IReadOnlyDictionary<string, object> snapshot, bool isSound = true);
}
