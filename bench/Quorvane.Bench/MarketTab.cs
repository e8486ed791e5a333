using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>The upgrade screen's market tab as a player who has come some way sees it: for the draw-rate bench.</summary>
public static class MarketTab
{
    /// <summary>
    /// The market tab with the first worlds' items open and bought, the two potions used: every
    /// open item's prices are coloured each frame.
    /// </summary>
    public static void OpenMarketTab(HeadlessHost host)
    {
        SessionBench.OpenUpgradeScreen(host);
        TabScenes.isTheMarketUnlocked = true;
        Tutorials.tutPlayed_theMarket = true;
        var market = Scene.Current.FindFirst<TheMarket>()!;
        Worlds.isWorld2Unlocked = Worlds.isWorld3Unlocked = Worlds.isWorld4Unlocked = true;
        for (int slot = 0; slot < 6; slot++) market.UnlockNewItem(slot);
        for (int m = 1; m <= 4; m++) OreGemsAndCoins.CoinsOf(m) = 1e4;
        TheMarket.inventoryItemCount[0] = TheMarket.inventoryItemCount[1] = 3;
        market.UseItem(0);
        market.UseItem(1);
        for (int item = 2; item < 8; item++) market.PurchasItem(item);
        // This scene's tabs: an earlier bench's scene may still be the one the static points at.
        Scene.Current.FindFirst<TabScenes>()!.SelectTab("Market");
        host.Advance(1f);
    }
}
