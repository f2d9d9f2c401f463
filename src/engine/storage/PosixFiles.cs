using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <summary>What the system can tell of a file that the runtime does not: whether opening it can wait.</summary>
internal static partial class PosixFiles
{
    private const int ReadOnly = 0;
    private const int SeekFromCurrent = 1;

    // Refused by open(2) on Linux and macOS, for a socket or a pipe that nobody reads.
    private const int NoSuchDevice = 6;

    private static readonly int NonBlocking = OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    /// <summary>
    /// A named pipe, a socket or a terminal: opened, it could wait on another program for ever, and it holds no
    /// content of its own. It is opened here in a way that cannot wait, and closed at once.
    /// </summary>
    public static bool CouldBlock(string path)
    {
        if (OperatingSystem.IsWindows()) return false;
        var descriptor = Open(path, ReadOnly | NonBlocking);
        if (descriptor < 0) return Marshal.GetLastPInvokeError() == NoSuchDevice;
        try
        {
            // Only a stream has no place to seek to.
            return Seek(descriptor, 0, SeekFromCurrent) < 0;
        }
        finally
        {
            Close(descriptor);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "lseek")]
    private static partial long Seek(int descriptor, long offset, int whence);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
