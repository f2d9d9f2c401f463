namespace FiveBanners.Game;

/// <summary>What reading or writing a table's file takes, beyond the columns that its rows ask for.</summary>
/// <param name="TextColumns">A row holds one unused word for each, between its scalars and its lists.</param>
public sealed record TableLayout<T>(DatabaseReader.EDataBaseFile File, int TextColumns, Func<IRowSource, T> CreateRow)
{
    public string Name => DatabaseReader.DATA_FILE_NAMES[(int)File];
}
