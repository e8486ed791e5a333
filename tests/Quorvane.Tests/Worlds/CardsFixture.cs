using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>The Worlds tab of the whole game, with the talent cards' deal, collection and upgrade view at hand.</summary>
public abstract class CardsFixture : WorldsFixture
{
    /// <summary>From the confirm until its second card has landed: its wait, the lead and the flight, a frame to spare.</summary>
    protected const float LandingSeconds = Worlds.SecondCardDelay + 0.4f + Worlds.FlightSeconds + 0.05f;

    /// <summary>On the Worlds tab after the first session, on <paramref name="saved"/> (a new game without one), in English.</summary>
    protected void OpenWorldsTab(GameData? saved = null)
    {
        OpenUpgradeScreen(saved);
        Tabs.SelectTab("Worlds");
        Host.Step();
        Played.Clear();
    }

    /// <summary>From a purchase until every dealt card has turned upright: the banner, the longest wait and the turn.</summary>
    protected const float DealSeconds = 1.4f + 0.35f + 0.3f + 0.05f;

    /// <summary>Buys world 2 with its price and waits until the cards are dealt and upright.</summary>
    protected void BuyWorld2()
    {
        LevelMechanics.totalTalentPoints = Worlds.RowOf(2)!.Value.Price;
        W.PurchaseNewWorl(2);
        Host.Advance(DealSeconds);
    }

    // The manager of this test's scene, found once: a search of the scene per card would slow the loops down.
    Worlds? worlds;
    Worlds Cards => worlds != null && worlds.Scene == Scene.Current ? worlds : worlds = W;

    /// <summary>The cards face up in the deal, by slot from the left.</summary>
    protected List<int> Dealt() =>
        Enumerable.Range(0, Worlds.TalentCardCount).Where(k => Face(k).ActiveSelf).OrderBy(k => Face(k).Transform.LocalPosition.X).ToList();

    protected SceneObject Face(int card) => Cards.cards[card]!.Object;

    protected bool Glows(int card) => Cards.cardGlow[card]!.ActiveSelf;

    protected static bool ConfirmOpen => W.chooseSelectedBTN!.GetComponent<Button>()!.Enabled;

    protected int Interstitials => AdsDouble.Calls.Count(c => c == AdCall.BlackInterstitial);

    /// <summary>Marks cards collected as a confirm does, with the count the save would hold.</summary>
    protected static void Collect(params int[] cards)
    {
        foreach (int k in cards)
        {
            Worlds.cardsChosen[k] = true;
            Worlds.TalentCards[k].SetChosen(true);
        }
        Worlds.totalTalentCardsChosen = Worlds.cardsChosen.Count(c => c);
    }
}
