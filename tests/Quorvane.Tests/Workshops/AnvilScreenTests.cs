/*
 * Checks what the anvil tab draws and how its list moves, on the whole game run frame by frame.
 * The tests change a balance or a stat, step the host so that the tab refreshes, and then read
 * colours, texts, active flags or the list's position. Pointer tests aim at real slots through the
 * fixture, so they also depend on the camera and the layout. The last test measures memory
 * instead, and first has to bring the game to a steady state.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Workshops;

/// <summary>The anvil tab's looks: affordability outlines, comparison colours, stat labels and the list's scroll.</summary>
public sealed class AnvilScreenTests : AnvilFixture
{
    [Fact]
    public void An_affordable_uncrafted_pickaxe_is_outlined_until_it_is_selected()
    {
        OpenAnvil();
        // Frame k belongs to pickaxe k + 1: pickaxe 0 is crafted from the start and has no frame,
        // hence 21 frames for 22 pickaxes. This one is pickaxe 1's, which is why selecting slot 1
        // below hides it.
        var outline = Anvil.greenCanAffordFrame[0]!;
        GiveBars(2, 34);
        Host.Step();
        Assert.False(outline.ActiveSelf);
        // Pickaxe 1 costs 35 of metal 2, so 34 and 35 test both sides of the limit.
        GiveBars(2, 35);
        Host.Step();
        Assert.True(outline.ActiveSelf);
        Assert.Equal(new[] { 0 }, Enumerable.Range(0, 21).Where(k => Anvil.greenCanAffordFrame[k]!.ActiveSelf));
        Click(Slot(1));
        Assert.False(outline.ActiveSelf);
        Click(Slot(0));
        Assert.True(outline.ActiveSelf);
        // Off the tab the frames are left as they are.
        Tabs.SelectTab("SkillTree");
        // The bars are gone, yet the frame stays lit, because the outlines are refreshed only
        // while the tab is open.
        GiveBars(2, 0);
        Host.Step();
        Assert.True(outline.ActiveSelf);
    }

    [Fact]
    public void The_comparison_is_green_only_where_the_selected_pickaxe_is_strictly_better()
    {
        OpenAnvil(() =>
        {
            TheAnvil.pickaxeCrafted[1] = true;
            // Pickaxe 1 gets a tie in damage and a slower time, 0.7 s against 0.62 s. A tie is not
            // better and a lower time is, so both must come out red while the three untouched
            // stats stay green.
            TheAnvil.pickaxeDamage[1] = TheAnvil.pickaxeDamage[0];
            TheAnvil.pickaxeTime[1] = 0.7f;
        });
        Click(Slot(1));
        Assert.Equal(new[] { TheAnvil.NotAffordable, TheAnvil.NotAffordable, TheAnvil.Affordable, TheAnvil.Affordable, TheAnvil.Affordable },
            new[] { Anvil.pickaxeMineTime_text1!.Color, Anvil.pickaxeDamage_text1!.Color, Anvil.pickaxeCritChance_text1!.Color, Anvil.pickaxeCritDamage_text1!.Color, Anvil.pickaxeCircleSize_text1!.Color });
        // With the equipped pickaxe itself selected there is nothing to compare, so the label goes
        // white.
        Click(Slot(0));
        Assert.Equal(Color4.White, Anvil.pickaxeDamage_text1.Color);
    }

    [Fact]
    public void The_stat_labels_read_as_the_panels_show_them()
    {
        OpenAnvil();
        // The labels ending in 1 describe the selected pickaxe and those ending in 2 the equipped
        // one. On a new game both are pickaxe 0, so the two panels must read the same.
        Assert.Equal("0.62s 0.75 1.05% 125% 0.44", Texts(Anvil.pickaxeMineTime_text1, Anvil.pickaxeDamage_text1, Anvil.pickaxeCritChance_text1,
            Anvil.pickaxeCritDamage_text1, Anvil.pickaxeCircleSize_text1));
        Assert.Equal("0.62s 0.75 1.05% 125% 0.44", Texts(Anvil.pickaxeMineTime_text2, Anvil.pickaxeDamage_text2, Anvil.pickaxeCritChance_text2,
            Anvil.pickaxeCritDamage_text2, Anvil.pickaxeCircleSize_text2));
    }

    [Fact]
    public void The_level_up_price_is_green_while_the_gems_cover_it()
    {
        OpenAnvil();
        var price = Anvil.LevelUpPriceText(0)!;
        // The first price is 2, so 1 and 2 lie on either side of it. The colour follows on the
        // next frame, without a click.
        OreGemsAndCoins.totalRuby = 1;
        Host.Step();
        Assert.Equal(TheAnvil.NotAffordable, price.Color);
        OreGemsAndCoins.totalRuby = 2;
        Host.Step();
        Assert.Equal(TheAnvil.Affordable, price.Color);
    }

    /// <summary>
    /// A notch is worth 208 units, and the list stays within -1792 and 1792. Two notches down give
    /// -1376; thirty would give 4448 and stop at 1792; one notch up would give -2000 and stays at
    /// -1792.
    /// </summary>
    [Theory]
    [InlineData(-2f, -1792f + 2 * 208f)]
    [InlineData(-30f, 1792f)]
    [InlineData(1f, -1792f)]
    public void The_wheel_scrolls_the_list_a_slot_a_notch_between_its_ends(float notches, float y)
    {
        OpenAnvil();
        // The wheel acts on what is under the pointer, so the pointer has to rest on the list
        // first.
        PointAt(Slot(1));
        Host.ScrollBy(notches);
        Host.Step();
        Assert.Equal(y, Anvil.pickaxeContent!.AnchoredPosition.Y);
    }

    [Fact]
    public void Dragging_the_list_moves_it_without_pressing_a_slot_and_stops_at_its_ends()
    {
        OpenAnvil();
        PointAt(Slot(2));
        var at = Pointer.Position;
        Host.PointerDown();
        Host.Step();
        for (int i = 1; i <= 10; i++)
        {
            Host.PointerAt(at.X, at.Y + 30 * i);
            Host.Step();
        }
        Host.PointerUp();
        Host.Step();
        Assert.Equal(-1792f + 300f, Anvil.pickaxeContent!.AnchoredPosition.Y, 1);
        // The press began on slot 2, so a selection still at 0 shows that the drag did not count
        // as a click on release.
        Assert.Equal(0, TheAnvil.pickaxeNumberSelected);
        for (int i = 1; i <= 10; i++)
        {
            Host.PointerDown();
            Host.Step();
            // The pointer ends 900 below where the first drag left it, far more than the 300
            // needed to return, so the list must stop at its start.
            Host.PointerAt(at.X, at.Y - 60 * i);
            Host.Step();
        }
        Host.PointerUp();
        Host.Step();
        Assert.Equal(-1792f, Anvil.pickaxeContent.AnchoredPosition.Y);
    }

    [Fact]
    public void The_tab_allocates_nothing_per_frame_while_the_level_up_preview_shows()
    {
        OpenAnvil();
        GiveBars(2, 35);
        GameSounds.WaitForMusic();
        PointAt(Named("LevelUpButton"));
        // A flush of the store would allocate inside the measured frames. Waiting until one has
        // just happened keeps the next away from them, and the check of the count after the loop
        // proves that none came.
        int flushes = Store.FlushCount;
        for (int i = 0; i < 3000 && Store.FlushCount == flushes; i++) Host.Step();
        Assert.True(Store.FlushCount > flushes);
        flushes = Store.FlushCount;
        // Sixty frames of warm-up let one-time allocations happen before the count begins.
        Host.Step(60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(300);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(flushes, Store.FlushCount);
        // Without these two checks a zero could mean that neither the preview nor the
        // affordability outline was being refreshed at all.
        Assert.True(Named("LevelUpButton").GetComponent<HoverUpgradePickaxeBTN>()!.isHovering);
        Assert.True(Anvil.greenCanAffordFrame[0]!.ActiveSelf);
        Assert.Equal(0, bytes);
    }
}
