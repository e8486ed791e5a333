/*
 * Drives the talent card deal from the purchase of a world to the moment the chosen cards land in
 * the collection. A test opens the worlds tab, buys a world or calls SetCards to get a deal, picks
 * with SelectCard or a click on a face, then confirms. The picks live in static fields of Worlds,
 * while the faces, labels and buttons are read from the manager W. Slides and flights take game
 * time, so their results are checked after Host.Advance has run that long. Worlds.isInChooseCards
 * spans the deal up to the last landing, and a save asked for during the flights does not reach
 * the store.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>The deal after a world purchase, the picks and the confirm that sends two cards into the collection.</summary>
public sealed class TalentCardDealTests : CardsFixture
{
    /// <summary>
    /// Cards a deal must leave out when world 2 is the newest world and the market tab is locked.
    /// Not each one needs a world: card 1 also opens with the market tab, card 7 with an explosive
    /// and card 21 with a third pickaxe, so a test that relies on this list has to keep those
    /// locked too.
    /// </summary>
    static readonly int[] WaitingForLaterWorlds = { 1, 2, 3, 7, 14, 17, 21 };

    [Fact]
    public void Buying_world_2_deals_five_upright_cards_in_the_slots_over_the_darkened_map()
    {
        OpenWorldsTab();
        // Card 1 becomes eligible with the market tab, so the tab is locked before the deal is
        // drawn; otherwise card 1 could turn up and break the check against the waiting list.
        TabScenes.isTheMarketUnlocked = false;
        BuyWorld2();

        var dealt = Dealt();
        Assert.Equal(5, dealt.Count);
        // Compares in sequence, so Dealt() must list the cards in slot order, not by card number.
        Assert.Equal(Worlds.SlotX, dealt.Select(k => Face(k).Transform.LocalPosition.X));
        Assert.All(dealt, k => Assert.Equal(Worlds.DealtY, Face(k).Transform.LocalPosition.Y));
        Assert.All(dealt, k => Assert.Equal(0f, Face(k).Transform.LocalEulerAngles.Z, 3));
        Assert.Empty(dealt.Intersect(WaitingForLaterWorlds));
        Assert.Contains("CardShuffle", Played);
        Assert.True(Worlds.isInChooseCards);
        Assert.True(W.darkAnim!.Enabled && W.darkAnim.Object.ActiveInHierarchy);
        Assert.True(W.chooseTalentCardsText!.ActiveInHierarchy && W.allCardsFrame!.ActiveInHierarchy);
        Assert.Equal("0/2 talent cards chosen", W.chooseSelectedText!.Text);
        Assert.False(ConfirmOpen);
        Assert.False(W.newWorldUnlockedText!.Object.ActiveSelf);
        // The overlay takes every click: the start button under it cannot start a session.
        Click(Named("QuorvaneButton"));
        // Gives a transition the click might have started time to show itself before the flag is
        // read.
        Host.Advance(0.1f);
        Assert.False(Transitions.isUpgradeSceenTransition);
    }

    /// <summary>
    /// Repeats the random deal to check both sides of the draw. Of 22 cards, 7 wait and 3 are
    /// collected, so each deal takes 5 of the remaining 12, and over 200 deals the union of offers
    /// must be exactly those 12.
    /// </summary>
    [Fact]
    public void Two_hundred_deals_offer_only_eligible_cards_not_collected_each_once_and_every_such_card_in_time()
    {
        OpenWorldsTab();
        TabScenes.isTheMarketUnlocked = false;
        BuyWorld2();
        Collect(0, 4, 9);
        var offered = new HashSet<int>();
        var w = W;
        for (int deal = 0; deal < 200; deal++)
        {
            // Deals again straight over the last deal, with no confirm between, so leftovers of
            // the previous deal would show up as a wrong count or a shared slot.
            w.SetCards();
            var dealt = Dealt();
            Assert.Equal(5, dealt.Count);
            Assert.Equal(5, dealt.Select(k => Face(k).Transform.LocalPosition.X).Distinct().Count());
            // cardSet is indexed by card number while the dealt list follows the slots, hence the
            // sort before the two are compared.
            Assert.Equal(dealt.OrderBy(k => k), Enumerable.Range(0, Worlds.TalentCardCount).Where(k => w.cardSet[k]));
            Assert.Empty(dealt.Intersect(WaitingForLaterWorlds.Concat(new[] { 0, 4, 9 })));
            offered.UnionWith(dealt);
        }
        Assert.Equal(Enumerable.Range(0, Worlds.TalentCardCount).Except(WaitingForLaterWorlds).Except(new[] { 0, 4, 9 }), offered.OrderBy(k => k));
    }

    /// <summary>
    /// The expected count is the smaller of 5 and 22 minus the collected cards: 18 collected leaves
    /// 4, while 16 leaves 6 and is capped at 5. A short deal fills the slots from the first one on.
    /// </summary>
    [Theory]
    // collected cards (worlds 2 to 4 bought, so every card is eligible), cards dealt
    [InlineData(18, 4)]
    [InlineData(20, 2)]
    [InlineData(21, 1)]
    [InlineData(16, 5)]
    public void The_deal_shrinks_with_the_collection_and_never_offers_more_than_is_left(int collected, int dealt)
    {
        OpenWorldsTab(Bought(4, 1));
        Collect(Enumerable.Range(0, collected).ToArray());
        W.SetCards();
        Assert.Equal(dealt, Dealt().Count);
        Assert.Equal(Worlds.SlotX.Take(dealt), Dealt().Select(k => Face(k).Transform.LocalPosition.X));
    }

    [Fact]
    public void A_deal_of_one_card_left_needs_one_pick_and_ends_the_choosing_when_it_lands()
    {
        // An odd count from an old save: only card 21 is left to collect.
        OpenWorldsTab(Bought(4, 4));
        Collect(Enumerable.Range(0, 21).ToArray());
        LevelMechanics.totalTalentPoints = 10;
        // Buys world 5 through the manager instead of the world 2 helper, since worlds 2 to 4 are
        // already owned here.
        W.PurchaseNewWorl(5);
        Host.Advance(DealSeconds);
        Assert.Equal(new[] { 21 }, Dealt());

        Click(Face(21));
        Assert.True(ConfirmOpen);
        // With one card dealt, the picks needed drop from two to one, so a single pick already
        // turns the count into the confirm text.
        Assert.Equal("CHOOSE SELECTED", W.chooseSelectedText!.Text);
        Click(W.chooseSelectedBTN!);
        // The first flight sets off 0.4 s after the confirm; the extra 0.05 s carries the clock
        // just past the landing.
        Host.Advance(0.4f + Worlds.FlightSeconds + 0.05f);
        Assert.True(Worlds.isSharedBuffsChosen);
        Assert.Equal(22, Worlds.totalTalentCardsChosen);
        Assert.False(Worlds.isInChooseCards);
    }

    [Fact]
    public void With_no_eligible_card_left_the_overlay_fades_and_the_choosing_ends_at_once()
    {
        // Every card but the three waiting for world 3 is collected; world 2 is bought.
        OpenWorldsTab();
        // Cards 2, 3 and 14 stay uncollected but need world 3, so the collection is incomplete and
        // yet nothing can be dealt.
        Collect(Enumerable.Range(0, Worlds.TalentCardCount).Except(new[] { 2, 3, 14 }).ToArray());
        BuyWorld2();
        Assert.Empty(Dealt());
        Assert.False(Worlds.isInChooseCards);
        Assert.False(W.darkAnim!.Enabled);
        Assert.False(W.chooseSelectedBTN!.ActiveSelf || W.chooseTalentCardsText!.ActiveSelf);
        var persistence = Scene.Current.FindFirst<DataPersistenceManager>()!;
        int flushes = Store.FlushCount;
        persistence.SaveGame();
        // One more flush shows that saving is open again. If the choosing state stayed on after an
        // empty deal, the player's progress would stop being written.
        Assert.Equal(flushes + 1, Store.FlushCount);
    }

    /// <summary>
    /// Follows the two pick fields through an unpick. Picks a and b give (a, b); dropping a leaves
    /// one pick with b in both fields; picking c then gives (b, c). With no pick left, both fields
    /// hold -1.
    /// </summary>
    [Fact]
    public void Unpicking_the_first_of_two_leaves_the_second_and_a_new_pick_pairs_with_it()
    {
        OpenWorldsTab();
        BuyWorld2();
        var (a, b, c) = (Dealt()[0], Dealt()[1], Dealt()[2]);
        W.SelectCard(a);
        W.SelectCard(b);
        W.SelectCard(a);
        Assert.Equal((1, b, b), (Worlds.cardsPicked, Worlds.card1CurrentlySelected, Worlds.card2CurrentlySelected));
        Assert.False(Glows(a));
        Assert.Equal("1/2 talent cards chosen", W.chooseSelectedText!.Text);
        Assert.False(ConfirmOpen);
        Assert.False(W.purpleChosenBTN!.ActiveSelf);

        W.SelectCard(c);
        Assert.Equal((2, b, c), (Worlds.cardsPicked, Worlds.card1CurrentlySelected, Worlds.card2CurrentlySelected));
        // A picked card slides to PickedY and an unpicked one back to DealtY over SlideSeconds, so
        // heights are compared after the slide.
        Host.Advance(Worlds.SlideSeconds + 0.05f);
        Assert.Equal(new[] { Worlds.DealtY, Worlds.PickedY, Worlds.PickedY }, new[] { a, b, c }.Select(k => Face(k).Transform.LocalPosition.Y));
        Assert.True(ConfirmOpen && W.purpleChosenBTN.ActiveSelf);

        W.SelectCard(b);
        W.SelectCard(c);
        Assert.Equal((0, -1, -1), (Worlds.cardsPicked, Worlds.card1CurrentlySelected, Worlds.card2CurrentlySelected));
        Assert.Equal("0/2 talent cards chosen", W.chooseSelectedText.Text);
    }

    /// <summary>
    /// Once two cards are picked, another pick replaces one of them, and the replaced field
    /// alternates. From (d0, d1), picking d2 gives (d2, d1), d3 gives (d2, d3) and d4 gives (d4,
    /// d3).
    /// </summary>
    [Fact]
    public void Third_picks_swap_out_the_pick_not_swapped_last_and_leave_the_label()
    {
        OpenWorldsTab();
        BuyWorld2();
        var d = Dealt();
        Click(Face(d[0]));
        Click(Face(d[1]));
        Assert.Equal("CHOOSE SELECTED", W.chooseSelectedText!.Text);
        foreach (var (pick, first, second) in new[] { (d[2], d[2], d[1]), (d[3], d[2], d[3]), (d[4], d[4], d[3]) })
        {
            W.SelectCard(pick);
            Assert.Equal((2, first, second), (Worlds.cardsPicked, Worlds.card1CurrentlySelected, Worlds.card2CurrentlySelected));
            Assert.Equal(new[] { first, second }.OrderBy(k => k), d.Where(Glows).OrderBy(k => k));
            Assert.Equal("CHOOSE SELECTED", W.chooseSelectedText.Text);
            Assert.True(ConfirmOpen);
        }
        Host.Advance(Worlds.SlideSeconds + 0.05f);
        Assert.Equal(d.Select(k => k == d[3] || k == d[4] ? Worlds.PickedY : Worlds.DealtY), d.Select(k => Face(k).Transform.LocalPosition.Y));
        // Two clicks and three swaps make five pick sounds; the cards pushed out add none.
        Assert.Equal(5, Played.Count(s => s == "Card1"));
    }

    /// <summary>
    /// Fewer than two picks show a count, while the second pick replaces it with the confirm text
    /// of the same language.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0/2 talent cards chosen")]
    [InlineData(0, 2, "CHOOSE SELECTED")]
    [InlineData(11, 0, "已选择 0/2 张天赋卡")]
    [InlineData(11, 1, "已选择 1/2 张天赋卡")]
    [InlineData(11, 2, "确认选择")]
    [InlineData(3, 1, "1/2 Talentkarten ausgewählt")]
    public void The_picks_label_counts_in_the_language_on_show(int language, int picks, string text)
    {
        OpenWorldsTab();
        var texts = TextsScene.Find(Scene.Current)!;
        texts.languageNumber = language;
        texts.CheckLanguage();
        BuyWorld2();
        foreach (int k in Dealt().Take(picks)) W.SelectCard(k);
        Assert.Equal(text, W.chooseSelectedText!.Text);
    }

    /// <summary>
    /// Collecting and landing are separate steps. The flags are set as soon as the confirm is
    /// clicked, while the grid entries appear one by one as the cards land, and saving is held back
    /// until the second has arrived.
    /// </summary>
    [Fact]
    public void The_confirm_collects_both_cards_and_saving_waits_until_the_second_has_landed_in_the_grid()
    {
        OpenWorldsTab();
        BuyWorld2();
        var (a, b) = (Dealt()[1], Dealt()[3]);
        Click(Face(a));
        Click(Face(b));
        // Drops the sounds of the purchase, deal and picks, so the list checked further down
        // starts with the confirm click.
        Played.Clear();
        Click(W.chooseSelectedBTN!);

        Assert.True(Worlds.cardsChosen[a] && Worlds.cardsChosen[b] && Worlds.TalentCards[a].IsChosen() && Worlds.TalentCards[b].IsChosen());
        Assert.Equal(2, Worlds.cardsChosen.Count(c => c));
        Assert.Equal(new[] { a, b }.OrderBy(k => k), Dealt().OrderBy(k => k));
        Assert.All(W.cards, c => Assert.False(c!.Interactable));
        Assert.False(W.chooseSelectedBTN!.ActiveSelf || W.chooseTalentCardsText!.ActiveSelf);
        Assert.True(W.talentCardsCollected!.ActiveInHierarchy);

        var persistence = Scene.Current.FindFirst<DataPersistenceManager>()!;
        int flushes = Store.FlushCount;
        // Stops 0.1 s before the second landing, when a has its entry, b has none and the save
        // must still be refused.
        Host.Advance(LandingSeconds - 0.1f);
        persistence.SaveGame();
        Assert.Equal(flushes, Store.FlushCount);
        Assert.True(W.collectedCards[a]!.ActiveSelf);
        Assert.False(W.collectedCards[b]!.ActiveSelf);
        Host.Advance(0.1f);
        Assert.False(Worlds.isInChooseCards);
        Assert.Equal(2, Worlds.totalTalentCardsChosen);
        persistence.SaveGame();
        Assert.Equal(flushes + 1, Store.FlushCount);
        Assert.Equal(1, Store.Durable[Record.RecordFixtures.Key("cardsChosen." + b)].Int);

        Assert.Equal(new[] { "UIClick1", "CardPling1", "CardMove", "CardPling2", "CardMove" }, Played.Where(s => s != "HoverUI"));
        // Runs one more frame before the entries' positions are compared with where the cards came
        // to rest.
        Host.Step();
        // Each landed where its entry now stands, in the order they came.
        foreach (int k in new[] { a, b })
            Assert.True(Vector3.Distance(W.collectedCards[k]!.Transform.Position, Face(k).Transform.Position) < 0.01f);
        Assert.True(W.collectedCards[b]!.Transform.SiblingIndex > W.collectedCards[a]!.Transform.SiblingIndex);
        Assert.False(Face(a).ActiveSelf || Face(b).ActiveSelf);
        Assert.Equal((-61f, 70.7f), (W.talentGridDarkLine!.AnchoredPosition.Y, W.talentGridDarkLine.SizeDelta.Y));
    }

    /// <summary>
    /// Checks position, size and turn against one progress value k, recovered from the card's
    /// scale. This ties the three together without repeating the game's timing.
    /// </summary>
    [Fact]
    public void A_card_flies_along_a_curve_bowed_two_units_up_shrinking_and_turning_with_the_same_progress()
    {
        OpenWorldsTab();
        BuyWorld2();
        var (a, b) = (Dealt()[0], Dealt()[2]);
        W.SelectCard(a);
        W.SelectCard(b);
        Host.Advance(Worlds.SlideSeconds + 0.05f);
        // Read after the slide, because the flight starts from the raised position of a picked
        // card.
        var start = Face(a).Transform.Position;
        W.ChooseCardsBTN();
        // Partway through the first card's flight, before the second sets off.
        Host.Advance(0.4f + 0.2f);
        var end = W.MoveCardTo!.Transform.Position;
        var face = Face(a).Transform;
        // Scale falls in a straight line from 12.6 to 2.1, so a scale of 8.4 means k = 4.2 / 10.5
        // = 0.4.
        float k = (12.6f - face.LocalScale.X) / (12.6f - 2.1f);
        // Near 0 or 1 the curve and a straight path meet, so the check needs a k well inside the
        // flight.
        Assert.InRange(k, 0.2f, 0.6f);

        // A quadratic Bézier curve whose control point lies 2 above the midpoint. The path itself
        // rises 4k(1 - k) above the straight line, which is 1 at k = 0.5.
        var control = (start + end) / 2f + new Vector3(0f, 2f, 0f);
        var along = Vector3.Lerp(Vector3.Lerp(start, control, k), Vector3.Lerp(control, end, k), k);
        Assert.True(Vector3.Distance(along, face.Position) < 0.01f, face.Position + " is off the curve at " + along);
        Assert.Equal(new Vector3(face.LocalScale.X), face.LocalScale);
        // A quaternion and its negative stand for the same rotation, hence the absolute value of
        // the dot product. At k = 0.4 the card has turned 144 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(Transform.FromEuler(0f, 0f, k * 360f), face.LocalRotation)) > 0.9999f);
    }

    /// <summary>
    /// Hiding the grid changes the target of the flight but not the bookkeeping. The entries are
    /// still switched on, which ActiveSelf shows even though their parent grid is inactive.
    /// </summary>
    [Fact]
    public void With_the_grid_hidden_the_cards_fly_to_the_collection_toggle()
    {
        OpenWorldsTab();
        BuyWorld2();
        W.RevlearTalentCardCollection();
        Assert.False(Worlds.isTalentCollectionRevealed);
        var (a, b) = (Dealt()[0], Dealt()[4]);
        W.SelectCard(a);
        W.SelectCard(b);
        W.ChooseCardsBTN();
        Host.Advance(LandingSeconds);
        var toggle = W.talentCollectionFrame!.Transform.Position;
        Assert.All(new[] { a, b }, k => Assert.True(Vector3.Distance(toggle, Face(k).Transform.Position) < 0.01f));
        Assert.True(W.collectedCards[a]!.ActiveSelf && W.collectedCards[b]!.ActiveSelf);
        Assert.False(W.talentGrid!.ActiveSelf);
    }
}
