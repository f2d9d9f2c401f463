/*
 * Turns a table file into row objects. ReadRows reads the count, then has the layout create each
 * row, and the row's field initialisers call back into this reader for one column after another.
 * The shared stream position is the only link between a column and its bytes, so the calls must
 * come in file order. The field names passed in are ignored.
 */
using System.Text;

namespace FiveBanners.Game;

/// <summary>Reads a binary table: a row count and then the rows, little-endian.</summary>
public sealed class TableFileReader : IRowSource
{
    private const int WordSize = sizeof(uint);

    private readonly BinaryReader file;
    private int wordsToSkip;

    private TableFileReader(BinaryReader file) => this.file = file;

    /// <exception cref="TableException">The file is shorter than its counts and lengths say.</exception>
    public static List<T> ReadRows<T>(BinaryReader file, TableLayout<T> layout)
    {
        var reader = new TableFileReader(file);
        List<T> rows = [];
        try
        {
            for (var count = file.ReadUInt32(); rows.Count < count;)
            {
                // Reset for each row, because the row's first list or text uses it up.
                reader.wordsToSkip = layout.TextColumns;
                rows.Add(layout.CreateRow(reader));
            }

            return rows;
        }
        catch (Exception error) when (error is EndOfStreamException or ArgumentException)
        {
            // ArgumentException is the binary reader's answer to bytes that are not one character.
            throw new TableException(layout.Name, $"its file is cut or damaged at row {rows.Count + 1}", error);
        }
    }

    public uint ExportId() => file.ReadUInt32();

    public byte Padding() => file.ReadByte();

    public int Int(string field) => file.ReadInt32();

    public short Short(string field) => file.ReadInt16();

    public float Float(string field) => file.ReadSingle();

    public bool Bool(string field) => file.ReadUInt32() != 0;

    /// <summary>
    /// Decodes with the binary reader's encoding, so under UTF-8 a character beyond ASCII takes
    /// more than one byte.
    /// </summary>
    public char Char(string field) => file.ReadChar();

    public uint Member<TEnum>(string field) where TEnum : struct, Enum => file.ReadUInt32();

    public int[] Ints(string field) => ReadList(file.ReadInt32);

    public float[] Floats(string field) => ReadList(file.ReadSingle);

    public uint[] Members<TEnum>(string field) where TEnum : struct, Enum => ReadList(file.ReadUInt32);

    public string Text(string field) => OptionalText(field)!;

    public string? OptionalText(string field)
    {
        SkipUnusedWords();
        var lengthWithTerminator = file.ReadInt32();
        // A length of 0 gives null, while 1 is a lone terminator and gives the empty text.
        if (lengthWithTerminator <= 0) return null;

        RequireBytes(lengthWithTerminator);
        // A stored length of 6 consumes six bytes and decodes five, dropping the terminator.
        return Encoding.UTF8.GetString(file.ReadBytes(lengthWithTerminator), 0, lengthWithTerminator - 1);
    }

    private T[] ReadList<T>(Func<T> readElement)
    {
        SkipUnusedWords();
        var count = file.ReadUInt32();
        // Widened to long first: in 32 bits, a count of 0x40000000 times 4 would wrap to 0 and
        // pass the check.
        RequireBytes((long)count * WordSize);

        var elements = new T[count];
        for (var i = 0; i < count; i++) elements[i] = readElement();
        return elements;
    }

    private void SkipUnusedWords()
    {
        // With four text columns, the row's first text skips 16 bytes and the later ones skip
        // none.
        for (; wordsToSkip > 0; wordsToSkip--) file.ReadUInt32();
    }

    // Asked before allocating, so a damaged length cannot claim more memory than the file is long.
    private void RequireBytes(long count)
    {
        if (count > file.BaseStream.Length - file.BaseStream.Position) throw new EndOfStreamException();
    }
}
