using System.Diagnostics;

namespace FiveBanners.Dev;

/// <summary>
/// Times every frame from one picture shown to the next, as the player sees them, and keeps each long one with what
/// the session was doing and what the frame spent its time on.
/// </summary>
internal sealed class FrameWatch(CanvasRenderer renderer)
{
    public const double Dropped = 1000.0 / 30;
    public const double DroppedTwice = 1000.0 / 20;

    private long lastShown;
    private bool isUnseen = true;

    // Often enough to find the moment of the peak, seldom enough to cost nothing.
    private const int FramesBetweenMemoryReadings = 30;

    public Samples Frames { get; } = new();

    /// <summary>The most resident memory read between frames, the moment it was read in and what lay where.</summary>
    public (long Bytes, string Moment) MostResident { get; private set; }

    public List<LongFrame> Long { get; } = [];

    /// <summary>What the session is doing, which a long frame is laid to; null while frames are not timed.</summary>
    public string? Moment
    {
        get;
        set
        {
            // Whatever came between the last frame timed and the next is not a frame's.
            if (value is null) isUnseen = true;
            field = value;
        }
    }

    public void Frame(Action frame)
    {
        var (worked, paused, loaded) = (ThreadClock.Now, GC.GetTotalPauseDuration(), renderer.BytesLoaded);
        Span<int> collections = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        frame();
        var shown = Stopwatch.GetTimestamp();
        if (Moment is null) return;
        if (isUnseen)
        {
            (lastShown, isUnseen) = (shown, false);
            return;
        }

        var length = Stopwatch.GetElapsedTime(lastShown, shown);
        lastShown = shown;
        Frames.Add(length);
        if (Frames.Count % FramesBetweenMemoryReadings == 0 && ResidentMemory.Now is var resident &&
            resident > MostResident.Bytes)
            MostResident = (resident, $"{Moment}: {renderer.TextureBytes >> 20} MB of textures, " +
                $"{GC.GetGCMemoryInfo().HeapSizeBytes >> 20} MB of managed heap");
        if (length.TotalMilliseconds <= Dropped) return;
        var collected = 0;
        for (var generation = 2; generation >= 0 && collected == 0; generation--)
            if (GC.CollectionCount(generation) > collections[generation]) collected = generation + 1;
        Long.Add(new LongFrame(
            Moment!, length.TotalMilliseconds, (ThreadClock.Now - worked).TotalMilliseconds, collected - 1,
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds, (renderer.BytesLoaded - loaded) >> 20));
    }

    /// <summary>A frame shown later than two displays' frames.</summary>
    /// <param name="Generation">The oldest generation that the collector went through in it, or -1.</param>
    public sealed record LongFrame(
        string Moment, double Milliseconds, double Processor, int Generation, double Paused, long MegabytesLoaded)
    {
        public override string ToString()
        {
            var collection = Generation < 0 ? "" : $", a gen{Generation} collection of {Paused:F1} ms";
            var loads = MegabytesLoaded > 0 ? $", {MegabytesLoaded} MB of textures loaded" : "";
            return $"{Moment}: {Milliseconds:F1} ms, {Processor:F1} of them on the main thread{collection}{loads}";
        }
    }
}
