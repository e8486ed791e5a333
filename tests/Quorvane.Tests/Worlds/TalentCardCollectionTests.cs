/*
 * Checks the talent card collection on the Worlds tab from saved game to screen: which entries
 * show, how the dark line grows, how an upgrade view opens, spends a mastery point and flies back,
 * and what a reset or restart leaves. OpenCollection prepares a save and opens the tab; tests then
 * click scene objects or call the manager W directly and advance the host past each animation.
 * Card state is static in Worlds, while entries, glows and red marks are scene objects that have
 * to agree with it. Only one view may be open, and none opens while a card is in flight.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>The collection beside the map: its line and toggle, the upgrade view of a collected card, start-up and reset.</summary>
public sealed class TalentCardCollectionTests : CardsFixture
{
    /// <summary>On the Worlds tab with world 2 bought and <paramref name="cards"/> collected, as a save would hold them.</summary>
    void OpenCollection(int masteryPoints, params int[] cards)
    {
        // The save holds the chosen flags and their count separately, so both are written here and
        // must agree. The numbers passed in cards have to differ, because the count is taken from
        // the array's length.
        var saved = Bought(2, 2);
        foreach (int k in cards) saved.cardsChosen![k] = true;
        saved.totalTalentCardsChosen = cards.Length;
        saved.totalMasteryPoints = masteryPoints;
        OpenWorldsTab(saved);
    }

    // The grid's shown entries in their order on screen.
    static List<SceneObject?> ShownEntries()
    {
        // The order of the grid's children is its order on screen, so hidden entries are filtered
        // out without sorting the rest.
        var grid = W.talentGrid!.Transform;
        return Enumerable.Range(0, grid.ChildCount).Select(i => (SceneObject?)grid.GetChild(i).Object).Where(o => o!.ActiveSelf).ToList();
    }

    /// <summary>
    /// Cards lie in pairs and a half-filled pair counts as a whole row: 13 cards take seven rows,
    /// 22 take eleven. As the line grows, its y falls by half of the added height: from 1 card to
    /// 22 the height gains 675.3 and y drops by 337. Only the count is set here, so SetDarkLine
    /// needs no card to be marked.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f)]
    [InlineData(1, -61f, 70.7f)]
    [InlineData(13, -262f, 474f)]
    [InlineData(22, -398f, 746f)]
    public void The_dark_line_follows_the_pairs_collected(int collected, float y, float height)
    {
        OpenWorldsTab();
        Worlds.totalTalentCardsChosen = collected;
        W.SetDarkLine();
        var line = W.talentGridDarkLine!;
        Assert.Equal((0f, y, Worlds.DarkLineWidth, height), (line.AnchoredPosition.X, line.AnchoredPosition.Y, line.SizeDelta.X, line.SizeDelta.Y));
    }

    /// <summary>
    /// With the whole collection shown, the line is at its longest. Corner 0 is a lower corner and
    /// corner 1 an upper one, so the line's lower edge is compared with the button's upper edge,
    /// and the last card's lower edge with the line's.
    /// </summary>
    [Fact]
    public void The_longest_line_and_its_last_row_end_above_the_start_button()
    {
        OpenCollection(0, Enumerable.Range(0, Worlds.TalentCardCount).ToArray());
        Host.Step();
        Span<Vector3> corners = stackalloc Vector3[4];
        W.talentGridDarkLine!.GetWorldCorners(corners);
        // Copied out at once, because the same span is filled again by the next two calls.
        float lineBottom = corners[0].Y;
        Named("QuorvaneButton").GetComponent<UiRect>()!.GetWorldCorners(corners);
        Assert.True(lineBottom > corners[1].Y, lineBottom + " is not above " + corners[1].Y);
        W.collectedCards[21]!.GetComponent<UiRect>()!.GetWorldCorners(corners);
        Assert.True(corners[0].Y > lineBottom);
    }

    /// <summary>
    /// Opening the tab may already have asked for interstitials, so the test compares with a count
    /// taken beforehand. Hiding asks for none, showing for exactly one. The click sounds can be
    /// counted as two because OpenWorldsTab clears the list of played sounds.
    /// </summary>
    [Fact]
    public void The_toggle_hides_and_shows_the_grid_asking_one_interstitial_when_it_shows()
    {
        OpenCollection(0, 5, 6);
        Assert.True(W.talentGrid!.ActiveInHierarchy);
        int before = Interstitials;
        Click(W.talentCollectionFrame!);
        Assert.False(W.talentGrid.ActiveSelf || W.talentGridDarkLine!.Object.ActiveSelf || W.talentGridArrowUp!.ActiveSelf);
        Assert.True(W.talentGridArrowDown!.ActiveSelf);
        Assert.False(Worlds.isTalentCollectionRevealed);
        Assert.Equal(before, Interstitials);

        Click(W.talentCollectionFrame!);
        Assert.True(W.talentGrid.ActiveSelf && W.talentGridDarkLine!.Object.ActiveSelf && W.talentGridArrowUp.ActiveSelf);
        Assert.False(W.talentGridArrowDown.ActiveSelf);
        Assert.True(Worlds.isTalentCollectionRevealed);
        Assert.Equal(before + 1, Interstitials);
        Assert.Equal(2, Played.Count(s => s == "UIClick1"));
    }

    /// <summary>
    /// Follows two upgrades of card 0 from click to landing. The value, level and counters change
    /// with the press, 6 to 8 and level 1 to 2, while the red mark on the entry waits for the
    /// flight to end. cardsUpgraded1 shows the card as it is and cardsUpgraded2 the card one level
    /// up, which is also the one that flies.
    /// </summary>
    [Fact]
    public void A_mastery_point_raises_ore_beam_from_6_to_8_and_it_flies_back_with_its_red_mark()
    {
        OpenCollection(2, 0);
        int before = Interstitials;
        Click(W.collectedCards[0]!);
        Assert.True(W.allCardsUpgradeFrame!.ActiveInHierarchy);
        Assert.Equal(before + 1, Interstitials);
        Assert.True(Worlds.isInUpgradeTalentCard);
        Assert.True(W.upgradeCardButton!.Interactable);
        Assert.True(W.cardsUpgraded1[0]!.ActiveSelf && W.cardsUpgraded2[0]!.ActiveSelf);
        // Of the 22 upgraded faces only the clicked card's may show; one left on from another card
        // would make the count 2.
        Assert.Equal(1, Enumerable.Range(0, 22).Count(k => W.cardsUpgraded2[k]!.ActiveSelf));
        Assert.False(W.cardsUpgraded1RedBanner[0]!.ActiveSelf);
        // The card now, and one level up: the next chance.
        Assert.Contains("6%", TextsScene.Find(Scene.Current)!.oreBeamDescUpgrade1_text!.Text);
        Assert.Contains("8%", TextsScene.Find(Scene.Current)!.oreBeamDescUpgrade2_text!.Text);

        Click(W.upgradeCardButton.Object);
        Assert.Equal((8, 2), (Worlds.oreBeamChance, Worlds.cardLevel[0]));
        Assert.True(Worlds.talentCardUpgraded[0]);
        Assert.Equal((1, 1, 1), (Worlds.totalUniqueTalentCardsUpgraded, Worlds.totalTimesUpgradedTalentCard, LevelMechanics.totalMasteryPoints));
        Assert.False(W.upgradeCardButton.Object.ActiveSelf || W.upgradeCardCloseButton!.Object.ActiveSelf || W.cardsUpgraded1[0]!.ActiveSelf);
        Assert.False(W.chosenRED[0]!.ActiveSelf);
        Host.Advance(Worlds.FlightSeconds + 0.1f);
        Assert.True(W.chosenRED[0]!.ActiveSelf);
        Assert.False(W.allCardsUpgradeFrame.ActiveSelf);
        Assert.False(Worlds.isInUpgradeTalentCard || W.isCardMoving);
        // The flying face has to end on the card's entry in the grid, within a hundredth of a
        // world unit.
        Assert.True(Vector3.Distance(W.collectedCards[0]!.Transform.Position, W.cardsUpgraded2[0]!.Transform.Position) < 0.01f);

        // Again: the step is still 2 below 10, the level 3, and the card counts once among those upgraded.
        Click(W.collectedCards[0]!);
        Assert.True(W.cardsUpgraded1RedBanner[0]!.ActiveSelf && W.cardsUpgraded1RedBorder[0]!.ActiveSelf);
        Assert.Equal("Level 2", W.cardsUpgraded1RedBanner[0]!.GetComponentInChildren<Label>()!.Text);
        Click(W.upgradeCardButton.Object);
        Assert.Equal((10, 3, 1, 2), (Worlds.oreBeamChance, Worlds.cardLevel[0], Worlds.totalUniqueTalentCardsUpgraded, Worlds.totalTimesUpgradedTalentCard));
    }

    /// <summary>
    /// A card can hold several values, each with its own step: card 10 adds 1 to its chance and
    /// 0.17 to its multiplier. A step may also be zero, as for goldenHourTimer, which must then
    /// stay as it was. The starting value is set by hand, so a row doesn't depend on the card's
    /// default.
    /// </summary>
    [Theory]
    // card, value field, value before, value after
    [InlineData(10, "haloChance", 10f, 11f)]
    [InlineData(10, "haloMultiplier", 0.25f, 0.42f)]
    [InlineData(16, "goldenClover5XChance", 4f, 5f)]
    [InlineData(16, "goldenClover10XChance", 2f, 2.5f)]
    [InlineData(6, "goldenHourChance", 4f, 5f)]
    [InlineData(6, "goldenHourTimer", 2f, 2f)]
    [InlineData(18, "rockDoubleSizeChance", 1.5f, 1.85f)]
    [InlineData(18, "rockDoubleSizeIncrease", 4f, 4f)]
    [InlineData(8, "expansionIncrease", 0.0044f, 0.0054f)]
    public void An_upgrade_adds_each_of_the_cards_steps_to_its_values(int card, string field, float before, float after)
    {
        OpenCollection(1, card);
        // Single throws when the field name is missing from the card or occurs twice, so a renamed
        // value fails here and not with a misleading number.
        var value = Worlds.TalentCards[card].Values.Single(v => v.Field == field);
        value.Set(before);
        W.OpenUpgradeTalentCard(card);
        W.UpgradeTalentCard();
        Assert.Equal(after, value.Get(), 5);
    }

    /// <summary>
    /// Calls UpgradeTalentCard directly, past the disabled button, to show that the method checks
    /// the points itself: value, level 1 and both counters stay, and the view remains open. Closing
    /// clears the flag at once, while the dark background's animator is off only after a short
    /// wait.
    /// </summary>
    [Fact]
    public void Without_a_mastery_point_the_view_opens_but_the_button_offers_nothing_and_a_press_spends_nothing()
    {
        OpenCollection(0, 4);
        Click(W.collectedCards[4]!);
        Assert.True(W.allCardsUpgradeFrame!.ActiveInHierarchy);
        Assert.False(W.upgradeCardButton!.Interactable);
        float value = Worlds.explorerMultiplier;
        W.UpgradeTalentCard();
        Assert.Equal((value, 1, 0, 0), (Worlds.explorerMultiplier, Worlds.cardLevel[4], LevelMechanics.totalMasteryPoints, Worlds.totalTimesUpgradedTalentCard));
        Assert.True(W.allCardsUpgradeFrame.ActiveSelf);

        Click(W.upgradeCardCloseButton!.Object);
        Assert.False(W.allCardsUpgradeFrame.ActiveSelf || Worlds.isInUpgradeTalentCard);
        Host.Advance(0.2f);
        Assert.False(W.darkAnim!.Enabled);
    }

    /// <summary>
    /// The first card keeps the view. The second call must return before it changes the current
    /// card, shows a face or asks for an interstitial.
    /// </summary>
    [Fact]
    public void A_second_entry_clicked_while_the_view_is_open_changes_nothing()
    {
        OpenCollection(1, 4, 5);
        W.OpenUpgradeTalentCard(4);
        int before = Interstitials;
        W.OpenUpgradeTalentCard(5);
        Assert.Equal(4, W.talentCardCurrentlyUpgrading);
        Assert.Equal(before, Interstitials);
        Assert.True(W.cardsUpgraded2[4]!.ActiveSelf);
        Assert.False(W.cardsUpgraded2[5]!.ActiveSelf);
    }

    /// <summary>
    /// The wait ends between the two landings: the first card is in the grid and can be clicked
    /// while isCardMoving is still set for the second. The click raises isInUpgradeTalentCard
    /// although no view opens, and once the second card has landed both flags are down again. A
    /// changed delay or flight time can move the click out of that gap.
    /// </summary>
    [Fact]
    public void An_entry_clicked_while_a_card_flies_shows_the_interstitial_and_no_view()
    {
        OpenWorldsTab();
        BuyWorld2();
        var (a, b) = (Dealt()[0], Dealt()[1]);
        W.SelectCard(a);
        W.SelectCard(b);
        W.ChooseCardsBTN();
        // The first card has landed; the second is still on its way.
        Host.Advance(0.4f + Worlds.FlightSeconds + 0.1f);
        Assert.True(W.collectedCards[a]!.ActiveSelf && W.isCardMoving);
        int before = Interstitials;
        Click(W.collectedCards[a]!);
        Assert.Equal(before + 1, Interstitials);
        Assert.False(W.allCardsUpgradeFrame!.ActiveSelf);
        Assert.True(Worlds.isInUpgradeTalentCard);
        Host.Advance(0.3f);
        Assert.False(Worlds.isInUpgradeTalentCard || W.isCardMoving);
        Assert.True(W.collectedCards[b]!.ActiveSelf);
    }

    /// <summary>
    /// The save is written before the scene starts, since loading happens at start-up. Entries are
    /// still hidden right after StartScene and appear within the next 0.15 s.
    /// </summary>
    [Fact]
    public void Start_up_shows_the_saved_collection_its_red_marks_and_the_grid_as_left()
    {
        var saved = Bought(3, 3);
        foreach (int k in new[] { 3, 10, 17 }) saved.cardsChosen![k] = true;
        saved.totalTalentCardsChosen = 3;
        saved.talentCardUpgraded![10] = true;
        saved.cardLevel![10] = 2;
        saved.isTalentCollectionRevealed = false;
        new FileDataHandler(PersistenceScene.SaveName).Save(saved, "");
        StartScene(GameScene.Build);
        Assert.False(W.collectedCards[3]!.ActiveSelf);
        Host.Advance(0.15f);

        Assert.Equal(new[] { 3, 10, 17 }, Enumerable.Range(0, 22).Where(k => W.collectedCards[k]!.ActiveSelf));
        Assert.Equal(new[] { 10 }, Enumerable.Range(0, 22).Where(k => W.chosenRED[k]!.ActiveSelf));
        Assert.False(W.talentGrid!.ActiveSelf || W.talentGridArrowUp!.ActiveSelf);
        Assert.True(W.talentGridArrowDown!.ActiveSelf);
        // Three cards fill two rows, which gives the height of 143. The line is sized even though
        // the grid was saved as hidden.
        Assert.Equal((-94f, 143f), (W.talentGridDarkLine!.AnchoredPosition.Y, W.talentGridDarkLine.SizeDelta.Y));
    }

    /// <summary>
    /// The reset is started by setting its flag and running the wipe, without going through the
    /// settings screen. Card 3 is given a wrong scale and a lit glow beforehand, so the checks show
    /// that these are put back and weren't merely untouched. The grid was saved as hidden and has
    /// to come back open, with a line of height 0.
    /// </summary>
    [Fact]
    public void A_full_reset_empties_the_collection_opens_the_grid_and_puts_the_cards_back_to_size()
    {
        var saved = Bought(2, 2);
        saved.cardsChosen![7] = true;
        saved.totalTalentCardsChosen = 1;
        saved.talentCardUpgraded![7] = true;
        saved.isTalentCollectionRevealed = false;
        OpenUpgradeScreen(saved);
        Assert.True(W.chosenRED[7]!.ActiveSelf);
        W.cards[3]!.Transform.LocalScale = new Vector3(2.1f, 2.1f, 2.1f);
        W.cardGlow[3]!.SetActive(true);

        SettingsOptions.pressedResetBTN = true;
        Wipe.StartTransition(true);
        RunWipe();

        Assert.False(W.collectedCards[7]!.ActiveSelf || W.chosenRED[7]!.ActiveSelf || W.cardGlow[3]!.ActiveSelf);
        Assert.True(W.talentGrid!.ActiveSelf && W.talentGridArrowUp!.ActiveSelf && Worlds.isTalentCollectionRevealed);
        Assert.False(W.talentGridArrowDown!.ActiveSelf);
        Assert.Equal(new Vector3(Worlds.DealtScale, Worlds.DealtScale, 0f), W.cards[3]!.Transform.LocalScale);
        Assert.Equal(0f, W.talentGridDarkLine!.SizeDelta.Y);
        Assert.False(Worlds.isGigaExplosionChosen || Worlds.cardsChosen[7]);
    }

    /// <summary>
    /// Plays the whole path on one store: purchase, deal, two picks, one upgrade, quit and restart.
    /// The grid's order is the point to watch. If the picks were 6 and 15, card 15 would be clicked
    /// and land first, so the grid shows 15, 6; after the restart it shows 6, 15.
    /// </summary>
    [Fact]
    public void A_new_game_deals_after_world_2_two_picks_fly_into_the_grid_a_point_upgrades_one_and_a_restart_shows_the_same_collection()
    {
        OpenWorldsTab();
        BuyWorld2();
        var dealt = Dealt();
        Assert.Equal(5, dealt.Count);
        // The higher card number first, so that the grid's order of arrival is not card-number order.
        int early = Math.Max(dealt[2], dealt[4]), late = Math.Min(dealt[2], dealt[4]);
        Click(Face(early));
        Click(Face(late));
        Click(W.chooseSelectedBTN!);
        Host.Advance(LandingSeconds);
        Assert.Equal(new[] { dealt[2], dealt[4] }.OrderBy(k => k), Enumerable.Range(0, 22).Where(k => W.collectedCards[k]!.ActiveInHierarchy));
        Assert.Equal(new[] { W.collectedCards[early], W.collectedCards[late] }, ShownEntries());

        LevelMechanics.totalMasteryPoints = 1;
        Click(W.collectedCards[dealt[4]]!);
        Click(W.upgradeCardButton!.Object);
        Host.Advance(Worlds.FlightSeconds + 0.1f);
        Assert.True(W.chosenRED[dealt[4]]!.ActiveInHierarchy);
        Host.Quit();

        // Clears the chosen flags, levels and counts that are still in static fields, so the
        // collection checked below has to come from the save in Store.
        StaticState.Restore();
        NewHost(Store);
        StartScene(GameScene.Build);
        Host.Advance(0.2f);
        Assert.Equal(new[] { dealt[2], dealt[4] }.OrderBy(k => k), Enumerable.Range(0, 22).Where(k => W.collectedCards[k]!.ActiveSelf));
        // The save keeps no order of arrival: the grid lists the collection by card number.
        Assert.Equal(new[] { W.collectedCards[late], W.collectedCards[early] }, ShownEntries());
        Assert.Equal(new[] { dealt[4] }, Enumerable.Range(0, 22).Where(k => W.chosenRED[k]!.ActiveSelf));
        Assert.Equal(2, Worlds.cardLevel[dealt[4]]);
        Assert.True(Worlds.TalentCards[dealt[2]].IsChosen() && Worlds.TalentCards[dealt[4]].IsChosen());
        Assert.Equal(2, Worlds.totalTalentCardsChosen);
    }
}
