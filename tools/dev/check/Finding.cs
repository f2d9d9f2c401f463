namespace FiveBanners.Dev;

/// <summary>Something wrong with the content, worded so that editors can jump to it.</summary>
/// <param name="File">From the repository's root.</param>
public sealed record Finding(string File, int Line, string Reason)
{
    public override string ToString() => $"{File}({Line}): error: {Reason}";
}
