namespace FiveBanners.Game;

/// <summary>Marks the scene object of a tile.</summary>
public sealed class TileTest : Component;
