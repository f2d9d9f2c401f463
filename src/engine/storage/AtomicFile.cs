namespace FiveBanners.Engine;

/// <summary>Replaces a file so that, whenever the power fails, it holds its old content or its new one.</summary>
public static class AtomicFile
{
    private const int MostAttempts = 4;

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var file = CreateDraft(draft))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Creates a new file to write. Whatever was left at its name, a link, a directory or a device, is moved aside
    /// first, so that nothing is ever written through it.
    /// </summary>
    public static FileStream CreateDraft(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                // Exclusive creation refuses any name that exists, a link that leads nowhere included.
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
            }
            catch (IOException) when (attempt < MostAttempts && IsTaken(path))
            {
                // A draft that an earlier write left behind goes; anything else may tell how it came there.
                if (IsUnlinkedFile(path) && IsPlain(new FileInfo(path))) File.Delete(path);
                else MoveAside(path);
            }
        }
    }

    /// <summary>
    /// The whole content of a file, or null when it holds more than <paramref name="mostBytes"/>: what the game
    /// writes is far smaller, so that is no file of its own, and it is not read whole. Null too for a name whose
    /// opening could wait on another program (<see cref="CouldBlock"/>), which is left unopened.
    /// </summary>
    public static byte[]? ReadAtMost(string path, int mostBytes)
    {
        if (CouldBlock(path)) return null;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.CanSeek && file.Length > mostBytes) return null;

        // A device, or a file that grows while it is read, has no length to trust.
        using var content = new MemoryStream(file.CanSeek ? (int)file.Length : 0);
        var chunk = new byte[64 * 1024];
        for (int read; (read = file.Read(chunk)) > 0;)
        {
            if (content.Length + read > mostBytes) return null;
            content.Write(chunk, 0, read);
        }

        return content.ToArray();
    }

    private static bool IsPlain(FileInfo file) =>
        OperatingSystem.IsWindows() || (file.Attributes & (FileAttributes.Device | FileAttributes.ReparsePoint)) == 0;

    /// <summary>
    /// Whether opening the name could wait on another program, as a named pipe, a socket or a terminal does. Such a
    /// thing holds no file of the game's, so it is set aside unopened.
    /// </summary>
    public static bool CouldBlock(string path) => PosixFiles.CouldBlock(path);

    /// <summary>A file that is not a link; the game writes no other kind.</summary>
    public static bool IsUnlinkedFile(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null };

    /// <summary>A directory that is not a link to one.</summary>
    public static bool IsUnlinkedDirectory(string path) =>
        Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    /// <summary>Whether a name leads to anything, even a link to nowhere.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Gives what stands at a path the first free name of the given pattern, and returns that name.</summary>
    public static string MoveAside(string path, Func<int, string>? nameOf = null)
    {
        nameOf ??= n => $"{path}.stray-{n}";
        var aside = Enumerable.InfiniteSequence(1, 1).Select(nameOf).First(name => !IsTaken(name));
        // A link is a file to the system, whatever it leads to; only a real directory moves as one.
        if (IsUnlinkedDirectory(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }
}
