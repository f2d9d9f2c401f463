namespace FiveBanners.Engine;

/// <summary>
/// <c>preferences.json</c> and its previous good version. Wherever a write is cut short, one of them is whole.
/// </summary>
public sealed class PreferencesFile(string folder)
{
    /// <summary>
    /// A file larger than this is refused as damaged, unread. The largest save the game writes, with every unit
    /// owned and each currency 300 digits long, takes 12 KB enciphered; a file holds a few, with those kept aside.
    /// </summary>
    public const int MostBytes = 8 * 1024 * 1024;

    public string Current { get; } = Path.Combine(folder, "preferences.json");

    public string Previous { get; } = Path.Combine(folder, "preferences.previous.json");

    public string Temporary { get; } = Path.Combine(folder, "preferences.tmp");

    /// <summary>Whether the last <see cref="Read"/> found the current file damaged and kept it aside.</summary>
    public bool WasCurrentDamaged { get; private set; }

    /// <summary>
    /// The newest good file; a damaged one is renamed and kept. A file that cannot be opened is not known to be
    /// damaged, so that throws, rather than start afresh and overwrite it.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        var current = ReadOrSetAside(Current, out var isDamaged);
        WasCurrentDamaged = isDamaged;
        return current ?? ReadOrSetAside(Previous, out _) ?? [];
    }

    /// <summary>The previous version as it stands now; null when none reads. It is left in place.</summary>
    public Dictionary<string, object>? ReadPrevious()
    {
        try
        {
            return AtomicFile.IsUnlinkedFile(Previous) && AtomicFile.ReadAtMost(Previous, MostBytes) is { } bytes
                ? PreferencesJson.Parse(bytes)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <param name="values">What the file is to hold.</param>
    /// <param name="keepsPrevious">
    /// The current version is known to be damaged, so it replaces that without becoming the previous one.
    /// </param>
    public void Write(IReadOnlyDictionary<string, object> values, bool keepsPrevious = false)
    {
        using (var output = AtomicFile.CreateDraft(Temporary))
        {
            PreferencesJson.Write(output, values);
            output.Flush(flushToDisk: true);
        }

        if (File.Exists(Current) && !keepsPrevious) File.Replace(Temporary, Current, Previous);
        else File.Move(Temporary, Current, overwrite: true);
    }

    private string DamagedName(int n) => Path.Combine(folder, $"preferences.damaged-{n}.json");

    private Dictionary<string, object>? ReadOrSetAside(string file, out bool isSetAside)
    {
        isSetAside = false;
        if (!AtomicFile.IsTaken(file)) return null;
        if (AtomicFile.IsUnlinkedDirectory(file))
        {
            throw new IOException(
                $"{Path.GetFileName(file)} there is a folder, where the game keeps a file of that name. Move the "
                + "folder away, then start the game again.");
        }

        if (AtomicFile.IsUnlinkedFile(file) && AtomicFile.ReadAtMost(file, MostBytes) is { } bytes
            && PreferencesJson.Parse(bytes) is { } values) return values;

        AtomicFile.MoveAside(file, DamagedName);
        isSetAside = true;
        return null;
    }
}
