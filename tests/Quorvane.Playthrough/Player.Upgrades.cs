using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Playthrough;

// The upgrade screen between sessions: the next world first, then every affordable purchase
// cheapest first in its currency, then the world to play and the start button.
public sealed partial class Player
{
    /// <summary>One thing the player could buy now: what it costs, in what, and how to buy it.</summary>
    readonly record struct Offer(string Kind, string Currency, double Price, string What, Func<bool> Buy);

    readonly HashSet<string> refusedThisVisit = new();

    /// <summary>On the upgrade screen with its start button free: shop, choose the world, start.</summary>
    bool UpgradeScreen()
    {
        var start = Named("QuorvaneButton");
        if (start == null || !hand.CanPress(start)) return false;
        refusedThisVisit.Clear();
        BuyNextWorld();
        if (Worlds.isInChooseCards) return true;
        ShopAll();
        SpendMasteryPoints();
        UseItems();
        ChooseWorld();
        if (!hand.CanPress(Named("QuorvaneButton"))) return true;
        PressNamed("QuorvaneButton");
        if (!hand.WaitUntil(() => Transitions.IsBusy || EndingPopUpShown, 1f))
            throw new PlaythroughStalled("the start button starts nothing in world " + Worlds.levelSelected + "\n" + Describe());
        return true;
    }

    /// <summary>Every affordable purchase, one at a time, cheapest first within each currency, until none is left.</summary>
    void ShopAll()
    {
        for (int round = 0; round < 2000; round++)
        {
            var offers = AllOffers(affordableOnly: true);
            offers.RemoveAll(o => refusedThisVisit.Contains(o.What));
            if (offers.Count == 0) return;
            // The cheapest of the first currency in a fixed order; the currencies do not compete.
            offers.Sort((a, b) => a.Currency != b.Currency ? string.CompareOrdinal(a.Currency, b.Currency) : a.Price.CompareTo(b.Price));
            var offer = offers[0];
            if (offer.Buy()) Bought(offer.Kind);
            else
            {
                refusedThisVisit.Add(offer.What);
                Say("could not buy " + offer.What + " for " + FormatNumbers.FormatPoints(offer.Price) + " " + offer.Currency);
            }
            if (Worlds.isInChooseCards) return;
        }
    }

    /// <summary>The one list: the tree, the anvil, the market and the mines.</summary>
    List<Offer> AllOffers(bool affordableOnly)
    {
        var offers = new List<Offer>();
        TreeOffers(offers, affordableOnly);
        AnvilOffers(offers, affordableOnly);
        MarketOffers(offers, affordableOnly);
        MineOffers(offers, affordableOnly);
        CoreOffers(offers, affordableOnly);
        return offers;
    }

    // ---- tabs ----

    static readonly Dictionary<string, string> TabLocks = new()
    {
        ["Worlds"] = "WorldsTabLock", ["Anvil"] = "AnvilTabLock", ["Market"] = "MarketTabLock",
        ["Mines"] = "MinesTabLock", ["Artifacts"] = "ArtifactsTabLock",
    };

    /// <summary>True while a tab shows its lock: a press would only offer the video that opens it.</summary>
    bool TabLocked(string tab) => TabLocks.TryGetValue(tab, out var lockName) && Named(lockName) is { ActiveSelf: true };

    /// <summary>Opens a tab through its button unless it is shown already; false when it is locked or cannot be pressed.</summary>
    bool OpenTab(string tab)
    {
        if (TabScenes.currentScreen == TabScenes.NumberOf(tab)) return true;
        if (TabLocked(tab)) return false;
        // The tree's holder is also named after its tab: the buttons are the bar's children.
        var button = Named("UpgradeScreenBar")?.Transform.Find(tab + "Tab")?.Object;
        if (!hand.Press(button)) return CouldNotPress(button, "open the " + tab + " tab");
        hand.Wait(0.2f);
        CloseNotices();
        return TabScenes.currentScreen == TabScenes.NumberOf(tab);
    }

    // ---- the world map ----

    /// <summary>The newest world bought, 1..12 (worlds are bought in order).</summary>
    static int NewestWorld => Math.Clamp(Worlds.totalWorldsUnlocked, 1, 12);

