/*
 * Ties a talent card's number to the six label fields that show it, in both directions: CardLabels
 * gathers the fields into one value, and SetCardLabels stores such a value back. WriteTalentCard
 * uses the gathered labels to write names and descriptions, and TalentCardDescriptionLabels uses
 * the three descriptions for the layout. Both switches must list the same fields in the same
 * order, since only position links a field to its role. An unbound label is null, and the writing
 * and layout code skips it. Binding writes no text, so a label bound after the texts were written
 * needs another SetTalentCardTexts.
 */
namespace Quorvane.Game;

// Which of the scene's labels show which talent card, by card number.
public partial class LocalizationScript
{
    /// <summary>A card's six labels: its name on the face and in the upgrade frame's two cards, then its descriptions there.</summary>
    internal readonly record struct TalentCardLabels(Label? Name, Label? NameUpgrade1, Label? NameUpgrade2, Label? Desc, Label? DescUpgrade1, Label? DescUpgrade2);

    /// <summary>The labels of talent card 0..21; none for any other number.</summary>
    internal TalentCardLabels CardLabels(int card) => card switch
    {
        0 => new(oreBeamName_text, oreBeamNameUpgrade1_text, oreBeamNameUpgrade2_text, oreBeamDesc_text, oreBeamDescUpgrade1_text, oreBeamDescUpgrade2_text),
        1 => new(onTheHouseName_text, onTheHouseNameUpgrade1_text, onTheHouseNameUpgrade2_text, onTheHouseDesc_text, onTheHouseDescUpgrade1_text, onTheHouseDescUpgrade2_text),
        2 => new(beamOfDestructionName_text, beamOfDestructionNameUpgrade1_text, beamOfDestructionNameUpgrade2_text, beamOfDestructionDesc_text, beamOfDestructionDescUpgrade1_text, beamOfDestructionDescUpgrade2_text),
        3 => new(thorsHammerName_text, thorsHammerNameUpgrade1_text, thorsHammerNameUpgrade2_text, thorsHammerDesc_text, thorsHammerDescUpgrade1_text, thorsHammerDescUpgrade2_text),
        4 => new(explorerName_text, explorerNameUpgrade1_text, explorerNameUpgrade2_text, explorerDesc_text, explorerDescUpgrade1_text, explorerDescUpgrade2_text),
        5 => new(collectorName_text, collectorNameUpgrade1_text, collectorNameUpgrade2_text, collectorDesc_text, collectorDescUpgrade1_text, collectorDescUpgrade2_text),
        6 => new(goldenHourName_text, goldenHourNameUpgrade1_text, goldenHourNameUpgrade2_text, goldenHourDesc_text, goldenHourDescUpgrade1_text, goldenHourDescUpgrade2_text),
        7 => new(gigaExplosionName_text, gigaExplosionNameUpgrade1_text, gigaExplosionNameUpgrade2_text, gigaExplosionDesc_text, gigaExplosionDescUpgrade1_text, gigaExplosionDescUpgrade2_text),
        8 => new(expansionName_text, expansionNameUpgrade1_text, expansionNameUpgrade2_text, expansionDesc_text, expansionDescUpgrade1_text, expansionDescUpgrade2_text),
        9 => new(moreSkillsMoreGainsName_text, moreSkillsMoreGainsNameUpgrade1_text, moreSkillsMoreGainsNameUpgrade2_text, moreSkillsMoreGainsDesc_text, moreSkillsMoreGainsDescUpgrade1_text, moreSkillsMoreGainsDescUpgrade2_text),
        10 => new(haloName_text, haloNameUpgrade1_text, haloNameUpgrade2_text, haloDesc_text, haloDescUpgrade1_text, haloDescUpgrade2_text),
        11 => new(excavatorName_text, excavatorNameUpgrade1_text, excavatorNameUpgrade2_text, excavatorDesc_text, excavatorDescUpgrade1_text, excavatorDescUpgrade2_text),
        12 => new(risingPowerName_text, risingPowerNameUpgrade1_text, risingPowerNameUpgrade2_text, risingPowerDesc_text, risingPowerDescUpgrade1_text, risingPowerDescUpgrade2_text),
        13 => new(forgerName_text, forgerNameUpgrade1_text, forgerNameUpgrade2_text, forgerDesc_text, forgerDescUpgrade1_text, forgerDescUpgrade2_text),
        14 => new(rainbowRockName_text, rainbowRockNameUpgrade1_text, rainbowRockNameUpgrade2_text, rainbowRockDesc_text, rainbowRockDescUpgrade1_text, rainbowRockDescUpgrade2_text),
        15 => new(critHitEffectName_text, critHitEffectNameUpgrade1_text, critHitEffectNameUpgrade2_text, critHitEffectDesc_text, critHitEffectDescUpgrade1_text, critHitEffectDescUpgrade2_text),
        16 => new(goldenCloverName_text, goldenCloverNameUpgrade1_text, goldenCloverNameUpgrade2_text, goldenCloverDesc_text, goldenCloverDescUpgrade1_text, goldenCloverDescUpgrade2_text),
        17 => new(steadyGainsName_text, steadyGainsNameUpgrade1_text, steadyGainsNameUpgrade2_text, steadyGainsDesc_text, steadyGainsDescUpgrade1_text, steadyGainsDescUpgrade2_text),
        18 => new(bigRocksName_text, bigRocksNameUpgrade1_text, bigRocksNameUpgrade2_text, bigRocksDesc_text, bigRocksDescUpgrade1_text, bigRocksDescUpgrade2_text),
        19 => new(takCompleteName_text, takCompleteNameUpgrade1_text, takCompleteNameUpgrade2_text, takCompleteDesc_text, takCompleteDescUpgrade1_text, takCompleteDescUpgrade2_text),
        20 => new(environmentalBuffsName_text, environmentalBuffsNameUpgrade1_text, environmentalBuffsNameUpgrade2_text, environmentalBuffsDesc_text, environmentalBuffsDescUpgrade1_text, environmentalBuffsDescUpgrade2_text),
        21 => new(sharedBuffsName_text, sharedBuffsNameUpgrade1_text, sharedBuffsNameUpgrade2_text, sharedBuffsDesc_text, sharedBuffsDescUpgrade1_text, sharedBuffsDescUpgrade2_text),
        _ => default,
    };

