namespace FiveBanners.Engine;

/// <summary>Sets of a cached layer's tiles in one frame: of each row, a bit for each column.</summary>
internal sealed class TileMasks
{
    /// <summary>Tiles that lie wholly inside one of the node's opaque areas.</summary>
    public readonly ulong[] Opaque = new ulong[CachedLayer.Rows];

    /// <summary>Tiles that the frame shows from the layer: the clean ones and those redrawn.</summary>
    public readonly ulong[] Shown = new ulong[CachedLayer.Rows];

    /// <summary>The dirty tiles drawn into the layer in this frame.</summary>
    public readonly ulong[] Redrawn = new ulong[CachedLayer.Rows];

    /// <summary>Tiles of which some quads, or all, are drawn straight onto the frame.</summary>
    public readonly ulong[] Straight = new ulong[CachedLayer.Rows];

    /// <summary>Room to pick some of the tiles of another set.</summary>
    public readonly ulong[] Picked = new ulong[CachedLayer.Rows];

    /// <summary>Forgets which tiles the frame shows, redraws and draws straight.</summary>
    public void ClearSorted()
    {
        Array.Clear(Shown);
        Array.Clear(Redrawn);
        Array.Clear(Straight);
    }
}
