namespace FiveBanners.Desktop;

/// <summary>The folder of the player's data, held against a second copy of the game while this is open.</summary>
public sealed class DataFolder : IDisposable
{
    // A folder that is read-only or someone else's, whose system words name neither plainly. Linux and macOS report a
    // read-only disk by this number; Windows by an access refusal.
    private const int ReadOnlyDisk = 30;

    private readonly FolderLock folderLock;

    /// <param name="path">The folder.</param>
    /// <param name="holdsSave">See <see cref="PreferencesFile"/>.</param>
    public DataFolder(string path, Func<IReadOnlyDictionary<string, object>, bool>? holdsSave = null)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            folderLock = new FolderLock(Path);
            Store = new DiskStore(Path, holdsSave);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            folderLock?.Dispose();
            throw new PlatformException(
                FolderLock.IsLocked(error) ? $"Five Banners is already running on the data folder {path}."
                : IsRefused(error) ? $"Cannot use the data folder {path}: the game may not write there. Check that it "
                    + "is not read-only and that it belongs to you, then start the game again."
                : $"Cannot use the data folder {path}: {error.Message}");
        }
    }

    private static bool IsRefused(Exception error) =>
        error is UnauthorizedAccessException || error.HResult == ReadOnlyDisk;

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
        folderLock.Dispose();
    }
}
