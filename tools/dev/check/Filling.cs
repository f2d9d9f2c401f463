namespace FiveBanners.Dev;

/// <summary>How many values a text is formatted with, and whether it has to show them all.</summary>
public readonly record struct Filling(int Values, bool ShowsAll)
{
    /// <summary>The text is shown as it stands.</summary>
    public static Filling None => Exactly(0);

    /// <summary>The key travels through code that the check cannot follow.</summary>
    public static Filling Unknown => AtMost(int.MaxValue);

    public static Filling Exactly(int values) => new(values, ShowsAll: true);

    public static Filling AtMost(int values) => new(values, ShowsAll: false);

    public bool Fits(SortedSet<int> placeholders) =>
        (placeholders.Count == 0 || placeholders.Max < Values) && (!ShowsAll || placeholders.Count == Values);
}
