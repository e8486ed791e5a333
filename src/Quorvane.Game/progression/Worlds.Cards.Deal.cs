using System.Collections;

namespace Quorvane.Game;

// The deal after a world purchase: up to five talent cards face up, of which the player picks two
// (a third pick swaps out the older one) and confirms.
public partial class Worlds
{
    // Deal objects, set in the scene; the card arrays are by card number.
    public SceneObject?[] cardGlow = Array.Empty<SceneObject?>();
    public Label?[] testTexts = Array.Empty<Label?>();
    public Label? chooseSelectedText;
    public SceneObject? allCardsFrame, talentCardsCollected;

    /// <summary>Dealt already in the deal on show.</summary>
    public readonly bool[] cardSet = new bool[TalentCardCount];

    /// <summary>Cards face up in the deal on show, and how many picks its confirm needs (two, or every card when fewer were dealt).</summary>
    public int cardsDealt, picksNeeded = 2;

    /// <summary>Local x of the five deal slots, and the wait before each card turns upright.</summary>
    public static readonly float[] SlotX = { -7000f, -3500f, 0f, 3500f, 7000f };
    static readonly WaitSeconds[] SlotWaits = { new(0.35f), new(0.3f), new(0.25f), new(0.2f), new(0.15f) };

    /// <summary>A dealt card's local height, raised while it is picked; its tilt before it turns upright (degrees).</summary>
    public const float DealtY = -216f, PickedY = 200f, DealTilt = 8.5f, SlideSeconds = 0.2f;

    /// <summary>Local scale of a dealt card.</summary>
    public const float DealtScale = 13f;

    /// <summary>The clip a dealt card plays as it turns upright.</summary>
    public const string CardTurnClip = "TalentCardTurn";

    readonly Routine?[] slides = new Routine?[TalentCardCount];
    readonly List<int> drawPool = new(TalentCardCount);

    SceneObject? FaceOf(int card) => At(cards, card)?.Object;

    /// <summary>
    /// Deals the cards: the picks label at 0, the confirm button off, then five cards (four with 18
    /// collected, two with 20, none with 22) drawn uniformly among the eligible cards not yet
    /// collected, each tilted in its slot until its turn. Fewer eligible cards deal fewer; a deal of
    /// none ends the choosing at once.
    /// </summary>
    public void SetCards()
    {
        Audio?.Play("CardShuffle");
        picksNeeded = 2;
        SetPicksLabel(0);
        if (chooseSelectedBTN != null)
        {
            if (chooseSelectedBTN.GetComponent<Button>() is { } confirm) confirm.Enabled = false;
            chooseSelectedBTN.Transform.LocalScale = new Vector3(0.92f, 0.92f, 0f);
        }
        for (int k = 0; k < TalentCardCount; k++)
        {
            FaceOf(k)?.SetActive(false);
            cardSet[k] = false;
        }

        drawPool.Clear();
        for (int k = 0; k < TalentCardCount; k++)
            if (!At(cardsChosen, k) && IsEligible(k)) drawPool.Add(k);
        int count = Math.Min(DealCount(totalTalentCardsChosen), drawPool.Count);
        cardsDealt = count;
        picksNeeded = Math.Min(2, count);
        for (int slot = 0; slot < count; slot++)
        {
            int pick = Rng.Range(0, drawPool.Count);
            int card = drawPool[pick];
            drawPool.RemoveAt(pick);
            cardSet[card] = true;
            if (At(testTexts, card) is { } index) index.Text = card.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var face = FaceOf(card);
            if (face == null) continue;
            face.SetActive(true);
            face.Transform.LocalRotation = Transform.FromEuler(0f, 0f, DealTilt);
            UiPlace.SetLocalPosition(face.Transform, face.GetComponent<UiRect>(), new Vector3(SlotX[slot], DealtY, 0f));
            StartRoutine(RotateCard(face, SlotWaits[slot]));
        }
        if (count == 0)
        {
            // Nothing left to offer: the choosing ends as when every card is collected.
            chooseTalentCardsText?.SetActive(false);
            chooseSelectedBTN?.SetActive(false);
            StartRoutine(DarkFadeOut());
            isInChooseCards = false;
            return;
        }
        if (allCardsFrame != null)
        {
            allCardsFrame.SetActive(true);
            if (allCardsFrame.GetComponent<ClipPlayer>() is { DefaultClip: { } clip } player) player.Play(clip);
        }
    }

    static bool At(bool[] flags, int k) => (uint)k < (uint)flags.Length && flags[k];

    /// <summary>Cards a deal offers with <paramref name="collected"/> cards collected, before the eligible cards bound it.</summary>
    public static int DealCount(int collected) => collected switch
    {
        >= 22 => 0,
        20 => 2,
        18 => 4,
        _ => 5,
    };

