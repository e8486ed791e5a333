/*
 * Checks the geometry of the skill tree against its unlock graph. Depths recomputes each node's
 * distance from the root by breadth-first search, independently of the stored depth, and the tests
 * compare it with the rings on which nodes sit. The others keep nodes apart, keep primary lines
 * clear of nodes they do not join, and require one primary line per reachable node below the root.
 */
using System.Numerics;
using static Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

public sealed class LayoutTests : GameTest
{
    // Depth worked out here from the graph alone: the shortest chain of openers from the root.
    static Dictionary<int, int> Depths()
    {
        var depth = new Dictionary<int, int> { [RootNode] = 0 };
        var queue = new Queue<int>();
        queue.Enqueue(RootNode);
        while (queue.Count > 0)
        {
            // Nodes leave the queue in order of depth, so the first time a child is met is by its
            // shortest chain. TryAdd refuses later meetings, which keeps that depth and also ends
            // the search if the graph has loops.
            int u = queue.Dequeue();
            foreach (var row in UnlockGraph.Where(r => r.Node == u))
                foreach (int c in row.Shows)
                    if (depth.TryAdd(c, depth[u] + 1)) queue.Enqueue(c);
        }
        return depth;
    }

    [Fact]
    public void Each_node_sits_on_the_ring_of_its_depth_and_the_town_alone_outside()
    {
        var depth = Depths();
        // One less than all nodes, because no row opens the town and the search cannot reach it.
        Assert.Equal(NodeCount - 1, depth.Count);
        Assert.DoesNotContain(TreeFixture.Node("UnlockTheTown"), depth.Keys);
        Assert.Equal(Vector2.Zero, Nodes[RootNode].Position);
        foreach (var (node, d) in depth)
        {
            if (d == 0) continue;
            // The first ring has radius 220 and each further one adds 150, so depth 3 lies at 520.
            // The tolerance of 0.2 leaves room for rounded coordinates.
            Assert.Equal(220f + 150f * (d - 1), Nodes[node].Position.Length(), 0.2f);
        }
    }

    [Fact]
    public void Nodes_keep_apart_and_no_primary_line_runs_close_to_another_node()
    {
        var p = Nodes.Select(n => n.Position).ToArray();
        for (int i = 0; i < p.Length; i++)
            for (int j = i + 1; j < p.Length; j++)
                Assert.True(Vector2.Distance(p[i], p[j]) >= 140f, Nodes[i].Stem + " and " + Nodes[j].Stem);
        foreach (var line in LineEnds.Concat(LastLineEnds).Where(l => l.IsUsed && l.Primary))
            for (int n = 0; n < p.Length; n++)
            {
                // A line's own ends lie at distance zero from it and would fail at once.
                if (n == line.From || n == line.To) continue;
                Assert.True(SegmentDistance(p[n], p[line.From], p[line.To]) >= 60f, Nodes[n].Stem + " on a line");
            }
    }

    [Fact]
    public void Every_node_but_the_root_has_one_primary_line_from_an_opener_a_ring_further_in()
    {
        var primary = LineEnds.Concat(LastLineEnds).Where(l => l.IsUsed && l.Primary).ToList();
        // The root and the town have no such line, hence two fewer than the nodes. The same number
        // of distinct targets shows that no node has two.
        Assert.Equal(NodeCount - 2, primary.Count);
        Assert.Equal(NodeCount - 2, primary.Select(l => l.To).Distinct().Count());
        Assert.All(primary, l => Assert.Equal(Nodes[l.From].Depth + 1, Nodes[l.To].Depth));
    }

    static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var d = b - a;
        // Clamping keeps the nearest point on the segment: for a line from 0 to 10 and a point at
        // 15, t goes from 1.5 to 1 and the distance is 5. The two ends must differ, since their
        // squared distance is the divisor.
        float t = Math.Clamp(Vector2.Dot(p - a, d) / d.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + d * t);
    }
}
