using System.Collections;

namespace Quorvane.Game;

// Start-up and the full reset: the tab shown again from the statics.
public partial class TheMarket
{
    /// <summary>Gold coins that buy auto-use and auto-buy, each.</summary>
    public double autoUSePrice, autoBuyPrice;

    public const double AutomationPrice = 1_000_000;

    static readonly Color4 Red = new(1f, 0f, 0f, 1f), Green = new(0f, 1f, 0f, 1f);

    static readonly WaitSeconds RecordLoaded = new(0.1f);

    protected override void OnCreate()
    {
        overlappingScript ??= Scene.FindIncludingInactive("OverlappingSounds")?.GetComponent<OverlappingSounds>();
        StartRoutine(wait());
    }

    /// <summary>Start-up: once the record is loaded, the tab shows the loaded market and a bought automation runs again.</summary>
    public IEnumerator wait()
    {
        yield return RecordLoaded;
        autoUSePrice = autoBuyPrice = AutomationPrice;
        ApplySlotLocks();
        foreach (var text in twoOreMoreXUiTexts) SetText(text, "");
        SetItemTexts();
        for (int i = 0; i < ItemCount; i++)
        {
            int stock = inventoryItemCount[i];
            WriteCount(CountText(i), stock);
            SetColor(CountText(i), stock == 0 ? Red : Green);
        }
        WriteAllPriceTexts();
        SetIncreases();
        ShowCraftingPercentage();
        if (isAutoUSePurchased) Unlock(autoUsebutton, autoUseLocked);
        if (isAutoPurchasePurcased) Unlock(autoBuyButton, autoBuyLocked);
        RestoreUses();
        if (isAutoBuyingItems)
        {
            ShowSwitch(autoBuyCheckmark, autoBuyCross, on: true);
            autoBuyRoutine = StartRoutine(AutoBuyItems());
        }
        if (isAutoUseItems)
        {
            ShowSwitch(autoUseCheckmark, autoUseCross, on: true);
            autoUseRoutine = StartRoutine(AutoUseItemsSteps());
        }
        isInMiningSessionWithItems = false;
    }

    // A save taken in a session: its uses were that session's, and are gone with it (the items are
    // not given back). Otherwise the uses made before the start show as made.
    void RestoreUses()
    {
        int limit = UseLimit;
        for (int i = 0; i < ItemCount; i++)
        {
            int times = itemUsedTimes[i];
            if (times < 1) continue;
            if (isInMiningSessionWithItems)
            {
                itemUsedTimes[i] = 0;
                continue;
            }
            ShowApplied(i, times);
            if (times >= limit) SetInteractable(ItemButton(i), false);
        }
    }

    /// <summary>Each slot's lock cover, picture and button from whether its item is unlocked.</summary>
    void ApplySlotLocks()
    {
        for (int k = 0; k < SlotCount; k++)
        {
            bool open = isItemUnlocked[k + 2];
            Show(shopLocked[k], !open);
            SetImageColor(inventoryItemIcon[k], open);
            SetInteractable(inventoryButton[k], open);
            if (inventoryItemIcon[k] != null) inventoryItemIcon[k]!.RaycastTarget = open;
        }
    }

    static void Unlock(Button? toggle, SceneObject? cover)
    {
        if (toggle != null) toggle.Interactable = true;
        cover?.SetActive(false);
    }

    static void ShowSwitch(SceneObject? check, SceneObject? cross, bool on)
    {
        check?.SetActive(on);
        cross?.SetActive(!on);
    }

    /// <summary>The market's part of the full reset, after the statics took their new-game values.</summary>
    public void ResetTheMarket()
    {
        isInMiningSessionWithItems = false;
        foreach (var text in twoOreMoreXUiTexts) SetText(text, "");
        foreach (var mark in itemsExcl) Show(mark, false);
        coinsCraftingPecentage = GameData.NewGame.coinsCraftingPecentage;
        ShowCraftingPercentage();
        SetItemTexts();
        ApplySlotLocks();
        for (int i = 0; i < ItemCount; i++)
        {
            SetText(CountText(i), "0");
            SetColor(CountText(i), Red);
        }
        SetInteractable(autoUsebutton, false);
        SetInteractable(autoBuyButton, false);
        Show(autoUseLocked, true);
        Show(autoBuyLocked, true);
        ShowSwitch(autoUseCheckmark, autoUseCross, on: false);
        ShowSwitch(autoBuyCheckmark, autoBuyCross, on: false);
        StopRoutine(autoBuyRoutine);
        autoBuyRoutine = null;
        StopRoutine(autoUseRoutine);
        autoUseRoutine = null;
        for (int i = 0; i < ItemCount; i++)
        {
            if (itemUsedTimes[i] >= 2)
            {
                SetText(twoOreMoreXUiTexts[i], "");
                SetText(appliedText[i], "");
            }
            Show(useItemIcons[i], false);
            Show(usingItemBlockFrame[i], false);
            SetInteractable(ItemButton(i), i < 2);
        }
        foreach (var icon in inventoryItemIcon) SetImageColor(icon, false);
    }
}
