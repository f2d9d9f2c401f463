namespace FiveBanners.Engine;

/// <summary>
/// Of each tile of a cached layer in one frame, the quads that reach it in order as one number, zero where none does:
/// all of them, and the cached ones, those that the layer is to hold, before the first one drawn straight.
/// </summary>
internal sealed class TileHashes
{
    public readonly ulong[] All = new ulong[CachedLayer.Tiles];
    public readonly ulong[] Cached = new ulong[CachedLayer.Tiles];

    public void Clear()
    {
        Array.Clear(All);
        Array.Clear(Cached);
    }
}
