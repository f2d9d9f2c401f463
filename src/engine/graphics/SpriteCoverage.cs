namespace FiveBanners.Engine;

/// <summary>
/// What the baker found of where a picture's texture is opaque and where it shows anything, from its sprite, for the
/// canvas to draw it with as few pixels as it can. Each part may be left out, and the picture is then drawn without it.
/// </summary>
/// <param name="Solid">Where the texture is opaque, as <see cref="Sprite.Solid"/>.</param>
/// <param name="Shown">Where the texture shows anything, as <see cref="Sprite.Shown"/>.</param>
/// <param name="Opaque">Where whole cells of it are opaque, as <see cref="Sprite.Opaque"/>.</param>
/// <param name="Outlines">
/// Around all that the texture shows within the uv, as <see cref="Sprite.Outlines"/>: the same pixels are drawn, fewer
/// of them clear.
/// </param>
/// <param name="Sectors">Slices of a round texture, as <see cref="Sprite.Sectors"/>, alike.</param>
public readonly record struct SpriteCoverage(
    Rect Solid = default,
    Rect[]? Shown = null,
    Rect[]? Opaque = null,
    Vector2[][]? Outlines = null,
    Vector2[][]? Sectors = null);
