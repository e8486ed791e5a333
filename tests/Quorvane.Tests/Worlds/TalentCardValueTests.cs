/*
 * Checks the numbers behind the talent cards: the catalogue rows, the step an upgrade adds, the
 * totals of the counting cards and the conditions for being dealt. Most of this state is in static
 * fields, which the theories name as strings and reach by reflection through Static, Read and
 * Write. Tests that need the manager's methods create a bare Worlds component with StartBare, set
 * the fields, call one of its methods and read the result back.
 */
using System.Reflection;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>The talent cards' catalogue, the step each upgrade adds and the counting cards' totals.</summary>
public sealed class TalentCardValueTests : GameTest
{
    /// <summary>
    /// Starts a scene that this method fills with nothing but a Worlds component, so the value
    /// methods called on it here must work without cards, labels or buttons being set.
    /// </summary>
    Worlds StartBare()
    {
        StartScene(scene => new SceneObject("Worlds").AddComponent<Worlds>());
        return Scene.Current.FindFirst<Worlds>()!;
    }

    /// <summary>
    /// Finds public static fields only. A misspelt name in the test data gives null here and fails
    /// with a null reference where the field is used.
    /// </summary>
    static FieldInfo Static(string name) => typeof(Worlds).GetField(name, BindingFlags.Public | BindingFlags.Static)!;

    /// <summary>
    /// Converts, because some of the fields are int and a direct cast of a boxed int to float would
    /// throw.
    /// </summary>
    static float Read(string name) => Convert.ToSingle(Static(name).GetValue(null));

    static void Write(string name, float value)
    {
        var f = Static(name);
        // Reflection refuses a boxed float for an int field, so the value is converted first. The
        // cast to object keeps the conditional from widening the int back to float.
        f.SetValue(null, f.FieldType == typeof(int) ? (object)(int)value : value);
    }

    /// <summary>
    /// Tests each accessor against the field named in its row, in both directions. Writing through
    /// Set and reading by reflection, then the reverse, exposes a row whose getter or setter is
    /// bound to another card's field.
    /// </summary>
    [Fact]
    public void Every_row_reads_and_writes_its_own_flag_value_and_saved_field()
    {
        Assert.Equal(Enumerable.Range(0, Worlds.TalentCardCount), Worlds.TalentCards.Select(c => c.Index));
        var saved = typeof(GameData);
        foreach (var card in Worlds.TalentCards)
        {
            // Element 0 of the localization row must equal the catalogue name, which keeps the two
            // sources in step.
            Assert.Equal(LocalizationScript.Row("card" + card.Index + ".name")[0], card.Name);
            Assert.NotNull(saved.GetField(card.Flag));
            card.SetChosen(true);
            // Only its own flag moved.
            Assert.Equal(new[] { card.Flag }, Worlds.TalentCards.Where(c => (bool)Static(c.Flag).GetValue(null)!).Select(c => c.Flag));
            Assert.True(card.IsChosen());
            // Cleared before the next card, or its check for a single raised flag would find two.
            card.SetChosen(false);
            foreach (var value in card.Values)
            {
                Assert.NotNull(saved.GetField(value.Field));
                // 37 and 11 are whole numbers, so they survive in int fields, and they differ, so
                // Get cannot pass by returning what Set left behind.
                value.Set(37f);
                Assert.Equal(37f, Read(value.Field));
                Write(value.Field, 11f);
                Assert.Equal(11f, value.Get());
            }
        }
    }

