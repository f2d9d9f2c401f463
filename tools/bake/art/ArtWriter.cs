using System.Runtime.InteropServices;

namespace FiveBanners.Bake;

/// <summary>Writes baked art, in which plain structs lie as they do in memory and a list follows its length.</summary>
internal class ArtWriter(Stream output) : BinaryWriter(output)
{
    public void WriteRaw<T>(T value) where T : unmanaged => Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public void WriteList<T>(IReadOnlyCollection<T> items, Action<T> writeItem)
    {
        Write7BitEncodedInt(items.Count);
        foreach (var item in items) writeItem(item);
    }
}
