namespace FiveBanners.Engine;

/// <summary>A picture inside a texture.</summary>
/// <param name="Uv">Where it lies in the texture, from 0 to 1.</param>
/// <param name="Bounds">Where it is drawn around its origin, in art pixels with y down.</param>
/// <param name="Border">The left, top, right and bottom margins that nine-slicing does not stretch.</param>
public sealed record Sprite(Texture Texture, Rect Uv, Rect Bounds, Vector4 Border = default);
