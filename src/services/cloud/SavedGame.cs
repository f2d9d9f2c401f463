namespace FiveBanners.Services;

/// <summary>An opened save.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime = default, string Description = "");
