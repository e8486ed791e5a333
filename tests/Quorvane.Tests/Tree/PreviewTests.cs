/*
 * Checks launch arguments that open made-up game states: which of them play on a store in memory,
 * and that the full tree preview ends with every node at its maximum.
 */
using Quorvane.Game;
using L = Quorvane.Game.LocalizationScript;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

public sealed class PreviewTests : GameTest
{
    /// <summary>
    /// A flag counts only with a usable value: "full" for the tree, a number above zero for the
    /// hazards. Other arguments may stand before it.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--skilltree", "full" }, true)]
    [InlineData(new[] { "--windowed", "1600x900", "--skilltree", "full" }, true)]
    [InlineData(new[] { "--hazards", "3" }, true)]
    [InlineData(new[] { "--skilltree" }, false)]
    [InlineData(new[] { "--hazards", "0" }, false)]
    [InlineData(new[] { "--hazards" }, false)]
    [InlineData(new[] { "--showcase" }, false)]
    [InlineData(new string[0], false)]
    public void Previews_of_made_up_states_play_on_a_store_in_memory(string[] args, bool inMemory) =>
        Assert.Equal(inMemory, LaunchedScene.Parse(args).OnMemoryStore);

    [Fact]
    public void The_full_tree_preview_shows_every_node_at_its_maximum_whatever_the_record_holds()
    {
        // A record with a node part-bought: its load must not undo the preview's marks.
        new FileDataHandler(PersistenceScene.SaveName).Save(TreeFixture.Bought(2, "MoreRocks1"), "");
        var launched = LaunchedScene.Parse(new[] { "--skilltree", "full" });
        StartScene(launched.Build);
        Host.Advance(0.2f);

        var tree = TreeFixture.Tree;
        // The yellow frame is checked beside the count, so the drawn tree must agree with the
        // numbers.
        for (int i = 0; i < ST.NodeCount; i++)
        {
            Assert.Equal(ST.MaxOf(i), ST.CountOf(i));
            Assert.True(tree.YellowFrameOf(i)!.ActiveSelf, ST.Nodes[i].RefStem);
        }
        // Selecting the node part-bought in the record shows that the panel too reads 5/5.
        tree.SelectSkillTreeUpgrade(ST.Nodes[TreeFixture.Node("MoreRocks1")].ObjectName);
        Assert.Equal(L.purchased + ": 5/5", tree.locScript!.skillTreePurchased_text!.Text);
    }
}
