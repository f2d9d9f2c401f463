namespace FiveBanners.Engine;

/// <summary>
/// <c>preferences.json</c> and its previous good version. Wherever a write is cut short, one of them is whole.
/// </summary>
/// <param name="folder">Where the files are.</param>
/// <param name="holdsSave">
/// Whether a version holds what the game can least afford to lose, whole: its player's save. A version that does is
/// never replaced by one that does not, whatever else either holds. It is asked on any thread.
/// </param>
public sealed class PreferencesFile(string folder, Func<IReadOnlyDictionary<string, object>, bool>? holdsSave = null)
{
    /// <summary>
    /// A file larger than this is refused as damaged, unread. The largest save the game writes, with every unit
    /// owned and each currency 300 digits long, takes 12 KB enciphered; a file holds a few, with those kept aside.
    /// No larger file is written.
    /// </summary>
    public const int MostBytes = 8 * 1024 * 1024;

    private readonly Func<IReadOnlyDictionary<string, object>, bool> holdsSave = holdsSave ?? (_ => false);
    private readonly bool hasGuard = holdsSave is not null;

    // Whether the two files hold the save, as far as this object has read or written them.
    private bool isSaveInCurrent;
    private bool isSaveInPrevious;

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
        isSaveInCurrent = current is not null && holdsSave(current);
        // The previous version is read only where it may be needed; until then, whatever it holds is left alone.
        var previous = current is null || (!isSaveInCurrent && hasGuard) ? ReadOrSetAside(Previous, out _) : null;
        isSaveInPrevious = previous is not null && holdsSave(previous);
        return current ?? previous ?? [];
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
    /// <exception cref="IOException">The values would make a file larger than <see cref="MostBytes"/>.</exception>
    public void Write(IReadOnlyDictionary<string, object> values, bool keepsPrevious = false)
    {
        var content = PreferencesJson.Write(values);
        if (content.Length > MostBytes)
        {
            throw new IOException(
                $"The preferences take {content.Length / 1024 / 1024} MiB, more than the game reads back; the last "
                + "file that it can read is kept.");
        }

        var isSaveInNew = holdsSave(values);
        using (var output = AtomicFile.CreateDraft(Temporary))
        {
            output.Write(content);
            output.Flush(flushToDisk: true);
        }

        var rotates = IsRotated(keepsPrevious, isSaveInNew);
        if (rotates) File.Replace(Temporary, Current, Previous);
        else File.Move(Temporary, Current, overwrite: true);
        if (rotates) isSaveInPrevious = isSaveInCurrent;
        isSaveInCurrent = isSaveInNew;
    }

    /// <summary>
    /// Whether the current version becomes the previous one. The save, where either holds it, survives the write.
    /// </summary>
    private bool IsRotated(bool keepsPrevious, bool isSaveInNew)
    {
        if (!File.Exists(Current)) return false;
        if (isSaveInPrevious && !isSaveInCurrent) return false;
        return !keepsPrevious || (isSaveInCurrent && !isSaveInNew && !isSaveInPrevious);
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
