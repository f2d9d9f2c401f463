using System.Diagnostics;

namespace FiveBanners.Dev;

/// <summary>What this process holds. With software GL that includes every texture.</summary>
internal static class Memory
{
    public static long PeakMegabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 >> 20;
        }
    }
}
