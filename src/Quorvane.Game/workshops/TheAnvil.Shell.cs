using System.Collections;

namespace Quorvane.Game;

// Start-up and the full reset: the anvil restores its tab from the loaded state, and the wipe
// puts it back to a new game.
public partial class TheAnvil
{
    /// <summary>The craft animation runs; the settings panel stays shut meanwhile.</summary>
    public static bool isInCrafting;

    /// <summary>Where the list starts in a new game and after the full reset: its first slots in view.</summary>
    public const float ListStart = -1792f;

    static readonly WaitSeconds recordLoaded = new(0.1f);

    protected override void OnCreate() => StartRoutine(Wait());

    /// <summary>Start-up: the tab's first looks at once, then, once the record has loaded (in the start phase), everything built from it.</summary>
    IEnumerator Wait()
    {
        foreach (var frame in greenCanAffordFrame) Show(frame, false);
        // Writes every craft amount; it leaves the last pickaxe's cost lines up and its metals
        // highlighted, which the selection below clears.
        for (int k = 0; k < PickaxeCount; k++) SetPickaxePrices(k);
        yield return recordLoaded;
        RebuildSharedBuffOrder();
        SetBuffConstants();
        for (int k = 0; k < PickaxeCount; k++) SetUpgradePriceText(k);
        SetLevelUpPickaxeStats();
        SetCircleSize();
        SetPickaxeDamage();
        pickaxeNumberSelected = pickaxeNumberEquipped;
        SelectPickaxe(pickaxeNumberEquipped);
        EquipPickaxe();
        for (int k = 0; k < PickaxeCount; k++)
            if (pickaxeCrafted[k]) SetCraftedLook(k);
        SetListPosition(StartPosition());
    }

    /// <summary>The anvil's part of the full reset, after the record's values are back in the statics.</summary>
    public void ResetTheAnvil()
    {
        // The marking order keeps its entries: stale ones are dropped by the next evictions.
        Array.Fill(sharedBuffsEquipped, false);
        SetListPosition(ListStart);
        pickaxeNumberEquipped = 0;
        SelectPickaxe(0);
        Show(equipButton, false);
        Show(craftButton, false);
        foreach (var icon in sharedBuffIcons) Show(icon, false);
        for (int k = 0; k < PickaxeCount; k++) SetUpgradePriceText(k);
        SetLevelUpPickaxeStats();
        SetCircleSize();
        SetPickaxeDamage();
        EquipPickaxe();
        for (int k = 0; k < PickaxeCount; k++) SetUncraftedLook(k);
        SetCraftedLook(0);
    }

    // A hand-edited or damaged save must not point the anvil past its 22 pickaxes.
    partial void AfterRecordLoaded()
    {
        pickaxeNumberEquipped = RecordLimits.Within(pickaxeNumberEquipped, PickaxeCount - 1, 0, nameof(pickaxeNumberEquipped));
        pickaxeNumberSelected = RecordLimits.Within(pickaxeNumberSelected, PickaxeCount - 1, 0, nameof(pickaxeNumberSelected));
    }
}
