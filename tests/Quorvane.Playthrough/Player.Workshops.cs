/*
 * Turns the state of the anvil, the market and the mines into offers on one list, each pairing a
 * currency and price with a delegate that makes the purchase. With affordableOnly false the list
 * also holds what the player cannot pay for yet. A delegate, when run, opens the tab, presses the
 * button, lets the game run on and reports success only if the game's own state changed. Using
 * stocked items goes around the list and books itself through Bought.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Playthrough;

// The anvil, the market and the idle mines: their offers for the one shopping list, and how a
// player buys each through the tab's buttons.
public sealed partial class Player
{
    // ---- the anvil: craft with bars, equip the best crafted, level the equipped one with gems ----

    TheAnvil? Anvil => Manager<TheAnvil>();

    void AnvilOffers(List<Offer> offers, bool affordableOnly)
    {
        var anvil = Anvil;
        if (anvil == null || !TabScenes.isTheAnvilUnlocked) return;
        for (int k = 1; k < TheAnvil.PickaxeCount; k++)
        {
            if (TheAnvil.pickaxeCrafted[k]) continue;
            // Each pickaxe needs its metals' rocks to have been seen; its first cost line names the currency.
            var first = TheAnvil.CraftCosts[k][0];
            // The offer carries only the first cost line, so affordability is asked of the anvil,
            // not worked out from that one amount.
            if (affordableOnly && !anvil.CanAfford(k)) continue;
            // A for loop has one k for all its rounds, so a delegate that captured k itself would
            // see PickaxeCount once the loop is over.
            int pickaxe = k;
            offers.Add(new Offer("craft", "bars " + first.Metal, first.Amount, "pickaxe " + (k + 1), () => Craft(pickaxe)));
        }
        int best = BestCrafted();
        // Equipping is free, so this offer is listed whatever affordableOnly says.
        if (best != TheAnvil.pickaxeNumberEquipped)
            offers.Add(new Offer("equip", "free", 0, "equip pickaxe " + (best + 1), () => Equip(best)));
        int e = TheAnvil.pickaxeNumberEquipped;
        int gem = TheAnvil.LevelUpGem(e);
        double price = TheAnvil.LevelUpPrice(e);
        if (!affordableOnly || OreGemsAndCoins.GemsOf(gem) >= price)
            offers.Add(new Offer("pickaxe level", "gems " + gem, price, "level of pickaxe " + (e + 1), LevelPickaxe));
    }

    /// <summary>
    /// The highest crafted index counts as best: with 1 and 3 crafted it gives 3. Index 0 is the
    /// fallback and its flag is never read, which matches the craft loop's start at 1.
    /// </summary>
    static int BestCrafted()
    {
        for (int k = TheAnvil.PickaxeCount - 1; k > 0; k--)
            if (TheAnvil.pickaxeCrafted[k]) return k;
        return 0;
    }

    SceneObject? AnvilPart(string path) => Named("AnvilScreen")?.Transform.Find(path)?.Object;

    /// <summary>
    /// Slot names count from 1 and indexes from 0, so k = 2 presses PickaxeSlot3. Craft and Equip
    /// press buttons that carry no index, so they go on only when the game confirms that k is the
    /// selected one.
    /// </summary>
    bool SelectSlot(int k)
    {
        if (!OpenTab("Anvil")) return false;
        var slot = Named("PickaxeSlot" + (k + 1));
        if (slot == null || !BringIntoView(slot, Named("PickaxeList"))) return false;
        if (!hand.Press(slot)) return false;
        hand.Step();
        return TheAnvil.pickaxeNumberSelected == k;
    }

    bool Craft(int k)
    {
        if (!SelectSlot(k) || !PressNamed("CraftButton")) return false;
        // The craft animation darkens the screen for a moment.
        hand.WaitUntil(() => !TheAnvil.isInCrafting, 3f);
        hand.Wait(0.3f);
        // The crafted flag decides, not the press or how the wait ended.
        return TheAnvil.pickaxeCrafted[k];
    }

    bool Equip(int k)
    {
        if (!SelectSlot(k) || !PressNamed("EquipButton")) return false;
        hand.Step();
        return TheAnvil.pickaxeNumberEquipped == k;
    }

    bool LevelPickaxe()
    {
        if (!OpenTab("Anvil")) return false;
        // The index is kept from before the press, so both level readings are of the same pickaxe.
        int e = TheAnvil.pickaxeNumberEquipped, before = TheAnvil.pickaxeLevel[e];
        if (!hand.Press(AnvilPart("EquippedPickaxeFrame/LevelUpButton"))) return false;
        hand.Step();
        return TheAnvil.pickaxeLevel[e] > before;
    }

    // ---- the market: buy items with coins, upgrade them with gems, use what is in stock ----

    void MarketOffers(List<Offer> offers, bool affordableOnly)
    {
        if (!TabScenes.isTheMarketUnlocked) return;
        for (int k = 0; k < TheMarket.ItemCount; k++)
        {
            // What the shop shows: an item its world or artifact opens, whose row has lost its lock.
            if (!TheMarket.IsOpened(k) || !TheMarket.isItemUnlocked[k]) continue;
            // The delegates below capture item, a fresh copy each round, because k moves on to
            // ItemCount.
            int item = k, coin = TheMarket.ItemCoinMetal[k], gem = TheMarket.ItemGem[k];
            double buy = TheMarket.shopItemPrice[k], upgrade = TheMarket.itemUpgradePrice[k];
            if (!affordableOnly || OreGemsAndCoins.CoinsOf(coin) >= buy)
                offers.Add(new Offer("market item", "coins " + coin, buy, "market item " + k, () => MarketRow(item, "PurchaseButton", () => TheMarket.inventoryItemCount[item])));
            if (!affordableOnly || OreGemsAndCoins.GemsOf(gem) >= upgrade)
                offers.Add(new Offer("market upgrade", "gems " + gem, upgrade, "market item " + k + " upgrade", () => MarketRow(item, "LevelUpButton", () => TheMarket.itemLevel[item])));
        }
    }

    /// <summary>
    /// Serves both buying and upgrading: grows reads the counter that the button should raise, the
    /// stock for a purchase and the level for an upgrade. It is read just before the press and
    /// again one step later, and an unchanged counter means failure.
    /// </summary>
    bool MarketRow(int item, string button, Func<int> grows)
    {
        if (!OpenTab("Market")) return false;
        var press = Named("ShopItem" + item)?.Transform.Find(button)?.Object;
        if (press == null || !BringIntoView(press, Named("ShopView"))) return CouldNotPress(press, "scroll to market item " + item);
        int before = grows();
        if (!hand.Press(press)) return CouldNotPress(press, "press market item " + item);
        hand.Step();
        return grows() > before;
    }

    /// <summary>Before a session: every item in stock is used once, through the use-all button.</summary>
    void UseItems()
    {
        if (!TabScenes.isTheMarketUnlocked) return;
        bool any = false;
        for (int k = 0; k < TheMarket.ItemCount; k++)
            if (TheMarket.inventoryItemCount[k] > 0 && TheMarket.itemUsedTimes[k] == 0) any = true;
        if (!any || !OpenTab("Market")) return;
        // The sum over all items shows whether the press used anything. However many items it
        // used, Bought is called once, so three items add 1 to "market use".
        int used = UsedCount();
        if (PressNamed("UseAllButton") && UsedCount() > used) Bought("market use");
    }

    static int UsedCount()
    {
        int n = 0;
        foreach (int u in TheMarket.itemUsedTimes) n += u;
        return n;
    }

    // ---- the idle mines: each bought once, then its speed and count upgraded ----

    /// <summary>A mine's upgrade: its button, what pays it and its price now.</summary>
    readonly record struct MineUpgrade(int Mine, bool Speed, string Currency, Func<double> Price, Func<double> Balance);

    /// <summary>
    /// Price and Balance are functions because the table is built only once, while prices and
    /// holdings change during play. Each Currency text must name the same holding that its Balance
    /// reads; the XP mine pays for speed and amount with different bars.
    /// </summary>
    static readonly MineUpgrade[] MineUpgrades =
    {
        new(TheMines.BarMine, true, "bars 1", () => TheMines.barMine_speedUpgradePrice, () => OreGemsAndCoins.BarsOf(1)),
        new(TheMines.BarMine, false, "bars 1", () => TheMines.barMine_barsMinedUpgradePrice, () => OreGemsAndCoins.BarsOf(1)),
        new(TheMines.GemMine, true, "gems 1", () => TheMines.gemMine_speedUpgradePrice, () => OreGemsAndCoins.GemsOf(1)),
        new(TheMines.GemMine, false, "gems 1", () => TheMines.gemMine_gemsMinedUpgradePrice, () => OreGemsAndCoins.GemsOf(1)),
        new(TheMines.CoinMine, true, "coins 1", () => TheMines.coinMine_speedUpgradePrice, () => OreGemsAndCoins.CoinsOf(1)),
        new(TheMines.CoinMine, false, "coins 1", () => TheMines.coinMine_coinsMinedUpgradePrice, () => OreGemsAndCoins.CoinsOf(1)),
        new(TheMines.XpMine, true, "bars 2", () => TheMines.xpMine_speedUpgradePrice, () => OreGemsAndCoins.BarsOf(2)),
        new(TheMines.XpMine, false, "bars 3", () => TheMines.xpMine_xpMinedUpgradePrice, () => OreGemsAndCoins.BarsOf(3)),
    };

    /// <summary>A mine's purchase: its key, currency, price and what the player holds of it.</summary>
    static (string Currency, double Price, double Balance) MinePrice(int mine) => mine switch
    {
        TheMines.BarMine => ("bars 1", TheMines.barMinePrice, OreGemsAndCoins.BarsOf(1)),
        TheMines.GemMine => ("gems 1", TheMines.gemMinePrice, OreGemsAndCoins.GemsOf(1)),
        TheMines.CoinMine => ("coins 1", TheMines.coinMinePrice, OreGemsAndCoins.CoinsOf(1)),
        _ => ("talent points", TheMines.xpMinePrice, LevelMechanics.totalTalentPoints),
    };

    void MineOffers(List<Offer> offers, bool affordableOnly)
    {
        if (!TabScenes.isTheMineUnlocked) return;
        for (int m = 0; m < TheMines.MineCount; m++)
        {
            if (TheMines.IsOwned(m)) continue;
            // Any index other than the bar, gem and coin mines is priced in talent points.
            var (currency, price, balance) = MinePrice(m);
            if (affordableOnly && balance < price) continue;
            int mine = m;
            offers.Add(new Offer("mine", currency, price, TheMines.PurchaseKeys[m], () => BuyMine(mine)));
        }
        foreach (var u in MineUpgrades)
        {
            // A mine thus offers either its purchase or its two upgrades, never both at once.
            if (!TheMines.IsOwned(u.Mine)) continue;
            if (affordableOnly && u.Balance() < u.Price()) continue;
            var upgrade = u;
            offers.Add(new Offer("mine upgrade", u.Currency, u.Price(), TheMines.UpgradeButtonName(u.Mine, u.Speed), () => UpgradeMine(upgrade)));
        }
    }

    bool BuyMine(int mine)
    {
        if (!OpenTab("Mines") || !PressNamed(TheMines.PurchaseKeys[mine] + "PurchaseButton")) return false;
        hand.Step();
        return TheMines.IsOwned(mine);
    }

    bool UpgradeMine(MineUpgrade u)
    {
        if (!OpenTab("Mines")) return false;
        // Success is judged by the price: it is read live before and after the press, and one that
        // has not risen counts as a failed upgrade.
        double before = u.Price();
        var button = Named(TheMines.UpgradeButtonName(u.Mine, u.Speed));
        if (!hand.Press(button)) return CouldNotPress(button, "upgrade the mine");
        hand.Step();
        return u.Price() > before;
    }
}
