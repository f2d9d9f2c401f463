using nietras.SeparatedValues;

namespace FiveBanners.Bake;

/// <summary>One line of a CSV file. Lines count from 1.</summary>
public sealed record CsvLine(int Number, string[] Cells)
{
    private static readonly SepReaderOptions Options =
        new(new Sep(',')) { HasHeader = false, DisableColCountCheck = true, Unescape = true, Trim = SepTrim.All };

    /// <summary>The lines of a file that are neither blank nor "#" comments. No cell spans lines.</summary>
    public static IEnumerable<CsvLine> ReadAll(string file) =>
        File.ReadLines(file)
            .Select((text, index) => (Text: text.Trim(), Number: index + 1))
            .Where(line => line.Text is not ("" or ['#', ..]))
            .Select(line => new CsvLine(line.Number, Split(line.Text)));

    private static string[] Split(string text)
    {
        using var reader = Options.FromText(text);
        return reader.MoveNext() ? reader.Current[..].ToStringsArray() : [];
    }
}
