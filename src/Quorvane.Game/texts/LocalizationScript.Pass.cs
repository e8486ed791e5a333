namespace Quorvane.Game;

// The fixed-text pass: every fixed label and shared text in the current language, in a fixed
// order of steps, then the screens whose texts are built from those words render again.
public partial class LocalizationScript
{
    // Set in the scene: the managers whose texts are built from the shared words.
    public Worlds? worldsScript;
    public TheAnvil? anvilScript;
    public TheMarket? theMarketScript;
    public TheEnding? endingScript;

    /// <summary>Screens that build their texts from the shared words and render again after each pass.</summary>
    internal static Action? ScreensRerender;

    static readonly Vector3 FreeCaptionScale = new(0.75f, 0.75f, 0f);

    /// <summary>Writes every fixed text of the current language, then re-renders the screens built from them.</summary>
    public void NoChangeStrings()
    {
        dontPlaySound = true;
        try
        {
            // 2–3: the market's item buttons.
            Put("purchaseShopText");
            for (int i = 0; i < purchaseShopText.Length && i < levelUpShopText.Length; i++)
                SetText(levelUpShopText[i], Text("levelUpShopText"));
            // 6–7: the market hint and the skill-tree info lines.
            Put("upgradeAllTooltipText");
            Put("minesInfo3", "skillTreeInfo1");
            skillTreeInfo2 = string.Format(System.Globalization.CultureInfo.InvariantCulture, Text("skillTreeInfo2"), OresPerBar());
            Put("skillTreeInfo3");
            // 9–10: the halo's words, OK and the info lines of every tab.
            Put("oreMultiplierHalo");
            Put("OK", "worldsTooltipInfo1", "worldsTooltipInfo2", "worldsTooltipInfo3", "worldsTooltipInfo4",
                "anvilInfo1", "anvilInfo2", "anvilInfo3", "marketInfo1", "marketInfo2", "marketInfo3",
                "minesInfo1", "minesInfo2", "artifactInfo1", "artifactInfo2", "artifactInfo3");
            // 11: the yes and no words.
            Put("YES", "NO");
            // 13: the artifact words and names.
            Put("artifactFound", "ViewEqualsGalley", "ViewEqalsShowcase", "common", "rare", "epic", "legendary");
            PutTable(ArtifactTexts, "_name");
            // 15–16: the market words, the coins-crafting caption and the use marks.
            Put("applied", "oresToCrafting");
            WriteMarketState();
            // 17: the pickaxe names.
            PutTable(AnvilTexts, "Name");
            // 18–19: the worlds' unlock and environment lines, words and names.
            Put("unlocks", "unlocked");
            PutTable(WorldTexts, "Environ");
            Put("world", "secredWorld", "worldUnlocked", "theGrassFields", "theSahara", "theFrozenLand", "streetCorner",
                "underTheSea", "upInTheAir", "witchSwamp", "eruptingVolcano", "aToxicPlace", "aDigitalWorld", "outerSpace",
                "theDragonsLair", "chessboard");
            // 21: the node tooltip's words.
            Put("price", "purchased");
            // 23: the tab titles, then the tab labels.
            Put("skillTree", "worldCore", "worlds", "theAnvil", "theMarket", "theMines", "artifacts");
            WriteTabLabels();
            // 24: the chance tooltip's words, the level word and the market's button hints.
            Put("chunkRock", "fullRock", "spawnChance", "level", "autoUseTooltipText", "useAllTooltipText", "autoBuyTooltipText");
            // 25: the session's words and the results frame's captions.
            Put("levelUp", "startMining", "timesUp", "skillPoints", "masteryPoint", "newBest");
            PutTable(ResultsTexts, "");
            // 27: the first "FREE!" caption's scale.
            WriteFreeCaptionScale();
            RerenderTail();
        }
        finally
        {
            dontPlaySound = false;
        }
    }

    /// <summary>Ores per bar: 1 with the first ores-to-bar node, else 2 with the second, else 3.</summary>
    static int OresPerBar() =>
        SkillTree.STU_1OresToCraftBar_IsPurchased ? 1 : SkillTree.STU_2OresToCraftBar_IsPurchased ? 2 : 3;

