namespace Quorvane.Platform;

/// <summary>
/// Contact keys to contact slots by open addressing (key 0 marks a free slot; contact keys are
/// never 0). Kept across passes, so a contact that goes on costs one look-up, and that look-up
/// reads one slot holding both key and value. It grows, never shrinks, and stays at most half full.
/// </summary>
internal sealed class PairTable
{
    struct Slot
    {
        public ulong key;
        public int value;
    }

    Slot[] slots;
    int count;
    int shift;

    /// <summary>A table that holds <paramref name="capacity"/> keys before it first grows.</summary>
    public PairTable(int capacity = 64)
    {
        int size = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(capacity, 32) * 2);
        slots = new Slot[size];
        shift = 64 - System.Numerics.BitOperations.Log2((uint)size);
    }

    public int Count => count;

    /// <summary>The value of <paramref name="key"/>, or −1 when it is absent.</summary>
    public int Find(ulong key)
    {
        int i = IndexOf(key);
        return i >= 0 ? slots[i].value : -1;
    }

    int IndexOf(ulong key)
    {
        var s = slots;
        int mask = s.Length - 1;
        for (int i = Home(key); ; i = (i + 1) & mask)
        {
            ulong k = s[i].key;
            if (k == key) return i;
            if (k == 0) return -1;
        }
    }

    /// <summary>Adds <paramref name="key"/> or changes its value.</summary>
    public void Set(ulong key, int value)
    {
        if ((count + 1) * 2 > slots.Length) Grow();
        var s = slots;
        int mask = s.Length - 1;
        for (int i = Home(key); ; i = (i + 1) & mask)
        {
            ulong k = s[i].key;
            if (k == key) { s[i].value = value; return; }
            if (k != 0) continue;
            s[i] = new Slot { key = key, value = value };
            count++;
            return;
        }
    }

    /// <summary>Removes <paramref name="key"/>, shifting back the keys after it so look-ups need no markers.</summary>
    public void Remove(ulong key)
    {
        var s = slots;
        int mask = s.Length - 1;
        int i = IndexOf(key);
        if (i < 0) return;
        count--;
        for (int j = i; ;)
        {
            s[i] = default;
            while (true)
            {
                j = (j + 1) & mask;
                if (s[j].key == 0) return;
                int home = Home(s[j].key);
                // The key at j may fill the hole at i unless its home lies in (i, j].
                bool stays = i <= j ? i < home && home <= j : i < home || home <= j;
                if (!stays) break;
            }
            s[i] = s[j];
            i = j;
        }
    }

    void Grow()
    {
        var old = slots;
        slots = new Slot[old.Length * 2];
        shift = 64 - System.Numerics.BitOperations.Log2((uint)slots.Length);
        count = 0;
        for (int i = 0; i < old.Length; i++)
            if (old[i].key != 0) Set(old[i].key, old[i].value);
    }

    int Home(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> shift);
}
