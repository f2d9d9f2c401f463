using System.Text;
using System.Text.RegularExpressions;

namespace FiveBanners.Dev;

/// <summary>Finds the "{0}" items of a composite format text.</summary>
public static partial class Placeholders
{
    /// <summary>Null when the text could not be formatted at all.</summary>
    public static SortedSet<int>? Of(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
        }
        catch (FormatException)
        {
            return null;
        }

        return [.. Item().Matches(text.Replace("{{", "")).Select(item => int.Parse(item.Groups[1].Value))];
    }

    public static string Describe(SortedSet<int> indexes) =>
        indexes.Count == 0 ? "no placeholders" : string.Join(' ', indexes.Select(index => $"{{{index}}}"));

    [GeneratedRegex(@"\{([0-9]+)")]
    private static partial Regex Item();
}
