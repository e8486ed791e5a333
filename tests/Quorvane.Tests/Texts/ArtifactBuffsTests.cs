/*
 * Checks the artifact constants that LocalizationScript keeps in static fields against one table
 * of field names and boxed values. The theory takes a table row per case and reads the field once
 * a scene has created the component, while the fact calls SetArtifactBuffs twice and then walks
 * the whole table. Both reach the fields by name through reflection, so a renamed field shows up
 * here at run time and not at compile time.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Texts;

public sealed class ArtifactBuffsTests : GameTest
{
    // The artifacts' balance table: thresholds and amounts are ints, the rest floats.
    public static readonly TheoryData<string, object> Table = new()
    {
        { "brickCountTotal", 123 }, { "coolRockCountTotal", 100 }, { "acornCountTotal", 50 },
        { "satchelCountTotal", 50 }, { "crystalCountTotal", 15 }, { "hourglassTime", 2 },
        { "compassChanceAdd", 2f }, { "boxingGloveMultiplier", 0.04f }, { "magnetChanceAdd", 1.2f },
        { "wandMultiplier", 0.07f }, { "zonicRingChance", 8f }, { "knifeMultiplier", 0.1f },
        { "swordMultiplier", 0.1f }, { "axeInstaChance", 1.5f }, { "fistCritDoubleChance", 5f },
        { "goldRingMultiplier", 0.4f }, { "necklaseMultiplier", 1.6f }, { "cookieMultiplierOre", 10f },
        { "cookieMultiplierXP", 4f }, { "cookieMultiplierGem", 1f }, { "arrowDamage", 0.1f },
        { "creeperExplosionIncrease", 0.07f }, { "detonatorCountTotal", 20 }, { "starCountTotal", 10 },
        { "map1healthReduction", 0.05f }, { "map2worldMultiplierIncrease", 0.11f }, { "map1moreMaxRocks", 25 },
        { "estusFlaskDoubleChance", 20f }, { "blueRingChance", 4f }, { "gemRingChance", 20f },
        { "stoneRuneCounTotal", 15 }, { "goldRuneCountTotal", 10 }, { "diamondRuneCountTotal", 6 },
    };

    /// <summary>
    /// Running counts, as opposed to the thresholds in the table whose names end in Total;
    /// SetArtifactBuffs must leave these alone.
    /// </summary>
    static readonly string[] Counters =
    {
        "brickCount", "coolRockCount", "acornCount", "satchelCount", "crystalCount", "detonatorCount",
        "starCount", "stoneRuneCount", "goldRuneCount", "diamondRuneCount",
    };

    static System.Reflection.FieldInfo Field(string name) => typeof(LocalizationScript).GetField(name)!;

    [Theory]
    [MemberData(nameof(Table))]
    public void The_text_managers_creation_writes_each_constant_with_its_type(string name, object value)
    {
        // Zero before the scene starts proves that the value comes from the component's creation
        // and not from a field initializer.
        Assert.Equal(0d, Convert.ToDouble(Field(name).GetValue(null)));
        StartScene(_ => new SceneObject("LocalizationScript").AddComponent<LocalizationScript>());
        // The declared type is checked apart from the value, so an int threshold that became a
        // float is reported as such.
        Assert.Equal(value.GetType(), Field(name).FieldType);
        Assert.Equal(value, Field(name).GetValue(null));
    }

    [Fact]
    public void A_later_call_writes_the_same_values_and_leaves_the_counters_running()
    {
        LocalizationScript.SetArtifactBuffs();
        // Each counter gets its own number, from 3 for brickCount to 12 for diamondRuneCount, so a
        // reset or a swap would show.
        for (int i = 0; i < Counters.Length; i++) Field(Counters[i]).SetValue(null, i + 3);
        // Spoiling one constant proves that the second call really writes: 1 has to become 123
        // again.
        LocalizationScript.brickCountTotal = 1;

        LocalizationScript.SetArtifactBuffs();

        foreach (var row in Table) Assert.Equal(row[1], Field((string)row[0]).GetValue(null));
        for (int i = 0; i < Counters.Length; i++) Assert.Equal(i + 3, Field(Counters[i]).GetValue(null));
    }
}
