using System.Collections.Concurrent;
using SkiaSharp;

namespace FiveBanners.Desktop;

/// <summary>
/// The picture files that a painted frame draws from, decoded side by side on the thread pool while the frame waits for
/// its renderer. Each is handed over once; those that are not taken go with the rest when this is disposed.
/// </summary>
internal sealed class EarlyPictures : IDisposable
{
    private readonly Dictionary<Texture, Task<DecodedPicture?>> pictures = [];
    private readonly BlockingCollection<(Texture, bool IsGrey)> decoded = [];

    /// <summary>Starts decoding each picture file that the canvas draws from, the largest first, since it ends last.</summary>
    public EarlyPictures(Canvas canvas)
    {
        var files = new Dictionary<Texture, bool>();
        AddFiles(canvas, files);
        if (canvas.Offstage is { } offstage) AddFiles(offstage.Canvas, files);
        foreach (var (texture, isGrey) in files.OrderByDescending(file => (long)file.Key.Width * file.Key.Height))
        {
            Files.Add((texture, isGrey));
            pictures[texture] = Task.Run(() =>
            {
                try
                {
                    // One that cannot be read is left out, so that the renderer meets the fault where it always has.
                    return DecodedPicture.TryRead(texture);
                }
                finally
                {
                    decoded.Add((texture, isGrey));
                }
            });
        }
    }

    /// <summary>The pictures being decoded, with whether each is drawn grey, the largest first.</summary>
    public List<(Texture Texture, bool IsGrey)> Files { get; } = [];

    /// <summary>Each picture as soon as it is decoded, with whether it is drawn grey, until all are.</summary>
    public IEnumerable<(Texture Texture, bool IsGrey)> AsDecoded() => decoded.GetConsumingEnumerable().Take(Files.Count);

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
        decoded.Dispose();
    }

    private static void AddFiles(Canvas canvas, Dictionary<Texture, bool> files)
    {
        foreach (ref readonly var batch in canvas.Batches)
            if (batch.Texture is { File: not null } texture) files.TryAdd(texture, batch.IsGrey);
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
