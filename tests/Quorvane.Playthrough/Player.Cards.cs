using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Playthrough;

// The talent cards: at a deal, the first two dealt of a fixed preference list; each mastery point
// raises the first card collected.
public sealed partial class Player
{
    /// <summary>
    /// Card numbers, most wanted first: the ore value cards, then time and chance cards, the hazards
    /// last, and "On The House" (free items the player buys anyway) at the end.
    /// </summary>
    public static readonly int[] CardPreference = { 4, 17, 5, 9, 13, 11, 12, 8, 6, 16, 0, 10, 15, 19, 18, 14, 2, 3, 7, 20, 21, 1 };

    /// <summary>Deals seen so far.</summary>
    public int Deals { get; private set; }

    Worlds? WorldsManager => Manager<Worlds>();

    /// <summary>While cards are being chosen: the two preferred dealt cards are picked and confirmed, then their flight waited out.</summary>
    bool DealtCards()
    {
        if (!Worlds.isInChooseCards) return false;
        var worlds = WorldsManager;
        var confirm = worlds?.chooseSelectedBTN;
        if (worlds == null || confirm == null || !confirm.ActiveInHierarchy)
        {
            // The banner before the deal, or the last card still in flight.
            hand.Step();
            return true;
        }
        var dealt = DealtFaces(worlds);
        if (dealt.Count < Math.Min(2, worlds.cardsDealt))
        {
            hand.Step();
            return true;
        }
        if (Worlds.cardsPicked == 0)
        {
            Deals++;
            Reach(Timeline.FirstDeal);
        }
        int picks = Math.Min(worlds.picksNeeded, dealt.Count);
        foreach (int card in CardPreference)
        {
            if (Worlds.cardsPicked >= picks) break;
            if (!dealt.Contains(card) || worlds.cardGlow[card] is { ActiveSelf: true }) continue;
            if (!hand.Press(worlds.cards[card])) return CouldNotPress(worlds.cards[card]?.Object, "pick card " + card) || Waited();
            hand.Wait(Worlds.SlideSeconds + 0.05f);
        }
        if (!hand.Press(confirm)) return CouldNotPress(confirm, "confirm the two cards") || Waited();
        Bought("cards");
        hand.WaitUntil(() => !Worlds.isInChooseCards, 5f);
        return true;
    }

    bool Waited()
    {
        hand.Step();
        return true;
    }

    /// <summary>The cards face up in the deal that a click would reach now.</summary>
    List<int> DealtFaces(Worlds worlds)
    {
        var faces = new List<int>();
        for (int k = 0; k < worlds.cards.Length; k++)
            if (worlds.cards[k] is { } b && hand.CanPress(b.Object)) faces.Add(k);
        return faces;
    }

    /// <summary>World 2 is bought and its deal is over: both cards have landed in the collection.</summary>
    bool CardsOfWorld2Landed() => Worlds.isWorld2Unlocked && !Worlds.isInChooseCards && Worlds.totalTalentCardsChosen >= 2;

    /// <summary>Each mastery point held raises the first card collected, through its entry in the collection and the upgrade view.</summary>
    void SpendMasteryPoints()
    {
        for (int guard = 0; guard < 50 && LevelMechanics.totalMasteryPoints > 0; guard++)
        {
            var worlds = WorldsManager;
            if (worlds == null || Worlds.totalTalentCardsChosen == 0 || !OpenTab("Worlds")) return;
            var entry = FirstCollected(worlds);
            if (entry == null) return;
            if (!hand.CanPress(entry) && Named("TalentCollectionFrame") is { } toggle && !Worlds.isTalentCollectionRevealed)
            {
                hand.Press(toggle);
                hand.Wait(0.3f);
            }
            if (!hand.Press(entry)) { CouldNotPress(entry, "open the first collected card"); return; }
            hand.Wait(0.1f);
            int points = LevelMechanics.totalMasteryPoints;
            if (!hand.Press(worlds.upgradeCardButton) || LevelMechanics.totalMasteryPoints >= points)
            {
                CouldNotPress(worlds.upgradeCardButton?.Object, "raise the card with a mastery point");
                hand.Press(worlds.upgradeCardCloseButton);
                return;
            }
            Bought("card level");
            // The raised card flies back and the view closes.
            hand.WaitUntil(() => worlds.allCardsUpgradeFrame is not { ActiveSelf: true } && !worlds.isCardMoving, 3f);
        }
    }

    /// <summary>The collection's first entry: cards take the last place as they arrive, so the first shown is the first collected.</summary>
    static SceneObject? FirstCollected(Worlds worlds)
    {
        SceneObject? first = null;
        foreach (var entry in worlds.collectedCards)
        {
            if (entry == null || !entry.ActiveSelf) continue;
            if (first == null || entry.Transform.SiblingIndex < first.Transform.SiblingIndex) first = entry;
        }
        return first;
    }
}
