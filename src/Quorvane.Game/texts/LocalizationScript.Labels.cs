// Generated from the scene contract: every label the text manager gives a font or a text, by screen.
// A screen builder binds a label by assigning it; unbound labels and array elements are skipped.
namespace Quorvane.Game;

public partial class LocalizationScript
{
    // Skill-tree node tooltip
    public Label? skillTreeName_text, skillTreeDesc_text, skillTreePurchased_text, skillTreePrice_text, languageButtonText;
    /// <summary>The node panel's buy button, captioned with the results frame's upgrade word.</summary>
    public Label? skillTreeUpgrade_text;
    // Main menu and credits
    public Label? menu_play, menu_settings, menu_credits, credits2, menu_exitGame, gameBy;
    /// <summary>
    /// SetLanguageFonts reaches these through FontLabels, which reads the fields afresh on each
    /// call. A label assigned after a font pass therefore keeps the font it came with until the
    /// next pass.
    /// </summary>
    public Label? musicBy, customArtBy;
    // Settings panel
    public Label? viewGemsInside, tooltipAnim, resolution, fullscreen, exit_settings, reset;
    /// <summary>
    /// A new label on this panel needs two edits: the field here and an entry in FontLabels. If the
    /// entry is left out the code still compiles, and the label simply stays in its scene font when
    /// the language changes.
    /// </summary>
    public Label? wouldYouLikeToReset, thisISNot, resetNoBtn, reseyYesBtn, backToMainMenu, displayMultiplier;
    /// <summary>
    /// SetFont does nothing when either the label or the font is null, so a screen that binds only
    /// some of these works, and a language whose font is not set leaves them in the font they had.
    /// </summary>
    public Label? oresSettings, xpSettings, gemsSettings, lofiText, highlightRequiredCurrency, displayStatsIcons;
    // Start-up notices
    public Label? warningText, warningDescText, warningOK, steamDeck, steamDeckDesc, okSteamDeck;
    // Tab titles
    public Label? skillTreeText, worldsText, theAnvilText, theMarketText, theMinesText, artifactsText;
    /// <summary>
    /// Listed in both FontLabels and TitleLabels, so a font pass touches it twice: first it gets
    /// the language's font, then in English englishFont2 replaces that. Bold is assigned from
    /// isEnglish on each pass, so leaving English also clears the bold. The order matters, since
    /// running the title loop first would let the general font overwrite the second one.
    /// </summary>
    public Label? quorvane_manuMenu;
    // Ore and gem chance tooltip
    public Label? oreGemChancetooltipName, oreChunkSpawn, oreFullSpawn, gemSpawnChanceText;
    // Worlds screen
    public Label? worldUnlockedText, choose2TalentCards, chooseSelectedText, worldSelectedText, worldSelectedName, worldsTooltipName;
    /// <summary>
    /// The position of a label in FontLabels has no effect on the result, because SetFont treats
    /// each label on its own. Listing follows declaration order only so that the two can be
    /// compared by eye.
    /// </summary>
    public Label? worldsTooltipRockHp, worldsTooltipMaxrocks, worldsTooltipOreMultiplier, worldsTooltipXpMultiplier, worldsTooltipEnvironental, worldsTooltipUnlocked;
    /// <summary>
    /// Starts as an empty array rather than null because SetLanguageFonts loops over it without a
    /// null check. Single elements may be null and are skipped, but assigning null to the array
    /// itself would make the font pass throw.
    /// </summary>
    public Label?[] PURCHASE = System.Array.Empty<Label?>();
    // Talent cards
    public Label? oreBeamName_text, oreBeamNameUpgrade1_text, oreBeamNameUpgrade2_text, oreBeamDesc_text, oreBeamDescUpgrade1_text, oreBeamDescUpgrade2_text;
    /// <summary>
    /// The talent cards share one pattern of six labels: the name on the base card and its two
    /// upgrades, then the description on the same three. A new card needs all six here and again in
    /// FontLabels; a forgotten one shows up only as a wrong font in some languages.
    /// </summary>
    public Label? onTheHouseName_text, onTheHouseNameUpgrade1_text, onTheHouseNameUpgrade2_text, onTheHouseDesc_text, onTheHouseDescUpgrade1_text, onTheHouseDescUpgrade2_text;
    public Label? beamOfDestructionName_text, beamOfDestructionNameUpgrade1_text, beamOfDestructionNameUpgrade2_text, beamOfDestructionDesc_text, beamOfDestructionDescUpgrade1_text, beamOfDestructionDescUpgrade2_text;
    /// <summary>
    /// SetLanguageFonts calls ConfigureTalentCardDescriptionTexts after the fonts and titles are
    /// done, so the description layout is set up with the new font already in place. Keep that
    /// order when changing the pass.
    /// </summary>
    public Label? thorsHammerName_text, thorsHammerNameUpgrade1_text, thorsHammerNameUpgrade2_text, thorsHammerDesc_text, thorsHammerDescUpgrade1_text, thorsHammerDescUpgrade2_text;
    public Label? explorerName_text, explorerNameUpgrade1_text, explorerNameUpgrade2_text, explorerDesc_text, explorerDescUpgrade1_text, explorerDescUpgrade2_text;
    public Label? collectorName_text, collectorNameUpgrade1_text, collectorNameUpgrade2_text, collectorDesc_text, collectorDescUpgrade1_text, collectorDescUpgrade2_text;
    public Label? goldenHourName_text, goldenHourNameUpgrade1_text, goldenHourNameUpgrade2_text, goldenHourDesc_text, goldenHourDescUpgrade1_text, goldenHourDescUpgrade2_text;
    public Label? gigaExplosionName_text, gigaExplosionNameUpgrade1_text, gigaExplosionNameUpgrade2_text, gigaExplosionDesc_text, gigaExplosionDescUpgrade1_text, gigaExplosionDescUpgrade2_text;
    public Label? expansionName_text, expansionNameUpgrade1_text, expansionNameUpgrade2_text, expansionDesc_text, expansionDescUpgrade1_text, expansionDescUpgrade2_text;
    /// <summary>
    /// The field names are what a screen builder assigns to and what FontLabels lists, so a rename
    /// has to be made in each of those places together.
    /// </summary>
    public Label? moreSkillsMoreGainsName_text, moreSkillsMoreGainsNameUpgrade1_text, moreSkillsMoreGainsNameUpgrade2_text, moreSkillsMoreGainsDesc_text, moreSkillsMoreGainsDescUpgrade1_text, moreSkillsMoreGainsDescUpgrade2_text;
    public Label? haloName_text, haloNameUpgrade1_text, haloNameUpgrade2_text, haloDesc_text, haloDescUpgrade1_text, haloDescUpgrade2_text;
    public Label? excavatorName_text, excavatorNameUpgrade1_text, excavatorNameUpgrade2_text, excavatorDesc_text, excavatorDescUpgrade1_text, excavatorDescUpgrade2_text;
    public Label? risingPowerName_text, risingPowerNameUpgrade1_text, risingPowerNameUpgrade2_text, risingPowerDesc_text, risingPowerDescUpgrade1_text, risingPowerDescUpgrade2_text;
    public Label? forgerName_text, forgerNameUpgrade1_text, forgerNameUpgrade2_text, forgerDesc_text, forgerDescUpgrade1_text, forgerDescUpgrade2_text;
    public Label? rainbowRockName_text, rainbowRockNameUpgrade1_text, rainbowRockNameUpgrade2_text, rainbowRockDesc_text, rainbowRockDescUpgrade1_text, rainbowRockDescUpgrade2_text;
    public Label? critHitEffectName_text, critHitEffectNameUpgrade1_text, critHitEffectNameUpgrade2_text, critHitEffectDesc_text, critHitEffectDescUpgrade1_text, critHitEffectDescUpgrade2_text;
    public Label? goldenCloverName_text, goldenCloverNameUpgrade1_text, goldenCloverNameUpgrade2_text, goldenCloverDesc_text, goldenCloverDescUpgrade1_text, goldenCloverDescUpgrade2_text;
    public Label? steadyGainsName_text, steadyGainsNameUpgrade1_text, steadyGainsNameUpgrade2_text, steadyGainsDesc_text, steadyGainsDescUpgrade1_text, steadyGainsDescUpgrade2_text;
    public Label? bigRocksName_text, bigRocksNameUpgrade1_text, bigRocksNameUpgrade2_text, bigRocksDesc_text, bigRocksDescUpgrade1_text, bigRocksDescUpgrade2_text;
    /// <summary>
    /// The spelling takComplete is used consistently in the declaration and in FontLabels; search
    /// for it as written, since the corrected word finds nothing here.
    /// </summary>
    public Label? takCompleteName_text, takCompleteNameUpgrade1_text, takCompleteNameUpgrade2_text, takCompleteDesc_text, takCompleteDescUpgrade1_text, takCompleteDescUpgrade2_text;
    public Label? environmentalBuffsName_text, environmentalBuffsNameUpgrade1_text, environmentalBuffsNameUpgrade2_text, environmentalBuffsDesc_text, environmentalBuffsDescUpgrade1_text, environmentalBuffsDescUpgrade2_text;
    /// <summary>
    /// These six belong to the card and are separate from the single label sharedBuffs declared
    /// further down. FontLabels lists both, so binding one does not give the other a font.
    /// </summary>
    public Label? sharedBuffsName_text, sharedBuffsNameUpgrade1_text, sharedBuffsNameUpgrade2_text, sharedBuffsDesc_text, sharedBuffsDescUpgrade1_text, sharedBuffsDescUpgrade2_text;
    /// <summary>
    /// The tooltip has one name and one description with no upgrade variants, so it does not follow
    /// the six-label pattern of the cards above.
    /// </summary>
    public Label? talentCardTooltipName_text, talentCardTooltipDesc_text;
    // Anvil
    public Label? equippedText, equipText, craftText, mineTime1, mineTime2, mineDamage1;
    /// <summary>
    /// Names ending in 1 and 2 are independent fields, not elements of an array. Code that fills
    /// one side must name the matching field on the other, and FontLabels lists both.
    /// </summary>
    public Label? mineDamage2, critChance1, critChance2, critDamage1, critDamage2, circleSize1;
    public Label? circleSize2, equipBous1, equipBous2, equipBonusDesc1, equipBonusDesc2, anvilLevelUpText;
    public Label? anvilLevel1Text, anvilLevel2Text, equippedTextFrame, pickaxeName1, pickaxeName2;
    // Market
    public Label? autoUse, useAll, autoBuy, coinsToCrafting, shop, inventory;
    /// <summary>
    /// MarketTooltipText writes marketTooltipName and marketTooltipDesc together, after its
    /// language check. For item 12, with a value of 0.25 and an increase of 0.05, the percent flag
    /// turns these into 25 and 30; the sentence template then receives "25" and, in the upgrade
    /// view, " -&gt; 30%". The unit comes with the arrow part only, so the template has to supply
    /// the one for the current value.
    /// </summary>
    public Label? marketTooltipName, marketTooltipDesc, marketTooltipItemEffect, autoUseText;
    /// <summary>
    /// Gets its font through FontArrays, unlike the two shop button arrays below, so its length is
    /// independent of theirs.
    /// </summary>
    public Label?[] levelUpItemText = System.Array.Empty<Label?>();
    public Label?[] appliedText = System.Array.Empty<Label?>();
    /// <summary>
    /// Left out of FontArrays because SetLanguageFonts walks it by index together with
    /// levelUpShopText. Its length drives that loop: while it is empty, no level-up caption gets a
    /// font either.
    /// </summary>
    public Label?[] purchaseShopText = System.Array.Empty<Label?>();
    /// <summary>
    /// Paired by index with purchaseShopText. With 3 purchase buttons and 5 captions here, captions
    /// 0 to 2 take the language's font and 3 and 4 keep the scene's; with 5 buttons and 3 captions,
    /// the index check stops the loop from reading past the end.
    /// </summary>
    public Label?[] levelUpShopText = System.Array.Empty<Label?>();
    // Mines
    public Label? minesText_name, minesText_current, minesText_upgraded, theBarMine, theXpMine, theGemMine;
    public Label? speed1, speed2, speed3, barsMined, xpMined, gemsMined;
    public Label? theMinesName, totalGeneratedText, generatedPercentText;
    // Artifacts
    public Label? artifactName, artifactDescrption, artifactDropChance, artifactsFound, commonText, rareText;
    /// <summary>
    /// Nothing here ties a rarity to its label: SetArtifactRarityText takes the label, both counts
    /// and the rarity word as arguments, so the caller must match them. A count of 3 out of 9 is
    /// written as 3/9 with the word on the line below.
    /// </summary>
    public Label? epicText, legendaryText, viewEquals, artifactFoundPopUpText, niceButton;
    // Session results frame
    public Label? endSession, timesUpFrameText, gemsGathered, totalGems, oresGathered, coinsCrafted;
    /// <summary>
    /// UPGRADE is a label, despite capitals like those of YES, NO and OK, which are strings holding
    /// the translated words. The same goes for QUORVANE and CLOSE on the next line.
    /// </summary>
    public Label? totalCoins, barsCrafted, totalBars, xpGained, rocksMined, UPGRADE;
    /// <summary>
    /// QUORVANE is not in TitleLabels, so in English it takes englishFont1 and its Bold is left
    /// alone, unlike quorvane_manuMenu.
    /// </summary>
    public Label? QUORVANE, doubleOres, doubleGems, CLOSE, upgradeTalentCard;
    /// <summary>
    /// A font pass reads whichever array is assigned at that moment, so replacing the array later
    /// leaves the new labels in their own font until SetLanguageFonts runs again.
    /// </summary>
    public Label?[] oresHighscore = System.Array.Empty<Label?>();
    public Label?[] gemsHighscore = System.Array.Empty<Label?>();
    // Statistics headings
    public Label? rocksMinedStat, progress, gems, generalStats, talents;
    // Tutorial frames
    public Label? halloAndWelcome, wouldYouLikeTutorials, onceYouProgress, tutorialYESNO, WORLDS, hereYouCan;
    /// <summary>
    /// All but masteryPointsTut are in the list of ConfigureTutorialTextWrapping. That list copies
    /// the references when the method is called, so the labels must be bound first; one bound later
    /// is not given wrapping or overflow.
    /// </summary>
    public Label? eachWorldIncreases, everyWolrdExcept, masteryPointsTut, youWillReceive, masteryPointsCan, thereIsNoLomitTo;
    /// <summary>
    /// rocksAndOres and pickaxes get a font but are not in the wrapping list; the other four are in
    /// both. A new tutorial body has to be added to both lists.
    /// </summary>
    public Label? rocksAndOres, rocksAreMinedBy, thereAreThreeTypes, oresWillBeCrafted, pickaxes, hereYouCanCraft;
    public Label? useGemsToLEvel, eachPickAxealso, theMarketTut, hereYouCanPurchase, aSmallPercentage, itemsCanAlsoBe;
    /// <summary>
    /// theMinesTut and artifactsTut are left out of the wrapping list, so their wrapping and
    /// overflow stay as the scene set them.
    /// </summary>
    public Label? theMinesTut, onceYouPurchchase, thereAre3Mines, cartainUpgrades, artifactsTut, artifactsHaveA;
    public Label? everyCollectedArtifact, artifactsHave4;
    /// <summary>
    /// An array, so it goes through FontArrays and not FontLabels, and the tutorial wrapping does
    /// not touch it.
    /// </summary>
    public Label?[] tutOkBtnText = System.Array.Empty<Label?>();
    // Final-world pop-up
    public Label? theFinalWorld, youAreAboutToPlay, butDontWorry, closeFinal, playFinal;
    // Info tooltip
    public Label? infoText1, infoText2, infoText3;
    // World core and game completion
    public Label? coreLevel, coreOreValue, coreOreMultiplier, coreXpFromRocks, coreXpMultiplier, coreGemValue;
    public Label? coreGemMultiplier, gameCompleted, youUnlockedTheWorldCore, gameCompletionTime, timeSpentInMiningSessions, totalMiningSessions;
    public Label? totalRocksMined, totalBarsCrafted, totalGemsGatheredCore, toTheWorldCore, worldCorePopUp, youCanUpgradeCopre;
    public Label? youCanSwitch, buyAllEndlessText;
    // Other labels
    public Label? startMiningOutOfTimeText, endSessionLEvelAndMAstery, levelUpPopText, talentCardCollection, sharedBuffs, oreMultiplierText;
    /// <summary>
    /// These close the set that follows the language. The labels declared after freeTexts are
    /// deliberately absent from FontLabels, so do not add them there when completing the list.
    /// </summary>
    public Label? xpMultiplierText, gemMultiplierText, upgradeAllText;
    public Label?[] freeTexts = System.Array.Empty<Label?>();
    // Keep the scene's font in every language.
    public Label? useAllText, autoBuyText, okWorldCore, pickaxeBuffText1, pickaxeBuffText2;

