using SkiaSharp;

namespace FiveBanners.Desktop;

/// <summary>
/// The picture files that a painted frame draws from, decoded side by side before its renderer asks for them. Each is
/// handed over once; those that are not taken go with the rest when this is disposed.
/// </summary>
internal sealed class EarlyPictures : IDisposable
{
    private readonly Dictionary<Texture, DecodedPicture> pictures = [];

    private EarlyPictures()
    {
    }

    /// <summary>
    /// A picture that cannot be read is left out, so that the renderer meets the fault where it always has.
    /// </summary>
    public static EarlyPictures Of(Canvas canvas)
    {
        var files = new HashSet<Texture>();
        AddFiles(canvas, files);
        if (canvas.Offstage is { } offstage) AddFiles(offstage.Canvas, files);

        // The largest first, since it ends last.
        var textures = files.OrderByDescending(texture => (long)texture.Width * texture.Height).ToArray();
        var decoded = new DecodedPicture?[textures.Length];
        Parallel.For(0, textures.Length, i => decoded[i] = DecodedPicture.TryRead(textures[i]));

        var early = new EarlyPictures();
        for (var i = 0; i < textures.Length; i++)
            if (decoded[i] is { } picture) early.pictures[textures[i]] = picture;
        return early;
    }

    /// <summary>Null when it was not decoded here; the caller then owns what it gets.</summary>
    public DecodedPicture? Take(Texture texture) => pictures.Remove(texture, out var picture) ? picture : null;

    public void Dispose()
    {
        foreach (var picture in pictures.Values) picture.Dispose();
        pictures.Clear();
    }

    private static void AddFiles(Canvas canvas, HashSet<Texture> files)
    {
        foreach (ref readonly var batch in canvas.Batches)
            if (batch.Texture is { File: not null } texture) files.Add(texture);
    }
}

/// <summary>A picture file's pixels, premultiplied, in the renderer's order, in memory of their own.</summary>
internal sealed unsafe class DecodedPicture : IDisposable
{
    private readonly PixelBuffer buffer;
    private readonly int count;

    private DecodedPicture(PixelBuffer buffer, int count) => (this.buffer, this.count) = (buffer, count);

    public Span<uint> Pixels => buffer.Take(count);

    /// <summary>Into the pixels given, which hold as many as the texture has.</summary>
    /// <exception cref="PlatformException">The file is missing or damaged.</exception>
    public static void Decode(Texture source, Span<uint> pixels)
    {
        var format = new SKImageInfo(source.Width, source.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var codec = SKCodec.Create(source.File);
        fixed (uint* first = pixels)
        {
            if (codec?.GetPixels(format, (nint)first) is not SKCodecResult.Success)
                throw new PlatformException($"Cannot read the picture {source.File}.");
        }
    }

    public static DecodedPicture? TryRead(Texture source)
    {
        var (buffer, count) = (new PixelBuffer(), source.Width * source.Height);
        try
        {
            Decode(source, buffer.Take(count));
            return new DecodedPicture(buffer, count);
        }
        catch (PlatformException)
        {
            buffer.Release();
            return null;
        }
    }

    public void Dispose() => buffer.Release();
}
