namespace FiveBanners.Desktop;

/// <summary>
/// Keeps a frame rate on average: a sleep that ran long shortens the next, but lost frames are not made up.
/// </summary>
public sealed class FramePacer(IClock clock)
{
    private TimeSpan due = clock.Elapsed;

    public TimeSpan RestBeforeNextFrame(int framesPerSecond)
    {
        var now = clock.Elapsed;
        due += TimeSpan.FromSeconds(1) / Math.Max(1, framesPerSecond);
        if (due < now) due = now;
        return due - now;
    }
}