    /// <summary>Binds talent card 0..21's six labels (the scene's card screens call this); any other number binds none.</summary>
    internal void SetCardLabels(int card, TalentCardLabels l)
    {
        // All six fields are replaced together, so a null in the given value unbinds that label,
        // and passing default unbinds the whole card. To change one label, start from
        // CardLabels(card), alter that member using a with expression and pass the result back.
        // There is no default case: a number such as 22 or -1 leaves the fields untouched and
        // raises no error.
        switch (card)
        {
            // Desc and DescUpgrade1 receive the same current-level text, while DescUpgrade2
            // receives the next level's. Swapping the last two here would show the values the
            // wrong way round in the upgrade frame.
            case 0: (oreBeamName_text, oreBeamNameUpgrade1_text, oreBeamNameUpgrade2_text, oreBeamDesc_text, oreBeamDescUpgrade1_text, oreBeamDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            // The description labels can differ in wording as well as number: with one item now
            // and an increase of one, the first two use the card1.item row and the next-level
            // label uses card1.items.
            case 1: (onTheHouseName_text, onTheHouseNameUpgrade1_text, onTheHouseNameUpgrade2_text, onTheHouseDesc_text, onTheHouseDescUpgrade1_text, onTheHouseDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            case 2: (beamOfDestructionName_text, beamOfDestructionNameUpgrade1_text, beamOfDestructionNameUpgrade2_text, beamOfDestructionDesc_text, beamOfDestructionDescUpgrade1_text, beamOfDestructionDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            case 3: (thorsHammerName_text, thorsHammerNameUpgrade1_text, thorsHammerNameUpgrade2_text, thorsHammerDesc_text, thorsHammerDescUpgrade1_text, thorsHammerDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            // The next-level label raises only the multiplier, not the count of worlds. With 0.02
            // and 5 worlds the current text gets 0.020, 5, 0.020 and the product 0.100.
            case 4: (explorerName_text, explorerNameUpgrade1_text, explorerNameUpgrade2_text, explorerDesc_text, explorerDescUpgrade1_text, explorerDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            // The count in this card's texts is a sum, the material rocks and the gems that are
            // spawning.
            case 5: (collectorName_text, collectorNameUpgrade1_text, collectorNameUpgrade2_text, collectorDesc_text, collectorDescUpgrade1_text, collectorDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            // Only the chance differs between the current and next-level labels; the timer is the
            // same in both.
            case 6: (goldenHourName_text, goldenHourNameUpgrade1_text, goldenHourNameUpgrade2_text, goldenHourDesc_text, goldenHourDescUpgrade1_text, goldenHourDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            case 7: (gigaExplosionName_text, gigaExplosionNameUpgrade1_text, gigaExplosionNameUpgrade2_text, gigaExplosionDesc_text, gigaExplosionDescUpgrade1_text, gigaExplosionDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            // The stored increase is a fraction shown times 100 with two decimals: 0.05 with a
            // per-level 0.01 reads 5.00 now and 6.00 in the next-level label.
            case 8: (expansionName_text, expansionNameUpgrade1_text, expansionNameUpgrade2_text, expansionDesc_text, expansionDescUpgrade1_text, expansionDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            // Written with four decimals, so a multiplier of 0.0004 stays visible where the three
            // decimals of the other counting cards would give 0.000.
            case 9: (moreSkillsMoreGainsName_text, moreSkillsMoreGainsNameUpgrade1_text, moreSkillsMoreGainsNameUpgrade2_text, moreSkillsMoreGainsDesc_text, moreSkillsMoreGainsDescUpgrade1_text, moreSkillsMoreGainsDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            case 10: (haloName_text, haloNameUpgrade1_text, haloNameUpgrade2_text, haloDesc_text, haloDescUpgrade1_text, haloDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            // The artifact count is read when the text is written, so these labels keep the old
            // count until the card is written again.
            case 11: (excavatorName_text, excavatorNameUpgrade1_text, excavatorNameUpgrade2_text, excavatorDesc_text, excavatorDescUpgrade1_text, excavatorDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            case 12: (risingPowerName_text, risingPowerNameUpgrade1_text, risingPowerNameUpgrade2_text, risingPowerDesc_text, risingPowerDescUpgrade1_text, risingPowerDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            case 13: (forgerName_text, forgerNameUpgrade1_text, forgerNameUpgrade2_text, forgerDesc_text, forgerDescUpgrade1_text, forgerDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            // The chance rises in the next-level label, but the drop count does not.
            case 14: (rainbowRockName_text, rainbowRockNameUpgrade1_text, rainbowRockNameUpgrade2_text, rainbowRockDesc_text, rainbowRockDescUpgrade1_text, rainbowRockDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            case 15: (critHitEffectName_text, critHitEffectNameUpgrade1_text, critHitEffectNameUpgrade2_text, critHitEffectDesc_text, critHitEffectDescUpgrade1_text, critHitEffectDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            // Both chances, the 5X and the 10X, are raised in the next-level label.
            case 16: (goldenCloverName_text, goldenCloverNameUpgrade1_text, goldenCloverNameUpgrade2_text, goldenCloverDesc_text, goldenCloverDescUpgrade1_text, goldenCloverDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            case 17: (steadyGainsName_text, steadyGainsNameUpgrade1_text, steadyGainsNameUpgrade2_text, steadyGainsDesc_text, steadyGainsDescUpgrade1_text, steadyGainsDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            case 18: (bigRocksName_text, bigRocksNameUpgrade1_text, bigRocksNameUpgrade2_text, bigRocksDesc_text, bigRocksDescUpgrade1_text, bigRocksDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            // The texts for these takComplete labels take their value from
            // Worlds.swiftPickaxeChance, so search for both names when changing this card.
            case 19: (takCompleteName_text, takCompleteNameUpgrade1_text, takCompleteNameUpgrade2_text, takCompleteDesc_text, takCompleteDescUpgrade1_text, takCompleteDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            case 20: (environmentalBuffsName_text, environmentalBuffsNameUpgrade1_text, environmentalBuffsNameUpgrade2_text, environmentalBuffsDesc_text, environmentalBuffsDescUpgrade1_text, environmentalBuffsDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
            // The last card. Its descriptions fill places 63 to 65 of the layout list, and the
            // tooltip's label follows at 66. Another card needs a case in both switches and in
            // TalentCardDescription, its name and description rows, and a higher TalentCardCount.
            case 21: (sharedBuffsName_text, sharedBuffsNameUpgrade1_text, sharedBuffsNameUpgrade2_text, sharedBuffsDesc_text, sharedBuffsDescUpgrade1_text, sharedBuffsDescUpgrade2_text) = (l.Name, l.NameUpgrade1, l.NameUpgrade2, l.Desc, l.DescUpgrade1, l.DescUpgrade2); break;
        }
    }
}
