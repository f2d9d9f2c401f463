namespace FiveBanners.Game;

/// <summary>A table is missing, cut or inconsistent. The game cannot start without it.</summary>
public sealed class TableException(string table, string reason, Exception? cause = null)
    : Exception($"The game table {table} cannot be used: {reason}.", cause)
{
    public string Table { get; } = table;
}
