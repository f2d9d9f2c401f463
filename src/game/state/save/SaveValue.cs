using System.Globalization;

namespace FiveBanners.Game;

/// <summary>One value of a save as text: the same on every machine, whatever its culture.</summary>
internal readonly record struct SaveValue(string Text)
{
    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public bool IsEmpty => Text.Length == 0;

    public int Int => int.Parse(Text, Culture);

    public uint UInt => uint.Parse(Text, Culture);

    public byte Byte => byte.Parse(Text, Culture);

    public bool Bool => bool.Parse(Text);

    public DateTime Time => DateTime.Parse(Text, Culture);

    public float Float => float.Parse(Text, Culture) is var value && float.IsFinite(value) ? value : throw Unreadable();

    public StdBigNumber Amount =>
        (Text.StartsWith('-') ? Text[1..] : Text) is { Length: > 0 } digits && digits.All(char.IsAsciiDigit)
            ? new StdBigNumber(Text)
            : throw Unreadable();

    /// <summary>One value, or several as a list.</summary>
    public static string Format(params ReadOnlySpan<object> values)
    {
        var texts = new string?[values.Length];
        for (var i = 0; i < texts.Length; i++)
            texts[i] = values[i] switch
            {
                float number => number.ToString("G7", Culture),
                IFormattable value => value.ToString(null, Culture),
                var value => value.ToString(),
            };
        return string.Join(',', texts);
    }

    /// <summary>The parts of a list that must have at least so many.</summary>
    public SaveValue[] Split(int atLeast = 0)
    {
        var parts = Array.ConvertAll(Text.Split(','), part => new SaveValue(part));
        return parts.Length >= atLeast ? parts : throw Unreadable();
    }

    private FormatException Unreadable() => new($"'{Text}' is not a value that a save can hold here.");
}
