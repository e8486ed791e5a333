using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>The skill-tree screen with every node bought, dragged every frame: logic per frame and the map's draw calls at two zooms.</summary>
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
        host.PointerAt(900, 500);
        host.Step();
        host.PointerDown();
        host.Step();
        int n = 0;
        // Back and forth, so the content never reaches the map's edge.
        void Pan()
        {
            host.PointerAt(900 + ((n++ & 1) == 0 ? 30 : 0), 500);
            host.Step();
        }
        Measure.Frames("tree, 243 nodes bought, panned every frame (headless step)", 300, 3000, Pan);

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
}
