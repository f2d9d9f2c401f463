using System.Collections.Concurrent;
using SkiaSharp;

namespace FiveBanners.Desktop;

/// <summary>
/// The picture files of a frame, each decoded on the thread pool from the moment it is first drawn, while the rest of
/// the frame is painted and while it waits for its renderer. Each is handed over once; those that are not taken go
/// with the rest when this is disposed.
/// </summary>
internal sealed class EarlyPictures : IDisposable
{
    private readonly Dictionary<Texture, Task<DecodedPicture?>> pictures = [];
    private readonly BlockingCollection<Picture> found = [];
    private readonly BlockingCollection<Picture> decoded = [];

    /// <summary>On the painting thread: starts decoding a picture file the first time that something is drawn from it.</summary>
    public void Add(Texture texture, bool isGrey)
    {
        if (texture.File is null || pictures.ContainsKey(texture)) return;
        var picture = new Picture(texture, isGrey);
        pictures[texture] = Task.Run(() =>
        {
            try
            {
                // One that cannot be read is left out, so that the renderer meets the fault where it always has.
                return DecodedPicture.TryRead(texture);
            }
            finally
            {
                decoded.Add(picture);
            }
        });
        found.Add(picture);
    }

    /// <summary>On the painting thread, once it has painted: what the frame draws is all there is.</summary>
    public void Seal(Canvas canvas)
    {
        AddFiles(canvas);
        if (canvas.Offstage is { } offstage) AddFiles(offstage.Canvas);
        EndFinding();
    }

    /// <summary>Ends <see cref="AsFound"/>, also when nothing was painted.</summary>
    public void EndFinding() => found.CompleteAdding();

    /// <summary>Each picture as it is first drawn, with whether it is drawn grey, until the frame is painted.</summary>
    public IEnumerable<Picture> AsFound() => found.GetConsumingEnumerable();

    /// <summary>After <see cref="Seal"/>: each picture as soon as it is decoded, until all are.</summary>
    public IEnumerable<Picture> AsDecoded() => decoded.GetConsumingEnumerable().Take(pictures.Count);

    /// <summary>Null when it was not decoded here; the caller then owns what it gets.</summary>
    public DecodedPicture? Take(Texture texture) =>
        pictures.Remove(texture, out var picture) ? picture.GetAwaiter().GetResult() : null;

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
        {
            ((IAsyncResult)picture).AsyncWaitHandle.WaitOne();
            if (picture.IsCompletedSuccessfully) picture.Result?.Dispose();
        }

        pictures.Clear();
    }

    private void AddFiles(Canvas canvas)
    {
        foreach (ref readonly var batch in canvas.Batches)
            if (batch.Texture is { } texture) Add(texture, batch.IsGrey);
    }

    /// <summary>A picture file of the frame, and whether it is drawn grey.</summary>
    public sealed record Picture(Texture Texture, bool IsGrey);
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

    /// <summary>Pixels in memory of their own.</summary>
    public static DecodedPicture CopyOf(ReadOnlySpan<uint> pixels)
    {
        var copy = new DecodedPicture(new PixelBuffer(), pixels.Length);
        pixels.CopyTo(copy.Pixels);
        return copy;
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
