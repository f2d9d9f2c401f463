namespace FiveBanners.Dev;

/// <summary>The shots of all areas, by name.</summary>
public static class ShotCatalogue
{
    private static readonly Shot[][] Areas =
    [
        IntroShots.All, LobbyShots.All, FrameworkShots.All, BattleShots.All, HudShots.All, RosterShots.All,
        StoreShots.All, PopupShots.All,
    ];

    /// <summary>
    /// By name, those in a window of another size last: the letters they rasterise for its density take room on the
    /// process's glyph pages, and would move the others' letters there by a hair.
    /// </summary>
    public static IReadOnlyDictionary<string, Shot> All { get; } = Areas.SelectMany(area => area)
        .OrderBy(shot => shot.Window != (Canvas.Width, Canvas.Height))
        .ThenBy(shot => shot.Name, StringComparer.Ordinal)
        .ToDictionary(shot => shot.Name);
}
