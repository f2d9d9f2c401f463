namespace FiveBanners.Engine;

/// <summary>Where <see cref="Preferences"/> are kept between runs. Every value is a double or a string.</summary>
public interface IPreferenceStore
{
    /// <summary>Why the last write failed; null when it succeeded.</summary>
    Exception? Failure { get; }

    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces everything with a snapshot that nobody changes afterwards. Returns at once.</summary>
    void Store(IReadOnlyDictionary<string, object> snapshot);
}
