namespace FiveBanners.Game;

/// <summary>A named font. The game has one face, so fonts differ only in size and outline, both in pixels.</summary>
public sealed record FontSlot(string Path, int Size, int Outline);