    /// <summary>
    /// Many rows come in pairs on either side of a limit, where the step shrinks: haloChance still
    /// gains 2 at 9 but 1 at 10. Expansion goes by the card's level instead, from 0.001 at levels 0
    /// and 1 down to 0.0002 at 6 and 7.
    /// </summary>
    [Theory]
    // value field, its value (and Expansion's level), the step field, the step
    [InlineData("oreBeamChance", 10f, "oreBeamChanceIncrease", 2f)]
    [InlineData("oreBeamChance", 12f, "oreBeamChanceIncrease", 1f)]
    [InlineData("haloChance", 9f, "haloChanceIncrease", 2f)]
    [InlineData("haloChance", 10f, "haloChanceIncrease", 1f)]
    [InlineData("critHitEffectChance", 10f, "critHitEffectChanceIncrease", 2f)]
    [InlineData("critHitEffectChance", 11f, "critHitEffectChanceIncrease", 1f)]
    [InlineData("gigaExplosionChance", 5f, "gigaExplosionChanceIncrease", 2f)]
    [InlineData("gigaExplosionChance", 6f, "gigaExplosionChanceIncrease", 1f)]
    [InlineData("rainbowRockSpawnChance", 2f, "rainbowRockSpawnChanceIncrease", 0.15f)]
    [InlineData("rainbowRockSpawnChance", 2.15f, "rainbowRockSpawnChanceIncrease", 0.03f)]
    [InlineData("rockDoubleSizeChance", 3f, "rockDoubleSizeChanceIncrease", 0.35f)]
    [InlineData("rockDoubleSizeChance", 3.25f, "rockDoubleSizeChanceIncrease", 0.1f)]
    [InlineData("goldenClover5XChance", 40f, "goldenClover5XChanceIncrease", 1f)]
    [InlineData("goldenClover10XChance", 40f, "goldenClover10XChanceIncrease", 0.5f)]
    [InlineData("haloMultiplier", 9f, "haloMultiplierIncrease", 0.17f)]
    [InlineData("expansion level", 0f, "expansionIncreaseIncrease", 0.001f)]
    [InlineData("expansion level", 1f, "expansionIncreaseIncrease", 0.001f)]
    [InlineData("expansion level", 2f, "expansionIncreaseIncrease", 0.0008f)]
    [InlineData("expansion level", 3f, "expansionIncreaseIncrease", 0.0006f)]
    [InlineData("expansion level", 4f, "expansionIncreaseIncrease", 0.0005f)]
    [InlineData("expansion level", 5f, "expansionIncreaseIncrease", 0.0004f)]
    [InlineData("expansion level", 6f, "expansionIncreaseIncrease", 0.0002f)]
    [InlineData("expansion level", 7f, "expansionIncreaseIncrease", 0.0002f)]
    public void A_step_follows_the_value_or_level_at_the_call(string field, float value, string stepField, float step)
    {
        var worlds = StartBare();
        // Expansion is card 8, and its row sets the level, not a value field.
        if (field == "expansion level") Worlds.cardLevel[8] = (int)value;
        else Write(field, value);
        // Starts both fields at values the call must overwrite, so the checks below cannot pass on
        // what was already there.
        Worlds.rockDoubleSizeIncrease = 7;
        Worlds.rainbowRockDropCount = 0;
        worlds.SetTalentCardIncreases();
        Assert.Equal(step, Read(stepField));
        // Every call puts the big rocks' factor back and sets the rainbow drop.
        Assert.Equal(4, Worlds.rockDoubleSizeIncrease);
        Assert.Equal(1, Worlds.rainbowRockDropCount);
        Assert.Equal(0, Worlds.rockDoubleSizeIncreaseIncrease);
    }

