using Microsoft.Win32.SafeHandles;

namespace FiveBanners.Desktop;

/// <summary>
/// Holds a folder against every other copy of the game until it is disposed of or the process ends, however it ends.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    // How a locked file is refused on Linux, macOS and Windows.
    private static readonly int LockedCode =
        OperatingSystem.IsLinux() ? 11 : OperatingSystem.IsMacOS() ? 35 : unchecked((int)0x80070020);

    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;

    private readonly FileStream lockFile;

    // The folder itself, locked where the system lets anyone delete an open file: a lock on a file could then be
    // undone by deleting it, and a second copy would lock the next one of that name.
    private readonly SafeFileHandle? folder;

    /// <exception cref="IOException">Another copy holds it, with <see cref="IsLocked"/> true of it.</exception>
    public FolderLock(string path)
    {
        // One left by a copy that was killed is taken over; anything but a plain file there was planted, and a pipe
        // would hold the start in its opening.
        var file = Path.Combine(path, "lock");
        if (AtomicFile.IsTaken(file) && (!AtomicFile.IsUnlinkedFile(file) || AtomicFile.CouldBlock(file)))
            AtomicFile.MoveAside(file);
        lockFile = new FileStream(
            file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
        if (OperatingSystem.IsWindows()) return;

        folder = new SafeFileHandle(Open(path, ReadOnly), ownsHandle: true);
        if (!folder.IsInvalid && Lock(folder, Exclusive | WithoutWaiting) == 0) return;
        // The system's error number, as the runtime gives it for files.
        var error = Marshal.GetLastPInvokeError();
        Dispose();
        throw new IOException(folder.IsInvalid ? $"The folder {path} cannot be opened." : $"{path} is locked.", error);
    }

    public static bool IsLocked(Exception error) => error.HResult == LockedCode;

    public void Dispose()
    {
        folder?.Dispose();
        lockFile.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle descriptor, int operation);
}
