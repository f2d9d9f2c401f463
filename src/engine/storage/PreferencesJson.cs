using System.Globalization;
using System.Text;
using System.Text.Json;

namespace FiveBanners.Engine;

/// <summary>The form of preferences on disk: one flat JSON object of numbers and strings.</summary>
internal static class PreferencesJson
{
    private static ReadOnlySpan<byte> ByteOrderMark => "\uFEFF"u8;

    /// <summary>Null when the bytes are anything else.</summary>
    public static Dictionary<string, object>? Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            return ReadObject(new Utf8JsonReader(json.StartsWith(ByteOrderMark) ? json[ByteOrderMark.Length..] : json));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The text of the values, in UTF-8. Only what JSON must escape is escaped: an escaped letter outside the basic
    /// plane takes 12 bytes where it takes 4 as it is, so a file that reads could otherwise be written back too large
    /// to read.
    /// </summary>
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var text = new StringBuilder("{");
        var separator = "\n";
        foreach (var (key, value) in values)
        {
            text.Append(separator).Append("  ");
            AppendString(text, key);
            text.Append(": ");
            if (value is not double number) AppendString(text, (string)value);
            else if (double.IsInteger(number)) text.Append(number.ToString("R", CultureInfo.InvariantCulture));
            else text.Append(((float)number).ToString("R", CultureInfo.InvariantCulture));
            separator = ",\n";
        }

        text.Append(values.Count > 0 ? "\n}" : "}");
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    private static void AppendString(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var letter in value)
        {
            if (letter is '"' or '\\') text.Append('\\').Append(letter);
            else if (letter == '\n') text.Append("\\n");
            else if (letter < ' ') text.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:X4}");
            else text.Append(letter);
        }

        text.Append('"');
    }

    private static Dictionary<string, object>? ReadObject(Utf8JsonReader reader)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
        Dictionary<string, object> values = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            if (reader.TokenType == JsonTokenType.String) values[key] = reader.GetString()!;
            else if (reader.TryGetDouble(out var number) && double.IsFinite(number)) values[key] = number;
            else return null;
        }

        return reader.Read() ? null : values;
    }
}
