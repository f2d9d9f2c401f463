namespace FiveBanners.Engine;

/// <summary>
/// A set of numbers that are well-mixed hashes already, so that their high bits pick the slot: open addressing, with
/// nothing allocated once it has grown to the most it holds. Zero counts as held.
/// </summary>
internal sealed class HashedSet
{
    private ulong[] slots = new ulong[1024];
    private int count;

    public void Clear()
    {
        Array.Clear(slots);
        count = 0;
    }

    public bool Contains(ulong number)
    {
        var mask = slots.Length - 1;
        for (var at = Slot(number); ; at = (at + 1) & mask)
        {
            if (slots[at] == number) return true;
            if (slots[at] == 0) return false;
        }
    }

    public void Add(ulong number)
    {
        // At most half full, so that a search soon meets an empty slot.
        if (2 * (count + 1) > slots.Length)
        {
            var old = slots;
            slots = new ulong[old.Length * 2];
            foreach (var held in old)
                if (held != 0) Put(held);
        }

        if (Put(number)) count++;
    }

    // The bits of a product that every bit of its factors reaches.
    private int Slot(ulong number) => (int)(number >> (64 - BitOperations.Log2((uint)slots.Length)));

    /// <summary>False where it was held already.</summary>
    private bool Put(ulong number)
    {
        var mask = slots.Length - 1;
        var at = Slot(number);
        for (; slots[at] != 0; at = (at + 1) & mask)
            if (slots[at] == number) return false;
        slots[at] = number;
        return number != 0;
    }
}
