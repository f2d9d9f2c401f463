namespace FiveBanners.Dev;

/// <summary>One string file of one language, with the line of every text.</summary>
public sealed class StringFile
{
    public StringFile(string contentFolder, LocManager.EStringGroup group, string language)
    {
        Group = group;
        Name = LocManager.FileNameOf((int)group, language);
        Path = System.IO.Path.Combine(contentFolder, StringStep.Folder, Name + Assets.TextExtension);

        var lines = File.Exists(Path) ? File.ReadAllLines(Path) : [];
        foreach (var (index, line) in lines.Index()) Read(line, new Place(Path, index + 1));
    }

    public LocManager.EStringGroup Group { get; }

    public string Name { get; }

    public string Path { get; }

    /// <summary>By full key, prefix included.</summary>
    public Dictionary<string, Entry> Texts { get; } = [];

    /// <summary>Lines that the game would silently drop, or that would silently replace another.</summary>
    public List<(Place Place, string Reason)> LostLines { get; } = [];

    private void Read(string line, Place place)
    {
        if (StringTable.ReadLine(line) is var (key, text))
        {
            if (!Texts.TryAdd(key, new Entry(place, text, Placeholders.Of(text))))
                LostLines.Add((place, $"{key} is already defined on line {Texts[key].Place.Line}"));
        }
        else if (line.Trim() is not ("" or ['/', '/', ..]))
        {
            LostLines.Add((place, "the line is neither a comment nor 'key = text'"));
        }
    }

    /// <param name="Placeholders">Null when its braces are malformed.</param>
    public sealed record Entry(Place Place, string Text, SortedSet<int>? Placeholders);
}
