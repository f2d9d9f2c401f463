namespace FiveBanners.Dev;

/// <summary>The shots of all areas, by name.</summary>
public static class ShotCatalogue
{
    public static IReadOnlyDictionary<string, Shot> All { get; } = typeof(ShotCatalogue).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotArea)))
        .SelectMany(type => ((IShotArea)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal)
        .ToDictionary(shot => shot.Name);
}
