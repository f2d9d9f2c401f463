namespace FiveBanners.Desktop;

/// <summary>The C library's heap, where a software renderer keeps its textures.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int LargeBlock = 256 << 10;

    // The renderer takes and frees a few megabytes in every frame, which must not go back to the system each time.
    private const int SpareRoom = 16 << 20;

    /// <summary>
    /// Has every large block go back to the system when it is freed. Left alone, glibc stops doing so after the first
    /// few, and dropped textures stay behind as holes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl")) return;
        SetOption(MappingThreshold, LargeBlock);
        SetOption(TrimThreshold, SpareRoom);
    }

    /// <summary>Hands back the free pages inside the heaps: the renderer's threads leave some behind as they work.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl")) return;
        Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
