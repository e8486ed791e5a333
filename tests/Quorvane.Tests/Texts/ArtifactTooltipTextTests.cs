/*
 * Drives SetArtifactTooltipText with an artifact number and a spawn chance, then reads back the
 * three labels and the icons' active state. StartPanel has to come first in each test, since it
 * starts the texts in a language and hands over the icon row. The tests cover the number formats,
 * the culture, and what stays on the panel when a later call has no language or no icon to work
 * with. For those last cases the expected texts are partly those of the previous hover.
 */
using Quorvane.Game;
using Quorvane.Platform;
using LS = Quorvane.Game.LocalizationScript;

namespace Quorvane.Tests.Texts;

/// <summary>The artifact panel: its icon, name, effect with the artifact's constant and the drop-chance line.</summary>
public sealed class ArtifactTooltipTextTests : FeatureTextsFixture
{
    /// <summary>
    /// Filled by StartPanel; the position in the array is the artifact number, 0 to 35.
    /// </summary>
    SceneObject[] icons = null!;

    string Name => L("artifactName").Text;
    string Effect => L("artifactDescrption").Text;
    string Chance => L("artifactDropChance").Text;

    void StartPanel(int language = 0)
    {
        // Start creates the text manager, so the icons can only be handed to it afterwards.
        Start(language);
        icons = Enumerable.Range(0, 36).Select(i => Ui.CreateImage("ArtifactIcon" + i, Root, Color4.White).Object).ToArray();
        Texts.tooltipIcons = icons;
    }

    /// <summary>
    /// The chance is a fraction and is shown times 100, so 0.001 reads 0.100%. The number of
    /// decimals depends on the artifact and not on the size of the chance: artifacts 26 and 27 both
    /// get 0.0000041, yet one reads 0.00041% and the other 0.0004100%.
    /// </summary>
    [Theory]
    [InlineData(0, 0.001f, "Every 123'th pickaxe hit will insta mine the rock.", "0.100% spawn chance")]
    [InlineData(7, 0.0011f, "Adds 2 seconds to the timer.", "0.110% spawn chance")]
    [InlineData(9, 0.0007f, "+0.04X pickaxe damage multiplier.", "0.070% spawn chance")]
    [InlineData(10, 0.0007f, "Ores, xp and gems have a +1.2% chance to be worth double.", "0.070% spawn chance")]
    [InlineData(11, 0.0006f, "+0.07X XP multiplier.", "0.060% spawn chance")]
    [InlineData(12, 0.000045f, "Every second, a small ring has a 8% chance to shoot from the circle. Rocks inside the circle will be mined.", "0.0045% spawn chance")]
    [InlineData(17, 0.000092f, "Spawn 1 rock for every 10 rocks mined.", "0.0092% spawn chance")]
    [InlineData(25, 0.0000039f, "All rocks have 5% less HP and all worlds can have 25 more max rocks.", "0.00039% spawn chance")]
    [InlineData(26, 0.0000041f, "All worlds increases their ore and xp multiplier by +11%.", "0.00041% spawn chance")]
    [InlineData(27, 0.0000041f, "+1.6X ore multiplier.", "0.0004100% spawn chance")]
    [InlineData(28, 0.0000027f, "When using an item, 20% chance to use it twice, doubling the buff.", "0.0002700% spawn chance")]
    [InlineData(35, 0.000001f, "Yummy. Adds a +10X ore mutiplier, a +4X XP multiplier and a +1X gem multplier!", "0.000100% spawn chance")]
    public void An_artifact_shows_its_name_effect_and_chance_in_its_groups_decimals(int artifact, float chance, string effect, string line)
    {
        StartPanel();
        Texts.SetArtifactTooltipText(artifact, chance);
        Assert.Equal(LS.ArtifactName(artifact), Name);
        Assert.Equal(effect, Effect);
        Assert.Equal(line, Chance);
    }

    [Fact]
    public void The_fixed_texts_keep_their_numbers_whatever_the_counters_hold()
    {
        StartPanel();
        // These totals hold 15, 10 and 6 after creation. With 99 in all three, the sentences below
        // must still say 15, 10 and 6, which shows that they do not read the fields.
        LS.stoneRuneCounTotal = LS.goldRuneCountTotal = LS.diamondRuneCountTotal = 99;
        Texts.SetArtifactTooltipText(6, 0.0013f);
        Assert.Equal("Spawn 1 rock for every 15 rocks mined.", Effect);
        Texts.SetArtifactTooltipText(17, 0.000092f);
        Assert.Equal("Spawn 1 rock for every 10 rocks mined.", Effect);
        Texts.SetArtifactTooltipText(24, 0.0000039f);
        Assert.Equal("Spawn 1 rock for every 6 rocks mined.", Effect);
    }

    [Fact]
    public void A_decimal_comma_culture_writes_its_comma_in_the_chance_and_the_constant()
    {
        StartPanel();
        // The culture is changed after StartPanel because Start sets the invariant one.
        Culture("fr-FR");
        Texts.SetArtifactTooltipText(0, 0.001f);
        Assert.StartsWith("0,100", Chance);
        Texts.SetArtifactTooltipText(9, 0.0007f);
        Assert.StartsWith("+0,04X", Effect);
    }

    [Fact]
    public void A_second_hover_shows_only_the_second_artifacts_icon()
    {
        StartPanel();
        Texts.SetArtifactTooltipText(3, 0.0007f);
        Texts.SetArtifactTooltipText(30, 0.0000015f);
        // Comparing the full list of active icons shows both that icon 30 came on and that icon 3
        // from the first hover went off.
        Assert.Equal(new[] { 30 }, Enumerable.Range(0, 36).Where(i => icons[i].ActiveSelf));
    }

    [Fact]
    public void Turkish_puts_the_number_last_in_the_chance_line_and_the_sign_first_in_a_chance_effect()
    {
        StartPanel(10);
        Texts.SetArtifactTooltipText(16, 0.000024f);
        // The sign stands before the number in Turkish: 0.000024 times 100 gives %0.0024.
        Assert.EndsWith("%0.0024", Chance);
        Assert.Contains("%5", Effect);
    }

    [Fact]
    public void With_no_language_set_only_the_icon_and_the_name_change()
    {
        StartPanel();
        Texts.SetArtifactTooltipText(0, 0.001f);
        // Passing -1 leaves no language flag set. The effect and chance checked below are
        // therefore still those of artifact 0, while the name and icon already belong to artifact
        // 31.
        LS.SetLanguageFlags(-1);
        Texts.SetArtifactTooltipText(31, 0.0000014f);
        Assert.Equal(LS.mushroom_name, Name);
        Assert.True(icons[31].ActiveSelf);
        Assert.Equal("Every 123'th pickaxe hit will insta mine the rock.", Effect);
        Assert.Equal("0.100% spawn chance", Chance);
    }

    [Fact]
    public void An_index_with_no_icon_hides_every_icon_and_writes_only_the_chance_line()
    {
        StartPanel();
        Texts.SetArtifactTooltipText(5, 0.0006f);
        // 36 is one past the last icon. The name stays that of artifact 5, but the chance is
        // written anew: 0.0001 times 100 with four decimals reads 0.0100%.
        Texts.SetArtifactTooltipText(36, 0.0001f);
        Assert.DoesNotContain(icons, i => i.ActiveSelf);
        Assert.Equal(LS.crystal_name, Name);
        Assert.Equal("0.0100% spawn chance", Chance);
    }
}
