using System.Text.Encodings.Web;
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

    public static void Write(Stream output, IReadOnlyDictionary<string, object> values)
    {
        // The relaxed encoder leaves the "+" of Base64 and Korean text as they are; the file is never put in a page.
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var writer = new Utf8JsonWriter(output, options);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is not double number) writer.WriteString(key, (string)value);
            else if (double.IsInteger(number)) writer.WriteNumber(key, number);
            else writer.WriteNumber(key, (float)number);
        }

        writer.WriteEndObject();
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