    /// <summary>Whether card 0..21 may be dealt now: a few wait for the market, bombs, pickaxes or worlds 3 and 4.</summary>
    public static bool IsEligible(int card) => card switch
    {
        1 => TabScenes.isTheMarketUnlocked || isWorld4Unlocked,
        2 or 3 or 14 => isWorld3Unlocked,
        7 => SkillTree.STU_Molotov1_IsPurchased || SkillTree.STU_BigBomb_IsPurchased || SkillTree.STU_Dynamite1_IsPurchased || isWorld4Unlocked,
        17 => isWorld4Unlocked,
        21 => TheAnvil.totalPickaxesCrafted > 2 || isWorld4Unlocked,
        _ => true,
    };

    /// <summary>Waits, then turns the dealt card upright with its clip.</summary>
    public IEnumerator RotateCard(SceneObject card, WaitSeconds wait)
    {
        yield return wait;
        card.GetComponent<ClipPlayer>()?.Play(CardTurnClip);
    }

    /// <summary>
    /// A dealt card's click: with the picks full, a card not picked takes the place of the pick not
    /// swapped last; a picked card is unpicked; any other card is picked while there is room.
    /// </summary>
    public void SelectCard(int cardNumber)
    {
        Audio?.Play("Card1");
        bool inFirst = card1CurrentlySelected == cardNumber, inSecond = card2CurrentlySelected == cardNumber;
        if (cardsPicked == 2 && !inFirst && !inSecond)
        {
            bool replaceSecond = isCard1SelectedMoved;
            int old = replaceSecond ? card2CurrentlySelected : card1CurrentlySelected;
            At(cardGlow, old)?.SetActive(false);
            At(cardGlow, cardNumber)?.SetActive(true);
            Slide(old, false);
            Slide(cardNumber, true);
            if (replaceSecond) card2CurrentlySelected = cardNumber;
            else card1CurrentlySelected = cardNumber;
            isCard1SelectedMoved = !replaceSecond;
            isCard2SelectedMoved = replaceSecond;
            return;
        }
        if (At(cardGlow, cardNumber) is { ActiveSelf: true } glow)
        {
            glow.SetActive(false);
            cardsPicked--;
            Slide(cardNumber, false);
            if (cardsPicked == 1)
            {
                if (inFirst) card1CurrentlySelected = card2CurrentlySelected;
                else card2CurrentlySelected = card1CurrentlySelected;
            }
            else if (cardsPicked <= 0)
            {
                cardsPicked = 0;
                card1CurrentlySelected = card2CurrentlySelected = -1;
                isCard1SelectedMoved = isCard2SelectedMoved = false;
            }
        }
        else
        {
            Slide(cardNumber, true);
            At(cardGlow, cardNumber)?.SetActive(true);
            if (cardsPicked >= 2) return;
            cardsPicked++;
            if (cardsPicked == 1) card1CurrentlySelected = cardNumber;
            else card2CurrentlySelected = cardNumber;
        }
        SetPicksLabel(cardsPicked);
    }

    // The confirm button opens, in its purple look, once the picks are complete; the label counts them until then.
    void SetPicksLabel(int picks)
    {
        bool complete = picks >= picksNeeded && picksNeeded > 0;
        if (chooseSelectedBTN?.GetComponent<Button>() is { } confirm) confirm.Enabled = complete;
        int language = LocalizationScript.CurrentLanguage;
        if (chooseSelectedText != null)
            chooseSelectedText.Text = complete
                ? PickTexts.Rows[1].Texts[language]
                : string.Format(System.Globalization.CultureInfo.InvariantCulture, PickTexts.Rows[0].Texts[language], picks);
        purpleChosenBTN?.SetActive(complete);
    }

    void Slide(int card, bool up)
    {
        if (FaceOf(card) is not { } face) return;
        RestartRoutine(ref slides[card], MoveCardUpOrDown(up, face));
    }

    /// <summary>Slides a dealt card up (picked) or down in 0.2 s, moving in the frame it starts and landing exactly.</summary>
    public IEnumerator MoveCardUpOrDown(bool up, SceneObject card)
    {
        var rect = card.GetComponent<UiRect>();
        var start = card.Transform.LocalPosition;
        var end = new Vector3(start.X, up ? PickedY : DealtY, start.Z);
        float elapsed = 0f;
        while (true)
        {
            elapsed += Clock.Delta;
            float t = Math.Clamp(elapsed / SlideSeconds, 0f, 1f);
            if (elapsed >= SlideSeconds)
            {
                UiPlace.SetLocalPosition(card.Transform, rect, end);
                yield break;
            }
            UiPlace.SetLocalPosition(card.Transform, rect, start + (end - start) * t);
            yield return null;
        }
    }
}
