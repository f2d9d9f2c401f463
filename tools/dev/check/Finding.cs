namespace FiveBanners.Dev;

/// <summary>Something wrong with the content, worded so that editors can jump to it.</summary>
/// <param name="File">From the repository's root.</param>
/// <param name="IsAboutAssets">It concerns art or sound.</param>
public sealed record Finding(string File, int Line, string Reason, bool IsAboutAssets)
{
    public string Describe(string severity) => $"{File}({Line}): {severity}: {Reason}";
}
