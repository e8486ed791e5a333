using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Tree;

/// <summary>Helpers for tests on the tree screen: the scene of the game's tree, records with bought nodes, what is shown.</summary>
static class TreeFixture
{
    /// <summary>Counters, field, session and the tree mounted as the game mounts it, then the saved-state managers.</summary>
    public static void Build(Scene scene)
    {
        CurrencyScene.Build(scene);
        FieldScene.Build(scene);
        SessionScene.Build(scene);
        SkillTreeScene.Mount(scene, show: true);
        PersistenceScene.Build(scene);
    }

    public static Game.SkillTree Tree => Game.SkillTree.instance!;

    public static int Node(string stem)
    {
        int i = Game.SkillTree.NodeIndexOfStem(stem);
        Assert.True(i >= 0, "no node " + stem);
        return i;
    }

    /// <summary>A new-game record with the named nodes (state or reference stems) bought <paramref name="count"/> times (−1: to their maximum).</summary>
    public static GameData Bought(int count, params string[] stems)
    {
        var data = new GameData();
        foreach (var stem in stems)
        {
            var node = Game.SkillTree.Nodes[Node(stem)];
            int n = count < 0 ? Game.SkillTree.MaxOf(Node(stem)) : count;
            typeof(GameData).GetField("STU_" + node.Stem + "_IsPurchased")!.SetValue(data, true);
            typeof(GameData).GetField("STU_" + node.Stem + "_PurchaseCount")!.SetValue(data, n);
        }
        return data;
    }

    public static GameData Bought(params string[] stems) => Bought(1, stems);

    /// <summary>Reference stems of the nodes shown, in table order.</summary>
    public static List<string> ShownNodes()
    {
        var shown = new List<string>();
        for (int i = 0; i < Game.SkillTree.NodeCount; i++)
            if (Tree.UpgradeOf(i)!.ActiveSelf) shown.Add(Game.SkillTree.Nodes[i].RefStem);
        return shown;
    }

    public static List<int> ShownLines()
    {
        var shown = new List<int>();
        for (int i = 0; i < Tree.lines.Length; i++)
            if (Tree.lines[i]!.ActiveSelf) shown.Add(i);
        return shown;
    }

    /// <summary>The active flag of every object the tree can show or hide, as one string.</summary>
    public static string Display()
    {
        var t = Tree;
        var b = new System.Text.StringBuilder();
        for (int i = 0; i < Game.SkillTree.NodeCount; i++)
        {
            b.Append(t.UpgradeOf(i)!.ActiveSelf ? 'N' : '.');
            b.Append(t.YellowFrameOf(i)!.ActiveSelf ? 'Y' : '.');
            b.Append(t.UpgradeOf(i)!.GetComponent<Button>()!.Enabled ? 'b' : '-');
        }
        foreach (var l in t.lines) b.Append(l!.ActiveSelf ? 'L' : '.');
        for (int k = 1; k <= 4; k++) b.Append(t.LastLineOf(k)!.ActiveSelf ? 'K' : '.');
        for (int c = 1; c <= 8; c++) b.Append(t.SmallCircleOf(c)!.ActiveSelf ? 'C' : '.');
        return b.ToString();
    }

    /// <summary>Counter objects of the tree by kind and index, with whether each is shown.</summary>
    public static List<string> ShownCounters()
    {
        var t = Tree;
        var shown = new List<string>();
        for (int m = 2; m <= 16; m++)
        {
            if (t.OreCounterOf(m)!.ActiveSelf) shown.Add("ore" + m);
            if (t.BarCounterOf(m)!.ActiveSelf) shown.Add("bar" + m);
            if (t.CoinCounterOf(m)!.ActiveSelf) shown.Add("coin" + m);
        }
        for (int g = 1; g <= 16; g++)
        {
            if (t.GemCounterOf(g)!.ActiveSelf) shown.Add("gem" + g);
            if (t.GemThisRoundCounterOf(g)!.ActiveSelf) shown.Add("round" + g);
        }
        return shown;
    }
}
