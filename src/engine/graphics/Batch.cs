namespace FiveBanners.Engine;

/// <summary>A run of quads that one draw call can take. A null texture is plain white.</summary>
/// <param name="IsOpaque">Its quads are wholly opaque, so they can be drawn without blending.</param>
public readonly record struct Batch(
    Texture? Texture, bool IsGrey, Rect Clip, int FirstQuad, int QuadCount, bool IsOpaque = false);
