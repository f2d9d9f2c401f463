namespace FiveBanners.Game;

/// <summary>A row class of one of the game's tables.</summary>
public interface ITableRow<T> where T : class, ITableRow<T>
{
    static abstract TableLayout<T> Layout { get; }
}
