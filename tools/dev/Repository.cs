/*
 * Finds the root by climbing from the program's own folder, not the working directory, to the
 * nearest folder that holds the solution file; the result is kept.
 */
namespace FiveBanners.Dev;

/// <summary>The checkout that this tool was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "FiveBanners.slnx"))) return folder.FullName;
        throw new DirectoryNotFoundException($"No checkout lies above {AppContext.BaseDirectory}.");
    }
}
