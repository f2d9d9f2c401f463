namespace FiveBanners.Bake;

/// <summary>A fault in a content source, worded so that editors and the build can jump to it.</summary>
public sealed class ContentException(string file, int line, string reason)
    : Exception($"{file}({line}): error: {reason}")
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Reason { get; } = reason;
}
