using System.Collections.Concurrent;

namespace FiveBanners.Desktop;

/// <summary>
/// A picture file decoded off the main thread, a band of rows at a time, so that the device can take it a slice in
/// each frame. A large one waits while two bands are ready and not taken, so that it is never held decoded whole.
/// </summary>
internal sealed class PictureInBands : IDisposable
{
    /// <summary>At most: those ready and the one being decoded.</summary>
    public const int BandsHeld = BandsAhead + 1;

    private const int BandsAhead = 2;

    private readonly BlockingCollection<Band> bands = new(BandsAhead);
    private readonly CancellationTokenSource cancel = new();
    private readonly Task reading;

    /// <param name="pixelsInBand">A picture of fewer pixels than two bands is decoded whole, as one band.</param>
    public PictureInBands(Texture source, int pixelsInBand)
    {
        var isLarge = (long)source.Width * source.Height >= 2 * pixelsInBand;
        // A large one waits for the device to take its bands, which is not to keep a thread of the pool.
        reading = isLarge
            ? Task.Factory.StartNew(
                () => Read(() => ReadInBands(source, pixelsInBand)), TaskCreationOptions.LongRunning)
            : Task.Run(() => Read(() => ReadWhole(source)));
    }

    /// <summary>The file could not be read here: the renderer then meets the fault where it always has.</summary>
    public bool IsFailed { get; private set; }

    /// <summary>Every band has been taken, or the file could not be read.</summary>
    public bool IsTaken => bands.IsCompleted;

    /// <summary>A band is ready, or the reading has ended.</summary>
    public bool IsReady => bands.Count > 0 || bands.IsAddingCompleted;

    /// <summary>The next band, from the top; its memory is the caller's. Null when there is none left.</summary>
    /// <param name="waits">Whether to wait for one that is not decoded yet.</param>
    public Band? Take(bool waits)
    {
        if (waits)
            return bands.TryTake(out var band, Timeout.Infinite) ? band : null;
        return bands.TryTake(out var ready) ? ready : null;
    }

    public void Dispose()
    {
        cancel.Cancel();
        while (bands.TryTake(out var band, Timeout.Infinite)) band.Dispose();
        reading.Wait();
        bands.Dispose();
        cancel.Dispose();
    }

    private void Read(Action read)
    {
        try
        {
            read();
        }
        catch (PlatformException)
        {
            IsFailed = true;
        }
        catch (OperationCanceledException)
        {
            // Dropped before it was taken.
        }
        finally
        {
            bands.CompleteAdding();
        }
    }

    private void ReadWhole(Texture source)
    {
        if (DecodedPicture.TryRead(source) is { } picture) Add(new Band(0, source.Height, picture));
        else IsFailed = true;
    }

    private void ReadInBands(Texture source, int pixelsInBand)
    {
        var buffer = new PixelBuffer();
        try
        {
            var isRead = PngRows.TryRead(source.File!, source.Width, source.Height, buffer, pixelsInBand,
                (top, rows, pixels) => Add(new Band(top, rows, DecodedPicture.CopyOf(pixels))));
            if (!isRead) ReadWhole(source);
        }
        finally
        {
            buffer.Release();
        }
    }

    private void Add(Band band)
    {
        try
        {
            bands.Add(band, cancel.Token);
        }
        catch (OperationCanceledException)
        {
            band.Dispose();
            throw;
        }
    }

    /// <summary>Rows of the picture from the top one given.</summary>
    public sealed record Band(int Top, int Rows, DecodedPicture Pixels) : IDisposable
    {
        public void Dispose() => Pixels.Dispose();
    }
}
