using Microsoft.Win32.SafeHandles;

namespace FiveBanners.Desktop;

/// <summary>Until it is disposed of, what native code writes to standard error goes nowhere. Not for Windows.</summary>
internal sealed partial class MutedStandardError : IDisposable
{
    private const int StandardError = 2;

    private readonly SafeFileHandle original = new(Duplicate(StandardError), ownsHandle: true);

    public MutedStandardError()
    {
        // The console takes its own copy of the descriptor on first use, and that must be of the real one.
        Console.Error.Flush();
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        if (!original.IsInvalid) Redirect(nowhere, StandardError);
    }

    public void Dispose()
    {
        Redirect(original, StandardError);
        original.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(SafeFileHandle target, int descriptor);
}
