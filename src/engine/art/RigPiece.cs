namespace FiveBanners.Engine;

/// <summary>A picture that moves with a part. <paramref name="Area"/> is where it lies in the drawing.</summary>
public sealed record RigPiece(int Part, Sprite Sprite, Rect Area, Color Tint, Blend Blend);