    /// <summary>
    /// The total is the card's value times a count kept by another class. It is worked out when
    /// SetTalentsMultipliers runs, so a changed count or flag needs another call.
    /// </summary>
    [Theory]
    // card, count field's owner and name, count, the card's value, its total
    [InlineData(4, "Worlds.totalWorldsUnlocked", 5, "explorerMultiplierTotal")]
    [InlineData(5, "SkillTree.totalMaterialRocksSpawning", 7, "collectorMultiplierTotal")]
    [InlineData(9, "SkillTree.totalSkillTreeUpgradesPurchased", 41, "moreSkillsMultiplierTotal")]
    [InlineData(11, "Artifacts.totalArtifactsFound", 9, "excavatorMultiplierTotal")]
    [InlineData(13, "TheAnvil.totalPickaxesCrafted", 6, "forgerMultiplierTotal")]
    public void A_counting_card_multiplies_its_value_by_its_count_and_gives_nothing_uncollected(int card, string count, int n, string total)
    {
        var worlds = StartBare();
        // Splits the text into class and field: "TheAnvil.totalPickaxesCrafted" looks up the type
        // Quorvane.Game.TheAnvil and then its static field.
        var owner = typeof(Worlds).Assembly.GetType("Quorvane.Game." + count.Split('.')[0])!;
        owner.GetField(count.Split('.')[1])!.SetValue(null, n);
        // The collector counts gems spawning too; the explorer the secret world.
        SkillTree.totalGemsSpawning = 3;
        Worlds.isSecretWorldUnlocked = true;
        // Card 4 counts 5 worlds and the secret one, 6 in all; card 5 counts 7 materials and 3
        // gems, 10 in all. The other cards must ignore both extras, although these are set for
        // them too.
        int counted = card switch { 4 => n + 1, 5 => n + 3, _ => n };
        var row = Worlds.TalentCards[card];
        float value = row.Values[0].Get();

        worlds.SetTalentsMultipliers();
        // The count is already above zero here, so the total is zero because the card is not
        // collected.
        Assert.Equal(0f, Read(total));
        row.SetChosen(true);
        worlds.SetTalentsMultipliers();
        Assert.Equal(value * counted, Read(total), 6);
    }

    /// <summary>
    /// Each row gives one value before and after the first upgrade; cards with two values have two
    /// rows. The five counting cards rise by 40 percent, such as 0.192 to 0.2688 for card 4.
    /// goldenHourTimer and rockDoubleSizeIncrease stay as they are.
    /// </summary>
    [Theory]
    // card, value field, new-game value, after one upgrade
    [InlineData(0, "oreBeamChance", 6f, 8f)]
    [InlineData(1, "onTheHouseItemCount", 1f, 2f)]
    [InlineData(2, "beamOfDescrutionChance", 4f, 5f)]
    [InlineData(3, "thorsHammerChance", 4f, 5f)]
    [InlineData(4, "explorerMultiplier", 0.192f, 0.2688f)]
    [InlineData(5, "collectorMultiplier", 0.078f, 0.1092f)]
    [InlineData(6, "goldenHourChance", 4f, 5f)]
    [InlineData(6, "goldenHourTimer", 2f, 2f)]
    [InlineData(7, "gigaExplosionChance", 4f, 6f)]
    [InlineData(8, "expansionIncrease", 0.0044f, 0.0054f)]
    [InlineData(9, "moreSkillsMultiplier", 0.004f, 0.0056f)]
    [InlineData(10, "haloChance", 6f, 8f)]
    [InlineData(10, "haloMultiplier", 0.25f, 0.42f)]
    [InlineData(11, "excavatorMultiplier", 0.069f, 0.0966f)]
    [InlineData(12, "risingPowerIncrease", 0.005f, 0.0065f)]
    [InlineData(13, "forgerMultiplier", 0.113f, 0.1582f)]
    [InlineData(14, "rainbowRockSpawnChance", 0.7f, 0.85f)]
    [InlineData(15, "critHitEffectChance", 5f, 7f)]
    [InlineData(16, "goldenClover5XChance", 4f, 5f)]
    [InlineData(16, "goldenClover10XChance", 2f, 2.5f)]
    [InlineData(17, "steadyGainsMultiplier", 0.024f, 0.036f)]
    [InlineData(18, "rockDoubleSizeChance", 1.5f, 1.85f)]
    [InlineData(18, "rockDoubleSizeIncrease", 4f, 4f)]
    [InlineData(19, "swiftPickaxeChance", 3f, 4f)]
    [InlineData(20, "environmentalBuffPercent", 0.2f, 0.3f)]
    [InlineData(21, "totalSharedBuffs", 2f, 3f)]
    public void A_first_upgrade_from_a_new_game_raises_only_that_cards_values_by_their_steps(int card, string field, float newGame, float upgraded)
    {
        var worlds = StartBare();
        var others = Worlds.TalentCards.Where(c => c.Index != card).SelectMany(c => c.Values).ToList();
        // Taken before the upgrade and compared exactly afterwards, so a step that leaks into
        // another card's value fails.
        var before = others.Select(v => v.Get()).ToList();
        Assert.Equal(newGame, Read(field), 5);

        LevelMechanics.totalMasteryPoints = 1;
        // UpgradeTalentCard takes no card number and acts on the card opened last, so the opening
        // has to come first. One mastery point is enough for the first upgrade.
        worlds.OpenUpgradeTalentCard(card);
        worlds.UpgradeTalentCard();

        Assert.Equal(upgraded, Read(field), 5);
        Assert.Equal(2, Worlds.cardLevel[card]);
        Assert.Equal(before, others.Select(v => v.Get()));
    }

