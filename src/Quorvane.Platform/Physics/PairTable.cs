namespace Quorvane.Platform;

/// <summary>
/// A set of contact keys by open addressing, rebuilt each overlap pass without clearing:
/// a slot counts only when its stamp is the current pass's.
/// </summary>
internal sealed class PairTable
{
    ulong[] keys = new ulong[128];
    uint[] stamps = new uint[128];
    int shift = 64 - 7;
    uint stamp = 1;

    /// <summary>Empties the set and makes room for <paramref name="count"/> keys at most half full.</summary>
    public void Reset(int count)
    {
        int size = keys.Length;
        if (count * 2 > size)
        {
            while (count * 2 > size) size *= 2;
            keys = new ulong[size];
            stamps = new uint[size];
            shift = 64 - System.Numerics.BitOperations.Log2((uint)size);
            stamp = 0;
        }
        if (++stamp == 0)
        {
            Array.Clear(stamps);
            stamp = 1;
        }
    }

    public void Add(ulong key)
    {
        int mask = keys.Length - 1;
        for (int i = Slot(key); ; i = (i + 1) & mask)
        {
            if (stamps[i] != stamp) { stamps[i] = stamp; keys[i] = key; return; }
            if (keys[i] == key) return;
        }
    }

    public bool Contains(ulong key)
    {
        int mask = keys.Length - 1;
        for (int i = Slot(key); ; i = (i + 1) & mask)
        {
            if (stamps[i] != stamp) return false;
            if (keys[i] == key) return true;
        }
    }

    int Slot(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> shift);
}
