using System.Text;

namespace FiveBanners.Game;

/// <summary>Reads a string file: UTF-8 lines of "key = value", with "//" comments and "\n" for a line break.</summary>
public static class StringTable
{
    private const string Blanks = "\t\n\v\f\r \u0085\u00A0\u1680\u2000\u2001\u2002\u2003\u2004\u2005\u2006\u2007" +
                                  "\u2008\u2009\u200A\u200B\u2028\u2029\u202F\u205F\u3000\uFEFF";

    /// <summary>A repeated key keeps its first place and takes its last value.</summary>
    public static Dictionary<string, string> Read(byte[] file)
    {
        Dictionary<string, string> texts = [];
        foreach (var line in Encoding.UTF8.GetString(file).Split('\n', '\r'))
            if (ReadLine(line) is var (key, value)) texts[key] = value;
        return texts;
    }

    /// <summary>Null for a comment and for a line without something on both sides of an equals sign.</summary>
    public static (string Key, string Value)? ReadLine(ReadOnlySpan<char> line)
    {
        while (line is [< ' ', ..]) line = line[1..];
        if (line.StartsWith("//")) return null;

        line = line.TrimStart('=');
        var separator = line.IndexOf('=');
        if (separator < 0) return null;

        var value = line[separator..].TrimStart('=');
        if (value.IsEmpty) return null;
        return (line[..separator].Trim(Blanks).ToString(), value.Trim(Blanks).ToString().Replace("\\n", "\n"));
    }
}
