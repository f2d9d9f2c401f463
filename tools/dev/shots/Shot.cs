namespace FiveBanners.Dev;

/// <summary>One picture of the catalogue.</summary>
/// <param name="PlayTo">Takes a game from its very first frame to the moment of the picture.</param>
public sealed record Shot(string Name, Action<TestGame> PlayTo);
