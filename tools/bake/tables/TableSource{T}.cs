/*
 * Reads and bakes the whole table in its constructor. The first line left by CsvLine is the
 * header; for each later line ReadRow lets the row layout pull its cells through a CsvRowSource,
 * which writes them behind the row count. The columns asked for on the way are remembered, and
 * CheckHeader compares them with the header at the end.
 */
namespace FiveBanners.Bake;

/// <summary>The CSV file of one row class. Its first line names the columns, in any order.</summary>
public sealed class TableSource<T> : TableSource where T : class, ITableRow<T>
{
    private const string ExportIdColumn = "ID";

    private readonly List<(T Row, int Line)> rows = [];
    private readonly HashSet<string> askedColumns = [];

    public TableSource(string contentFolder) : base(contentFolder, T.Layout.Name)
    {
        if (!Exists) return;

        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        var lines = CsvLine.ReadAll(File).ToList();
        file.Write(Math.Max(lines.Count - 1, 0));
        foreach (var line in lines.Skip(1)) ReadRow(lines[0], line, file);
        // Without rows no column has been asked for, and each one in the header would look
        // unknown.
        if (rows.Count > 0) CheckHeader(lines[0]);
        Baked = bytes.ToArray();
    }

    public override IEnumerable<(object Row, int Line)> Lines => rows.Select(entry => ((object)entry.Row, entry.Line));

    private void ReadRow(CsvLine header, CsvLine line, BinaryWriter file)
    {
        if (line.Cells.Length != header.Cells.Length)
            Report($"{line.Cells.Length} cells where the header has {header.Cells.Length}");

        var source = new CsvRowSource(CellOf, Report, file, ExportId(), T.Layout.TextColumns);
        rows.Add((T.Layout.CreateRow(source), line.Number));

        void Report(string reason) => Faults.Add(new ContentException(File, line.Number, reason));

        string CellOf(string column)
        {
            askedColumns.Add(column);
            // A missing column gives index -1 and a short line an index past its end; both yield
            // an empty cell.
            return line.Cells.ElementAtOrDefault(Array.IndexOf(header.Cells, column)) ?? "";
        }

        uint ExportId()
        {
            // Rows are added after this runs, so without an ID column they number from 1.
            if (!header.Cells.Contains(ExportIdColumn)) return (uint)rows.Count + 1;
            if (!uint.TryParse(CellOf(ExportIdColumn), out var id)) Report($"{ExportIdColumn} is not a whole number");
            return id;
        }
    }

    private void CheckHeader(CsvLine header)
    {
        var reasons = askedColumns.Except(header.Cells).Select(column => $"the column {column} is missing")
            .Concat(header.Cells.Except(askedColumns).Select(column => $"the table has no column '{column}'"))
            .Concat(header.Cells.CountBy(column => column).Where(use => use.Value > 1)
                .Select(use => $"the column {use.Key} is named twice"));
        // Header faults go in front, since one wrong column name can cause faults in the rows and
        // TableStep throws the first.
        Faults.InsertRange(0, reasons.Select(reason => new ContentException(File, header.Number, reason)));
    }
}
