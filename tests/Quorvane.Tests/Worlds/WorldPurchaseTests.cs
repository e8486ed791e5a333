/*
 * Checks PurchaseNewWorl from the price test to its effects on the points, the selected world, the
 * market, the gems, the icons and the sounds. A successful purchase selects the new world, shows a
 * banner and starts the choosing of cards, and saving is held back until that ends. A refused
 * purchase must leave points, world count and selection as they were. Each test loads a save
 * through OpenUpgradeScreen and only then sets the points and key pieces that decide the outcome.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>Buying worlds 2..12 with talent points on the map.</summary>
public sealed class WorldPurchaseTests : WorldsFixture
{
    static bool Shown(SceneObject? o) => o != null && o.ActiveSelf;

    [Fact]
    public void The_exact_price_buys_world_2_selects_it_and_announces_it()
    {
        OpenUpgradeScreen();
        Tabs.SelectTab("Worlds");
        // Cleared after the tab is opened, because the sounds are later compared as an exact,
        // ordered list holding just those of the purchase.
        Played.Clear();
        LevelMechanics.totalTalentPoints = 3;
        W.PurchaseNewWorl(2);

        Assert.True(Worlds.isWorld2Unlocked);
        Assert.Equal(0, LevelMechanics.totalTalentPoints);
        Assert.Equal(2, Worlds.totalWorldsUnlocked);
        Assert.Equal(2, Worlds.levelSelected);
        // These are world 2's own values, so the purchase goes through a real selection and does
        // more than set the level number.
        Assert.Equal((9f, 135, 0.4f, 0.1f), (Worlds.currentRockHP, Worlds.currentMaxRocks, Worlds.currentOreMultiplier, Worlds.currentXpMultiplier));
        // Background names do not follow world numbers: world 2 is drawn with World3_bg.
        Assert.True(Named("World3_bg").ActiveSelf);
        // World 2 opens market items 2 and 3; item 4 stays shut until world 3 is bought.
        Assert.True(TheMarket.isItemUnlocked[2] && TheMarket.isItemUnlocked[3]);
        Assert.False(TheMarket.isItemUnlocked[4]);
        Assert.Equal(new[] { "WorldSelect", "WorldPurched" }, Played);
        Assert.Equal("World Unlocked!\nThe Sahara", W.newWorldUnlockedText!.Text);
        Assert.True(W.newWorldUnlockedText.Object.ActiveInHierarchy);
        // The offer moves on by one world: world 3 gains its price and button as world 2 loses its
        // button.
        Assert.True(Shown(W.world3PriceParent) && Shown(W.world3PurchaseBTN));
        Assert.False(Shown(W.world2PurchaseBTN));
        Assert.True(W.circles[0]!.GetComponent<Button>()!.Interactable);
        Assert.True(Worlds.isInChooseCards);
    }

    [Fact]
    public void Saves_wait_for_the_banner_and_resume_after_it()
    {
        OpenUpgradeScreen();
        // Every card collected: nothing is dealt.
        Worlds.totalTalentCardsChosen = 22;
        LevelMechanics.totalTalentPoints = 3;
        W.PurchaseNewWorl(2);
        var persistence = Scene.Current.FindFirst<DataPersistenceManager>()!;
        // Read after the purchase, so any flush the purchase itself makes is not counted against
        // the save that must be held back.
        int flushes = Store.FlushCount;
        persistence.SaveGame();
        Assert.Equal(flushes, Store.FlushCount);

        // With no cards to deal the banner stands 1.4 s and 0.25 s more, then the choosing ends.
        Host.Advance(Worlds.BannerSeconds - 0.1f);
        Assert.True(Worlds.isInChooseCards);
        // The two checks straddle the end of the banner, 0.1 s before it and 0.1 s after it.
        Host.Advance(0.2f);
        Assert.False(Worlds.isInChooseCards);
        Assert.False(W.newWorldUnlockedText!.Object.ActiveInHierarchy);
        Assert.False(W.darkAnim!.Object.ActiveSelf);
        persistence.SaveGame();
        // Exactly one flush is added, and the durable store then holds the purchase made while
        // saving was held back.
        Assert.Equal(flushes + 1, Store.FlushCount);
        Assert.Equal(1, Store.Durable[Record.RecordFixtures.Key("isWorld2Unlocked")].Int);
    }

    [Fact]
    public void Too_few_points_refuse_with_the_error_sound_and_redraw_the_map()
    {
        OpenUpgradeScreen();
        LevelMechanics.totalTalentPoints = 2;
        // Hidden by hand, so that finding it shown afterwards proves the refusal redrew the map.
        W.world2PriceParent!.SetActive(false);
        W.PurchaseNewWorl(2);
        Assert.Equal(new[] { "Error" }, Played);
        Assert.False(Worlds.isWorld2Unlocked);
        Assert.Equal(2, LevelMechanics.totalTalentPoints);
        Assert.Equal(1, Worlds.levelSelected);
        Assert.True(Shown(W.world2PriceParent));
        Assert.False(Worlds.isInChooseCards);
    }

    /// <summary>
    /// All four rows have points to spare, so price is never the cause. World 3 is refused silently
    /// because world 2 is not bought; world 12 lacks a key piece; worlds 1 and 13 are not for sale
    /// and give the error sound.
    /// </summary>
    [Theory]
    // world, talent points, key pieces, the sound heard (none: "")
    [InlineData(3, 50, 0, "")]
    [InlineData(12, 50, 3, "Error")]
    [InlineData(1, 50, 0, "Error")]
    [InlineData(13, 50, 0, "Error")]
    public void A_purchase_out_of_turn_changes_nothing(int world, int points, int keys, string sound)
    {
        // World 12 needs the eleven before it bought, otherwise its row would fail on order and
        // not on the missing key.
        OpenUpgradeScreen(Bought(world == 12 ? 11 : 1, 1));
        LevelMechanics.totalTalentPoints = points;
        SkillTree.keyPiecesPurchased = keys;
        // Brings the static all-pieces flag in line with the count just set.
        W.CheckFinalWorldKeys();
        int worlds = Worlds.totalWorldsUnlocked;
        W.PurchaseNewWorl(world);
        Assert.Equal(sound == "" ? Array.Empty<string>() : new[] { sound }, Played);
        Assert.Equal(points, LevelMechanics.totalTalentPoints);
        Assert.Equal(worlds, Worlds.totalWorldsUnlocked);
        Assert.Equal(1, Worlds.levelSelected);
        Assert.False(Worlds.isInChooseCards);
    }

    [Fact]
    public void World_3_opens_amethyst_its_counter_and_its_new_mark()
    {
        OpenUpgradeScreen(Bought(2, 2));
        LevelMechanics.totalTalentPoints = 7;
        // Taken before the purchase so that the gem count is checked as a rise of one, whatever
        // number the save starts from.
        int gems = SkillTree.totalGemsSpawning;
        Assert.False(Named(MoveOreMechanics.GemTotalTargetNames[2]).ActiveSelf);
        W.PurchaseNewWorl(3);

        Assert.True(SkillTree.spawnAmethyst_purchased);
        Assert.True(SkillTree.isFirstGemUnlocked);
        Assert.Equal(gems + 1, SkillTree.totalGemsSpawning);
        Assert.True(W.excl_amethyst!.ActiveSelf);
        // The new mark hangs under amethyst's own counter, so it moves and hides with it.
        Assert.Same(Named(MoveOreMechanics.GemTotalTargetNames[2]).Transform, W.excl_amethyst.Transform.Parent);
        Assert.True(Named(MoveOreMechanics.GemTotalTargetNames[2]).ActiveSelf);
        Assert.True(TheMarket.isItemUnlocked[4] && TheMarket.isItemUnlocked[5] && TheMarket.isItemUnlocked[6]);
        Assert.Equal(3, Worlds.levelSelected);
    }

    [Fact]
    public void A_world_already_bought_is_not_bought_again()
    {
        OpenUpgradeScreen(Bought(5, 5));
        LevelMechanics.totalTalentPoints = 30;
        // Metals and market items are recorded because buying twice could repeat the unlocks even
        // if the points were left alone.
        int metals = SkillTree.totalMaterialRocksSpawning, items = TheMarket.totalItemsUnlocked;
        W.PurchaseNewWorl(5);
        Assert.Equal(30, LevelMechanics.totalTalentPoints);
        Assert.Equal(5, Worlds.totalWorldsUnlocked);
        Assert.Equal(metals, SkillTree.totalMaterialRocksSpawning);
        Assert.Equal(items, TheMarket.totalItemsUnlocked);
        Assert.Empty(Played);
    }

    [Fact]
    public void World_12_takes_all_four_key_pieces_and_hides_their_icons()
    {
        OpenUpgradeScreen(Bought(11, 11));
        LevelMechanics.totalTalentPoints = 17;
        SkillTree.keyPiecesPurchased = 4;
        // Opening the tab redraws the key pieces and sets the all-pieces flag that the purchase
        // relies on, so no direct call is needed here.
        Tabs.SelectTab("Worlds");
        Assert.True(Worlds.isAll4KeyPiecesUnlocked);
        Assert.True(W.world12Unlocked4!.ActiveSelf);
        W.PurchaseNewWorl(12);
        Assert.True(Worlds.isWorld12Unlocked);
        Assert.Equal(0, LevelMechanics.totalTalentPoints);
        // Both icons of a slot go off, unlike before the purchase, when one of the two is on.
        Assert.False(W.world12Lock1!.ActiveSelf || W.world12Unlocked1!.ActiveSelf || W.world12Lock4!.ActiveSelf || W.world12Unlocked4!.ActiveSelf);
        Assert.True(TheMarket.isItemUnlocked[22]);
    }
}
