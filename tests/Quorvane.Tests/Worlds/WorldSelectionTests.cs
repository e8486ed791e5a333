/*
 * Checks what SelectLevel changes: the selected number, the four current values, and the
 * background, grid, particles, title, checkmark and colours. The current values are copies taken
 * at selection, so refilling the per-world tables with SetMaxRockCoount or SetOreAndXPMultiplier
 * does not reach them until the next selection. Other tests cover bad input, the conditions for
 * the selection sound and when the looks are drawn at all. Most work on the open upgrade screen
 * and call SelectLevel directly.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>Selecting a world: its four values become the current ones and the scene takes on its look.</summary>
public sealed class WorldSelectionTests : WorldsFixture
{
    /// <summary>
    /// The complete set of backgrounds, so a test can assert which one is on and that the others
    /// are off.
    /// </summary>
    static readonly string[] Backgrounds =
        Enumerable.Range(1, 12).Select(n => "World" + n + "_bg").Append("WorldSecret_bg").ToArray();

    [Theory]
    // world, rock HP, rocks, ore, XP, background shown, grid shown, English title
    [InlineData(1, 3f, 90, 0f, 0f, "World1_bg", "GrassGrid", "World 1 - The Grass Fields")]
    [InlineData(2, 9f, 135, 0.4f, 0.1f, "World3_bg", "SandGrid", "World 2 - The Sahara")]
    [InlineData(5, 100f, 235, 6.5f, 3f, "World5_bg", "UnderwaterGrid", "World 5 - Under The Sea")]
    [InlineData(9, 610f, 375, 48f, 12f, "World9_bg", "ToxicGrid", "World 9 - A Toxic Place")]
    [InlineData(12, 1150f, 600, 130f, 40f, "World12_bg", "GoldGrid", "World 12 - Dragons Lair")]
    [InlineData(13, 350f, 300, 25f, 8f, "WorldSecret_bg", "ChessGrid", "Secret World - Chess Board")]
    public void A_selected_world_brings_its_values_look_title_and_checkmark(int world, float hp, int rocks, float ore, float xp, string bg, string grid, string title)
    {
        OpenUpgradeScreen();
        // Another world is selected first so that its look has to be replaced. World 1 takes world
        // 2 for this, since it could otherwise pass on the state left by the start-up.
        W.SelectLevel(world == 1 ? 2 : 1);
        W.SelectLevel(world);

        Assert.Equal(world, Worlds.levelSelected);
        Assert.Equal((hp, rocks, ore, xp), (Worlds.currentRockHP, Worlds.currentMaxRocks, Worlds.currentOreMultiplier, Worlds.currentXpMultiplier));
        // Comparing the list of active names with a single name catches a background left on as
        // well as one that never came on.
        Assert.Equal(new[] { bg }, Backgrounds.Where(n => Named(n).ActiveSelf));
        Assert.Equal(new[] { grid }, Enumerable.Range(1, 13).Select(SessionScene.GridName).Where(n => Named(n).ActiveSelf));
        // Particles share the background's stem, not the world number: world 2 has World3_bg and
        // so World3_Particle.
        string particle = bg.Replace("_bg", "_Particle");
        Assert.Equal(new[] { particle }, Backgrounds.Select(n => n.Replace("_bg", "_Particle")).Where(n => Named(n).ActiveSelf));
        Assert.Equal(title, W.wordlSelectedName!.Text);
        Assert.Equal(W.CheckmarkPosOf(world)!.Transform.Position, W.levelSelectedCheckmark!.Transform.Position);
        // The expected colours come from the world's own table row, which exists for all worlds
        // tested here, 1 to 13. The wipe's circle is opaque, while the outline takes the shared
        // alpha.
        var row = Worlds.RowOf(world)!.Value;
        SameColour(row.Transition, 1f, Colour(W.circleTransObject));
        SameColour(row.Outline, Worlds.OutlineAlpha, Colour(W.QUORVANEOutline));
    }

    [Fact]
    public void A_new_game_plays_world_1_on_3_hit_points_90_rocks_and_no_multipliers()
    {
        StartWorlds();
        Assert.Equal(1, Worlds.levelSelected);
        Assert.Equal((3f, 90, 0f, 0f), (Worlds.currentRockHP, Worlds.currentMaxRocks, Worlds.currentOreMultiplier, Worlds.currentXpMultiplier));
        Assert.True(Named("World1_bg").ActiveSelf);
    }

    [Fact]
    public void Map_piece_one_adds_25_rocks_to_every_world_at_once_and_to_the_current_cap_at_the_next_selection()
    {
        OpenUpgradeScreen();
        // The secret world is current while the caps change; its base of 300 makes the old and new
        // cap easy to tell apart.
        W.SelectLevel(13);
        Artifacts.mappiece1_found = true;
        W.SetMaxRockCoount();
        // Each cap is the base plus 25: world 1 goes from 90 to 115 and world 13 from 300 to 325.
        Assert.Equal(new[] { 115, 160, 200, 230, 260, 285, 315, 360, 400, 445, 525, 625, 325 }, Enumerable.Range(1, 13).Select(w => Worlds.RocksOf(w)));
        // The table already says 325, but the current cap is the copy made at the last selection.
        Assert.Equal(300, Worlds.currentMaxRocks);
        W.SelectLevel(13);
        Assert.Equal(325, Worlds.currentMaxRocks);
    }

    [Fact]
    public void Map_piece_two_multiplies_every_multiplier_in_single_precision_from_the_next_fill()
    {
        OpenUpgradeScreen();
        Artifacts.mappiece2_found = true;
        // Finding the piece changes nothing by itself; the multipliers move when they are next
        // filled.
        Assert.Equal(130f, Worlds.world12_oreMultiplier);
        W.SetOreAndXPMultiplier();
        // Exact equality holds only if the game forms the same float product. The next check
        // allows rounding and states the readable value, 144.3.
        Assert.Equal(1.11f * 130f, Worlds.world12_oreMultiplier);
        Assert.Equal(144.3f, Worlds.world12_oreMultiplier, 3);
        Assert.Equal(1.11f * 0.1f, Worlds.world2_xpMultiplier);
        // World 1's multipliers are zero, so the factor leaves them at zero.
        Assert.Equal((0f, 0f), (Worlds.world1_oreMultiplier, Worlds.world1_xpMultiplier));
        Assert.Equal((1.11f * 25f, 1.11f * 8f), (Worlds.world13_oreMultiplier, Worlds.world13_xpMultiplier));
        // The current values follow at the next selection only.
        W.SelectLevel(12);
        Assert.Equal(1.11f * 130f, Worlds.currentOreMultiplier);
    }

    [Fact]
    public void Every_selection_starts_the_shadows_from_their_defaults()
    {
        OpenUpgradeScreen();
        // The order of selections matters: each later world has to undo what an earlier one set.
        // World 6 must bring the scale back from 1.21 to 1, and world 7 the position back from 32
        // to 0, so nothing may add up between selections.
        W.SelectLevel(2);
        // Alphas are kept from 0 to 1 but written as bytes over 255; 101 gives about 0.396.
        Assert.Equal(101f / 255f, Colour(W.blackScreen).a);
        Assert.Equal(190f / 255f, Colour(W.edgeShadow1).a);
        Assert.Equal(190f / 255f, Colour(W.edgeShadow2).a);
        Assert.Equal(new Vector3(1.21f, 1.21f, 0f), W.shadowsForBG!.Transform.LocalScale);

        W.SelectLevel(6);
        Assert.Equal(71f / 255f, Colour(W.blackScreen).a);
        Assert.Equal(225f / 255f, Colour(W.edgeShadow1).a);
        Assert.Equal(new Vector3(1f, 1f, 0f), W.shadowsForBG.Transform.LocalScale);

        W.SelectLevel(3);
        Assert.Equal(new Vector3(0f, 32f, 0f), W.shadowsForBG.Transform.LocalPosition);
        W.SelectLevel(7);
        Assert.Equal(146f / 255f, Colour(W.blackScreen).a);
        Assert.Equal(Vector3.Zero, W.shadowsForBG.Transform.LocalPosition);
    }

    [Fact]
    public void A_bad_colour_text_or_a_missing_object_is_logged_and_changes_nothing()
    {
        OpenUpgradeScreen();
        W.SelectLevel(5);
        // Kept as the colour that must survive; a text that fails to parse may not leave a
        // half-applied one.
        var before = Colour(W.circleTransObject);
        W.ChangeHexColorOfTransition("#12ZZ34");
        Assert.Contains("Invalid hex color: #12ZZ34", Logged(LogLevel.Warning));
        Assert.Equal(before, Colour(W.circleTransObject));

        int warnings = Logged(LogLevel.Warning).Count();
        // A null object costs one warning and no exception, so the caller carries on.
        W.ChangeShadowsColorAndAlpha(null, "#000000", 10);
        Assert.Equal(warnings + 1, Logged(LogLevel.Warning).Count());
        // An object with nothing to tint; the warning names it, which lets the log point to the
        // object concerned.
        var bare = new SceneObject("Bare");
        Worlds.SetObjectColor(bare, 1f, 0f, 0f, 1f);
        Assert.Contains("Bare does not have a Renderer or UI Graphic component.", Logged(LogLevel.Warning));
        Assert.DoesNotContain(LogLines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_world_number_past_13_hides_every_look_and_keeps_the_title_and_values()
    {
        OpenUpgradeScreen();
        W.SelectLevel(9);
        string title = W.wordlSelectedName!.Text;
        // Selecting world 9 first gives the title and values something to keep: 610 hit points and
        // 375 rocks stay current although the level number becomes 14.
        W.SelectLevel(14);
        Assert.Equal(14, Worlds.levelSelected);
        Assert.DoesNotContain(Backgrounds, n => Named(n).ActiveSelf);
        Assert.DoesNotContain(Enumerable.Range(1, 13).Select(SessionScene.GridName), n => Named(n).ActiveSelf);
        Assert.Equal(title, W.wordlSelectedName.Text);
        Assert.Equal((610f, 375), (Worlds.currentRockHP, Worlds.currentMaxRocks));
        // The shadows are still set for an unknown world; 146 is also the alpha seen after
        // selecting world 7.
        Assert.Equal(146f / 255f, Colour(W.blackScreen).a);
    }

    /// <summary>
    /// Each silent row changes one condition from the audible first row, so each is shown to be
    /// enough on its own to mute the sound. The selection goes through in all four.
    /// </summary>
    [Theory]
    // sounds on, a text pass running, a wipe running: "WorldSelect" heard
    [InlineData(true, false, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    public void The_selection_sound_plays_only_outside_wipes_and_text_passes(bool sounds, bool textPass, bool wipe, bool heard)
    {
        OpenUpgradeScreen();
        // The flags are set after the screen is open and right before the selection, so nothing in
        // the opening can overwrite them.
        TabScenes.playSound = sounds;
        LocalizationScript.dontPlaySound = textPass;
        Transitions.isInTransition = wipe;
        W.SelectLevel(2);
        Assert.Equal(heard, Played.Contains("WorldSelect"));
        Assert.Equal(2, Worlds.levelSelected);
    }

    [Fact]
    public void The_looks_are_left_out_of_the_drawing_while_the_upgrade_screen_or_the_menu_hides_the_field()
    {
        StartWorlds();
        Host.Step();
        Assert.True(MenuShown);
        Assert.False(Named("WorldLooks").ActiveSelf || Named("WorldMotes").ActiveSelf);
        // Set before leaving the menu; the wipe then ends on the upgrade screen, which is the
        // second place where the looks must be off.
        Tutorials.tutPlayed_afterFirstSession = true;
        DismissStartFrames();
        Settings.PlayGame_MainMenu();
        RunWipe();
        Assert.True(UpgradesShown);
        Assert.False(Named("WorldLooks").ActiveSelf);
        Tabs.QuorvaneBTN();
        RunWipe();
        Assert.True(Named("WorldLooks").ActiveSelf && Named("WorldMotes").ActiveSelf);
        // ActiveInHierarchy also needs every parent to be on, so this shows the background back in
        // the drawing and not merely flagged.
        Assert.True(Named("World1_bg").ActiveInHierarchy);
    }
}
