/*
 * Covers the texts that depend on game state as well as on the language: the ores-per-bar line,
 * the use marks, the tab captions, the artifact counter and the tutorial labels. Most tests set
 * static game fields, run either NoChangeStrings or a full Apply, and read the labels or static
 * strings afterwards. State must be set before the pass, because the texts are built from it at
 * that moment. Two tests run the whole game scene instead, to show that loading a record and
 * resetting the game both lead to a new pass.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Texts;

public class FixedTextPassTests : TextsFixture
{
    /// <summary>
    /// The first node decides alone: with it the line says 1 ore whether or not the second is
    /// bought. The second only matters without the first, giving 2, and with neither the line says
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    public void The_ores_per_bar_line_follows_the_two_nodes(bool first, bool second, int ores)
    {
        StartTexts(bindEverything: false);
        SkillTree.STU_1OresToCraftBar_IsPurchased = first;
        SkillTree.STU_2OresToCraftBar_IsPurchased = second;
        Texts.NoChangeStrings();
        Assert.Equal("矿石会被制作成金属条。\n" + ores + " 个矿石可制作 1 个金属条。", LocalizationScript.skillTreeInfo2);
    }

    [Fact]
    public void In_english_the_coins_crafting_caption_carries_the_percentage()
    {
        StartTexts();
        TheMarket.coinsCraftingPecentage = 3;
        Apply(0);
        Assert.Equal("Ores to coins crafting - 3%", Texts.coinsToCrafting!.Text);
    }

    [Fact]
    public void Use_marks_show_applied_once_and_a_count_from_two_and_leave_unused_items_alone()
    {
        // All 27 labels start as "before", so one that the pass skips can be told from one it
        // wrote.
        StartTexts(bind: t => t.appliedText = Enumerable.Range(0, 27).Select(i => (Label?)Ui.CreateLabel("Applied" + i, Root, "before")).ToArray());
        TheMarket.itemUsedTimes[0] = 0;
        TheMarket.itemUsedTimes[1] = 1;
        TheMarket.itemUsedTimes[2] = 3;
        Apply(0);
        Assert.Equal("before", Texts.appliedText[0]!.Text);
        Assert.Equal("Applied!", Texts.appliedText[1]!.Text);
        Assert.Equal("Applied! X3", Texts.appliedText[2]!.Text);
    }

    [Fact]
    public void Tab_labels_keep_their_lock_text_at_level_one_and_while_locked()
    {
        StartTexts();
        // Two different conditions hold a caption back here: the worlds tab waits for level 2,
        // while the anvil tab waits for its own unlock flag. The market is unlocked, so its
        // caption is written even at level 1.
        LevelMechanics.level = 1;
        TabScenes.isTheAnvilUnlocked = false;
        TabScenes.isTheMarketUnlocked = true;
        Texts.NoChangeStrings();
        Assert.Equal("scene", Texts.worldsText!.Text);
        Assert.Equal("scene", Texts.theAnvilText!.Text);
        Assert.Equal("<size=27>市场", Texts.theMarketText!.Text);
        Assert.Equal("<size=27>技能树", Texts.skillTreeText!.Text);
        LevelMechanics.level = 2;
        // The skill tree tab shares its label with the core screen, so this flag changes its
        // caption from 技能树 to 世界核心 on the next pass.
        TheEnding.isInTheCoreScreen = true;
        Texts.NoChangeStrings();
        Assert.Equal("<size=27>世界", Texts.worldsText.Text);
        Assert.Equal("<size=27>世界核心", Texts.skillTreeText.Text);
    }

    [Fact]
    public void The_common_counter_reads_found_over_twelve_above_the_rarity_word_centred_without_auto_size_or_wrap()
    {
        StartTexts(bind: t =>
        {
            // Both are switched on before the pass so that the false values below can only come
            // from the pass.
            t.commonText!.AutoSize = true;
            t.commonText.WordWrap = true;
        });
        Artifacts.totalCommonArtifacts = 3;
        Texts.NoChangeStrings();
        var c = Texts.commonText!;
        Assert.Equal("<size=28>3/12</size>\n<size=23>普通</size>", c.Text);
        Assert.False(c.AutoSize);
        Assert.False(c.WordWrap);
        Assert.Equal(TextAlignment.Center, c.Alignment);
        Assert.Equal(-24f, c.LineSpacing);
        // The size tags belong to Text but not to the laid-out characters, so the visible string
        // is rebuilt from the code points. The cast to char is enough because none of these
        // characters needs a surrogate pair.
        Assert.Equal("3/12\n普通", new string(c.Characters.Select(ch => (char)ch.Codepoint).ToArray()));
    }

    [Fact]
    public void The_tail_runs_with_sounds_gated_and_a_failing_screen_neither_keeps_the_gate_nor_stops_the_rest()
    {
        StartTexts();
        bool? seen = null;
        // The hook notes the gate's value while it runs and then throws, so one call shows that
        // the gate is up during the tail, is lowered despite the exception, and that the error is
        // logged.
        LocalizationScript.ScreensRerender = () =>
        {
            seen = LocalizationScript.dontPlaySound;
            throw new InvalidOperationException("broken screen");
        };
        Tutorials.shouldTutotialBlocksAppear = false;
        Apply(0);
        Assert.True(seen);
        Assert.False(LocalizationScript.dontPlaySound);
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains("broken screen"));
        // What follows the failing screen in the tail is still written.
        Assert.Equal("NO", Texts.tutorialYESNO!.Text);
        Assert.All(Texts.tutOkBtnText, l => Assert.Equal("OK", l!.Text));
        Assert.Equal(LocalizationScript.anvilInfo1, Texts.hereYouCanCraft!.Text);
    }

    [Fact]
    public void A_stored_record_with_the_first_ores_to_bar_node_shows_one_ore_per_bar_after_the_first_frame()
    {
        StartScene(GameScene.Build);
        SkillTree.STU_1OresToCraftBar_IsPurchased = true;
        DataPersistenceManager.instance!.SaveTheGameData();
        // Without this the node would still be true in memory, and the check after the second
        // start would prove nothing about the stored record.
        StaticState.Restore();
        NewHost(Store);
        StartScene(GameScene.Build);
        Assert.True(SkillTree.STU_1OresToCraftBar_IsPurchased);
        // The node is already loaded at this point; the line is only checked after one frame, by
        // which time the text must reflect it.
        Host.Step();
        Assert.Equal("矿石会被制作成金属条。\n1 个矿石可制作 1 个金属条。", LocalizationScript.skillTreeInfo2);
    }

    [Fact]
    public void The_full_reset_writes_the_texts_again_for_the_fresh_game()
    {
        StartScene(GameScene.Build);
        Host.Advance(3f); // past the opening iris
        SkillTree.STU_1OresToCraftBar_IsPurchased = true;
        // Writes the one-ore line first, so that the change back to three ores after the reset is
        // visible.
        Host.Scene.FindFirst<LocalizationScript>()!.NoChangeStrings();
        Assert.Contains("1 个矿石", LocalizationScript.skillTreeInfo2);
        SettingsOptions.pressedResetBTN = true;
        Host.Scene.FindFirst<Transitions>()!.StartTransition(true);
        // Six seconds of game time let the transition run; by then the node is cleared and the
        // line rewritten.
        Host.Advance(6f);
        Assert.False(SkillTree.STU_1OresToCraftBar_IsPurchased);
        Assert.Contains("3 个矿石", LocalizationScript.skillTreeInfo2);
    }

    [Theory]
    [InlineData(0, 0.75f)]
    [InlineData(3, 0.5f)]
    [InlineData(7, 0.47f)]
    [InlineData(9, 0.45f)]
    [InlineData(10, 0.45f)]
    [InlineData(11, 0.75f)]
    public void Only_the_first_free_caption_is_scaled_for_its_language(int language, float scale)
    {
        StartTexts();
        // A scale of 2 on the second caption differs from each expected scale, so any write to it
        // would show. The first caption is expected with z at 0, not 1.
        Texts.freeTexts[1]!.Transform.LocalScale = new System.Numerics.Vector3(2f, 2f, 1f);
        Apply(language);
        Assert.Equal(new System.Numerics.Vector3(scale, scale, 0f), Texts.freeTexts[0]!.Transform.LocalScale);
        Assert.Equal(new System.Numerics.Vector3(2f, 2f, 1f), Texts.freeTexts[1]!.Transform.LocalScale);
    }

    [Fact]
    public void Every_shared_text_of_a_language_comes_from_its_row_and_none_mixes_in_another()
    {
        StartTexts(bindEverything: false);
        // The languages are applied one after another in the same scene, so a text left over from
        // the previous one would be caught.
        foreach (int language in new[] { 0, 4, 9, 11 })
        {
            Apply(language);
            foreach (var table in LocalizationScript.Tables)
                foreach (var row in table.Rows)
                {
                    var f = LocalizationScript.Field(row.Key);
                    // Skipped are keys without a static field, and skillTreeInfo2, whose ore count
                    // comes from the skill nodes and not just from the row.
                    if (f == null || !f.IsStatic || row.Key == "skillTreeInfo2") continue;
                    Assert.Equal(row[language], (string)f.GetValue(null)!);
                }
        }
    }
}
