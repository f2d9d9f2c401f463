namespace FiveBanners.Engine;

/// <summary>
/// <c>preferences.json</c> and its previous good version. Wherever a write is cut short, one of them is whole.
/// </summary>
public sealed class PreferencesFile(string folder)
{
    public string Current { get; } = Path.Combine(folder, "preferences.json");

    public string Previous { get; } = Path.Combine(folder, "preferences.previous.json");

    public string Temporary { get; } = Path.Combine(folder, "preferences.tmp");

    /// <summary>
    /// The newest good file; a damaged one is renamed and kept. A file that cannot be opened is not known to be
    /// damaged, so that throws, rather than start afresh and overwrite it.
    /// </summary>
    public Dictionary<string, object> Read() => ReadOrSetAside(Current) ?? ReadOrSetAside(Previous) ?? [];

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        using (var output = new FileStream(Temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            PreferencesJson.Write(output, values);
            output.Flush(flushToDisk: true);
        }

        if (File.Exists(Current)) File.Replace(Temporary, Current, Previous);
        else File.Move(Temporary, Current);
    }

    private Dictionary<string, object>? ReadOrSetAside(string file)
    {
        if (!Path.Exists(file)) return null;
        if (PreferencesJson.Parse(File.ReadAllBytes(file)) is { } values) return values;

        var names = Enumerable.InfiniteSequence(1, 1)
            .Select(n => Path.Combine(folder, $"preferences.damaged-{n}.json"));
        File.Move(file, names.First(name => !Path.Exists(name)));
        return null;
    }
}
