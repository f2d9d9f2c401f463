namespace FiveBanners.Bake;

/// <summary>A <see cref="RigPiece"/> whose sprite is still a name.</summary>
/// <param name="ToDrawing">Moves and scales the sprite's bounds into the rig.</param>
internal sealed record PieceDraft(int Part, string Sprite, Matrix3x2 ToDrawing, Color Tint, Blend Blend);