    /// <summary>Every row of <paramref name="table"/> whose key ends with <paramref name="suffix"/>, in table order.</summary>
    void PutTable(TextTable table, string suffix)
    {
        int language = CurrentLanguage;
        foreach (var row in table.Rows)
            if (row.Key.EndsWith(suffix, StringComparison.Ordinal)) PutText(row.Key, row[language]);
    }

    void WriteMarketState()
    {
        SetText(coinsToCrafting, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} - {1}%",
            oresToCrafting, TheMarket.coinsCraftingPecentage));
        var used = TheMarket.itemUsedTimes;
        for (int i = 0; i < 27 && i < used.Length && i < appliedText.Length; i++)
        {
            int n = used[i];
            if (n >= 2) SetText(appliedText[i], applied + " X" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            else if (n == 1) SetText(appliedText[i], applied);
        }
    }

    // A locked tab keeps the text its lock wrote; the worlds tab shows its title from level 2.
    void WriteTabLabels()
    {
        SetText(skillTreeText, TheEnding.isInTheCoreScreen ? worldCore : skillTree);
        if (LevelMechanics.level >= 2) SetText(worldsText, worlds);
        if (TabScenes.isTheAnvilUnlocked) SetText(theAnvilText, theAnvil);
        if (TabScenes.isTheMarketUnlocked) SetText(theMarketText, theMarket);
        if (TabScenes.isTheMineUnlocked) SetText(theMinesText, theMines);
        if (TabScenes.isArtifactsUnlocked) SetText(artifactsText, artifacts);
    }

    void WriteFreeCaptionScale()
    {
        if (freeTexts.Length == 0 || freeTexts[0] == null) return;
        float s = isGerman ? 0.5f : isPolish ? 0.47f : isRussian || isTurkish ? 0.45f : FreeCaptionScale.X;
        freeTexts[0]!.Transform.LocalScale = new Vector3(s, s, 0f);
    }

    void RerenderTail()
    {
        Rerender(nameof(Worlds.SelectLevel), () => worldsScript?.SelectLevel(Worlds.levelSelected));
        Rerender(nameof(TheAnvil.EquipPickaxe), () =>
        {
            anvilScript?.SelectPickaxe(TheAnvil.pickaxeNumberEquipped);
            anvilScript?.EquipPickaxe();
        });
        Rerender(nameof(TheMarket.SetItemTexts), () => theMarketScript?.SetItemTexts());
        Rerender(nameof(TheEnding.SetCoreTexts), () => endingScript?.SetCoreTexts());
        Rerender(nameof(ScreensRerender), () => ScreensRerender?.Invoke());
        SetText(viewEquals, Artifacts.isInGallery ? ViewEqualsGalley : ViewEqalsShowcase);
        SetArtifactRarityText(commonText, Artifacts.totalCommonArtifacts, 12, common);
        SetArtifactRarityText(rareText, Artifacts.totalRareArtifacts, 10, rare);
        SetArtifactRarityText(epicText, Artifacts.totalEpicArtifacts, 8, epic);
        SetArtifactRarityText(legendaryText, Artifacts.totalLegendaryArtifacts, 6, legendary);
        foreach (var label in oresHighscore) SetText(label, newBest);
        foreach (var label in gemsHighscore) SetText(label, newBest);
        SetText(tutorialYESNO, Tutorials.shouldTutotialBlocksAppear ? YES : NO);
        foreach (var label in tutOkBtnText) SetText(label, OK);
        SetText(okSteamDeck, OK);
        SetText(okWorldCore, OK);
        SetText(warningOK, OK);
        SetText(hereYouCan, worldsTooltipInfo4);
        SetText(hereYouCanCraft, anvilInfo1);
        SetText(useGemsToLEvel, anvilInfo2);
        SetText(eachPickAxealso, anvilInfo3);
        SetText(hereYouCanPurchase, marketInfo1);
        SetText(aSmallPercentage, marketInfo2);
        SetText(itemsCanAlsoBe, marketInfo3);
        SetText(onceYouPurchchase, minesInfo1);
        SetText(artifactsHaveA, artifactInfo1);
        SetText(everyCollectedArtifact, artifactInfo2);
        SetText(artifactsHave4, artifactInfo3);
    }

    // A screen that fails to re-render must not leave the sounds gated or stop the other screens.
    static void Rerender(string what, Action render)
    {
        try { render(); }
        catch (Exception e) { Log.Error("Re-rendering texts failed in " + what + ": " + e); }
    }
}
