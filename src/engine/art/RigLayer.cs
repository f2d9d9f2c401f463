namespace FiveBanners.Engine;

/// <summary>What a rig shows at one place in the order of drawing: pieces from back to front, then particles.</summary>
/// <param name="Parallax">The share of the camera's travel that a map's layer follows.</param>
public sealed record RigLayer(string Name, int SortingLayer, float Parallax, RigPiece[] Pieces, Emitter[] Emitters);
