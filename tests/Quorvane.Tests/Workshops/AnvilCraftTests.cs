/*
 * Drives the anvil screen as a player would: open it, hand out bars, select a slot, then press
 * craft or equip. Crafting takes the bars and marks the pickaxe as crafted at once, but equips it
 * only after the animation, so tests that need it equipped advance the clock first. Results are
 * read from static fields of TheAnvil and OreGemsAndCoins, from the screen's labels, images and
 * buttons, and from Played, the list of sounds. Pickaxe numbers run from 0 to 21, with 0 crafted
 * and equipped at the start.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Workshops;

/// <summary>Selecting a slot, crafting a pickaxe from bars, and equipping it when the craft animation ends.</summary>
public sealed class AnvilCraftTests : AnvilFixture
{
    // Metal indexes: gold 1, silver 2, copper 3, meteorite 9, amberite 10.
    public static readonly TheoryData<string, int, double[], bool, double[]> Crafts = new()
    {
        // name, pickaxe, bars of metals 1..10 before, crafted, bars after
        { "a line short", 3, new double[] { 3999, 900, 500, 0, 0, 0, 0, 0, 0, 0 }, false, new double[] { 3999, 900, 500, 0, 0, 0, 0, 0, 0, 0 } },
        { "exact amounts", 3, new double[] { 4000, 900, 500, 0, 0, 0, 0, 0, 0, 0 }, true, new double[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 } },
        { "more than enough", 2, new double[] { 400, 7, 65, 0, 0, 0, 0, 0, 0, 0 }, true, new double[] { 65, 7, 0, 0, 0, 0, 0, 0, 0, 0 } },
        { "amberite, not meteorite", 11, new double[] { 0, 0, 0, 0, 0, 0, 0, 0, 5e6, 1.75e6 }, true, new double[] { 0, 0, 0, 0, 0, 0, 0, 0, 5e6, 0 } },
        { "meteorite does not pay for it", 11, new double[] { 0, 0, 0, 0, 0, 0, 0, 0, 5e6, 1.7e6 }, false, new double[] { 0, 0, 0, 0, 0, 0, 0, 0, 5e6, 1.7e6 } },
    };

    [Theory]
    [MemberData(nameof(Crafts))]
    public void Crafting_takes_every_cost_line_or_nothing_with_an_error(string _, int pickaxe, double[] before, bool crafted, double[] after)
    {
        OpenAnvil();
        // Metals count from 1 but the array from 0, hence m - 1. GiveBars sets a metal's amount
        // rather than adding to it.
        for (int m = 1; m <= 10; m++) GiveBars(m, before[m - 1]);
        Anvil.SelectPickaxe(pickaxe);
        // Drops the sounds of opening and selecting, so that an "Error" found below comes from the
        // craft click.
        Played.Clear();
        Click(Anvil.craftButton!);

        // Comparing all ten metals also shows that a refused craft takes no part of the price: one
        // gold bar short of 4000 leaves silver and copper untouched too. Pickaxe 2 costs 335 gold
        // and 65 copper, so 400 gold leaves 65.
        Assert.Equal(after, Enumerable.Range(1, 10).Select(m => OreGemsAndCoins.BarsOf(m)));
        Assert.Equal(crafted, TheAnvil.pickaxeCrafted[pickaxe]);
        // The starting pickaxe is already counted, so one craft makes 2.
        Assert.Equal(crafted ? 2 : 1, TheAnvil.totalPickaxesCrafted);
        Assert.Equal(!crafted, Played.Contains("Error"));
        Assert.Equal(crafted, TheAnvil.isInCrafting);
        Assert.Equal(crafted, Anvil.craftPickaxeDark!.ActiveSelf);
    }

    [Fact]
    public void A_craft_equips_the_pickaxe_only_when_its_animation_ends_and_keeps_the_settings_shut_meanwhile()
    {
        OpenAnvil();
        // 35 silver is the exact price of pickaxe 1.
        GiveBars(2, 35);
        Click(Slot(1));
        Click(Anvil.craftButton!);
        Assert.True(TheAnvil.isInCrafting);
        Assert.True(Anvil.CraftIconOf(1)!.ActiveSelf);
        Assert.Equal(LocalizationScript.pickaxe2Name, Anvil.pickaxeNameDisplayText!.Text);
        Assert.Equal(Color4.White, Anvil.pickaxeBtnIcon[1]!.Color);
        Settings.OpenSettings();
        Assert.False(SettingsOptions.isInSettings);
        // The dark screen takes every click: the slots below it do not answer.
        Click(Slot(0));
        Assert.Equal(1, TheAnvil.pickaxeNumberSelected);

        // Stops 0.1 s before the animation ends, when the old pickaxe must still be equipped. The
        // next 0.15 s passes the end by 0.05 s.
        Host.Advance(TheAnvil.CraftShowSeconds + TheAnvil.CraftFadeSeconds - 0.1f);
        Assert.Equal(0, TheAnvil.pickaxeNumberEquipped);
        Host.Advance(0.15f);
        Assert.Equal(1, TheAnvil.pickaxeNumberEquipped);
        Assert.False(TheAnvil.isInCrafting);
        Assert.False(Anvil.craftPickaxeDark!.ActiveSelf);
        Assert.Equal(LocalizationScript.pickaxe2Name, Anvil.pickaxeNameEquippedText!.Text);
        // Looks at the icons of all 22 pickaxes, so an icon left on for the old one would fail the
        // test.
        Assert.Equal(new[] { 1 }, Enumerable.Range(0, 22).Where(k => Anvil.pickaxeEquippedIcon[k]!.ActiveSelf));
        Assert.Equal(0.6f, TheAnvil.currentPickaxeTime);
        Assert.Contains("PickaxeCrafted", Played);
        Assert.Contains("EquipPickaxe", Played);
        Settings.OpenSettings();
        Assert.True(SettingsOptions.isInSettings);
    }

    [Fact]
    public void The_next_session_swings_the_crafted_pickaxe_faster_in_a_larger_circle()
    {
        OpenAnvil();
        GiveBars(2, 35);
        Anvil.SelectPickaxe(1);
        Anvil.CraftButton();
        Host.Advance(CraftSeconds);
        Tabs.QuorvaneBTN();
        // Waits for the session to begin, for at most 900 steps; the assertion after the loop
        // reports a session that never started.
        for (int i = 0; i < 900 && !SetMiningSceen.isInMiningSession; i++) Host.Step();
        Assert.True(SetMiningSceen.isInMiningSession);
        Assert.Equal(0.6f, TheAnvil.currentPickaxeTime);
        Assert.Equal(0.49f, TheAnvil.miningCircle!.LocalScale.X, 5);
        // The hand's collider sits on the circle's own transform, so the circle's scale also sets
        // the collider's size.
        Assert.Same(TheAnvil.miningCircle, Session.handCollider!.Transform);
    }

    [Fact]
    public void Crafting_a_crafted_pickaxe_again_charges_nothing()
    {
        OpenAnvil();
        GiveBars(2, 70);
        Anvil.SelectPickaxe(1);
        Anvil.CraftButton();
        Host.Advance(CraftSeconds);
        Played.Clear();
        Anvil.CraftButton();
        // One payment of 35 out of 70: the second press is ignored without taking bars, playing
        // the error sound or starting the animation.
        Assert.Equal(35, OreGemsAndCoins.totalSilverBars);
        Assert.Equal(2, TheAnvil.totalPickaxesCrafted);
        Assert.False(TheAnvil.isInCrafting);
        Assert.DoesNotContain("Error", Played);
    }

    [Fact]
    public void Selecting_an_uncrafted_pickaxe_shows_question_marks_its_cost_and_lights_its_metals()
    {
        OpenAnvil();
        Click(Slot(3));
        Assert.Equal("????????", Anvil.pickaxeNameDisplayText!.Text);
        Assert.Equal("????????????", Texts(Scene.Current.FindFirst<LocalizationScript>()!.pickaxeBuffText1));
        var stats = new[] { Anvil.pickaxeMineTime_text1, Anvil.pickaxeDamage_text1, Anvil.pickaxeCritChance_text1, Anvil.pickaxeCritDamage_text1, Anvil.pickaxeCircleSize_text1 };
        Assert.All(stats, l => Assert.Equal(("?????", Color4.White), (l!.Text, l.Color)));
        // Pickaxe 3 lists its price as copper, silver, gold, the reverse of the metal indexes.
        Assert.Equal("500 900 4000", Texts(Anvil.pickaxePrice1Text, Anvil.pickaxePrice2Text, Anvil.pickaxePrice3Text));
        // Bar sprites and highlight numbers count from 0, one below the metal index: copper, metal
        // 3, is Bar(2).
        Assert.Equal(new[] { GameArt.Bar(2), GameArt.Bar(1), GameArt.Bar(0) }, new[] { Anvil.price1Image!.Sprite, Anvil.price2Image!.Sprite, Anvil.price3Image!.Sprite });
        // Copper and silver rocks do not spawn in a new game: their bars are covered, gold's is not.
        Assert.Equal(new[] { true, true, false }, new[] { Anvil.pickaxePrice1DarkIcon!.ActiveSelf, Anvil.pickaxePrice2DarkIcon!.ActiveSelf, Anvil.pickaxePrice3DarkIcon!.ActiveSelf });
        // Scans all the numbers from 0 to 47, so a highlight on anything but the three metals of
        // the price would show up.
        Assert.Equal(new[] { 0, 1, 2 }, Enumerable.Range(0, 48).Where(n => HighlightCurrency.Hovering(n)));
        Assert.True(Anvil.craftButton!.ActiveSelf);
        Assert.False(Anvil.equipButton!.ActiveSelf);
        Assert.True(Anvil.pickaxeShowcase[3]!.Object.ActiveSelf);
        // An uncrafted pickaxe is shown as a black shape; a crafted one is drawn in white, its
        // normal colours.
        Assert.Equal(Color4.Black, Anvil.pickaxeShowcase[3]!.Color);
        Assert.Contains("UIClick1", Played);

        // Pickaxe 11's one line is amberite.
        Anvil.SelectPickaxe(11);
        Assert.Equal(GameArt.Bar(9), Anvil.price1Image.Sprite);
        // Cost lines the pickaxe does not use are switched off, so nothing of pickaxe 3's price
        // stays on screen.
        Assert.False(Anvil.pickaxePrice2Text!.Object.ActiveSelf);
        Assert.Equal(new[] { 9 }, Enumerable.Range(0, 48).Where(n => HighlightCurrency.Hovering(n)));
    }

    [Fact]
    public void Each_cost_line_is_green_while_its_bars_cover_it_and_red_otherwise()
    {
        OpenAnvil();
        GiveBars(1, 5000);
        GiveBars(2, 900);
        GiveBars(3, 100);
        Anvil.SelectPickaxe(3);
        Host.Step();
        // Needed are 500 copper, 900 silver and 4000 gold. 100 copper is too little, while exactly
        // 900 silver is enough.
        Assert.Equal(new[] { TheAnvil.NotAffordable, TheAnvil.Affordable, TheAnvil.Affordable },
            new[] { Anvil.pickaxePrice1Text!.Color, Anvil.pickaxePrice2Text!.Color, Anvil.pickaxePrice3Text!.Color });
        GiveBars(3, 500);
        GiveBars(2, 899);
        // Bars changed without a new selection, so the step has to recolour the lines. Silver at
        // 899 is now one short.
        Host.Step();
        Assert.Equal(new[] { TheAnvil.Affordable, TheAnvil.NotAffordable, TheAnvil.Affordable },
            new[] { Anvil.pickaxePrice1Text.Color, Anvil.pickaxePrice2Text.Color, Anvil.pickaxePrice3Text.Color });
    }

    [Fact]
    public void Selecting_a_crafted_pickaxe_offers_equip_and_selecting_the_equipped_one_offers_neither()
    {
        // Marks pickaxe 2 as crafted directly, so no bars are needed and no animation runs.
        OpenAnvil(() => TheAnvil.pickaxeCrafted[2] = true);
        Click(Slot(2));
        Assert.True(Anvil.equipButton!.ActiveSelf);
        Assert.False(Anvil.craftButton!.ActiveSelf);
        Assert.Equal(LocalizationScript.pickaxe3Name, Anvil.pickaxeNameDisplayText!.Text);
        Assert.Equal("0.58s", Anvil.pickaxeMineTime_text1!.Text);
        Assert.False(Anvil.pickaxePrice1Text!.Object.ActiveSelf);

        // Slot 0 holds the equipped pickaxe, which can be neither crafted nor equipped again.
        Click(Slot(0));
        Assert.False(Anvil.equipButton.ActiveSelf);
        Assert.False(Anvil.craftButton.ActiveSelf);
        Assert.Equal(Color4.White, Anvil.pickaxeShowcase[0]!.Color);

        Click(Slot(2));
        Click(Anvil.equipButton);
        // Equipping a pickaxe that is already crafted takes effect on the click, with no time to
        // advance.
        Assert.Equal(2, TheAnvil.pickaxeNumberEquipped);
        Assert.False(Anvil.equipButton.ActiveSelf);
        Assert.Same(Slot(2).Transform, Anvil.equippedBorder!.Transform.Parent);
        Assert.Equal(0.58f, TheAnvil.currentPickaxeTime);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(22)]
    public void A_pickaxe_number_outside_the_22_selects_nothing(int number)
    {
        // -1 and 22 lie just outside the valid range 0..21. The selection and the name shown must
        // stay those of pickaxe 0.
        OpenAnvil();
        Anvil.SelectPickaxe(number);
        Assert.Equal(0, TheAnvil.pickaxeNumberSelected);
        Assert.Equal(LocalizationScript.pickaxe1Name, Anvil.pickaxeNameDisplayText!.Text);
    }
}
