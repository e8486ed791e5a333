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
            // 2–3: the settings' icons option, and the market's item buttons.
            Put("displayStatsIcons", "purchaseShopText");
            for (int i = 0; i < purchaseShopText.Length && i < levelUpShopText.Length; i++)
                SetText(levelUpShopText[i], Text("levelUpShopText"));
            // 4–6: the world core's pop-up, the lo-fi option and the upgrade-all button.
            Put("worldCorePopUp", "youCanUpgradeCopre", "youCanSwitch", "lofiText", "upgradeAllText", "upgradeAllTooltipText");
            // 7: the mines' and skill tree's info lines.
            Put("minesInfo3", "skillTreeInfo1");
            skillTreeInfo2 = string.Format(System.Globalization.CultureInfo.InvariantCulture, Text("skillTreeInfo2"), SetMiningSceen.OresPerBar());
            Put("skillTreeInfo3");
            // 8–10: the multiplier options, the way to the core, the shared buff, the halo's words, OK and the info lines.
            Put("displayMultiplier", "oresSettings", "xpSettings", "gemsSettings", "toTheWorldCore", "sharedBuffs", "oreMultiplierHalo");
            Put("OK", "worldsTooltipInfo1", "worldsTooltipInfo2", "worldsTooltipInfo3", "worldsTooltipInfo4",
                "anvilInfo1", "anvilInfo2", "anvilInfo3", "marketInfo1", "marketInfo2", "marketInfo3",
                "minesInfo1", "minesInfo2", "artifactInfo1", "artifactInfo2", "artifactInfo3");
            // 11: the yes and no words and the tutorial frames.
            Put("YES", "NO");
            PutAll(TutorialTexts);
            // 12: the card pop-up's buttons and the statistics headings.
            Put("CLOSE", "upgradeTalentCard", "rocksMinedStat", "progress", "gems", "generalStats", "talents");
            // 13: the artifact words and names.
            Put("niceButton", "artifactFound", "ViewEqualsGalley", "ViewEqalsShowcase", "artifactsFound", "common", "rare", "epic", "legendary");
            PutTable(ArtifactTexts, "_name");
            // 14–16: the mines' captions, the market words and captions, the coins-crafting caption and the use marks.
            PutAll(MinesTexts);
            Put("applied", "shop", "inventory", "autoUse", "useAll", "autoBuy", "oresToCrafting");
            WriteMarketState();
            // 17: the anvil's captions and the pickaxe names.
            Put("equippedText", "equipText", "craftText", "mineTime1", "mineTime2", "mineDamage1", "mineDamage2", "critChance1",
                "critChance2", "critDamage1", "critDamage2", "circleSize1", "circleSize2", "equipBous1", "equipBous2",
                "anvilLevelUpText", "equippedTextFrame");
            PutTable(AnvilTexts, "Name");
            // 18–20: the worlds' unlock and environment lines, the worlds tab's words, names and purchase buttons.
            Put("unlocks", "unlocked");
            PutTable(WorldTexts, "Environ");
            Put("choose2TalentCards", "world", "secredWorld", "worldUnlocked", "theGrassFields", "theSahara", "theFrozenLand",
                "streetCorner", "underTheSea", "upInTheAir", "witchSwamp", "eruptingVolcano", "aToxicPlace", "aDigitalWorld",
                "outerSpace", "theDragonsLair", "chessboard", "worldSelectedText", "talentCardCollection", "PURCHASE");
            // 21–22: the node tooltip's words, the main menu and the settings panel.
            Put("price", "purchased");
            Put("menu_play", "menu_settings", "menu_credits", "credits2", "menu_exitGame", "gameBy", "musicBy", "customArtBy",
                "exit_settings", "viewGemsInside", "tooltipAnim", "resolution", "fullscreen", "reset", "wouldYouLikeToReset",
                "thisISNot", "resetNoBtn", "reseyYesBtn", "backToMainMenu");
            // 23: the tab titles, then the tab labels.
            Put("skillTree", "worldCore", "worlds", "theAnvil", "theMarket", "theMines", "artifacts");
            WriteTabLabels();
            // 24: the chance tooltip's words, the level word and the market's item effect and button hints.
            Put("chunkRock", "fullRock", "spawnChance", "level", "marketTooltipItemEffect", "autoUseTooltipText",
                "useAllTooltipText", "autoBuyTooltipText");
            // 25–26: the session's words, the results frame's captions with the menu's title, and the first notice.
            Put("levelUp", "startMining", "timesUp", "skillPoints", "masteryPoint", "newBest");
            PutAll(ResultsTexts);
            SetText(skillTreeUpgrade_text, Text("UPGRADE"));
            Put("quorvane_manuMenu", "warningText", "warningDescText");
            // 27: the "FREE!" captions and the first one's scale.
            Put("freeTexts");
            WriteFreeCaptionScale();
            // 28–30: the handheld notice, the buy-all button, the statistic labels and the highlight option.
            Put("steamDeck", "steamDeckDesc", "buyAllEndlessText");
            PutStatistics();
            Put("highlightRequiredCurrency");
            RerenderTail();
        }
        finally
        {
            dontPlaySound = false;
        }
    }

    /// <summary>Every row of <paramref name="table"/> whose key ends with <paramref name="suffix"/>, in table order.</summary>
    void PutTable(TextTable table, string suffix)
    {
        int language = CurrentLanguage;
        foreach (var row in table.Rows)
            if (row.Key.EndsWith(suffix, StringComparison.Ordinal)) PutText(row.Key, row[language]);
    }

    /// <summary>Every row of the tables, in table order.</summary>
    void PutAll(params TextTable[] tables)
    {
        foreach (var table in tables) PutTable(table, "");
    }

    // The statistic labels are the statistics table's string fields; its headings are labels written earlier.
    void PutStatistics()
    {
        int language = CurrentLanguage;
        foreach (var row in StatsTexts.Rows)
            if (Field(row.Key) is { IsStatic: true }) PutText(row.Key, row[language]);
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
