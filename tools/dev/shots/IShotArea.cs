namespace FiveBanners.Dev;

/// <summary>
/// The shots of one area of the game. <see cref="ShotCatalogue"/> finds every class that implements this.
/// </summary>
public interface IShotArea
{
    IEnumerable<Shot> Shots { get; }
}
