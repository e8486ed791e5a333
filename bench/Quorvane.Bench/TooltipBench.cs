using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// The node panel on the tree screen with every node shown: the frame cost with the panel closed
/// and open (sized to its text and corner-tested each frame), then a full fill of a different
/// node at each entry (name table, hand-off with its text writer and its three scene lookups).
/// </summary>
public sealed class TooltipBench : IBenchmark
{
    public string Name => "tooltip";

    public void Run()
    {
        var host = new HeadlessHost();
        SkillTreeScene.Built built = null!;
        host.Start(scene => built = SkillTreeScene.Mount(scene, show: true));
        for (int i = 0; i < SkillTree.NodeCount; i++) SkillTree.PurchasedOf(i) = true;
        built.Tree.CheckUpgrades();
        TabScenes.isInSkillTree = true;
        host.Step(30);
        Measure.Frames("tree, every node shown, panel closed (headless step)", 300, 3000, () => host.Step());

        built.Tree.SelectSkillTreeUpgrade(SkillTree.Nodes[SkillTree.RootNode].ObjectName);
        host.Step(30);
        Measure.Frames("same, panel open: sized and corner-tested each frame", 300, 3000, () => host.Step());
        built.Tree.CloseSkillTreeTooltip();
        host.Step();

        var tips = new Tooltip[SkillTree.NodeCount];
        for (int i = 0; i < tips.Length; i++) tips[i] = built.Tree.UpgradeOf(i)!.GetComponent<Tooltip>()!;
        int n = 0;
        Tooltip? last = null;
        Measure.Frames("pointer enters a different node: full fill", 243, 2430,
            () => { last = tips[n++ % tips.Length]; last.OnPointerEnter(null!); },
            () => last?.OnPointerExit(null!), unit: "fill");
    }
}
