namespace FiveBanners.Desktop;

/// <summary>
/// Picture files that the device does not hold but will soon draw, each decoded off the main thread until the device
/// makes a texture of it. So that those of a whole new screen are not held decoded at once beside their textures, only
/// about four megabytes of them are decoded at a time, in the order they were foreseen; the others wait their turn.
/// </summary>
internal sealed class PicturesAhead(int pixelsInBand)
{
    // A large picture counts as the bands it may hold, a small one as all its pixels. One is always let start.
    private const long MostPixelsDecoding = 1 << 20;

    private readonly Dictionary<(Texture Source, bool IsGrey), PictureInBands> decoding = [];
    private readonly List<(Texture Source, bool IsGrey)> waiting = [];
    private long pixelsDecoding;

    public bool IsEmpty => decoding.Count == 0 && waiting.Count == 0;

    public bool Has((Texture Source, bool IsGrey) key) => decoding.ContainsKey(key) || waiting.Contains(key);

    public void Start((Texture Source, bool IsGrey) key)
    {
        waiting.Add(key);
        StartWaiting();
    }

    /// <summary>Null where it is not being decoded here; the caller then owns what it gets.</summary>
    public PictureInBands? Take((Texture Source, bool IsGrey) key)
    {
        if (!decoding.Remove(key, out var picture))
        {
            waiting.Remove(key);
            return null;
        }

        pixelsDecoding -= PixelsOf(key.Source);
        StartWaiting();
        return picture;
    }

    /// <summary>Those of which a band is decoded, or which failed to be.</summary>
    public List<(Texture Source, bool IsGrey)> Ready() =>
        [.. decoding.Where(pair => pair.Value.IsReady).Select(pair => pair.Key)];

    public void Clear()
    {
        foreach (var picture in decoding.Values) picture.Dispose();
        decoding.Clear();
        pixelsDecoding = 0;
        waiting.Clear();
    }

    private long PixelsOf(Texture source) =>
        Math.Min((long)source.Width * source.Height, PictureInBands.BandsHeld * pixelsInBand);

    private void StartWaiting()
    {
        while (waiting.Count > 0 &&
               (decoding.Count == 0 || pixelsDecoding + PixelsOf(waiting[0].Source) <= MostPixelsDecoding))
        {
            var key = waiting[0];
            waiting.RemoveAt(0);
            decoding[key] = new PictureInBands(key.Source, pixelsInBand);
            pixelsDecoding += PixelsOf(key.Source);
        }
    }
}
