using System.Diagnostics;
using System.Runtime.InteropServices;

namespace FiveBanners.Dev;

/// <summary>What this process holds. With software GL that includes every texture. Linux only.</summary>
internal static partial class ResidentMemory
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

    /// <summary>
    /// The C library's heap, where the software renderer keeps its textures and its work: null where that library
    /// cannot tell.
    /// </summary>
    public static NativeHeapUse? NativeHeap()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl")) return null;
        var heap = HeapInfo();
        return new NativeHeapUse((long)heap.SmallBlocksInUse, (long)heap.LargeBlocks, (long)heap.SmallBlocksFree);
    }

    private static string KindOf(string path) => path switch
    {
        "[heap]" => "anonymous",
        _ when path.StartsWith("/memfd:") => "compiled code",
        _ when path.StartsWith('[') => path,
        _ => Path.GetFileName(path),
    };

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapFigures HeapInfo();

    /// <summary>Bytes: blocks taken from the heap's arenas, blocks mapped each on its own, and the arenas' free room.</summary>
    public sealed record NativeHeapUse(long SmallBlocks, long LargeBlocks, long FreeInArenas);

    /// <summary>glibc's <c>struct mallinfo2</c>, field by field.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapFigures
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint LargeBlocks;
        public readonly nuint Unused;
        public readonly nuint FastFree;
        public readonly nuint SmallBlocksInUse;
        public readonly nuint SmallBlocksFree;
        public readonly nuint TopFree;
    }
}
