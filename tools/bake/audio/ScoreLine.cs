/*
 * Splits a line of an audio source into words and options, and groups lines into blocks by their
 * indentation. Values stay text until a caller asks for a number or a pitch, so a malformed one
 * faults only then. Each line remembers its file and number, which Fault puts into the error.
 */
using System.Globalization;

namespace FiveBanners.Bake;

/// <summary>One line of an audio source: plain words and <c>name=value</c> options, up to a " # " comment.</summary>
internal sealed class ScoreLine
{
    private readonly string file;
    private readonly int number;
    private readonly Dictionary<string, string> options;

    private ScoreLine(string file, int number, string text)
    {
        (this.file, this.number) = (file, number);
        // Only a "#" standing alone starts a comment, so "F#m" survives as a chord.
        var tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token != "#").ToList();
        Words = [.. tokens.Where(token => !token.Contains('='))];
        options = [];
        // Splitting at the first "=" leaves any later one in the value.
        foreach (var option in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
            if (!options.TryAdd(option[0], option[1])) throw Fault($"'{option[0]}' is given twice");
        IsIndented = text.StartsWith(' ');
    }

    public string[] Words { get; }

    public bool IsIndented { get; }

    /// <summary>
    /// ReadBlocks, which alone creates lines, passes on none without words, so the first word
    /// exists.
    /// </summary>
    public string Keyword => Words[0];

    public string Name => Words.Length > 1 ? Words[1] : throw Fault($"'{Keyword}' needs a name");

    /// <summary>Each unindented line with the indented lines under it.</summary>
    public static List<(ScoreLine Head, List<ScoreLine> Body)> ReadBlocks(string file)
    {
        List<(ScoreLine Head, List<ScoreLine> Body)> blocks = [];
        // Numbering comes before the filter below, so blank and comment lines count and faults
        // show the true line number.
        var lines = File.ReadLines(file).Select((text, index) => new ScoreLine(file, index + 1, text));
        foreach (var line in lines.Where(line => line.Words.Length > 0))
        {
            // Only unindented lines open a block; an indented one joins the latest.
            if (!line.IsIndented) blocks.Add((line, []));
            else if (blocks.Count > 0) blocks[^1].Body.Add(line);
            else throw line.Fault("an indented line belongs under a heading");
        }

        return blocks;
    }

    public ContentException Fault(string reason) => new(file, number, reason);

    public string? Text(string option) => options.GetValueOrDefault(option);

    /// <summary>
    /// Null means that the option is absent, which lets callers supply a default with ??.
    /// </summary>
    public float? Number(string option) => Text(option) is { } text ? ParseNumber(text) : null;

    /// <summary>A frequency or a glide, such as "440", "A4" or "900>300".</summary>
    public Glide? Glide(string option) => Text(option)?.Split('>') is { } ends
        ? new Glide(ParsePitch(ends[0]), ParsePitch(ends[^1]))
        : null;

    /// <summary>
    /// Stops at the first option outside the list, so that a misspelt name does not silently leave
    /// a default in force.
    /// </summary>
    public void AllowOnly(params string[] known)
    {
        if (options.Keys.Except(known).FirstOrDefault() is { } stray) throw Fault($"unknown option '{stray}'");
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same whatever the machine's regional settings.
    /// </summary>
    public float ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault($"'{text}' is no number");

    /// <summary>
    /// Note names are tried first: "A4" is key 69 and gives 440 Hz, while "440" matches no note and
    /// is read as hertz.
    /// </summary>
    public float ParsePitch(string text) => Notes.Parse(text) is { } key ? Notes.Hertz(key) : ParseNumber(text);
}
