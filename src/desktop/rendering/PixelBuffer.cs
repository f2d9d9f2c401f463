namespace FiveBanners.Desktop;

/// <summary>
/// The memory that pixels pass through on their way to the device. It is kept from one texture to the next while a
/// frame loads them, since touching fresh memory takes as long as decoding into it, and let go of once they are loaded.
/// </summary>
internal sealed unsafe class PixelBuffer
{
    private uint* pixels;
    private int capacity;

    public long Bytes => (long)capacity * sizeof(uint);

    /// <summary>Valid until the next call.</summary>
    public Span<uint> Take(int count)
    {
        if (count > capacity)
        {
            pixels = (uint*)NativeMemory.Realloc(pixels, (nuint)count * sizeof(uint));
            capacity = count;
        }

        return new Span<uint>(pixels, count);
    }

    public void Release()
    {
        NativeMemory.Free(pixels);
        pixels = null;
        capacity = 0;
    }
}
