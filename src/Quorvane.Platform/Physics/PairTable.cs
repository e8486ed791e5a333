namespace Quorvane.Platform;

/// <summary>
/// Contact keys to contact slots by open addressing (key 0 marks a free slot; contact keys are
/// never 0). Kept across passes, so a contact that goes on costs one look-up; it grows, never
/// shrinks, and stays at most half full.
/// </summary>
internal sealed class PairTable
{
    ulong[] keys;
    int[] values;
    int count;
    int shift;

    /// <summary>A table that holds <paramref name="capacity"/> keys before it first grows.</summary>
    public PairTable(int capacity = 64)
    {
        int size = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(capacity, 32) * 2);
        keys = new ulong[size];
        values = new int[size];
        shift = 64 - System.Numerics.BitOperations.Log2((uint)size);
    }

    public int Count => count;

    /// <summary>The value of <paramref name="key"/>, or −1 when it is absent.</summary>
    public int Find(ulong key)
    {
        int mask = keys.Length - 1;
        for (int i = Slot(key); ; i = (i + 1) & mask)
        {
            ulong k = keys[i];
            if (k == key) return values[i];
            if (k == 0) return -1;
        }
    }

    /// <summary>Adds <paramref name="key"/> or changes its value.</summary>
    public void Set(ulong key, int value)
    {
        if ((count + 1) * 2 > keys.Length) Grow();
        int mask = keys.Length - 1;
        for (int i = Slot(key); ; i = (i + 1) & mask)
        {
            ulong k = keys[i];
            if (k == key) { values[i] = value; return; }
            if (k != 0) continue;
            keys[i] = key;
            values[i] = value;
            count++;
            return;
        }
    }

    /// <summary>Removes <paramref name="key"/>, shifting back the keys after it so look-ups need no markers.</summary>
    public void Remove(ulong key)
    {
        int mask = keys.Length - 1;
        int i = Slot(key);
        while (keys[i] != key)
        {
            if (keys[i] == 0) return;
            i = (i + 1) & mask;
        }
        count--;
        for (int j = i; ;)
        {
            keys[i] = 0;
            while (true)
            {
                j = (j + 1) & mask;
                if (keys[j] == 0) return;
                int home = Slot(keys[j]);
                // The key at j may fill the hole at i unless its home lies in (i, j].
                bool stays = i <= j ? i < home && home <= j : i < home || home <= j;
                if (!stays) break;
            }
            keys[i] = keys[j];
            values[i] = values[j];
            i = j;
        }
    }

    void Grow()
    {
        var oldKeys = keys;
        var oldValues = values;
        keys = new ulong[oldKeys.Length * 2];
        values = new int[keys.Length];
        shift = 64 - System.Numerics.BitOperations.Log2((uint)keys.Length);
        count = 0;
        for (int i = 0; i < oldKeys.Length; i++)
            if (oldKeys[i] != 0) Set(oldKeys[i], oldValues[i]);
    }

    int Slot(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> shift);
}
