/*
 * Checks the shared marks that TheAnvil keeps in two static places: a flag per pickaxe in
 * sharedBuffsEquipped and the order of marking in the queue sharedBuffOrder. Toggle selects a
 * pickaxe and calls SharedBuffsEquipped, which marks or unmarks it and drops the head of the queue
 * when Worlds.totalSharedBuffs is reached. Marks set before start-up go through the same limit
 * when the queue is rebuilt. Tests compare both places, since the queue can hold entries whose
 * flag is already cleared.
 */
using Quorvane.Game;

namespace Quorvane.Tests.Workshops;

/// <summary>Marking pickaxes' buffs as shared: a limited number of marks, the oldest giving way.</summary>
public sealed class SharedBuffTests : AnvilFixture
{
    TheAnvil StartAnvil()
    {
        StartScene(PersistenceScene.Build);
        Host.Advance(0.2f);
        return Host.Scene.FindFirst<TheAnvil>()!;
    }

    /// <summary>
    /// SharedBuffsEquipped takes no argument and works on the static selection, so the pickaxe has
    /// to be selected first.
    /// </summary>
    static void Toggle(TheAnvil anvil, int pickaxe)
    {
        TheAnvil.pickaxeNumberSelected = pickaxe;
        anvil.SharedBuffsEquipped();
    }

    /// <summary>
    /// Lists the flags by rising pickaxe number, so it tells which pickaxes are marked but not in
    /// which order; that is read from the queue.
    /// </summary>
    static int[] Marked => Enumerable.Range(0, 22).Where(k => TheAnvil.sharedBuffsEquipped[k]).ToArray();

    /// <summary>
    /// Second row, limit 2: 3 and 7 are marked, 9 pushes out 3, the second 7 unmarks itself and
    /// leaves 9, and 5 fits without an eviction, giving 9, 5. A limit of 40 exceeds the 22 pickaxes
    /// and simply never evicts; 0 and 21 are the first and last number.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 3, 7, 9 }, new[] { 7, 9 }, new[] { 7, 9 })]
    [InlineData(2, new[] { 3, 7, 9, 7, 5 }, new[] { 9, 5 }, new[] { 5, 9 })]
    [InlineData(2, new[] { 3, 7, 9, 7, 5, 3 }, new[] { 5, 3 }, new[] { 3, 5 })]
    [InlineData(3, new[] { 1, 2, 3, 4 }, new[] { 2, 3, 4 }, new[] { 2, 3, 4 })]
    [InlineData(1, new[] { 4, 4 }, new int[0], new int[0])]
    [InlineData(40, new[] { 0, 21 }, new[] { 0, 21 }, new[] { 0, 21 })]
    public void Marking_past_the_limit_unmarks_the_oldest_mark(int limit, int[] toggles, int[] order, int[] marked)
    {
        var anvil = StartAnvil();
        Worlds.totalSharedBuffs = limit;
        foreach (int k in toggles) Toggle(anvil, k);
        Assert.Equal(order, TheAnvil.sharedBuffOrder);
        Assert.Equal(marked, Marked);
    }

    /// <summary>
    /// Lowering the limit from 3 to 2 removes nothing by itself. Marking 4 then drops only pickaxe
    /// 1, so three marks remain although two are allowed.
    /// </summary>
    [Fact]
    public void At_most_one_mark_gives_way_per_toggle_even_past_the_limit()
    {
        var anvil = StartAnvil();
        Worlds.totalSharedBuffs = 3;
        foreach (int k in new[] { 1, 2, 3 }) Toggle(anvil, k);
        Worlds.totalSharedBuffs = 2;
        Toggle(anvil, 4);
        Assert.Equal(new[] { 2, 3, 4 }, TheAnvil.sharedBuffOrder);
        Assert.Equal(new[] { 2, 3, 4 }, Marked);
    }

    /// <summary>
    /// The mark on 4 is put in by hand, flag and queue entry together. With a limit of zero or
    /// below, 6 is refused and 4 loses its flag, while its queue entry stays.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void With_no_room_a_toggle_only_unmarks(int limit)
    {
        var anvil = StartAnvil();
        TheAnvil.sharedBuffsEquipped[4] = true;
        TheAnvil.sharedBuffOrder.Enqueue(4);
        Worlds.totalSharedBuffs = limit;
        Toggle(anvil, 6);
        Toggle(anvil, 4);
        Assert.Empty(Marked);
        Assert.Equal(new[] { 4 }, TheAnvil.sharedBuffOrder);
    }

