using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <summary>Reads baked art, in which plain structs lie as they do in memory and a list follows its length.</summary>
internal class ArtReader(byte[] bytes) : BinaryReader(new MemoryStream(bytes))
{
    public T Read<T>() where T : unmanaged
    {
        Span<byte> raw = stackalloc byte[Unsafe.SizeOf<T>()];
        ReadExactly(raw);
        return MemoryMarshal.Read<T>(raw);
    }

    public T[] ReadList<T>(Func<T> readItem)
    {
        var items = new T[Read7BitEncodedInt()];
        for (var i = 0; i < items.Length; i++) items[i] = readItem();
        return items;
    }
}
