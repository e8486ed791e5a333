/*
 * Checks the anvil's state at three moments: after loading a save, after coming back to the tab,
 * and after the full reset. Most tests plant static state in the OpenAnvil callback, which runs
 * between the load and the anvil's own start-up, and then compare the static fields with what the
 * live scene shows. The list tests also measure slots against the visible area in canvas units.
 * The test of bad pickaxe numbers needs no scene and calls LoadData directly.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Workshops;

/// <summary>What the anvil restores at start-up, what the full reset puts back, and how the tab reaches it.</summary>
public sealed class AnvilStartTests : AnvilFixture
{
    [Fact]
    public void A_new_game_shows_pickaxe_0_crafted_and_equipped_at_level_1_for_2_rubies_with_the_list_at_its_start()
    {
        OpenAnvil();
        Assert.Equal(0, TheAnvil.pickaxeNumberEquipped);
        Assert.Equal(0, TheAnvil.pickaxeNumberSelected);
        Assert.Equal(LocalizationScript.pickaxe1Name, Anvil.pickaxeNameEquippedText!.Text);
        Assert.Equal(LocalizationScript.pickaxe1Name, Anvil.pickaxeNameDisplayText!.Text);
        Assert.Equal(LocalizationScript.level + " 1", Anvil.pickaxeLevelText!.Text);
        Assert.Equal("2", Anvil.LevelUpPriceText(0)!.Text);
        // Of the 22 price texts only the equipped pickaxe's is visible, and the same holds for the
        // equipped icons below.
        Assert.Equal(new[] { 0 }, Enumerable.Range(0, 22).Where(k => Anvil.LevelUpPriceText(k)!.Object.ActiveInHierarchy));
        Assert.Equal(new[] { 0 }, Enumerable.Range(0, 22).Where(k => Anvil.pickaxeEquippedIcon[k]!.ActiveSelf));
        Assert.Equal(TheAnvil.ListStart, Anvil.pickaxeContent!.AnchoredPosition.Y);
        // The first slot has the crafted look, the others the uncrafted one.
        Assert.Equal(new Color4(0, 0, 0, 1), Anvil.pickaxeButtons[0]!.TargetGraphic!.Color);
        Assert.Equal(Color4.White, Anvil.pickaxeBtnIcon[0]!.Color);
        for (int k = 1; k < 22; k++)
        {
            Assert.Equal(new Color4(0, 0, 0, 145 / 255f), Anvil.pickaxeButtons[k]!.TargetGraphic!.Color);
            Assert.Equal(Color4.Black, Anvil.pickaxeBtnIcon[k]!.Color);
        }
        // The equipped pickaxe selected: neither button, "Equipped!" in their place.
        Assert.False(Anvil.craftButton!.ActiveSelf);
        Assert.False(Anvil.equipButton!.ActiveSelf);
    }

    /// <summary>
    /// Pairs start at even numbers, so the pair's lower slot is the odd one: a highest crafted
    /// pickaxe of 12 shows down to 13, and 16 shows down to 17. The pairs 0-1 and 2-3 leave the
    /// list at its start, which the last row marks with -1. Only the highest crafted number
    /// matters, so 3 beside 12 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 12 }, 127f, 13)]
    [InlineData(new[] { 21 }, 1792f, 21)]
    [InlineData(new[] { 4 }, -1532f, 5)]
    [InlineData(new[] { 9, 16 }, 950f, 17)]
    [InlineData(new[] { 1, 2, 3 }, TheAnvil.ListStart, -1)]
    public void The_list_starts_with_the_highest_pair_holding_a_crafted_pickaxe_at_its_bottom(int[] crafted, float y, int lastShown)
    {
        OpenAnvil(() => { foreach (int k in crafted) TheAnvil.pickaxeCrafted[k] = true; });
        Assert.Equal(y, Anvil.pickaxeContent!.AnchoredPosition.Y);
        var view = ViewOnCanvas();
        if (lastShown < 0)
        {
            // Nothing crafted past the first pairs: the first slot's top is at the view's top.
            Assert.Equal(view.Top, SlotOnCanvas(0).Top - Gap, tolerance: 0.5);
            return;
        }
        // The list's layout is what the start positions were made for: the pair's lower slot ends the
        // view, to the few pixels by which those positions stray from a whole number of slots.
        Assert.Equal(view.Bottom, SlotOnCanvas(lastShown).Bottom + Gap, tolerance: 12);
    }

    // Half the room between two slots.
    const float Gap = (AnvilScene.SlotStep - AnvilScene.SlotSize) / 2f;

    (float Top, float Bottom) ViewOnCanvas()
    {
        // The content's parent is the window it scrolls in. Corner 1 is taken as the top edge and
        // corner 0 as the bottom one, here and for the slots, so the two results can be compared.
        var view = Anvil.pickaxeContent!.Transform.Parent!.Object.GetComponent<UiRect>()!;
        var corners = view.GetWorldCorners();
        return (Camera.Main.WorldToCanvas(corners[1]).Y, Camera.Main.WorldToCanvas(corners[0]).Y);
    }

    (float Top, float Bottom) SlotOnCanvas(int k)
    {
        var corners = Anvil.pickaxeButtons[k]!.Object.GetComponent<UiRect>()!.GetWorldCorners();
        return (Camera.Main.WorldToCanvas(corners[1]).Y, Camera.Main.WorldToCanvas(corners[0]).Y);
    }

    /// <summary>
    /// Valid numbers run from 0 to 21, so 22 is the first one past the end and -1 the first one
    /// below.
    /// </summary>
    [Theory]
    [InlineData("pickaxeNumberEquipped", 30)]
    [InlineData("pickaxeNumberSelected", -1)]
    [InlineData("pickaxeNumberEquipped", 22)]
    public void A_loaded_pickaxe_number_past_the_22_pickaxes_becomes_0_with_a_warning(string field, int stored)
    {
        var data = new GameData();
        // The field has the same name in GameData and in TheAnvil, where it is static, so one
        // string serves to plant the value, read the result and find the warning.
        typeof(GameData).GetField(field)!.SetValue(data, stored);
        new TheAnvil().LoadData(data);
        Assert.Equal(0, (int)typeof(TheAnvil).GetField(field)!.GetValue(null)!);
        Assert.Contains(Logged(LogLevel.Warning), l => l.Contains(field) && l.Contains(stored.ToString()));
    }

    [Fact]
    public void Opening_the_tab_reselects_the_last_selected_pickaxe_without_a_click_of_its_own()
    {
        OpenAnvil();
        // Pickaxe 3 is not crafted, so its name shows as question marks.
        Anvil.SelectPickaxe(3);
        Tabs.SelectTab("SkillTree");
        // Blanking the label makes the check below meaningful: the text can come back only if
        // opening the tab writes it again.
        Anvil.pickaxeNameDisplayText!.Text = "";
        Played.Clear();
        Tabs.SelectTab("Anvil");
        Assert.Equal("????????", Anvil.pickaxeNameDisplayText.Text);
        Assert.Equal(3, TheAnvil.pickaxeNumberSelected);
        // The tab's own click only.
        Assert.Equal(1, Played.Count(p => p == "UIClick1"));
    }

    [Fact]
    public void The_full_reset_puts_the_anvil_back_to_a_new_game()
    {
        // Everything planted here differs from a new game, so each check after the reset can fail.
        // Pickaxe 2's price lives in a field numbered from one, pickaxe3Price_quartz.
        OpenAnvil(() =>
        {
            TheAnvil.pickaxeCrafted[1] = TheAnvil.pickaxeCrafted[2] = true;
            TheAnvil.pickaxeNumberEquipped = 2;
            TheAnvil.pickaxeLevel[2] = 9;
            TheAnvil.sharedBuffsEquipped[1] = true;
            TheAnvil.pickaxe3Price_quartz = 77;
        });
        Anvil.pickaxeContent!.AnchoredPosition = new System.Numerics.Vector2(0, 600);
        // This confirms that the planted save took effect, since otherwise the reset would have
        // nothing to undo.
        Assert.Equal(new[] { 2 }, Enumerable.Range(0, 22).Where(k => Anvil.pickaxeEquippedIcon[k]!.ActiveSelf));

        Settings.OpenSettings();
        Settings.PressResetBtn();
        Settings.ResetBTN(true);
        // The reset takes the same path as in play, through the settings, and the wipe has to
        // finish before the results are read.
        RunWipe();

        Assert.Equal(0, TheAnvil.pickaxeNumberEquipped);
        Assert.Equal(0, TheAnvil.pickaxeNumberSelected);
        Assert.Equal(new[] { true }.Concat(Enumerable.Repeat(false, 21)), TheAnvil.pickaxeCrafted);
        Assert.All(TheAnvil.sharedBuffsEquipped, Assert.False);
        Assert.All(Anvil.sharedBuffIcons, icon => Assert.False(icon!.ActiveSelf));
        Assert.Equal(TheAnvil.ListStart, Anvil.pickaxeContent.AnchoredPosition.Y);
        Assert.Equal(new[] { 0 }, Enumerable.Range(0, 22).Where(k => Anvil.pickaxeEquippedIcon[k]!.ActiveSelf));
        Assert.Equal(LocalizationScript.pickaxe1Name, Anvil.pickaxeNameEquippedText!.Text);
        // The 77 planted above has gone back to pickaxe 2's starting price.
        Assert.Equal("5", Anvil.LevelUpPriceText(2)!.Text);
        // The session's own copy of the time must follow the reset as well; 0.62 is pickaxe 0's at
        // level 1.
        Assert.Equal(0.62f, TheAnvil.currentPickaxeTime);
        Assert.Equal(new Color4(0, 0, 0, 145 / 255f), Anvil.pickaxeButtons[2]!.TargetGraphic!.Color);
        Assert.Equal(Color4.Black, Anvil.pickaxeBtnIcon[2]!.Color);
        Assert.Equal(Color4.White, Anvil.pickaxeBtnIcon[0]!.Color);
    }
}
