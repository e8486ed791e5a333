using System.Collections;

namespace Quorvane.Game;

// Selecting a slot, crafting a pickaxe from bars with its animation, and equipping it.
public partial class TheAnvil
{
    /// <summary>How long the craft animation keeps the screen dark before it fades, and the fade.</summary>
    public const float CraftShowSeconds = 1.38f, CraftFadeSeconds = 0.167f;

    static readonly WaitSeconds craftShow = new(CraftShowSeconds), craftFade = new(CraftFadeSeconds), swooshGap = new(0.1f);

    static readonly Vector3 SelectedBorderScale = new(1.02f, 1.02f, 1f);

    const string Unknown = "?????", UnknownName = "????????";

    /// <summary>Shows pickaxe <paramref name="pickaxeNumber"/> (0..21) in the selected panel: its stats and equip button, or its cost and craft button.</summary>
    public void SelectPickaxe(int pickaxeNumber)
    {
        if (!IsPickaxe(pickaxeNumber)) return;
        if (!TabScenes.dontPlayPickaxeSound && TabScenes.playSound && !Transitions.isInTransition) audioManager?.Play("UIClick1");
        TabScenes.dontPlayPickaxeSound = false;
        int n = pickaxeNumberSelected = pickaxeNumber;
        SetText(pickaxeLevelText2, LevelCaption(n));
        if (selectedBorder != null && At(pickaxeButtons, n) is { } slot)
        {
            selectedBorder.Transform.SetParent(slot.Transform, keepWorld: false);
            selectedBorder.Transform.LocalPosition = Vector3.Zero;
            selectedBorder.Transform.LocalScale = SelectedBorderScale;
        }
        foreach (var showcase in pickaxeShowcase) Show(showcase, false);
        bool crafted = pickaxeCrafted[n];
        Show(sharedBuffsSmallFrame, Worlds.isSharedBuffsChosen && crafted);
        Show(sharedBuffButtonCheckmark, sharedBuffsEquipped[n]);
        Show(At(pickaxeShowcase, n), true);
        HighlightCurrency.ClearAllHighlights();
        if (crafted)
        {
            for (int j = 0; j < 3; j++) Show(PriceText(j), false);
            Show(craftButton, false);
            Show(equipButton, true);
            SetNameText(n);
            SetPickaxeStatsText();
            locScript?.PickaxeBuffText(n, false, false);
        }
        else
        {
            SetPickaxePrices(n);
            locScript?.PickaxeBuffText(n, false, true);
            SetText(pickaxeNameDisplayText, UnknownName);
            Show(equipButton, false);
            Show(craftButton, true);
            SetSelectedStats(Unknown);
        }
        if (n == pickaxeNumberEquipped)
        {
            if (At(pickaxeShowcase, n) is { } showcase) showcase.Color = Color4.White;
            Show(craftButton, false);
            Show(equipButton, false);
        }
        ComparePickaxeStats(pickaxeTime[n], pickaxeDamage[n], pickaxeCritChance[n], pickaxeCritDamage[n], pickaxeCircleSize[n]);
    }

    /// <summary>Writes pickaxe <paramref name="pickaxe"/>'s craft amounts and shows its cost lines, lighting up each cost metal's counter.</summary>
    public void SetPickaxePrices(int pickaxe)
    {
        for (int j = 0; j < 3; j++)
        {
            Show(PriceText(j), false);
            Show(PriceCover(j), false);
        }
        if (pickaxe < 1 || pickaxe >= PickaxeCount) return;
        var lines = CraftCosts[pickaxe];
        for (int j = 0; j < lines.Length; j++)
        {
            CostAmount(pickaxe, j) = lines[j].Amount;
            highlightScript?.PlayHoverCoroutine(lines[j].Metal - 1);
        }
        for (int j = 0; j < lines.Length; j++)
        {
            int metal = lines[j].Metal;
            if (PriceImage(j) is { } icon) icon.Sprite = BarSpriteOf(metal);
            Show(PriceText(j), true);
            SetText(PriceText(j), FormatNumbers.FormatPoints(CostAmount(pickaxe, j)));
            Show(PriceCover(j), !FieldKinds.IsRocksSpawning(metal));
        }
    }

    /// <summary>Every cost line of the pickaxe is covered by its bar balance.</summary>
    public bool CanAfford(int pickaxe)
    {
        if (pickaxe < 1 || pickaxe >= PickaxeCount) return false;
        var lines = CraftCosts[pickaxe];
        for (int j = 0; j < lines.Length; j++)
            if (!(OreGemsAndCoins.BarsOf(lines[j].Metal) >= CostAmount(pickaxe, j))) return false;
        return true;
    }

    /// <summary>The craft button: pays every cost line of the selected pickaxe, or plays "Error" and takes nothing.</summary>
    public void CraftButton()
    {
        int s = pickaxeNumberSelected;
        // A pickaxe is crafted once: a second press (the button is hidden, but a script may call it) charges nothing.
        if (s < 1 || s >= PickaxeCount || pickaxeCrafted[s]) return;
        if (!CanAfford(s))
        {
            ErrorSound();
            return;
        }
        var lines = CraftCosts[s];
        for (int j = 0; j < lines.Length; j++) OreGemsAndCoins.BarsOf(lines[j].Metal) -= CostAmount(s, j);
        HighlightCurrency.ClearAllHighlights();
        for (int m = 1; m <= 16; m++) oreGemsAndCointScript?.SetTotalBarsText(m);
        for (int j = 0; j < 3; j++) Show(PriceText(j), false);
        StartRoutine(CraftPickaxeAnim());
        totalPickaxesCrafted++;
        pickaxeCrafted[s] = true;
        SetNameText(s);
        locScript?.PickaxeBuffText(s, false, false);
        SetCraftedLook(s);
        Show(craftButton, false);
        Show(equipButton, true);
        Achievements.CheckAch();
        isInCrafting = true;
    }

