using System.Runtime.CompilerServices;

namespace FiveBanners.Engine;

/// <summary>
/// The rounds of xxHash64, a well-known 64-bit hash that mixes every bit of a word into all of its own, for numbering
/// a cached layer's quads and the ordered quads of each of its tiles.
/// </summary>
internal static class QuadHash
{
    // The hash's own primes.
    public const ulong Prime1 = 0x9E3779B185EBCA87, Prime2 = 0xC2B2AE3D27D4EB4F, Prime3 = 0x165667B19E3779F9;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong Mix(ulong hash, ulong word) =>
        BitOperations.RotateLeft(hash ^ BitOperations.RotateLeft(word * Prime2, 31) * Prime1, 27) * Prime1 + Prime3;

    /// <summary>Four words at a time, each into a hash of its own, which a processor works out side by side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong Hash(ulong kind, ReadOnlySpan<ulong> words)
    {
        var (a, b, c, d) = (kind, Prime1, Prime2, Prime3);
        for (var i = 0; i + 3 < words.Length; i += 4)
            (a, b, c, d) = (Mix(a, words[i]), Mix(b, words[i + 1]), Mix(c, words[i + 2]), Mix(d, words[i + 3]));
        return Mix(Mix(Mix(a, b), c), d);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong Word(float a, float b) =>
        (ulong)BitConverter.SingleToUInt32Bits(a) << 32 | BitConverter.SingleToUInt32Bits(b);
}
