using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>
/// The moments that a player watches most, played in the real window at the display's pace: screens opened, popups
/// during a fight, stage and land changes, a prestige and the way between the lobby and a stage. Every frame is timed,
/// beside a bare SDL window's in the same run.
/// </summary>
internal static class HitchesBench
{
    public static JsonObject Run()
    {
        using var bare = new BareFrames();
        using var session = new HitchSession();
        session.Play();
        var bareFrames = bare.Stop();
        var (frames, hitches) = (session.Watch.Frames, session.Watch.Long);

        Console.WriteLine($"the session: {frames.Count} frames, {Describe(frames)}");
        foreach (var hitch in hitches) Console.WriteLine($"  {hitch}");
        Console.WriteLine($"a bare SDL window meanwhile: {bareFrames.Count} frames, {Describe(bareFrames)}");
        var longest = hitches.MaxBy(hitch => hitch.Milliseconds);
        var peak = ResidentMemory.PeakMegabytes;
        var (most, at) = session.Watch.MostResident;
        Console.WriteLine($"peak resident memory: {peak} MB; of the readings between frames, {most >> 20} MB at {at}");
        return new JsonObject
        {
            ["frames_over_33ms"] = Over(frames, FrameWatch.Dropped),
            ["frames_over_33ms_at"] = ByMoment(hitches, FrameWatch.Dropped),
            ["frames_over_50ms"] = Over(frames, FrameWatch.DroppedTwice),
            ["frames_over_50ms_at"] = ByMoment(hitches, FrameWatch.DroppedTwice),
            ["longest_frame_ms"] = Math.Round(frames.Longest, 1),
            ["longest_frame_at"] = longest?.ToString(),
            ["bare_frames_over_33ms"] = Over(bareFrames, FrameWatch.Dropped),
            ["bare_frames_over_50ms"] = Over(bareFrames, FrameWatch.DroppedTwice),
            ["bare_longest_frame_ms"] = bareFrames.Count > 0 ? Math.Round(bareFrames.Longest, 1) : null,
            ["peak_mb"] = peak,
        };
    }

    private static string Describe(Samples frames) => frames.Count == 0
        ? "none"
        : $"{frames}, 99.9 % within {frames.Percentile(999, 1000):F1}; " +
          $"over 33 ms: {Over(frames, FrameWatch.Dropped)}, over 50 ms: {Over(frames, FrameWatch.DroppedTwice)}";

    private static int Over(Samples frames, double milliseconds) => frames.CountOver(milliseconds);

    private static JsonObject ByMoment(List<FrameWatch.LongFrame> hitches, double milliseconds)
    {
        var counts = new JsonObject();
        foreach (var moment in hitches.Where(hitch => hitch.Milliseconds > milliseconds).GroupBy(hitch => hitch.Moment))
            counts[moment.Key] = moment.Count();
        return counts;
    }
}
