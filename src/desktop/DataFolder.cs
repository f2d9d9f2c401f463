namespace FiveBanners.Desktop;

/// <summary>The folder of the player's data, held against a second copy of the game while this is open.</summary>
public sealed class DataFolder : IDisposable
{
    // How a locked file is refused on Linux, macOS and Windows.
    private static readonly int LockedCode =
        OperatingSystem.IsLinux() ? 11 : OperatingSystem.IsMacOS() ? 35 : unchecked((int)0x80070020);

    // The system lets go of the lock when the process ends, however it ends.
    private readonly FileStream lockFile;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            lockFile = new FileStream(
                System.IO.Path.Combine(Path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None,
                bufferSize: 0, FileOptions.DeleteOnClose);
            Store = new DiskStore(Path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            lockFile?.Dispose();
            throw new PlatformException(error.HResult == LockedCode
                ? $"Five Banners is already running on the data folder {path}."
                : $"Cannot use the data folder {path}: {error.Message}");
        }
    }

    /// <summary>The game's place in the system's per-user data folder.</summary>
    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "FiveBanners");

    public string Path { get; }

    public DiskStore Store { get; }

    public void Dispose()
    {
        Store.Dispose();
        lockFile.Dispose();
    }
}
