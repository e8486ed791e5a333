namespace Quorvane.Game;

/// <summary>
/// Counts that drive loops or timers are held to what the game can reach: a stored value below 0
/// or above the ceiling is damage, and takes the new-game value with a warning.
/// </summary>
internal static class RecordLimits
{
    public static int Within(int stored, int max, int fresh, string name)
    {
        if (stored >= 0 && stored <= max) return stored;
        Log.Warning("Saved " + name + " is " + stored + ", outside what the game can reach (0 to " + max + "); using the new-game value " + fresh);
        return fresh;
    }

    public static void Within(int[] live, int max, int[] fresh, string name)
    {
        for (int i = 0; i < live.Length; i++)
            live[i] = Within(live[i], max, i < fresh.Length ? fresh[i] : 0, name + "[" + i + "]");
    }
}