    /// <summary>The single labels that take the language's font, in the scene contract's order.</summary>
    Label?[] FontLabels() => new[]
    {
        skillTreeName_text, skillTreeDesc_text, skillTreePurchased_text, skillTreePrice_text, skillTreeUpgrade_text, languageButtonText, menu_play,
        menu_settings, menu_credits, credits2, menu_exitGame, gameBy, musicBy,
        customArtBy, viewGemsInside, tooltipAnim, resolution, fullscreen, exit_settings,
        reset, wouldYouLikeToReset, thisISNot, resetNoBtn, reseyYesBtn, backToMainMenu,
        displayMultiplier, oresSettings, xpSettings, gemsSettings, lofiText, highlightRequiredCurrency,
        displayStatsIcons, warningText, warningDescText, warningOK, steamDeck, steamDeckDesc,
        okSteamDeck, skillTreeText, worldsText, theAnvilText, theMarketText, theMinesText,
        artifactsText, quorvane_manuMenu, oreGemChancetooltipName, oreChunkSpawn, oreFullSpawn, gemSpawnChanceText,
        worldUnlockedText, choose2TalentCards, chooseSelectedText, worldSelectedText, worldSelectedName, worldsTooltipName,
        worldsTooltipRockHp, worldsTooltipMaxrocks, worldsTooltipOreMultiplier, worldsTooltipXpMultiplier, worldsTooltipEnvironental, worldsTooltipUnlocked,
        oreBeamName_text, oreBeamNameUpgrade1_text, oreBeamNameUpgrade2_text, oreBeamDesc_text, oreBeamDescUpgrade1_text, oreBeamDescUpgrade2_text,
        onTheHouseName_text, onTheHouseNameUpgrade1_text, onTheHouseNameUpgrade2_text, onTheHouseDesc_text, onTheHouseDescUpgrade1_text, onTheHouseDescUpgrade2_text,
        beamOfDestructionName_text, beamOfDestructionNameUpgrade1_text, beamOfDestructionNameUpgrade2_text, beamOfDestructionDesc_text, beamOfDestructionDescUpgrade1_text, beamOfDestructionDescUpgrade2_text,
        thorsHammerName_text, thorsHammerNameUpgrade1_text, thorsHammerNameUpgrade2_text, thorsHammerDesc_text, thorsHammerDescUpgrade1_text, thorsHammerDescUpgrade2_text,
        explorerName_text, explorerNameUpgrade1_text, explorerNameUpgrade2_text, explorerDesc_text, explorerDescUpgrade1_text, explorerDescUpgrade2_text,
        collectorName_text, collectorNameUpgrade1_text, collectorNameUpgrade2_text, collectorDesc_text, collectorDescUpgrade1_text, collectorDescUpgrade2_text,
        goldenHourName_text, goldenHourNameUpgrade1_text, goldenHourNameUpgrade2_text, goldenHourDesc_text, goldenHourDescUpgrade1_text, goldenHourDescUpgrade2_text,
        gigaExplosionName_text, gigaExplosionNameUpgrade1_text, gigaExplosionNameUpgrade2_text, gigaExplosionDesc_text, gigaExplosionDescUpgrade1_text, gigaExplosionDescUpgrade2_text,
        expansionName_text, expansionNameUpgrade1_text, expansionNameUpgrade2_text, expansionDesc_text, expansionDescUpgrade1_text, expansionDescUpgrade2_text,
        moreSkillsMoreGainsName_text, moreSkillsMoreGainsNameUpgrade1_text, moreSkillsMoreGainsNameUpgrade2_text, moreSkillsMoreGainsDesc_text, moreSkillsMoreGainsDescUpgrade1_text, moreSkillsMoreGainsDescUpgrade2_text,
        haloName_text, haloNameUpgrade1_text, haloNameUpgrade2_text, haloDesc_text, haloDescUpgrade1_text, haloDescUpgrade2_text,
        excavatorName_text, excavatorNameUpgrade1_text, excavatorNameUpgrade2_text, excavatorDesc_text, excavatorDescUpgrade1_text, excavatorDescUpgrade2_text,
        risingPowerName_text, risingPowerNameUpgrade1_text, risingPowerNameUpgrade2_text, risingPowerDesc_text, risingPowerDescUpgrade1_text, risingPowerDescUpgrade2_text,
        forgerName_text, forgerNameUpgrade1_text, forgerNameUpgrade2_text, forgerDesc_text, forgerDescUpgrade1_text, forgerDescUpgrade2_text,
        rainbowRockName_text, rainbowRockNameUpgrade1_text, rainbowRockNameUpgrade2_text, rainbowRockDesc_text, rainbowRockDescUpgrade1_text, rainbowRockDescUpgrade2_text,
        critHitEffectName_text, critHitEffectNameUpgrade1_text, critHitEffectNameUpgrade2_text, critHitEffectDesc_text, critHitEffectDescUpgrade1_text, critHitEffectDescUpgrade2_text,
        goldenCloverName_text, goldenCloverNameUpgrade1_text, goldenCloverNameUpgrade2_text, goldenCloverDesc_text, goldenCloverDescUpgrade1_text, goldenCloverDescUpgrade2_text,
        steadyGainsName_text, steadyGainsNameUpgrade1_text, steadyGainsNameUpgrade2_text, steadyGainsDesc_text, steadyGainsDescUpgrade1_text, steadyGainsDescUpgrade2_text,
        bigRocksName_text, bigRocksNameUpgrade1_text, bigRocksNameUpgrade2_text, bigRocksDesc_text, bigRocksDescUpgrade1_text, bigRocksDescUpgrade2_text,
        takCompleteName_text, takCompleteNameUpgrade1_text, takCompleteNameUpgrade2_text, takCompleteDesc_text, takCompleteDescUpgrade1_text, takCompleteDescUpgrade2_text,
        environmentalBuffsName_text, environmentalBuffsNameUpgrade1_text, environmentalBuffsNameUpgrade2_text, environmentalBuffsDesc_text, environmentalBuffsDescUpgrade1_text, environmentalBuffsDescUpgrade2_text,
        sharedBuffsName_text, sharedBuffsNameUpgrade1_text, sharedBuffsNameUpgrade2_text, sharedBuffsDesc_text, sharedBuffsDescUpgrade1_text, sharedBuffsDescUpgrade2_text,
        talentCardTooltipName_text, talentCardTooltipDesc_text, equippedText, equipText, craftText, mineTime1,
        mineTime2, mineDamage1, mineDamage2, critChance1, critChance2, critDamage1,
        critDamage2, circleSize1, circleSize2, equipBous1, equipBous2, equipBonusDesc1,
        equipBonusDesc2, anvilLevelUpText, anvilLevel1Text, anvilLevel2Text, equippedTextFrame, pickaxeName1,
        pickaxeName2, autoUse, useAll, autoBuy, coinsToCrafting, shop,
        inventory, marketTooltipName, marketTooltipDesc, marketTooltipItemEffect, autoUseText, minesText_name,
        minesText_current, minesText_upgraded, theBarMine, theXpMine, theGemMine, speed1,
        speed2, speed3, barsMined, xpMined, gemsMined, theMinesName,
        totalGeneratedText, generatedPercentText, artifactName, artifactDescrption, artifactDropChance, artifactsFound,
        commonText, rareText, epicText, legendaryText, viewEquals, artifactFoundPopUpText,
        niceButton, endSession, timesUpFrameText, gemsGathered, totalGems, oresGathered,
        coinsCrafted, totalCoins, barsCrafted, totalBars, xpGained, rocksMined,
        UPGRADE, QUORVANE, doubleOres, doubleGems, CLOSE, upgradeTalentCard,
        rocksMinedStat, progress, gems, generalStats, talents, halloAndWelcome,
        wouldYouLikeTutorials, onceYouProgress, tutorialYESNO, WORLDS, hereYouCan, eachWorldIncreases,
        everyWolrdExcept, masteryPointsTut, youWillReceive, masteryPointsCan, thereIsNoLomitTo, rocksAndOres,
        rocksAreMinedBy, thereAreThreeTypes, oresWillBeCrafted, pickaxes, hereYouCanCraft, useGemsToLEvel,
        eachPickAxealso, theMarketTut, hereYouCanPurchase, aSmallPercentage, itemsCanAlsoBe, theMinesTut,
        onceYouPurchchase, thereAre3Mines, cartainUpgrades, artifactsTut, artifactsHaveA, everyCollectedArtifact,
        artifactsHave4, theFinalWorld, youAreAboutToPlay, butDontWorry, closeFinal, playFinal,
        infoText1, infoText2, infoText3, coreLevel, coreOreValue, coreOreMultiplier,
        coreXpFromRocks, coreXpMultiplier, coreGemValue, coreGemMultiplier, gameCompleted, youUnlockedTheWorldCore,
        gameCompletionTime, timeSpentInMiningSessions, totalMiningSessions, totalRocksMined, totalBarsCrafted, totalGemsGatheredCore,
        toTheWorldCore, worldCorePopUp, youCanUpgradeCopre, youCanSwitch, buyAllEndlessText, startMiningOutOfTimeText,
        endSessionLEvelAndMAstery, levelUpPopText, talentCardCollection, sharedBuffs, oreMultiplierText, xpMultiplierText,
        gemMultiplierText, upgradeAllText,
    };

    /// <summary>The label arrays whose every element takes the language's font (the shop buttons aside).</summary>
    Label?[][] FontArrays() => new[] { PURCHASE, levelUpItemText, appliedText, oresHighscore, gemsHighscore, tutOkBtnText, freeTexts };
}
