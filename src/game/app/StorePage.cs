namespace FiveBanners.Game;

/// <summary>Reads the store's details page. Whatever cannot be read is null.</summary>
public static class StorePage
{
    private const int VersionReach = 30;
    private const string DateMarker = "datePublished";

    // The marker, the end of its attribute, and the longest date of that form with the "<" that closes it.
    private static readonly int DateReach = $"{DateMarker}\">2026년 12월 31일<".Length;

    public static string? ReadVersion(string page) =>
        ValueAfter(page, "softwareVersion", VersionReach)?.Replace(" ", "") is { } version && version.Trim() != ""
            ? version
            : null;

    /// <summary>The page writes year, month and day, each followed by one unit character: "2026년 3월 5일".</summary>
    public static DateTime? ReadPublishDate(string page)
    {
        var parts = ValueAfter(page, DateMarker, DateReach)?.Split(' ');
        if (parts is not [var year, var month, var day, ..]) return null;
        var (y, m, d) = (Number(year), Number(month), Number(day));
        var exists = y is >= 1 and < 9999 && m is >= 1 and <= 12 && d >= 1 && d <= DateTime.DaysInMonth(y, m);
        return exists ? new DateTime(y, m, d) : null;

        static int Number(string part) => part != "" && int.TryParse(part[..^1], out var number) ? number : 0;
    }

    // The element's text, which must end within reach of the marker's first character.
    private static string? ValueAfter(string page, string marker, int reach)
    {
        var start = page.IndexOf(marker, StringComparison.Ordinal);
        if (start < 0) return null;
        var cut = page.Substring(start, Math.Min(reach, page.Length - start));
        var (open, close) = (cut.IndexOf('>'), cut.IndexOf('<'));
        return open >= 0 && close > open ? cut[(open + 1)..close] : null;
    }
}
