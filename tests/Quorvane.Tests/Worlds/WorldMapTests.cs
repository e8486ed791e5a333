/*
 * Exercises the world map by setting static counters such as talent points and key pieces, then
 * reading colours and active flags back from W. Each test opens the upgrade screen first and
 * changes the counters afterwards. Prices and the tab's mark are checked after Host.Step, while
 * key icons and counter frames are checked after a direct call to the method that draws them. The
 * counters are static and shared with the game code, so a test sets the ones its result depends
 * on.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>The world map keeps step with the world state: prices, buttons, the tab's mark, key pieces, circles, counter frames.</summary>
public sealed class WorldMapTests : WorldsFixture
{
    static readonly Color4 Green = new(0f, 1f, 0f, 1f), Red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Reads the object's own flag, so an object under a hidden parent still counts as shown; a
    /// null reference counts as hidden.
    /// </summary>
    static bool Shown(SceneObject? o) => o != null && o.ActiveSelf;

    /// <summary>
    /// World 2 costs 3 points, so the test straddles the price: 2 points leave it red with no mark,
    /// 3 turn it green and raise the mark.
    /// </summary>
    [Fact]
    public void The_next_world_turns_green_once_affordable_and_marks_the_tab_once_while_it_is_closed()
    {
        OpenUpgradeScreen();
        var mark = W.exclamationMark_WorldAfford!;
        LevelMechanics.totalTalentPoints = 2;
        Host.Step();
        Assert.Equal(Red, W.world2Price_Text!.Color);
        Assert.False(mark.ActiveSelf);

        LevelMechanics.totalTalentPoints = 3;
        Host.Step();
        Assert.Equal(Green, W.world2Price_Text.Color);
        Assert.True(mark.ActiveSelf);
        // Opening the tab hides the mark; it does not come back until the next purchase.
        Tabs.SelectTab("Worlds");
        Assert.False(mark.ActiveSelf);
        Tabs.SelectTab("SkillTree");
        // Several steps give the map repeated chances to raise the mark again while the points
        // still suffice. The price stays green, so the mark is held back although the world is
        // still affordable.
        Host.Step(3);
        Assert.False(mark.ActiveSelf);
        Assert.Equal(Green, W.world2Price_Text.Color);
    }

    [Fact]
    public void The_mark_never_shows_while_the_tab_is_open()
    {
        OpenUpgradeScreen();
        Tabs.SelectTab("Worlds");
        LevelMechanics.totalTalentPoints = 3;
        // Here the price is reached with the tab already open. The mark stays down, but closing
        // the tab and stepping once raises it, so an open tab only delays the mark and does not
        // use it up.
        Host.Step(3);
        Assert.False(W.exclamationMark_WorldAfford!.ActiveSelf);
        Tabs.SelectTab("SkillTree");
        Host.Step();
        Assert.True(W.exclamationMark_WorldAfford.ActiveSelf);
    }

    [Fact]
    public void World_12_stays_red_without_all_four_key_pieces()
    {
        OpenUpgradeScreen(Bought(11, 11));
        // 17 points are the full price and stay fixed through the test, so the only thing that can
        // change the colour is the fourth key piece.
        LevelMechanics.totalTalentPoints = 17;
        SkillTree.keyPiecesPurchased = 3;
        Host.Step();
        Assert.Equal(Red, W.world12Price_Text!.Color);
        SkillTree.keyPiecesPurchased = 4;
        Host.Step();
        Assert.Equal(Green, W.world12Price_Text.Color);
    }

    [Fact]
    public void With_every_world_bought_no_price_or_button_shows_and_the_tab_is_never_marked()
    {
        OpenUpgradeScreen(Bought(12, 12));
        // Ample points and all four keys rule out a shortage as the reason why nothing is offered.
        LevelMechanics.totalTalentPoints = 100;
        SkillTree.keyPiecesPurchased = 4;
        Host.Step(2);
        // The circles start at world 2, hence the offset: world 2 is index 0 and world 12 is index
        // 10.
        for (int w = 2; w <= 12; w++)
        {
            Assert.False(Shown(W.PriceParentOf(w)), "price of world " + w);
            Assert.False(Shown(W.PurchaseButtonOf(w)), "button of world " + w);
            Assert.True(W.circles[w - 2]!.GetComponent<Button>()!.Interactable);
        }
        Assert.False(W.exclamationMark_WorldAfford!.ActiveSelf);
        // The start-up hides world 12's key pieces once it is bought.
        Assert.False(W.world12Lock1!.ActiveSelf || W.world12Unlocked1!.ActiveSelf);
    }

    [Fact]
    public void Bought_worlds_are_drawn_white_and_clickable_and_locked_ones_black_grey_and_closed()
    {
        OpenUpgradeScreen(Bought(2, 1));
        // Range takes a start and a count, so (2, 11) runs over worlds 2 to 12. With two worlds
        // bought, world 2 is the one that may be clicked.
        Assert.Equal(new[] { 2 }, Enumerable.Range(2, 11).Where(w => W.circles[w - 2]!.GetComponent<Button>()!.Interactable));
        SameColour("#FFFFFF", 1f, W.circles[0]!.Color);
        SameColour("#5C5C5C", 0.5f, W.circles[1]!.Color);
        Assert.All(W.linesToWorld2, line => SameColour("#FFFFFF", 1f, line!.Color));
        Assert.All(W.linesToWorld3, line => SameColour("#5C5C5C", 0.5f, line!.Color));
        // The last image found under a world's parent, inactive ones included, carries the white
        // or black tint.
        Assert.Equal(Color4.White, W.world2Parent!.GetComponentsInChildren<UiImage>(true).Last().Color);
        Assert.Equal(Color4.Black, W.world3Parent!.GetComponentsInChildren<UiImage>(true).Last().Color);
        // The purchase button is offered for the next world in turn alone: two bought means world
        // 3.
        Assert.Equal(new[] { 3 }, Enumerable.Range(2, 11).Where(w => Shown(W.PurchaseButtonOf(w))));

        // Clicking an open world's circle selects it; a locked one's does nothing.
        Tabs.SelectTab("Worlds");
        Click(W.circles[0]!.Object);
        Assert.Equal(2, Worlds.levelSelected);
        Click(W.circles[1]!.Object);
        Assert.Equal(2, Worlds.levelSelected);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void World_12_shows_one_unlocked_key_icon_per_bought_piece(int pieces)
    {
        OpenUpgradeScreen();
        SkillTree.keyPiecesPurchased = pieces;
        // Called directly, without a step or tab change; it sets both icon rows and the flag that
        // all four pieces are held.
        W.CheckFinalWorldKeys();
        var locks = new[] { W.world12Lock1, W.world12Lock2, W.world12Lock3, W.world12Lock4 };
        var open = new[] { W.world12Unlocked1, W.world12Unlocked2, W.world12Unlocked3, W.world12Unlocked4 };
        // With 2 pieces the locks read off, off, on, on and the unlocked icons the reverse, so
        // each slot shows exactly one of its two icons.
        Assert.Equal(Enumerable.Range(1, 4).Select(k => k > pieces), locks.Select(o => o!.ActiveSelf));
        Assert.Equal(Enumerable.Range(1, 4).Select(k => k <= pieces), open.Select(o => o!.ActiveSelf));
        Assert.Equal(pieces == 4, Worlds.isAll4KeyPiecesUnlocked);
    }

    /// <summary>
    /// The two frames are sized independently: the world 8 row shrinks the ore frame alone, the
    /// world 9 row the gem frame alone. World 5 with 16 of each keeps both at full size, so high
    /// counts do not shrink a frame by themselves.
    /// </summary>
    [Theory]
    // world, metals, gems, ore frame x, y, scale, gem frame x, y, scale
    [InlineData(8, 15, 1, -1024f, 377f, 1.337f, -806.4f, -54f, 1.412f)]
    [InlineData(9, 5, 14, -1030f, 374.5f, 1.412f, -816f, -89f, 1.266f)]
    [InlineData(12, 16, 16, -1002f, 385f, 1.05f, -839f, -167f, 0.98f)]
    [InlineData(10, 12, 11, -1030f, 374.5f, 1.412f, -806.4f, -54f, 1.412f)]
    [InlineData(5, 16, 16, -1030f, 374.5f, 1.412f, -806.4f, -54f, 1.412f)]
    public void The_counter_frames_shrink_with_the_world_and_the_kinds_unlocked(int world, int metals, int gems, float ox, float oy, float os, float gx, float gy, float gs)
    {
        OpenUpgradeScreen();
        // The counts are set before the selection because SelectLevel places the frames from them.
        SkillTree.totalMaterialRocksSpawning = metals;
        SkillTree.totalGemsSpawning = gems;
        W.SelectLevel(world);
        Assert.Equal((new Vector2(ox, oy), os), (W.oreFramePosition, W.oreFrameScale));
        Assert.Equal((new Vector2(gx, gy), gs), (W.gemFramePosition, W.gemFrameScale));
        // Our columns keep their places and shrink by the same share about their first counter.
        var ores = W.allOresFrame!.Transform;
        // 1.412 is the full-size frame scale, so the column's scale is the frame's share of it:
        // 1.337 / 1.412, about 0.947, in the world 8 row.
        Near(os / 1.412f, ores.LocalScale.X);
        var silver = Named(MoveOreMechanics.OreTargetNames[1]).Transform.Position;
        var gold = Named(MoveOreMechanics.OreTargetNames[0]).Transform.Position;
        Near(gold.X, silver.X, 1e-3f);
        // Silver sits 0.58 below gold at full size. In the world 12 row that becomes 0.58 * 1.05 /
        // 1.412, about 0.431.
        Near(0.58f * os / 1.412f, gold.Y - silver.Y, 1e-3f);
    }
}
