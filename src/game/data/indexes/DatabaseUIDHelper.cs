namespace FiveBanners.Game;

/// <summary>The index of one table. Each subclass fills only the collections that its queries use.</summary>
public class DatabaseUIDHelper<T> where T : class, ITableRow<T>
{
    public Dictionary<int, T> dict = [];
    public Dictionary<string, T> dictS = [];
    public Dictionary<int, List<T>> dictList = [];
    public List<T> list = [];

    /// <summary>The key of the last row in the file, which need not be the highest.</summary>
    public int LastID;

    protected static IReadOnlyList<T> Rows => DataTable<T>.Rows;

    public virtual void Init() { }

    protected static Dictionary<TKey, T> IndexBy<TKey>(Func<T, TKey> keyOf, string column) where TKey : notnull
    {
        Dictionary<TKey, T> index = [];
        foreach (var row in Rows)
        {
            var key = keyOf(row);
            if (key is null or "") throw new TableException(T.Layout.Name, $"row {index.Count + 1} has no {column}");
            if (!index.TryAdd(key, row)) throw new TableException(T.Layout.Name, $"two rows have the {column} {key}");
        }

        return index;
    }

    protected static Dictionary<int, List<T>> GroupBy(Func<T, int> keyOf) =>
        Rows.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.ToList());
}
