using System.Collections;

namespace Quorvane.Game;

// Auto-buy and auto-use, bought once each, and the use-all and upgrade-all buttons.
public partial class TheMarket
{
    /// <summary>Most upgrade-all passes one press makes, one a frame.</summary>
    public const int MostUpgradeAllPasses = 100;

    public const float AutomationSeconds = 0.4f;

    /// <summary>The running auto-buy and auto-use routines.</summary>
    public Routine? autoBuyRoutine, autoUseRoutine;

    /// <summary>The level-up sound of this upgrade-all run has played.</summary>
    public bool oneTimePlayedSound;

    /// <summary>Upgrade-all passes are running.</summary>
    public bool upgradeAllRunning;

    static readonly WaitSeconds AutomationWait = new(AutomationSeconds);

    /// <summary>Buys auto-use (<paramref name="isPurchaseAutoUse"/> ≠ 0) or auto-buy for a million gold coins; a bought one is not bought again.</summary>
    public void PurchaseAutoUSeOrAutoBuy(int isPurchaseAutoUse)
    {
        bool autoUse = isPurchaseAutoUse != 0;
        if (autoUse ? isAutoUSePurchased : isAutoPurchasePurcased) return;
        double price = autoUse ? autoUSePrice : autoBuyPrice;
        if (OreGemsAndCoins.totalGoldCoins < price)
        {
            ErrorSound();
            return;
        }
        if (autoUse) Unlock(autoUsebutton, autoUseLocked);
        else Unlock(autoBuyButton, autoBuyLocked);
        OreGemsAndCoins.totalGoldCoins -= price;
        if (autoUse) isAutoUSePurchased = true;
        else isAutoPurchasePurcased = true;
        oreGemsAndCoinsScript?.SetTotalCointText(1);
    }

    /// <summary>The auto-use switch: off stops its routine; on starts it afresh, its first pass at once.</summary>
    public void AutoUseItems() => Switch(ref autoUseRoutine, ref isAutoUseItems, autoUseCheckmark, autoUseCross, autoUse: true);

    /// <summary>The auto-buy switch, as <see cref="AutoUseItems"/>.</summary>
    public void AutoBuyItemToggle() => Switch(ref autoBuyRoutine, ref isAutoBuyingItems, autoBuyCheckmark, autoBuyCross, autoUse: false);

    // The cross tells whether it is on (the flag, where the scene gave no cross).
    void Switch(ref Routine? routine, ref bool flag, SceneObject? check, SceneObject? cross, bool autoUse)
    {
        Audio?.Play("Toggle");
        bool wasOn = cross != null ? !cross.ActiveSelf : flag;
        StopRoutine(routine);
        routine = null;
        flag = !wasOn;
        ShowSwitch(check, cross, on: !wasOn);
        if (!wasOn) routine = StartRoutine(autoUse ? AutoUseItemsSteps() : AutoBuyItems());
    }

    /// <summary>While auto-buy is on: one of every item, every 0.4 s.</summary>
    IEnumerator AutoBuyItems()
    {
        while (true)
        {
            if (isAutoBuyingItems)
                for (int i = 0; i < ItemCount; i++) PurchasItem(i);
            yield return AutomationWait;
        }
    }

    /// <summary>While auto-use is on: every item up to its limit, every 0.4 s, but never under a wipe.</summary>
    IEnumerator AutoUseItemsSteps()
    {
        while (true)
        {
            if (isAutoUseItems)
                for (int i = 0; i < ItemCount; i++)
                    if (!Transitions.dontOpenSettings && !Transitions.isInTransition) UseUpToLimit(i);
            yield return AutomationWait;
        }
    }

    /// <summary>Upgrades every affordable item, a pass a frame, until nothing is affordable (at most 100 passes).</summary>
    public void UpgradeAllButton()
    {
        if (upgradeAllRunning) return;
        if (AnyUpgradeAffordable())
        {
            isUpgradeAll = true;
            oneTimePlayedSound = false;
        }
        upgradeAllRunning = true;
        StartRoutine(UpgradeAllPasses());
    }

    // Affordable by the gem alone: a closed item still counts, and its passes fail in silence.
    static bool AnyUpgradeAffordable()
    {
        for (int i = 0; i < ItemCount; i++)
            if (OreGemsAndCoins.GemsOf(ItemGem[i]) >= itemUpgradePrice[i]) return true;
        return false;
    }

    IEnumerator UpgradeAllPasses()
    {
        for (int pass = 0; ; pass++)
        {
            if (!AnyUpgradeAffordable() || pass >= MostUpgradeAllPasses)
            {
                upgradeAllRunning = false;
                isUpgradeAll = false;
                yield break;
            }
            for (int i = 0; i < ItemCount; i++) UpgradeItem(i);
            yield return null;
        }
    }
}
