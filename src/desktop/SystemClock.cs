using System.Diagnostics;

namespace FiveBanners.Desktop;

/// <summary>
/// The machine's clocks. Unlike a <see cref="Stopwatch"/> on Unix, it counts on through a system sleep.
/// </summary>
public sealed partial class SystemClock : IClock
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonicRaw = 4;

    private readonly TimeSpan start = Read();

    public TimeSpan Elapsed => Read() - start;

    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime LocalNow => DateTime.Now;

    private static TimeSpan Read()
    {
        if (OperatingSystem.IsWindows()) return Stopwatch.GetElapsedTime(0);
        GetTime(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonicRaw, out var time);
        return new TimeSpan(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    /// <summary>A time as the C library gives it.</summary>
    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
