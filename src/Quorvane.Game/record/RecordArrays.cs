namespace Quorvane.Game;

/// <summary>
/// Copies between the record's arrays and a manager's fixed arrays. A save may hold an array of
/// another length or none at all; the manager's array keeps its length, and what the save lacks
/// takes the new-game value, with a warning.
/// </summary>
internal static class RecordArrays
{
    public static void CopyIn<T>(T[]? stored, T[] live, T[] defaults, string name)
    {
        int have = stored?.Length ?? 0;
        int n = Math.Min(have, live.Length);
        for (int i = 0; i < n; i++) live[i] = stored![i];
        for (int i = n; i < live.Length; i++) live[i] = i < defaults.Length ? defaults[i] : default!;
        if (stored == null)
            Log.Warning("Saved " + name + " is missing; using new-game values");
        else if (have != live.Length)
            Log.Warning("Saved " + name + " has " + have + " entries instead of " + live.Length + "; missing ones take new-game values, extra ones are dropped");
    }

    /// <summary>Writes <paramref name="live"/> into the record's array, reusing it when the length fits.</summary>
    public static T[] CopyOut<T>(T[] live, T[]? record)
    {
        if (record == null || record.Length != live.Length) record = new T[live.Length];
        Array.Copy(live, record, live.Length);
        return record;
    }

    /// <summary>Overwrites <paramref name="live"/> in place with the new-game values.</summary>
    public static void Refill<T>(T[] live, T[] fresh)
    {
        int n = Math.Min(live.Length, fresh.Length);
        Array.Copy(fresh, live, n);
    }
}
