using System.Runtime.InteropServices;

namespace FiveBanners.Dev;

/// <summary>The processor time of the calling thread, which a busy machine hardly adds to. Linux only.</summary>
internal static partial class ThreadClock
{
    private const int ThreadTime = 3;

    public static TimeSpan Now
    {
        get
        {
            Span<nint> time = stackalloc nint[2];
            GetTime(ThreadTime, time);
            return TimeSpan.FromSeconds(time[0]) + TimeSpan.FromMicroseconds(time[1] / 1000);
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, Span<nint> secondsAndNanoseconds);
}
