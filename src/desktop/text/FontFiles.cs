namespace FiveBanners.Desktop;

/// <summary>The files of the game's face and of the one that stands in for the syllables it leaves blank.</summary>
public sealed record FontFiles(string Main, string? Fallback)
{
    private const string GameFace = "NanumSquareRoundB.ttf";

    // Complete Korean faces: the game's own second one, then those that come with Windows, macOS and Linux desktops.
    private static readonly string[] CompleteFaces =
        ["NanumGothicBold.ttf", "malgunbd.ttf", "AppleSDGothicNeo.ttc", "NotoSansCJK-Bold.ttc"];

    /// <summary>Looks beside the game, then where the repository's scripts put the fonts, then in the system.</summary>
    /// <exception cref="PlatformException">There is no Korean face.</exception>
    public static FontFiles Find()
    {
        var folders = Folders().Where(Directory.Exists).ToList();
        var fallback = CompleteFaces.Select(name => Search(folders, name)).FirstOrDefault(file => file is not null);
        var main = Search(folders, GameFace) ?? fallback ?? throw new PlatformException(
            $"No Korean font found. Install the Nanum fonts, or put {GameFace} into 'fonts' beside the game.");
        return new FontFiles(main, fallback);
    }

    private static string? Search(List<string> folders, string name)
    {
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            MatchCasing = MatchCasing.CaseInsensitive,
        };
        return folders.SelectMany(folder => Directory.EnumerateFiles(folder, name, options)).FirstOrDefault();
    }

    private static IEnumerable<string> Folders()
    {
        yield return Path.Combine(AppContext.BaseDirectory, "fonts");
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (folder.Name == "artifacts") yield return Path.Combine(folder.FullName, "fonts");

        yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        yield return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts");
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        yield return "/System/Library/Fonts";
    }
}
