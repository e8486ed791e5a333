using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// The skill-tree screen with every node shown, dragged every frame: first every node maxed (no
/// frame checks left), then every node bought but not maxed, so all 243 frame checks run, with the
/// node panel open and its price line tested each frame. Logic per frame and the draw calls at two zooms.
/// </summary>
public sealed class TreeBench : IBenchmark
{
    public string Name => "tree";

    public void Run()
    {
        var host = new HeadlessHost();
        SkillTreeScene.Built built = null!;
        host.Start(scene => built = SkillTreeScene.Mount(scene, show: true));
        for (int i = 0; i < SkillTree.NodeCount; i++)
        {
            SkillTree.PurchasedOf(i) = true;
            SkillTree.CountOf(i) = SkillTree.MaxOf(i);
        }
        built.Tree.CheckUpgrades();
        TabScenes.isInSkillTree = true;
        host.Step(30);
        var grab = EmptySpot();
        host.PointerAt(grab.X, grab.Y);
        host.Step();
        host.PointerDown();
        host.Step();
        int n = 0;
        // Back and forth, so the content never reaches the map's edge.
        void Pan()
        {
            host.PointerAt(grab.X + ((n++ & 1) == 0 ? 30 : 0), grab.Y);
            host.Step();
        }
        Measure.Frames("tree, 243 nodes maxed, panned every frame (headless step)", 300, 3000, Pan);

        // Bought, not maxed: the frame checks keep running; the panel shows the root's price line.
        built.Tree.ResetSkillTree();
        for (int i = 0; i < SkillTree.NodeCount; i++) SkillTree.CountOf(i) = 0;
        built.Tree.CheckUpgrades();
        OreGemsAndCoins.totalGoldBars = 1e6;
        built.Tree.SelectSkillTreeUpgrade(SkillTree.Nodes[SkillTree.RootNode].ObjectName);
        host.Step(30);
        Measure.Frames("same, bought not maxed: 243 frame checks, panel open, price line tested", 300, 3000, Pan);

        var backend = new NullRenderBackend();
        host.RenderBackend = backend;
        foreach (float zoom in new[] { SkillTreeScene.MaxZoom, SkillTreeScene.MinZoom })
        {
            ZoomAndDrag.targetScale = new Vector3(zoom, zoom, 1f);
            built.Zoom.Transform.LocalScale = new Vector3(zoom, zoom, 1f);
            Pan();
            Console.WriteLine($"zoom {zoom}: {backend.Quads} quads, {backend.Fills} fills, {backend.Glyphs} glyphs, {backend.Batches} batches");
            Measure.Frames($"same with drawing (zoom {zoom}, counting backend)", 100, 1000, Pan);
        }
        host.RenderBackend = null;
    }

    // A screen point (y up) with no node within reach of the drag and clear of the node panel, so the drag hovers nothing.
    static Vector2 EmptySpot()
    {
        for (float y = 100; y < 1000; y += 10)
            for (float x = 100; x < 1800; x += 10)
            {
                var p = new Vector2(x - 960f, y - 540f) - new Vector2(ZoomAndDrag.ContentHome.X, ZoomAndDrag.ContentHome.Y);
                if (MathF.Abs(x - 960f) < 400f && y > 450f) continue;
                bool clear = true;
                foreach (var node in SkillTree.Nodes)
                    if (Vector2.Distance(node.Position, p) < 110f) { clear = false; break; }
                if (clear) return new Vector2(x, y);
            }
        throw new InvalidOperationException("no empty spot on the map");
    }
}
