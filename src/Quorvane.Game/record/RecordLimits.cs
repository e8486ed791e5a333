namespace Quorvane.Game;

/// <summary>
/// Counts that drive loops or timers are held to what the game can reach: a stored value above
/// the ceiling is damage, and takes the new-game value with a warning.
/// </summary>
internal static class RecordLimits
{
    public static int AtMost(int stored, int max, int fresh, string name)
    {
        if (stored <= max) return stored;
        Log.Warning("Saved " + name + " is " + stored + ", above the most the game can reach (" + max + "); using the new-game value " + fresh);
        return fresh;
    }

    public static void AtMost(int[] live, int max, int[] fresh, string name)
    {
        for (int i = 0; i < live.Length; i++)
            live[i] = AtMost(live[i], max, i < fresh.Length ? fresh[i] : 0, name + "[" + i + "]");
    }
}
