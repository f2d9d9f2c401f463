namespace FiveBanners.Game;

/// <summary>The rows of one table, in file order. They never change, so every world of a process shares them.</summary>
public abstract class DataTable<T> where T : class, ITableRow<T>
{
    public static IReadOnlyList<T> Rows { get; private set; } = [];

    /// <exception cref="TableException">The file is missing or malformed.</exception>
    public static bool Load()
    {
        using var fileStream = DatabaseReader.LoadDataBaseFile(T.Layout.File);
        return Read(fileStream);
    }

    /// <summary>Rows name each other by key, so there are no links to resolve.</summary>
    public static void ResolveDependances() { }

    /// <summary>The row at a position in the file. Lookups by key are <see cref="DatabaseManager"/>'s.</summary>
    public static T? GetByID(int ID) => GetByID((uint)ID);

    public static T? GetByID(uint ID) => ID < Rows.Count ? Rows[(int)ID] : null;

    public static int GetDataCount() => Rows.Count;

    private static bool Read(BinaryReader fileStream)
    {
        Rows = TableFileReader.ReadRows(fileStream, T.Layout);
        return true;
    }
}
