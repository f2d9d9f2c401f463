namespace FiveBanners.Engine;

/// <summary>What a frame does with a tile of a cached layer that some quad reaches.</summary>
internal enum TileState
{
    /// <summary>
    /// Its cached quads are those that the layer holds there: the frame shows the tile from the layer, and draws any
    /// quads after them straight over it.
    /// </summary>
    Clean,

    /// <summary>
    /// Dirty, its cached quads the same as in the frame before: drawn into the layer before the frame, which then shows
    /// it as a clean one.
    /// </summary>
    Redrawn,

    /// <summary>
    /// Dirty and still changing, or waiting for room to be redrawn, or with no cached quads: all of its quads are drawn
    /// straight onto the frame.
    /// </summary>
    Straight,
}
