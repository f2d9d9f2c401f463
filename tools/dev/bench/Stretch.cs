/*
 * Measures a game loop against the bare cost of its drawing. Each call of Frame times one loop
 * frame, then a replay of the canvas it left, and adds one sample to either side, so Ratio
 * compares the same pictures. Ratio, BytesPerFrame and Report need at least one frame first: the
 * means and the division throw on none.
 */
using System.Diagnostics;

namespace FiveBanners.Dev;

/// <summary>A run of frames, each followed by its baseline: the same draw calls, handed to SDL once more.</summary>
internal sealed class Stretch(GameLoop loop, CanvasRenderer renderer)
{
    private readonly Samples busy = new();
    private long bytes;
    private int mostQuads;
    private int mostCalls;

    public Samples Frames { get; } = new();

    public Samples Replays { get; } = new();

    /// <summary>
    /// With means of 6 ms and 4 ms this is 1.5: the loop costs half as much again as its replay.
    /// </summary>
    public double Ratio => Frames.Mean / Replays.Mean;

    /// <summary>The busiest frame's filled area, in canvases.</summary>
    public double MostFilled { get; private set; }

    /// <summary>Allocated on any thread.</summary>
    public long BytesPerFrame => bytes / Frames.Count;

    public void Frame()
    {
        var (allocated, worked) = (GC.GetTotalAllocatedBytes(precise: true), ThreadClock.Now);
        // Started after the two counters are read, so that reading them is not timed as part of
        // the frame.
        var start = Stopwatch.GetTimestamp();
        loop.Frame();
        var drawn = Stopwatch.GetTimestamp();
        busy.Add(ThreadClock.Now - worked);

        renderer.Draw(loop.Canvas);
        renderer.Present();
        Replays.Add(Stopwatch.GetElapsedTime(drawn));
        Frames.Add(Stopwatch.GetElapsedTime(start, drawn));
        bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        // Four vertices make a quad: 6000 count as 1500.
        mostQuads = Math.Max(mostQuads, loop.Canvas.Vertices.Length / 4);
        mostCalls = Math.Max(mostCalls, loop.Canvas.Batches.Length);
        MostFilled = Math.Max(MostFilled, Fill.Screens(loop.Canvas));
    }

    public void Report(string name) => Console.WriteLine($"""
        {name}: {Frames.Count} frames at {1000 / Frames.Mean:F0} a second, ratio {Ratio:F2}, {BytesPerFrame} bytes each
          a whole frame:   {Frames}
          SDL alone:       {Replays}; up to {mostQuads} quads in {mostCalls} calls, filling {MostFilled:F2} screens
          the loop's core: {busy}
        """);
}
