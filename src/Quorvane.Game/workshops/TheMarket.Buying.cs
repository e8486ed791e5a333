namespace Quorvane.Game;

// Buying an item with coins into the inventory, and upgrading it with gems.
public partial class TheMarket
{
    /// <summary>Where the upgrade particle plays during upgrade-all, in its parent's space (the parent puts it on the button).</summary>
    public static readonly Vector3 UpgradeAllParticleAt = new(1840f, 233f, 0f);

    /// <summary>Buys one of item 0..26, when its world or artifact opens it and its coins cover its price.</summary>
    public void PurchasItem(int itemType)
    {
        if (itemType < 0 || itemType >= ItemCount || !IsOpened(itemType)) return;
        ref double coins = ref OreGemsAndCoins.CoinsOf(ItemCoinMetal[itemType]);
        double price = shopItemPrice[itemType];
        if (coins < price)
        {
            ErrorSound();
            return;
        }
        coins -= price;
        if (TabScenes.isInMarket) Audio?.Play("PurchaseItem");
        for (int m = 1; m <= 16; m++) oreGemsAndCoinsScript?.SetTotalCointText(m);
        inventoryItemCount[itemType]++;
        Stats.itemsPurchased++;
        PlaceAtButton(purchaseParticle, itemType);
        var count = CountText(itemType);
        WriteCount(count, inventoryItemCount[itemType]);
        SetColor(count, Green);
        if (count != null) SmallAnim(count.Object);
        if (!isAutoBuyingItems) purchaseParticle?.Play();
        shopItemPrice[itemType] = LocalizationScript.RoundHalfUp(price * BuyFactor(itemLevel[itemType]));
        SetShopPriceText(itemType);
        Achievements.CheckAch();
    }

    /// <summary>How much the next buy price grows, by the item's upgrade level (single-precision factors).</summary>
    public static float BuyFactor(int level) => level switch
    {
        < 10 => 1.36f,
        < 16 => 1.25f,
        < 20 => 1.21f,
        < 25 => 1.18f,
        _ => 1.15f,
    };

    /// <summary>How much the next upgrade price grows: the cake and crayons most, coffee and chili more, the rest alike.</summary>
    public static float UpgradeFactor(int item) => item switch
    {
        8 or 9 => 1.7f,
        10 or 11 => 1.45f,
        _ => 1.3f,
    };

    /// <summary>Items 2..22 need their world, 23..26 the mushroom; items 0 and 1 are always open.</summary>
    public static bool IsOpened(int item) => ItemOpenedBy[item] switch
    {
        0 => true,
        ByMushroom => Artifacts.mushroom_found,
        int world => Worlds.UnlockedOf(world),
    };

    /// <summary>
    /// Raises item 0..26 one level (two on a gem-ring double, for one price) when its gem covers the
    /// price and its world or artifact opens it; the ring's roll is drawn first, whatever follows.
    /// </summary>
    public void UpgradeItem(int itemNumber)
    {
        if (itemNumber < 0 || itemNumber >= ItemCount) return;
        bool doubled = Artifacts.gemring_found && Rng.Range(0f, 100f) < LocalizationScript.gemRingChance;
        ref double gems = ref OreGemsAndCoins.GemsOf(ItemGem[itemNumber]);
        double price = itemUpgradePrice[itemNumber];
        if (gems < price || !IsOpened(itemNumber))
        {
            ErrorSoundUpgrade();
            return;
        }
        int levels = doubled ? 2 : 1;
        for (int k = 0; k < levels; k++) AddIncrease(itemNumber);
        gems -= price;
        if (isUpgradeAll && !oneTimePlayedSound)
        {
            oneTimePlayedSound = true;
            Overlapping?.PlayLevelUpSund();
        }
        itemUpgradePrice[itemNumber] = LocalizationScript.RoundHalfUp(price * UpgradeFactor(itemNumber));
        if (!upgradeAllRunning) Overlapping?.PlayLevelUpSund();
        itemLevel[itemNumber] += levels;
        Stats.timesUpgradedItems += levels;
        WriteLevel(itemNumber);
        locScript?.MarketTooltipText(itemNumber, true);
        SetUpgradeItemPriceTect(itemNumber);
        if (isUpgradeAll)
        {
            if (upgradeParticle != null) upgradeParticle.Transform.LocalPosition = UpgradeAllParticleAt;
        }
        else PlaceAtButton(upgradeParticle, itemNumber);
        upgradeParticle?.Play();
        if (isUpgradeAll) ItemUpgradeAnimationALL(itemNumber);
        else ItemUpgradeAnimation(itemNumber);
        for (int g = 1; g <= 16; g++) oreGemsAndCoinsScript?.SetTotalGemsText(g);
        Achievements.CheckAch();
    }

    OverlappingSounds? Overlapping => overlappingScript;

    /// <summary>"Error" for a buy the coins do not cover, unless auto-buy is on.</summary>
    public void ErrorSound()
    {
        if (!isAutoBuyingItems) Audio?.Play("Error");
    }

    /// <summary>"Error" for an upgrade that cannot be made, unless upgrade-all passes are running.</summary>
    public void ErrorSoundUpgrade()
    {
        if (!upgradeAllRunning) Audio?.Play("Error");
    }

    void PlaceAtButton(ParticleSystem? particle, int item)
    {
        var button = ItemButton(item);
        if (particle != null && button != null) particle.Transform.Position = button.Transform.Position;
    }
}
