namespace FiveBanners.Bake;

/// <summary>The words of one line of a script that is not blank.</summary>
internal sealed record ScriptLine(Place Place, string[] Words)
{
    public static IEnumerable<ScriptLine> Split(string text, Place start) => text.Split('\n')
        .Select((line, i) => new ScriptLine(
            start with { Line = start.Line + i },
            line.Split("//")[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)))
        .Where(line => line.Words.Length > 0);

    /// <summary>"key=value", or a bare "key" with an empty value.</summary>
    public static (string Key, string Value) Option(string word) =>
        word.Split('=', 2) is [var key, var value] ? (key, value) : (word, "");
}