    /// <summary>The craft animation: dark screen, the new pickaxe with sparks and sounds, then it is equipped.</summary>
    IEnumerator CraftPickaxeAnim()
    {
        Show(pickaxeCraftingParent, false);
        for (int k = 1; k < PickaxeCount; k++) Show(CraftIconOf(k), false);
        pickaxeCraftingParent = CraftIconOf(pickaxeNumberSelected);
        Show(craftPickaxeDark, true);
        craftPickaxeDark?.GetComponent<ClipPlayer>()?.Play("DarkFadeIn");
        if (pickaxeCraftingParent != null)
        {
            pickaxeCraftingParent.SetActive(true);
            var clips = pickaxeCraftingParent.GetComponent<ClipPlayer>();
            if (clips?.DefaultClip is { } clip) clips.Play(clip);
        }
        craftingParticle?.Play();
        StartRoutine(CraftSound());
        yield return craftShow;
        craftPickaxeDark?.GetComponent<ClipPlayer>()?.Play("DarkFadeOut");
        yield return craftFade;
        pickaxeNumberEquipped = pickaxeNumberSelected;
        EquipPickaxe();
        Show(craftPickaxeDark, false);
        isInCrafting = false;
    }

    /// <summary>The craft's sounds: the purchase and the anvil at once, then nine swooshes 0.1 s apart.</summary>
    IEnumerator CraftSound()
    {
        audioManager?.Play("SkillTreePurchase");
        audioManager?.Play("PickaxeCrafted");
        for (int i = 0; i < 9; i++)
        {
            yield return swooshGap;
            overlappingScript?.PlaySwooshSound();
        }
    }

    /// <summary>The equip button: the selected pickaxe becomes the one every session uses. While the texts re-render only the display is refreshed.</summary>
    public void EquipPickaxe()
    {
        if (!LocalizationScript.dontPlaySound && IsPickaxe(pickaxeNumberSelected)) pickaxeNumberEquipped = pickaxeNumberSelected;
        int e = pickaxeNumberEquipped;
        if (!IsPickaxe(e)) return;
        SetText(pickaxeNameEquippedText, PickaxeName(e));
        if (equippedPickaxeIcon != null && At(pickaxeBtnIcon, e)?.Sprite is { } picture) equippedPickaxeIcon.Sprite = picture;
        locScript?.PickaxeBuffText(e, true, false);
        SetOnCorrectPriceText(e);
        SetPickaxeStatsText();
        if (equippedBorder != null && At(pickaxeButtons, e) is { } slot)
        {
            equippedBorder.Transform.SetParent(slot.Transform, keepWorld: false);
            equippedBorder.Transform.LocalPosition = Vector3.Zero;
        }
        Show(equipButton, false);
        Show(craftButton, false);
        foreach (var mark in pickaxeEquippedIcon) Show(mark, false);
        Show(At(pickaxeEquippedIcon, e), true);
        SetLevelUpPickaxeStats();
        SetLevelText();
        if (TabScenes.playSound && !LocalizationScript.dontPlaySound && !Transitions.isInTransition) audioManager?.Play("EquipPickaxe");
        ComparePickaxeStats(pickaxeTime[e], pickaxeDamage[e], pickaxeCritChance[e], pickaxeCritDamage[e], pickaxeCircleSize[e]);
    }

    /// <summary>The selected panel's name: pickaxe 0..21's name in the current language; nothing for other numbers.</summary>
    public void SetNameText(int pickaxeNumber)
    {
        if (IsPickaxe(pickaxeNumber)) SetText(pickaxeNameDisplayText, PickaxeName(pickaxeNumber));
    }

    /// <summary>Shows only the level-up price of <paramref name="pickaxe"/>.</summary>
    public void SetOnCorrectPriceText(int pickaxe)
    {
        for (int k = 0; k < PickaxeCount; k++) Show(LevelUpPriceText(k), false);
        Show(LevelUpPriceText(pickaxe), true);
    }

    public void ErrorSound() => audioManager?.Play("Error");

    /// <summary>Pickaxe 0..21's name in the current language.</summary>
    public static string PickaxeName(int pickaxe) => pickaxe switch
    {
        0 => LocalizationScript.pickaxe1Name, 1 => LocalizationScript.pickaxe2Name, 2 => LocalizationScript.pickaxe3Name,
        3 => LocalizationScript.pickaxe4Name, 4 => LocalizationScript.pickaxe5Name, 5 => LocalizationScript.pickaxe6Name,
        6 => LocalizationScript.pickaxe7Name, 7 => LocalizationScript.pickaxe8Name, 8 => LocalizationScript.pickaxe9Name,
        9 => LocalizationScript.pickaxe10Name, 10 => LocalizationScript.pickaxe11Name, 11 => LocalizationScript.pickaxe12Name,
        12 => LocalizationScript.pickaxe13Name, 13 => LocalizationScript.pickaxe14Name, 14 => LocalizationScript.pickaxe15Name,
        15 => LocalizationScript.pickaxe16Name, 16 => LocalizationScript.pickaxe17Name, 17 => LocalizationScript.pickaxe18Name,
        18 => LocalizationScript.pickaxe19Name, 19 => LocalizationScript.pickaxe20Name, 20 => LocalizationScript.pickaxe21Name,
        21 => LocalizationScript.pickaxe22Name, _ => "",
    };

    static string LevelCaption(int pickaxe) => LocalizationScript.level + " " + pickaxeLevel[pickaxe].ToString(System.Globalization.CultureInfo.InvariantCulture);

    static void SetText(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
