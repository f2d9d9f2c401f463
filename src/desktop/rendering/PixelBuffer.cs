namespace FiveBanners.Desktop;

/// <summary>
/// The memory that pixels pass through on their way to the device. It is kept from one texture to the next: touching
/// fresh memory takes as long as decoding into it, and large blocks that come and go leave the heap full of holes.
/// </summary>
internal sealed unsafe class PixelBuffer
{
    private uint* pixels;
    private int capacity;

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
