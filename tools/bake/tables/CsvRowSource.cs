/*
 * Parses cells and serializes them in the same call, so the order in which a row asks for its
 * fields is the byte layout of the table. Scalars go out at their fixed size; lists and texts
 * carry a length in front. Each read finds its cell through cellOf, and a bad cell still writes a
 * default value, which keeps the layout intact while the fault goes to report.
 */
using System.Globalization;
using System.Text;

namespace FiveBanners.Bake;

/// <summary>
/// Fills one row from a CSV line and writes each column to the table file as the row asks for it. A cell that cannot
/// be read is reported and then counts as empty, so that one run finds every fault.
/// </summary>
internal sealed class CsvRowSource(
    Func<string, string> cellOf, Action<string> report, BinaryWriter file, uint exportId, int textColumns) : IRowSource
{
    private const string FieldPrefix = "m_";
    private const char ListSeparator = '|';

    /// <summary>
    /// Zero words still owed to the file, one for each text column. They go out once, just before
    /// the first list or text of the row.
    /// </summary>
    private int unusedWords = textColumns;

    public uint ExportId() => Write(exportId, file.Write);

    public byte Padding() => Write((byte)0, file.Write);

    public int Int(string field) => Write(Scalar(field, Number<int>), file.Write);

    public short Short(string field) => Write(Scalar(field, Number<short>), file.Write);

    public float Float(string field) => Write(Scalar(field, Number<float>), file.Write);

    /// <summary>
    /// Truth yields a uint, so a flag takes four bytes in the file.
    /// </summary>
    public bool Bool(string field) => Write(Scalar(field, Truth), file.Write) != 0;

    /// <summary>
    /// The cell holds the character's code as a number: 65 gives 'A'.
    /// </summary>
    public char Char(string field) => Write((char)Scalar(field, Number<byte>), file.Write);

    public uint Member<TEnum>(string field) where TEnum : struct, Enum =>
        Write(Scalar(field, MemberValue<TEnum>), file.Write);

    public int[] Ints(string field) => List(field, Number<int>, file.Write);

    public float[] Floats(string field) => List(field, Number<float>, file.Write);

    public uint[] Members<TEnum>(string field) where TEnum : struct, Enum =>
        List(field, MemberValue<TEnum>, file.Write);

    /// <summary>
    /// An empty cell is written as a lone terminator with length 1, whereas OptionalText writes
    /// length 0 and returns null.
    /// </summary>
    public string Text(string field) => WriteText(Cell(field))!;

    public string? OptionalText(string field) => WriteText(Cell(field) is { Length: > 0 } text ? text : null);

    private static string ColumnOf(string field) => field[FieldPrefix.Length..];

    private static T Write<T>(T value, Action<T> write)
    {
        write(value);
        return value;
    }

    /// <summary>
    /// The Float style accepts "1e3" even for an int, but no thousands separators. IsFinite turns
    /// away NaN and floats too large to hold. The exception's message completes the sentence that
    /// Parse reports.
    /// </summary>
    private static T Number<T>(string text) where T : struct, INumberBase<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw new FormatException($"a number of type {typeof(T).Name}");

    private static uint Truth(string text) => text.ToLowerInvariant() switch
    {
        "true" or "1" => 1,
        "false" or "0" => 0,
        _ => throw new FormatException("true or false"),
    };

    // IsDefined takes exact names only, where Parse would also take numbers.
    private static uint MemberValue<TEnum>(string text) where TEnum : struct, Enum =>
        Enum.IsDefined(typeof(TEnum), text)
            ? Convert.ToUInt32(Enum.Parse<TEnum>(text))
            : throw new FormatException($"a member of {typeof(TEnum).Name}");

    private string Cell(string field) => cellOf(ColumnOf(field));

    private T Scalar<T>(string field, Func<string, T> parse) where T : struct =>
        Cell(field) is { Length: > 0 } text ? Parse(field, text, parse) : default;

    private T[] List<T>(string field, Func<string, T> parse, Action<T> write) where T : struct
    {
        var parts = Cell(field) is { Length: > 0 } text
            ? text.Split(ListSeparator, StringSplitOptions.TrimEntries)
            : [];
        WriteUnusedWords();
        file.Write(parts.Length);
        // An empty element, as in "1||2", is reported and written as a default, so the count
        // written above still matches.
        return Array.ConvertAll(parts, part => Write(Parse(field, part, parse), write));
    }

    private T Parse<T>(string field, string text, Func<string, T> parse) where T : struct
    {
        try
        {
            return parse(text);
        }
        catch (FormatException expected)
        {
            report($"{ColumnOf(field)}: '{text}' is not {expected.Message}");
            return default;
        }
    }

    private string? WriteText(string? text)
    {
        // The length counts UTF-8 bytes with the terminator: "Hi" is written as 3, then its two
        // letters and a zero.
        var bytes = text is null ? [] : Encoding.UTF8.GetBytes(text + '\0');
        WriteUnusedWords();
        file.Write(bytes.Length);
        file.Write(bytes);
        return text;
    }

    private void WriteUnusedWords()
    {
        for (; unusedWords > 0; unusedWords--) file.Write(0u);
    }
}
