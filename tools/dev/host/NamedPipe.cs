using System.Runtime.InteropServices;

namespace FiveBanners.Dev;

/// <summary>Makes named pipes, which a program that opens one waits on until another opens the other end.</summary>
public static partial class NamedPipe
{
    private const int ReadAndWriteByOwner = 0x180;

    public static void Create(string path)
    {
        if (MakePipe(path, ReadAndWriteByOwner) != 0)
            throw new IOException($"No named pipe could be made at {path}.", Marshal.GetLastPInvokeError());
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, int mode);
}
