using System.Text.RegularExpressions;

namespace FiveBanners.Dev;

/// <summary>A C# file of the game, read just closely enough to find literals and the calls around them.</summary>
public sealed partial class SourceFile
{
    // The text with its literals blanked too, so that every bracket and comma in it is the code's own.
    private readonly string skeleton;

    private SourceFile(string path)
    {
        Path = path;
        var source = File.ReadAllText(path);
        Text = CommentOrLiteral().Replace(source, match => match.Value[0] == '/' ? Blank(match) : match.Value);
        skeleton = CommentOrLiteral().Replace(source, Blank);
    }

    public string Path { get; }

    /// <summary>The source with its comments blanked; every position is kept.</summary>
    public string Text { get; }

    /// <summary>The name of the class that the file holds, or holds a part of.</summary>
    public string TypeName => System.IO.Path.GetFileName(Path).Split('.')[0];

    public static SourceFile[] ReadAll(string folder) => Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Order().Select(path => new SourceFile(path))]
        : [];

    public Place At(int position) => new(Path, Text.AsSpan(0, position).Count('\n') + 1);

    /// <summary>Where the name is written out, or else where its beginning is followed by a value.</summary>
    public Place? PlaceOf(string name)
    {
        var position = Text.IndexOf($"\"{name}\"", StringComparison.Ordinal);
        for (var length = name.Length; position < 0 && length > 0; length--)
            position = Text.IndexOf($"\"{name[..length]}{{", StringComparison.Ordinal);
        return position < 0 ? null : At(position);
    }

    /// <summary>The call that has the position in one of its arguments; null when it stands in no call.</summary>
    public Call? CallAround(int position)
    {
        var (open, commasBefore) = Unmatched(position - 1, step: -1);
        if (open < 0 || skeleton[open] != '(') return null;

        var name = NameAtEnd().Match(skeleton[..open]);
        var (_, commasAfter) = Unmatched(position, step: 1);
        return new Call(name.Value, name.Success ? name.Index : open, commasBefore, commasAfter);
    }

    private static string Blank(Match match) =>
        string.Concat(match.Value.Select(letter => letter == '\n' ? '\n' : ' '));

    [GeneratedRegex("""//[^\n]*|/\*.*?\*/|'(\\.|[^'\\])'|"(\\.|[^"\\\n])*["]""", RegexOptions.Singleline)]
    private static partial Regex CommentOrLiteral();

    [GeneratedRegex(@"[\w.]+\z", RegexOptions.RightToLeft)]
    private static partial Regex NameAtEnd();

    /// <summary>Walks to the bracket that encloses the start, counting the commas at its level.</summary>
    private (int Position, int Commas) Unmatched(int start, int step)
    {
        var (depth, commas) = (0, 0);
        for (var i = start; i >= 0 && i < skeleton.Length; i += step)
        {
            depth += skeleton[i] switch { '(' or '[' or '{' => step, ')' or ']' or '}' => -step, _ => 0 };
            if (depth < 0) return (i, commas);
            if (depth == 0 && skeleton[i] == ',') commas++;
        }

        return (-1, commas);
    }

    /// <param name="Name">As written, such as "string.Format".</param>
    public sealed record Call(string Name, int Start, int ArgumentsBefore, int ArgumentsAfter)
    {
        public string Method => Name[(Name.LastIndexOf('.') + 1)..];
    }
}
