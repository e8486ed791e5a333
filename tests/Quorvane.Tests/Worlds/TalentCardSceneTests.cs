/*
 * Checks the wiring between the built scene and the code that runs the talent cards, and how the
 * deal frame is drawn around the cards. The first two tests walk the worlds manager's object
 * fields and the text manager's labels, where a missing or swapped reference would show the wrong
 * card. The last one records the quads of a rendered frame through FrameMiddleUnder and counts
 * those that cover a chosen canvas point.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>What the scene gives the talent cards: the worlds manager's objects and the text manager's card labels.</summary>
public sealed class TalentCardSceneTests : CardsFixture
{
    [Fact]
    public void Every_card_object_of_the_worlds_manager_is_set_and_each_array_has_one_per_card()
    {
        StartWorlds();
        var w = W;
        object?[] single =
        {
            w.chooseTalentCardsText, w.chooseSelectedBTN, w.purpleChosenBTN, w.chooseSelectedText, w.allCardsFrame, w.talentCardsCollected,
            w.darkAnim, w.cardParticle1, w.cardParticle2, w.MoveCardTo, w.talentCollectionFrame, w.talentGrid, w.talentGridDarkLine,
            w.talentGridArrowUp, w.talentGridArrowDown, w.allCardsUpgradeFrame, w.upgradeCardButton, w.upgradeCardCloseButton,
            w.arrowUpgradeIcon, w.upgradeParticle1, w.locScript,
        };
        Assert.All(single, Assert.NotNull);
        var arrays = new object?[][] { w.cards, w.cardGlow, w.testTexts, w.collectedCards, w.chosenRED, w.cardsUpgraded1, w.cardsUpgraded2, w.cardsUpgraded1RedBanner, w.cardsUpgraded1RedBorder };
        // Counts the entries that are set, so a gap in an array fails as well as a wrong size.
        Assert.All(arrays, a => Assert.Equal(Worlds.TalentCardCount, a.Count(o => o != null)));
        Assert.Same(Tabs.talentCardCollection, w.talentCardsCollected);
        Assert.All(w.collectedCards, e => Assert.True(e!.GetComponent<Tooltip>() is { isTalentCardTooltip: true }));
        // Entry k must carry card number k: the arrays are indexed by card, and a swapped number
        // would make an entry's tooltip describe another card.
        Assert.Equal(Enumerable.Range(0, 22), w.collectedCards.Select(e => e!.GetComponent<Tooltip>()!.talentCardNumber));
    }

    /// <summary>
    /// Each card has three faces with a name and a description on each: the dealt face, the first
    /// upgrade face and the second. Parentage catches labels handed to the wrong card or face.
    /// </summary>
    [Fact]
    public void Each_card_hands_the_text_manager_its_six_labels_on_its_own_faces()
    {
        OpenWorldsTab();
        var texts = TextsScene.Find(Scene.Current)!;
        var w = W;
        var all = new List<Label>();
        for (int k = 0; k < Worlds.TalentCardCount; k++)
        {
            var l = texts.CardLabels(k);
            var dealt = w.cards[k]!.Transform;
            var now = w.cardsUpgraded1[k]!.Transform;
            var next = w.cardsUpgraded2[k]!.Transform;
            Assert.True(l.Name!.Transform.IsChildOf(dealt) && l.Desc!.Transform.IsChildOf(dealt));
            Assert.True(l.NameUpgrade1!.Transform.IsChildOf(now) && l.DescUpgrade1!.Transform.IsChildOf(now));
            Assert.True(l.NameUpgrade2!.Transform.IsChildOf(next) && l.DescUpgrade2!.Transform.IsChildOf(next));
            all.AddRange(new[] { l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2 });
        }
        // 22 cards times 6 labels gives 132 distinct objects; a label shared by two roles would
        // lower the count.
        Assert.Equal(6 * Worlds.TalentCardCount, all.Distinct().Count());
        // The apply wrote them: the face names its card and quotes its value.
        Assert.Equal("Halo", texts.CardLabels(10).Name!.Text);
        // The 6 is the chance haloChance has in a new game, so this also shows that the value is
        // filled into the text.
        Assert.Contains("6%", texts.CardLabels(10).Desc!.Text);
        Assert.EndsWith("Choose 2 talent cards!", texts.choose2TalentCards!.Text);
        Assert.Equal("Talent Card Collection", texts.talentCardCollection!.Text);
        Assert.Equal("Upgrade Talent Card!", texts.upgradeTalentCard!.Text);
        Assert.Equal("CLOSE", texts.CLOSE!.Text);
    }

    /// <summary>
    /// Counts the frame's middle at the same points in two moments. Under a leaning card it is
    /// drawn once, under an upright card not at all, and in the gap between two neighbours once.
    /// </summary>
    [Fact]
    public void The_deal_frame_is_not_filled_behind_an_upright_card_but_is_between_cards_and_behind_one_still_turning()
    {
        OpenWorldsTab();
        // Pays the exact price and buys directly, so the clock can be stopped while the cards
        // still lean; the BuyWorld2 helper leaves them upright.
        LevelMechanics.totalTalentPoints = Worlds.RowOf(2)!.Value.Price;
        W.PurchaseNewWorl(2);
        // The deal is shown and the cards still lean in their slots.
        Host.Advance(1.45f);
        var dealt = Dealt();
        Assert.Equal(5, dealt.Count);
        Assert.All(dealt, k => Assert.NotEqual(0f, Face(k).Transform.LocalEulerAngles.Z, 3));
        Assert.All(dealt, k => Assert.Equal(1, FrameMiddleUnder(Middle(Face(k)))));
        Host.Advance(DealSeconds);
        Assert.All(dealt, k => Assert.Equal(0, FrameMiddleUnder(Middle(Face(k)))));
        // Between two neighbours the frame shows.
        var (left, right) = (CanvasRect.Of(Face(dealt[0])), CanvasRect.Of(Face(dealt[1])));
        // Samples halfway between the left card's right edge and the next card's left edge, at the
        // left card's mid height. This works because the dealt list runs from left to right.
        Assert.Equal(1, FrameMiddleUnder(new Vector2((left.XMax + right.X) / 2f, left.Y + left.Height / 2f)));
    }

    static Vector2 Middle(SceneObject o)
    {
        var r = CanvasRect.Of(o);
        return new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
    }

    // How many quads of the deal frame's middle (the panel's source inside its borders, in the frame's tint; the banner's plate is a panel too) the next frame draws over a canvas point.
    int FrameMiddleUnder(Vector2 at)
    {
        var frame = W.allCardsFrame!.GetComponent<UiImage>()!;
        var panel = frame.Sprite!;
        var b = panel.Border;
        // Insets the sprite's source rectangle by its borders: X on the left, Z on the right, W at
        // the small-Y edge and Y at the large-Y edge. Quads from the corners and edges of the
        // panel fall outside and are not counted.
        var inner = RectF.FromEdges(panel.Rect.X + b.X, panel.Rect.Y + b.W, panel.Rect.XMax - b.Z, panel.Rect.YMax - b.Y);
        var rec = new Quorvane.Tests.Rendering.QuadRecorder();
        // The recorder is attached for a single step and then removed, so the quads belong to one
        // frame and later steps draw nothing into it.
        Host.RenderBackend = rec;
        Host.Step();
        Host.RenderBackend = null;
        // Texture, tint and source area together single out the frame's middle. Min and max are
        // taken because a quad's corners need not come in ascending order, and a point on an edge
        // counts as covered.
        return rec.Quads.Count(q => q.Texture == panel.Texture && q.Tint == frame.Color && inner.Contains(new Vector2(q.Source.X, q.Source.Y)) && inner.Contains(new Vector2(q.Source.XMax, q.Source.YMax))
            && Math.Min(q.Quad.TopLeft.X, q.Quad.BottomRight.X) <= at.X && Math.Max(q.Quad.TopLeft.X, q.Quad.BottomRight.X) >= at.X
            && Math.Min(q.Quad.TopLeft.Y, q.Quad.BottomRight.Y) <= at.Y && Math.Max(q.Quad.TopLeft.Y, q.Quad.BottomRight.Y) >= at.Y);
    }
}
