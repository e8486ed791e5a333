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
