namespace FiveBanners.Engine;

/// <summary>
/// Marks a screen node that changes little from frame to frame, such as a panel of buttons. What it draws is kept in
/// a <see cref="CachedLayer"/> of its own and drawn again only where it changed; the frame shows that layer instead.
/// </summary>
public sealed class StillLayer : Component;