    /// <summary>
    /// The reset clears the flags but not the queue, so marking 3 again gives 3, 3. Marking 4
    /// evicts the head, which also clears the flag of pickaxe 3, and leaves 3, 4 with only 4
    /// marked.
    /// </summary>
    [Fact]
    public void After_the_full_reset_a_stale_entry_is_dropped_by_the_next_eviction()
    {
        var anvil = StartAnvil();
        Toggle(anvil, 3);
        anvil.ResetTheAnvil();
        Assert.Empty(Marked);
        Assert.Equal(new[] { 3 }, TheAnvil.sharedBuffOrder);
        Toggle(anvil, 3);
        Assert.Equal(new[] { 3, 3 }, TheAnvil.sharedBuffOrder);
        Toggle(anvil, 4);
        Assert.Equal(new[] { 3, 4 }, TheAnvil.sharedBuffOrder);
        Assert.Equal(new[] { 4 }, Marked);
    }

    [Fact]
    public void Saved_marks_rebuild_the_order_by_pickaxe_number_and_show_on_their_slots()
    {
        OpenAnvil(() =>
        {
            TheAnvil.sharedBuffsEquipped[5] = TheAnvil.sharedBuffsEquipped[2] = true;
            TheAnvil.pickaxeCrafted[5] = TheAnvil.pickaxeCrafted[2] = true;
        });
        Assert.Equal(new[] { 2, 5 }, TheAnvil.sharedBuffOrder);
        Assert.Equal(new[] { 2, 5 }, Enumerable.Range(0, 22).Where(k => Anvil.sharedBuffIcons[k]!.ActiveSelf));
        // Start-up selects the equipped pickaxe whatever the rebuild selected.
        Assert.Equal(0, TheAnvil.pickaxeNumberSelected);
    }

    /// <summary>
    /// The rebuild goes upwards by number: 1 and 4 fill the two places, then 9 pushes out 1, the
    /// first to enter.
    /// </summary>
    [Fact]
    public void Saved_marks_beyond_the_limit_give_way_in_pickaxe_order()
    {
        OpenAnvil(() =>
        {
            foreach (int k in new[] { 1, 4, 9 }) TheAnvil.sharedBuffsEquipped[k] = true;
            Worlds.totalSharedBuffs = 2;
        });
        Assert.Equal(new[] { 4, 9 }, TheAnvil.sharedBuffOrder);
        Assert.Equal(new[] { 4, 9 }, Marked);
    }

    /// <summary>
    /// Pickaxe 3 isn't crafted, so selecting it hides the frame. Going back to 2 shows the
    /// checkmark again, because it follows the selected pickaxe's flag and not the last click.
    /// </summary>
    [Fact]
    public void The_toggle_shows_for_crafted_pickaxes_once_the_card_is_chosen_and_follows_the_selected_mark()
    {
        OpenAnvil(() =>
        {
            Worlds.isSharedBuffsChosen = true;
            TheAnvil.pickaxeCrafted[2] = true;
        });
        Click(Slot(2));
        var frame = Anvil.sharedBuffsSmallFrame!;
        Assert.True(frame.ActiveInHierarchy);
        Assert.False(Anvil.sharedBuffButtonCheckmark!.ActiveSelf);
        Click(Named("SharedBuffButton"));
        Assert.True(TheAnvil.sharedBuffsEquipped[2]);
        Assert.True(Anvil.sharedBuffButtonCheckmark.ActiveSelf);
        Assert.True(Anvil.sharedBuffIcons[2]!.ActiveSelf);
        Click(Slot(3));
        Assert.False(frame.ActiveSelf);
        Click(Slot(2));
        Assert.True(Anvil.sharedBuffButtonCheckmark.ActiveSelf);
    }

    /// <summary>
    /// Both ways in are tried, the direct call and the toggle through the selection, with the
    /// numbers just outside 0 to 21. Neither may throw or leave a queue entry behind.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(22)]
    public void A_mark_outside_the_22_pickaxes_is_ignored(int index)
    {
        var anvil = StartAnvil();
        anvil.SetSharedBuff(index, true);
        TheAnvil.pickaxeNumberSelected = index;
        anvil.SharedBuffsEquipped();
        Assert.Empty(Marked);
        Assert.Empty(TheAnvil.sharedBuffOrder);
    }
}
