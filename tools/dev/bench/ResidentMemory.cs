using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace FiveBanners.Dev;

/// <summary>What this process holds. With software GL that includes every texture. Linux only.</summary>
internal static partial class ResidentMemory
{
    // Large enough for any line of the file.
    private static readonly byte[] Block = new byte[1 << 16];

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

    /// <summary>
    /// Kilobytes by what is mapped: a library, or "anonymous" for all heaps, the renderer's too. The file is read a
    /// block at a time into one buffer, since a line-by-line read of its tens of thousands of lines would itself leave
    /// ten megabytes behind, which the peak would count.
    /// </summary>
    public static Dictionary<string, long> ByKind()
    {
        Dictionary<string, long> kinds = [];
        var kind = "";
        using var file = new FileStream("/proc/self/smaps", FileMode.Open, FileAccess.Read, FileShare.Read, 0);
        var held = 0;
        while (true)
        {
            var read = file.Read(Block, held, Block.Length - held);
            var text = Block.AsSpan(0, held + read);
            int at;
            while ((at = text.IndexOf((byte)'\n')) >= 0)
            {
                Take(text[..at]);
                text = text[(at + 1)..];
            }

            if (read == 0)
            {
                Take(text);
                return kinds;
            }

            text.CopyTo(Block);
            held = text.Length;
        }

        // A mapping's line comes first, then the lines of its sizes.
        void Take(ReadOnlySpan<byte> line)
        {
            var first = Field(ref line);
            if (first.IsEmpty) return;
            if (first.SequenceEqual("Rss:"u8))
                kinds[kind] = kinds.GetValueOrDefault(kind) + long.Parse(Field(ref line));
            else if (first[^1] != (byte)':')
            {
                for (var skipped = 0; skipped < 4; skipped++) Field(ref line);
                var path = line.Trim((byte)' ');
                kind = path.IsEmpty ? "anonymous" : KindOf(Encoding.UTF8.GetString(path));
            }
        }
    }

    private static ReadOnlySpan<byte> Field(ref ReadOnlySpan<byte> line)
    {
        line = line.TrimStart((byte)' ');
        var end = line.IndexOf((byte)' ');
        var field = end < 0 ? line : line[..end];
        line = end < 0 ? [] : line[end..];
        return field;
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
