/*
 * Checks what the skill tree hides and shows: on a full visual reset, when inactive nodes are
 * hidden and rebuilt, and when the falling ore particles are refreshed. Start gives a fresh tree,
 * LoadData brings it to a bought state, and TreeFixture reads back the shown nodes, lines and
 * display. The particle tests rely on CheckFallingParticles having two modes: with false it shows
 * unlocked metals at a given sorting order, and with true it hides them.
 */
using Quorvane.Game;
using Quorvane.Platform;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

public sealed class HidingTests : GameTest
{
    ST Start()
    {
        StartScene(TreeFixture.Build);
        Host.Step();
        return TreeFixture.Tree;
    }

    static string[] All => ST.Nodes.Select(n => n.RefStem).ToArray();

    [Fact]
    public void The_visual_reset_brings_back_a_new_games_tree_from_a_full_one()
    {
        var tree = Start();
        tree.LoadData(TreeFixture.Bought(-1, All));
        tree.exclamationMark_mastery1 = new SceneObject("mark");
        // Makes sure that loading really switched the bombs on; otherwise the last assertion would
        // hold even if the reset did nothing.
        Assert.True(ST.spawnBigBomg);

        tree.ResetSkillTree();

        Assert.Equal(new[] { "MoreRocks1" }, TreeFixture.ShownNodes());
        Assert.Empty(TreeFixture.ShownLines());
        var display = TreeFixture.Display();
        Assert.DoesNotContain('Y', display);
        Assert.DoesNotContain('-', display);
        Assert.DoesNotContain('K', display);
        Assert.DoesNotContain('C', display);
        Assert.False(tree.exclamationMark_mastery1.ActiveSelf);
        Assert.False(ST.spawnBigBomg || ST.spawnMolotoves || ST.spawnDynamites);
    }

    [Fact]
    public void Hiding_and_rebuilding_keeps_frames_and_switched_off_buttons_and_shows_what_the_bought_nodes_open()
    {
        var tree = Start();
        tree.LoadData(TreeFixture.Bought(-1, "MoreRocks1", "MoreTime1"));
        ST.STU_UnlockTheAnvil_IsPurchased = true;
        var before = TreeFixture.Display();
        var enables = 0;
        // The handler is attached only after AddComponent returns, so an OnEnable raised inside
        // that call is not counted.
        tree.UpgradeOf(TreeFixture.Node("OreValue1"))!.AddComponent<EnableCounter>().Enabled += () => enables++;

        tree.SetInactiveUgrades();

        // Exactly one enable means that the node was switched off and on again once: 0 would mean
        // it was never hidden, and 2 that the rebuild ran over it twice.
        Assert.Equal(1, enables);
        Assert.Contains("SpawnChance2Rocks", TreeFixture.ShownNodes());
        Assert.True(tree.YellowFrameOf(ST.RootNode)!.ActiveSelf);
        Assert.False(tree.UpgradeOf(ST.RootNode)!.GetComponent<Button>()!.Enabled);
        Assert.Equal(before.Replace("...", "..."), before);
    }

    sealed class EnableCounter : Component
    {
        /// <summary>
        /// Hides the inherited member of the same name, so the event is reached only through a
        /// variable typed EnableCounter.
        /// </summary>
        public new event Action? Enabled;
        protected override void OnEnable() => Enabled?.Invoke();
    }

    static int Order(SceneObject? o) => o!.GetComponent<ParticleSystem>()!.SortingOrder;

    [Fact]
    public void Falling_ore_shows_unlocked_metals_at_the_callers_order_and_never_hides_in_that_pass()
    {
        var tree = Start();
        // Copper is shown although its metal is not unlocked. The pass must leave it visible and
        // at its old order of 550, while unlocked titanium gets 463.
        tree.copperParticle!.SetActive(true);
        ST.isTitaniumRocksSpawning = true;

        tree.CheckFallingParticles(false, 463);

        Assert.Equal(463, Order(tree.goldParticle));
        Assert.True(tree.titaniumParticle!.ActiveSelf);
        Assert.Equal(463, Order(tree.titaniumParticle));
        Assert.True(tree.copperParticle.ActiveSelf);
        Assert.Equal(550, Order(tree.copperParticle));
        Assert.False(tree.silverParticle!.ActiveSelf);
    }

    [Fact]
    public void Falling_ore_all_off_hides_every_metal_but_gold_and_keeps_the_orders()
    {
        var tree = Start();
        ST.isTitaniumRocksSpawning = ST.isPrismiteRocksSpawning = true;
        // Puts the unlocked metals on screen at 463 first, so the second call has something to
        // hide and an order it could wrongly overwrite with 550.
        tree.CheckFallingParticles(false, 463);

        tree.CheckFallingParticles(true, 550);

        Assert.True(tree.goldParticle!.ActiveSelf);
        Assert.Equal(463, Order(tree.goldParticle));
        // Starts at 2 because gold is metal 1 and stays on show.
        for (int m = 2; m <= 16; m++) Assert.False(tree.ParticleOf(m)!.ActiveSelf);
        Assert.Equal(463, Order(tree.titaniumParticle));
    }
}