    /// <summary>
    /// Rows pair a lacking state with one that opens the card. World 4 alone is enough for cards 1,
    /// 7, 17 and 21, even with their other condition unmet, and card 21 otherwise needs three
    /// pickaxes, with two as the failing edge.
    /// </summary>
    [Theory]
    // card, what the player has (besides world 2 and the first pickaxe), whether a deal may offer it
    [InlineData(0, "", true)]
    [InlineData(20, "", true)]
    [InlineData(1, "", false)]
    [InlineData(1, "market tab", true)]
    [InlineData(1, "world 4", true)]
    [InlineData(2, "", false)]
    [InlineData(2, "world 3", true)]
    [InlineData(3, "world 3", true)]
    [InlineData(14, "", false)]
    [InlineData(14, "world 3", true)]
    [InlineData(7, "", false)]
    [InlineData(7, "molotov", true)]
    [InlineData(7, "big bomb", true)]
    [InlineData(7, "dynamite", true)]
    [InlineData(7, "world 4", true)]
    [InlineData(17, "world 3", false)]
    [InlineData(17, "world 4", true)]
    [InlineData(21, "2 pickaxes", false)]
    [InlineData(21, "3 pickaxes", true)]
    [InlineData(21, "world 4", true)]
    public void A_card_waits_for_what_it_needs_before_a_deal_offers_it(int card, string has, bool eligible)
    {
        // Sets the base state by hand, since the market tab and the pickaxe count decide cards 1
        // and 21. IsEligible is static and reads static state, so no scene is started.
        TabScenes.isTheMarketUnlocked = false;
        TheAnvil.totalPickaxesCrafted = 1;
        // An empty text matches no case and leaves the base state as it is.
        switch (has)
        {
            case "market tab": TabScenes.isTheMarketUnlocked = true; break;
            case "world 3": Worlds.isWorld3Unlocked = true; break;
            case "world 4": Worlds.isWorld4Unlocked = true; break;
            case "molotov": SkillTree.STU_Molotov1_IsPurchased = true; break;
            case "big bomb": SkillTree.STU_BigBomb_IsPurchased = true; break;
            case "dynamite": SkillTree.STU_Dynamite1_IsPurchased = true; break;
            case "2 pickaxes": TheAnvil.totalPickaxesCrafted = 2; break;
            case "3 pickaxes": TheAnvil.totalPickaxesCrafted = 3; break;
        }
        Assert.Equal(eligible, Worlds.IsEligible(card));
    }

    /// <summary>
    /// Levels count from 1, not 0, so a first upgrade leads to level 2. The totals are recomputed
    /// first, and one sum covers the five of them.
    /// </summary>
    [Fact]
    public void A_new_game_has_no_card_every_level_1_and_no_totals()
    {
        var worlds = StartBare();
        worlds.SetTalentsMultipliers();
        Assert.All(Worlds.TalentCards, c => Assert.False(c.IsChosen()));
        Assert.All(Worlds.cardLevel, l => Assert.Equal(1, l));
        Assert.Equal(0f, Worlds.explorerMultiplierTotal + Worlds.collectorMultiplierTotal + Worlds.moreSkillsMultiplierTotal
            + Worlds.excavatorMultiplierTotal + Worlds.forgerMultiplierTotal);
        Assert.Equal(4, Worlds.rockDoubleSizeIncrease);
    }
}
