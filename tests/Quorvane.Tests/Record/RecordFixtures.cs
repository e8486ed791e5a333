using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Record;

/// <summary>Records with every field changed, and field-by-field comparison.</summary>
static class RecordFixtures
{
    /// <summary>Fields no manager copies: the skill tree derives them from its nodes.</summary>
    public static readonly HashSet<string> Unowned = new() { "spawnMolotoves", "spawnDynamites", "spawnBigBomg" };

    /// <summary>A record in which every field (and every array element) differs from the new game.</summary>
    public static GameData Mutated(int salt = 0)
    {
        var d = new GameData();
        var fields = GameData.FieldTable;
        for (int i = 0; i < fields.Count; i++)
        {
            // Small enough that every count stays within what a game can reach.
            int seed = (i + salt) % 50;
            switch (fields[i])
            {
                case RecordField<bool> f: f.Set(d, !f.Get(d)); break;
                case RecordField<int> f: f.Set(d, f.Get(d) + 7 + seed); break;
                case RecordField<float> f: f.Set(d, f.Get(d) + 0.5f + seed); break;
                case RecordField<double> f: f.Set(d, f.Get(d) + 1e15 / 3 + seed); break;
                case RecordField<bool[]?> f: { var a = f.Get(d)!; for (int e = 0; e < a.Length; e++) a[e] = !a[e]; break; }
                case RecordField<int[]?> f: { var a = f.Get(d)!; for (int e = 0; e < a.Length; e++) a[e] += 3 + e + seed; break; }
                case RecordField<float[]?> f: { var a = f.Get(d)!; for (int e = 0; e < a.Length; e++) a[e] += 0.25f + e; break; }
                case RecordField<double[]?> f: { var a = f.Get(d)!; for (int e = 0; e < a.Length; e++) a[e] = a[e] * 3.7 + 0.1 + e; break; }
            }
        }
        // A world the game can select: a number past 13 is mended to world 1 at load.
        d.levelSelected = 2 + salt % 12;
        return d;
    }

    /// <summary>Names of the fields whose values differ between the two records.</summary>
    public static List<string> Differences(GameData a, GameData b, Func<string, bool>? only = null)
    {
        var diff = new List<string>();
        foreach (var f in GameData.FieldTable)
        {
            if (only != null && !only(f.Name)) continue;
            object? x = f.GetBoxed(a), y = f.GetBoxed(b);
            bool same = x is Array ax && y is Array ay
                ? ax.Length == ay.Length && ax.Cast<object>().SequenceEqual(ay.Cast<object>())
                : Equals(x, y);
            if (!same) diff.Add(f.Name);
        }
        return diff;
    }

    /// <summary>Every record manager class, for driving their copies directly.</summary>
    public static IDataPersistence[] AllManagers() => new IDataPersistence[]
    {
        new Artifacts(), new LevelMechanics(), new OreGemsAndCoins(), new SetMiningSceen(), new SettingsOptions(),
        new SkillTree(), new Stats(), new TabScenes(), new TheAnvil(), new TheEnding(), new TheMarket(),
        new TheMines(), new Tutorials(), new Worlds(),
    };

    /// <summary>The record as the managers' statics hold it now.</summary>
    public static GameData Collect()
    {
        var d = new GameData();
        foreach (var m in AllManagers()) m.SaveData(ref d);
        return d;
    }

    public static void Spread(GameData d)
    {
        foreach (var m in AllManagers()) m.LoadData(d);
    }

    public static string Key(string name) => "SaveData:quorvane::" + name;
}
