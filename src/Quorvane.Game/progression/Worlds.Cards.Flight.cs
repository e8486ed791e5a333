using System.Collections;

namespace Quorvane.Game;

// The confirm of a deal and the cards' flights: the two picks fly one after the other into the
// collection, and an upgraded card flies back to its entry.
public partial class Worlds
{
    // Flight objects, set in the scene.
    public ParticleSystem? cardParticle1, cardParticle2;

    /// <summary>Where a card lands while the collection grid is shown (moved to the next free cell), and while it is hidden.</summary>
    public SceneObject? MoveCardTo, talentCollectionFrame;

    /// <summary>The collection's entries by card number.</summary>
    public SceneObject?[] collectedCards = Array.Empty<SceneObject?>();

    /// <summary>The confirm's first card has started its flight.</summary>
    public bool isCard1Particle;

    /// <summary>A card is flying: into the collection, or back to its entry after an upgrade.</summary>
    public bool isCardMoving;

    // Flights under way (the confirm's two overlap), and the confirm's cards still to land.
    int flightsRunning, landingsDue;

    /// <summary>Local scale of a card as its flight starts and as it lands.</summary>
    public const float FlightStartScale = 12.6f, FlightEndScale = 2.1f;

    /// <summary>How far above the straight line the flight's curve is pulled, in world units.</summary>
    public const float FlightLift = 2f;

    /// <summary>Seconds of a card's flight; the second card waits 0.3 s longer, both 0.4 s after the confirm.</summary>
    public const float FlightSeconds = 0.5f, SecondCardDelay = 0.3f;

    static readonly WaitSeconds FlightLead = new(0.4f), FadeTail = new(0.1f);

    /// <summary>
    /// The confirm button: the deal's buttons freeze, only the picked cards stay in view, they
    /// become collected, the overlay fades and the cards fly into the collection.
    /// </summary>
    public void ChooseCardsBTN()
    {
        Screen.Cursor = CursorShape.Default;
        isCard1Particle = false;
        Audio?.Play("UIClick1");
        foreach (var card in cards)
            if (card != null) card.Interactable = false;
        talentCardsCollected?.SetActive(true);
        for (int k = 0; k < TalentCardCount; k++) FaceOf(k)?.SetActive(false);

        int first = card1CurrentlySelected, second = card2CurrentlySelected == first ? -1 : card2CurrentlySelected;
        landingsDue = 0;
        foreach (int card in new[] { first, second })
        {
            if ((uint)card >= TalentCardCount) continue;
            cardsChosen[card] = true;
            TalentCards[card].SetChosen(true);
            FaceOf(card)?.SetActive(true);
            landingsDue++;
        }

        chooseTalentCardsText?.SetActive(false);
        allCardsFrame?.SetActive(false);
        StartRoutine(DarkFadeOut());
        chooseSelectedBTN?.SetActive(false);
        if (landingsDue == 0)
        {
            isInChooseCards = false;
            return;
        }
        if (FaceOf(first) is { } a) StartRoutine(MoveCardsToCollection(0f, a, first));
        if (FaceOf(second) is { } b) StartRoutine(MoveCardsToCollection(SecondCardDelay, b, second));
    }

    /// <summary>The overlay fades out and, 0.1 s later, lets the clicks through again.</summary>
    public IEnumerator DarkFadeOut()
    {
        darkAnim?.GetComponent<ClipPlayer>()?.Play("DarkFadeOut");
        yield return FadeTail;
        if (darkAnim != null) darkAnim.Enabled = false;
    }

    /// <summary>
    /// One confirmed card's way: after its wait and 0.4 s more, a burst and a chime where it
    /// stands, the flight into the collection, then its entry shows last in the grid. The choosing
    /// ends when the confirm's last card has landed.
    /// </summary>
    public IEnumerator MoveCardsToCollection(float waitTime, SceneObject card, int cardNumber)
    {
        if (waitTime > 0f) yield return new WaitSeconds(waitTime);
        yield return FlightLead;
        var burst = isCard1Particle ? cardParticle2 : cardParticle1;
        Audio?.Play(isCard1Particle ? "CardPling2" : "CardPling1");
        isCard1Particle = true;
        if (burst != null)
        {
            burst.Transform.Position = card.Transform.Position;
            burst.Play();
        }
        Audio?.Play("CardMove");
        SceneObject? target = talentCollectionFrame;
        if (isTalentCollectionRevealed && MoveCardTo != null)
        {
            // The cell this card will take, after those shown and those still flying there.
            PlaceArrivalMark(ShownEntries() + landingsAhead);
            target = MoveCardTo;
        }
        landingsAhead++;
        yield return MoveAlongCurve(card, target, FlightSeconds, false);
        landingsAhead--;

        if (At(collectedCards, cardNumber) is { } entry)
        {
            entry.SetActive(true);
            entry.Transform.SetSiblingIndex(TalentCardCount - 1);
        }
        totalTalentCardsChosen++;
        if (--landingsDue <= 0) isInChooseCards = false;
        SetDarkLine();
    }

    int landingsAhead;

    /// <summary>
    /// A card's flight to <paramref name="target"/>: along a curve bowed upwards, shrinking from
    /// 12.6 to 2.1 and turning once; the frame after it arrives the card is hidden (an upgraded
    /// card's entry takes its red mark).
    /// </summary>
    public IEnumerator MoveAlongCurve(SceneObject card, SceneObject? target, float duration, bool isUpgrade)
    {
        flightsRunning++;
        isCardMoving = true;
        var t = card.Transform;
        var rect = card.GetComponent<UiRect>();
        var start = t.Position;
        var end = target != null ? target.Transform.Position : start;
        var control = (start + end) / 2f + Vector3.UnitY * FlightLift;
        float startAngle = t.LocalEulerAngles.Z;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Clock.Delta;
            float k = Math.Clamp(elapsed / duration, 0f, 1f);
            var along = Vector3.Lerp(Vector3.Lerp(start, control, k), Vector3.Lerp(control, end, k), k);
            PlaceAtWorld(t, rect, along);
            float s = FlightStartScale + (FlightEndScale - FlightStartScale) * k;
            t.LocalScale = new Vector3(s, s, s);
            t.LocalRotation = Transform.FromEuler(0f, 0f, startAngle + k * 360f);
            yield return null;
        }
        PlaceAtWorld(t, rect, end);
        card.SetActive(false);
        if (isUpgrade) At(chosenRED, talentCardCurrentlyUpgrading)?.SetActive(true);
        isCardMoving = --flightsRunning > 0;
        isInUpgradeTalentCard = false;
    }

    // A laid-out element goes where a world point falls in its parent.
    static void PlaceAtWorld(Transform t, UiRect? rect, Vector3 world)
    {
        var local = t.Parent != null ? t.Parent.InverseTransformPoint(world) : world;
        UiPlace.SetLocalPosition(t, rect, new Vector3(local.X, local.Y, t.LocalPosition.Z));
    }
}
