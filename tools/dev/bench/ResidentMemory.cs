using System.Diagnostics;

namespace FiveBanners.Dev;

/// <summary>What this process holds. With software GL that includes every texture. Linux only.</summary>
internal static class ResidentMemory
{
    public static long Now
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.WorkingSet64;
        }
    }

    public static long PeakMegabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 >> 20;
        }
    }

    /// <summary>Kilobytes by what is mapped: a library, or "anonymous" for all heaps, the renderer's too.</summary>
    public static Dictionary<string, long> ByKind()
    {
        Dictionary<string, long> kinds = [];
        var kind = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A mapping's line comes first, then the lines of its sizes.
            if (fields is ["Rss:", var kilobytes, "kB"])
                kinds[kind] = kinds.GetValueOrDefault(kind) + long.Parse(kilobytes);
            else if (fields is [var first, ..] && !first.EndsWith(':'))
                kind = fields.Length > 5 ? KindOf(string.Join(' ', fields[5..])) : "anonymous";
        }

        return kinds;
    }

    private static string KindOf(string path) => path switch
    {
        "[heap]" => "anonymous",
        _ when path.StartsWith("/memfd:") => "compiled code",
        _ when path.StartsWith('[') => path,
        _ => Path.GetFileName(path),
    };
}
