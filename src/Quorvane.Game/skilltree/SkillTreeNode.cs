namespace Quorvane.Game;

/// <summary>
/// One node of the skill tree: its scene object's stem ("TreeUpgrade_" + it), the stem of its
/// purchase state (<c>STU_MoreRock1_IsPurchased</c>), the stem of its price and scene references
/// (<c>STU_MoreRocks1_Price</c>), its family, tooltip type code, price metal 1..16, its place on
/// the map (canvas units from the root) and its ring (−1 for the node no other node opens).
/// </summary>
public sealed class SkillTreeNode
{
    public SkillTreeNode(string objectStem, string stem, string refStem, SkillTreeFamily family, int typeCode, int priceMetal, float x, float y, int depth)
    {
        ObjectStem = objectStem;
        ObjectName = "TreeUpgrade_" + objectStem;
        Stem = stem;
        RefStem = refStem;
        Family = family;
        TypeCode = typeCode;
        PriceMetal = priceMetal;
        Position = new Vector2(x, y);
        Depth = depth;
    }

    public string ObjectStem { get; }
    public string ObjectName { get; }
    public string Stem { get; }
    public string RefStem { get; }
    public SkillTreeFamily Family { get; }
    public int TypeCode { get; }
    public int PriceMetal { get; }
    public Vector2 Position { get; }
    public int Depth { get; }

    /// <summary>The metal 1..16 whose name the stem holds ("SpawnRealgar", "RealgarChunk"), 0 for none.</summary>
    public int Metal => MetalIn(Stem);

    /// <summary>The gem 1..16 whose name the stem holds ("SpawnSlimesstone" keeps its old spelling), 0 for none.</summary>
    public int Gem => GemIn(Stem);

    /// <summary>The number in the stem: the group size of "SpawnChance6Rocks", the place of "MoreRock12".</summary>
    public int Number => NumberIn(Stem);

    public static int MetalIn(string stem)
    {
        for (int m = 1; m <= 16; m++)
            if (stem.Contains(FieldKinds.Metals[m], StringComparison.Ordinal)) return m;
        return 0;
    }

    public static int GemIn(string stem)
    {
        // The names' first five letters, so the misspelt slimestone stem is still found.
        for (int g = 1; g <= 16; g++)
        {
            var name = FieldKinds.Gems[g];
            if (stem.Contains(name[..Math.Min(5, name.Length)], StringComparison.Ordinal)) return g;
        }
        return 0;
    }

    public static int NumberIn(string stem)
    {
        int n = 0;
        foreach (char c in stem)
            if (char.IsDigit(c)) n = n * 10 + (c - '0');
        return n;
    }
}

/// <summary>Bomb kinds whose spawn flag a bought node turns on.</summary>
[Flags]
public enum BombFlags { None = 0, Molotoves = 1, Dynamites = 2, BigBomg = 4 }

/// <summary>
/// One row of the unlock graph: the node (index in <see cref="SkillTree.Nodes"/>) and what its
/// purchase shows: entries of <c>lines</c>, nodes, the first <see cref="SmallCircles"/> small
/// circles, last line 1..4 (0 for none), and the bomb flags it sets.
/// </summary>
public sealed class UnlockRow
{
    public UnlockRow(int node, int[] lines, int[] shows, int smallCircles, int lastLine, BombFlags sets)
    {
        Node = node;
        Lines = lines;
        Shows = shows;
        SmallCircles = smallCircles;
        LastLine = lastLine;
        Sets = sets;
    }

    public int Node { get; }
    public int[] Lines { get; }
    public int[] Shows { get; }
    public int SmallCircles { get; }
    public int LastLine { get; }
    public BombFlags Sets { get; }
}

/// <summary>The nodes a connector line joins (−1 when no node opens it) and whether it leads from the child's primary opener.</summary>
public readonly record struct TreeLine(int From, int To, bool Primary)
{
    public bool IsUsed => From >= 0;
}