    void BuyNextWorld()
    {
        int next = NewestWorld + 1;
        if (next > 12 || LevelMechanics.totalTalentPoints < Worlds.PriceOf(next)) return;
        if (next == 12 && !Worlds.isAll4KeyPiecesUnlocked) return;
        if (!OpenTab("Worlds")) return;
        var buy = Named("World" + next + "PurchaseBTN");
        if (buy == null || !BringIntoView(buy, Named("WorldsView")) || !hand.Press(buy))
        {
            CouldNotPress(buy, "buy world " + next);
            return;
        }
        if (!Worlds.UnlockedOf(next)) return;
        Bought("world");
        Reach(Timeline.WorldBought(next));
        hand.Wait(0.2f);
    }

    /// <summary>
    /// The newest world, or the one before it while the newest's last session broke fewer rocks
    /// than the last one there and nothing was bought since.
    /// </summary>
    int WorldToPlay()
    {
        int newest = NewestWorld;
        if (newest == 1 || SessionsIn[newest] == 0 || boughtSinceNewestSession) return newest;
        return lastRocks[newest] < lastRocks[newest - 1] ? newest - 1 : newest;
    }

    void ChooseWorld()
    {
        int world = WorldToPlay();
        if (Worlds.levelSelected == world || !OpenTab("Worlds")) return;
        var circle = Named("World" + world + "Circle");
        if (circle != null && BringIntoView(circle, Named("WorldsView"))) hand.Press(circle);
    }

    // ---- panning ----

    /// <summary>
    /// Drags the view's content until <paramref name="target"/> stands inside the view, as a
    /// player pans a map or a list, a stroke across the view at a time; true when it is in view
    /// and a click would reach it.
    /// </summary>
    bool BringIntoView(SceneObject target, SceneObject? view)
    {
        if (view == null) return hand.CanPress(target);
        for (int strokes = 0; strokes < 16; strokes++)
        {
            var at = hand.ScreenPointOf(target);
            if (hand.CanPress(target) && Inside(at, view, 0.2f)) return true;
            var (low, high) = Edges(view);
            var mid = (low + high) / 2f;
            // A stroke moves the content by at most most of the view, so the pointer stays on it.
            var reach = (high - low) * 0.4f;
            var delta = Vector2.Clamp(mid - at, -reach, reach);
            if (delta.LengthSquared() < 1f) break;
            var from = mid - delta / 2f;
            hand.Drag(from, from + delta, 16);
            hand.Wait(0.2f);
            // The content is at its end that way: nothing more to pan.
            if (Vector2.Distance(at, hand.ScreenPointOf(target)) < 1f) break;
        }
        return hand.CanPress(target);
    }

    /// <summary>The view's lower-left and upper-right corners on the screen.</summary>
    static (Vector2 Low, Vector2 High) Edges(SceneObject view)
    {
        var c = view.GetComponent<UiRect>()!.GetWorldCorners();
        var a = Camera.Main.WorldToScreen(c[0]);
        var b = Camera.Main.WorldToScreen(c[2]);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>True when a screen point lies inside the view's rectangle, keeping off its edges by a share of its size.</summary>
    static bool Inside(Vector2 screen, SceneObject view, float margin)
    {
        if (view.GetComponent<UiRect>() == null) return true;
        var (low, high) = Edges(view);
        var keep = (high - low) * margin;
        return screen.X >= low.X + keep.X && screen.X <= high.X - keep.X && screen.Y >= low.Y + keep.Y && screen.Y <= high.Y - keep.Y;
    }

    /// <summary>The lowest price on each screen, for a stall's report.</summary>
    List<string> CheapestPrices()
    {
        var offers = AllOffers(affordableOnly: false);
        var lines = new List<string>();
        foreach (var group in offers.GroupBy(o => o.Kind))
        {
            var cheapest = group.MinBy(o => o.Price);
            lines.Add("cheapest " + group.Key + ": " + cheapest.What + " for " + FormatNumbers.FormatPoints(cheapest.Price) + " " + cheapest.Currency);
        }
        int next = NewestWorld + 1;
        if (next <= 12) lines.Add("next world " + next + ": " + Worlds.PriceOf(next) + " talent points" + (next == 12 && !Worlds.isAll4KeyPiecesUnlocked ? " and the four key pieces" : ""));
        return lines;
    }
}
