namespace FiveBanners.Engine;

/// <summary>
/// A render-target cache: the cached layers kept from frame to frame, each for the node that opens it in that place in
/// the order of drawing. The canvases given the same cache, front and back buffer, share them.
/// </summary>
public sealed class LayerCache
{
    internal readonly List<CachedLayer> All = [];

    // How many the frame painted last showed, on any of the canvases.
    internal int LastShown;
}
