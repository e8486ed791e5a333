namespace Quorvane.Game;

// Using items: each use counts for the coming (or running) session and ends with it.
public partial class TheMarket
{
    /// <summary>Seconds the used items added to the coming session.</summary>
    public static float timeAddedWhenUseItems;

    /// <summary>Uses of one item a session allows by hand: one, or two with the crown.</summary>
    public static int UseLimit => Artifacts.crown_found ? 2 : 1;

    /// <summary>
    /// One use of item 0..26 for this session: from the inventory, or free while the house pays.
    /// The estus flask may make it count twice for one item. Its button stops at the use limit.
    /// </summary>
    public void UseItem(int itemType)
    {
        if (itemType < 0 || itemType >= ItemCount) return;
        int limit = UseLimit;
        if (inventoryItemCount[itemType] <= 0 && !isOnTheHouseBeingUsed) return;
        int times = Artifacts.estusflask_found && Rng.Range(0f, 100f) < LocalizationScript.estusFlaskDoubleChance ? 2 : 1;
        for (int k = 0; k < times; k++)
        {
            int count = ++itemUsedTimes[itemType];
            ShowApplied(itemType, count);
            if (count >= limit) SetInteractable(ItemButton(itemType), false);
        }
        Stats.itemsUsed++;
        if (TabScenes.isInMarket) Audio?.Play("ItemClick");
        if (!isOnTheHouseBeingUsed) inventoryItemCount[itemType]--;
        var text = CountText(itemType);
        WriteCount(text, inventoryItemCount[itemType]);
        if (inventoryItemCount[itemType] == 0) SetColor(text, Red);
        TheAnvil.pickaxe19MultiplierMAX += TheAnvil.pickaxe19ItemUsedOreMultiplier;
        Achievements.CheckAch();
    }

    /// <summary>Uses every item up to the use limit (those with none in stock are passed over).</summary>
    public void UseAllAvialableItems()
    {
        for (int i = 0; i < ItemCount; i++) UseUpToLimit(i);
    }

    // With the crown an unused item is used twice, whatever the first use did.
    void UseUpToLimit(int item)
    {
        int count = itemUsedTimes[item];
        if (Artifacts.crown_found)
        {
            if (count == 0)
            {
                UseItem(item);
                UseItem(item);
            }
            else if (count == 1) UseItem(item);
        }
        else if (count == 0) UseItem(item);
    }

    /// <summary>
    /// <paramref name="itemsToUse"/> free uses of random unlocked items (the On The House card, the
    /// tenth pickaxe). Before world 12, a found mushroom's four items are drawn apart.
    /// </summary>
    public void OnTheHouseUseItems(int itemsToUse)
    {
        for (int k = 0; k < itemsToUse; k++)
        {
            Stats.onTheHouseItems++;
            bool mushroomsApart = Artifacts.mushroom_found && !Worlds.isWorld12Unlocked;
            int unlocked = totalItemsUnlocked - (mushroomsApart ? 4 : 0);
            // A damaged count still draws a real item.
            int item = Rng.Range(0, Math.Clamp(unlocked, 1, ItemCount));
            if (mushroomsApart && Rng.Range(0f, 1f) < 4f / (totalItemsUnlocked + 4)) item = Rng.Range(23, 27);
            isOnTheHouseBeingUsed = true;
            UseItem(item);
        }
        isOnTheHouseBeingUsed = false;
    }

    /// <summary>Between sessions: every use is over; every use button works again.</summary>
    public void ResetBetweenTransitions()
    {
        for (int i = 0; i < useItemIcons.Length; i++)
        {
            Show(useItemIcons[i], false);
            Show(usingItemBlockFrame[i], false);
            itemUsedTimes[i] = 0;
            SetText(twoOreMoreXUiTexts[i], "");
        }
        SetInteractable(damageButton, true);
        SetInteractable(oreButton, true);
        foreach (var button in inventoryButton) SetInteractable(button, true);
    }

    /// <summary>Unlocks the item of inventory slot <paramref name="unlockItem"/> (item + 2): a world bought or the mushroom found.</summary>
    public void UnlockNewItem(int unlockItem)
    {
        if (unlockItem < 0 || unlockItem >= SlotCount) return;
        totalItemsUnlocked++;
        isItemUnlocked[unlockItem + 2] = true;
        Show(itemsExcl[unlockItem], true);
        Show(shopLocked[unlockItem], false);
        SetImageColor(inventoryItemIcon[unlockItem], true);
        SetColor(inventoryCountText[unlockItem], Red);
        SetInteractable(inventoryButton[unlockItem], true);
        if (inventoryItemIcon[unlockItem] != null) inventoryItemIcon[unlockItem]!.RaycastTarget = true;
    }
}
