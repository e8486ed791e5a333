using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>The upgrade screen's worlds tab as a player some way in sees it: for the draw-rate bench.</summary>
public static class WorldsTab
{
    /// <summary>The worlds tab with worlds 2 to 5 bought on its map, two talent cards collected and world 3 chosen for the next session.</summary>
    public static void OpenWorldsTab(HeadlessHost host)
    {
        SessionBench.OpenUpgradeScreen(host);
        TabScenes.isWorldsUnlocked = true;
        Tutorials.tutPlayed_worlds = true;
        // This scene's own managers: an earlier bench's scene may still be the one a static points at.
        var worlds = Scene.Current.FindFirst<Worlds>()!;
        Scene.Current.FindFirst<TabScenes>()!.SelectTab("Worlds");
        LevelMechanics.totalTalentPoints = 1000;
        for (int w = 2; w <= 5; w++) worlds.PurchaseNewWorl(w);
        // The last purchase deals its cards: two are kept, and they fly into the collection beside the map.
        host.Advance(2.2f);
        foreach (var card in worlds.cards.Where(c => c != null && c.Object.ActiveSelf).Take(2)) worlds.SelectCard(Array.IndexOf(worlds.cards, card));
        worlds.ChooseCardsBTN();
        host.Advance(1.5f);
        worlds.SelectLevel(3);
        host.Advance(3f);
    }
}
