/*
 * Builds the preview scene with each node already bought, lets it run for three seconds, then
 * checks the tree's static state against the node table: purchase flags and counts, and the rock
 * and time totals recomputed from the tooltip amounts. After that it looks at the scene itself,
 * where shown nodes must lie inside the canvas and the session counters must be hidden. The
 * statics read through ST are meaningful only once the scene has started.
 */
using Quorvane.Game;
using Quorvane.Platform;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

/// <summary>The tree preview with every node bought (--skilltree full).</summary>
public sealed class SkillTreePreviewTests : GameTest
{
    [Fact]
    public void Every_node_is_bought_with_its_effect_and_the_whole_map_shows_without_the_session_bar()
    {
        StartScene(scene => GameScene.BuildSkillTreePreview(scene, everyNodeBought: true));
        Host.Advance(3f);
        for (int i = 0; i < ST.NodeCount; i++)
        {
            Assert.True(ST.PurchasedOf(i), ST.Nodes[i].ObjectName);
            Assert.True(ST.CountOf(i) >= ST.MaxOf(i), ST.Nodes[i].ObjectName);
        }
        // What every rock and time node adds at each purchase, as a player's purchases add it.
        int Bought(int type, Dictionary<string, int> amounts) => Enumerable.Range(0, ST.NodeCount)
            .Where(i => ST.Nodes[i].TypeCode == type).Sum(i => amounts[ST.Nodes[i].ObjectName] * ST.MaxOf(i));
        // The sums start from 10 rocks and 15 seconds. Amounts are looked up by object name, so a
        // node of type 1 or 13 without an entry throws instead of counting as zero.
        int rocks = 10 + Bought(1, LocalizationScript.MoreRocksAmounts), seconds = 15 + Bought(13, LocalizationScript.MoreTimeAmounts);
        Assert.Equal(rocks, ST.totalRocksToSpawn);
        Assert.Equal(seconds, ST.miningTimer);
        var tree = ST.instance!;
        tree.UpgradeOf(TreeFixture.Node("MoreRock1"))!.GetComponent<Tooltip>()!.OnPointerEnter(null!);
        Assert.Contains(rocks.ToString(System.Globalization.CultureInfo.InvariantCulture), Scene.Current.FindFirst<LocalizationScript>()!.skillTreeDesc_text!.Text);

        for (int i = 0; i < ST.NodeCount; i++)
        {
            var node = tree.UpgradeOf(i)!;
            if (ST.Nodes[i].Depth < 0 || !node.ActiveInHierarchy) continue;
            var at = Camera.Main.WorldToCanvas(node.Transform.Position);
            Assert.True(at.X > 0f && at.X < Camera.CanvasWidth && at.Y > 0f && at.Y < Camera.CanvasHeight, $"{node.Name} at {at} is out of view");
        }
        Assert.False(Scene.Current.FindIncludingInactive("XPBar")!.ActiveInHierarchy);
        Assert.False(Scene.Current.FindIncludingInactive("SessionCounters")!.ActiveInHierarchy);
    }
}
