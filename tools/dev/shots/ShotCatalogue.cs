namespace FiveBanners.Dev;

/// <summary>The shots of all areas, by name.</summary>
public static class ShotCatalogue
{
    private static readonly Shot[][] Areas =
    [
        IntroShots.All, LobbyShots.All, FrameworkShots.All, BattleShots.All, HudShots.All, RosterShots.All,
        StoreShots.All, PopupShots.All,
    ];

    public static IReadOnlyDictionary<string, Shot> All { get; } = Areas.SelectMany(area => area)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal)
        .ToDictionary(shot => shot.Name);
}
