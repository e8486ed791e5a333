/*
 * Starts the manager's opening routine, moves the host's clock and reads visibility, places, sizes
 * and texts back from the frame. Static unlock counts, the market flag and the level-up flags
 * choose the layout, and several expected places come from ResultsFrameLayout itself, so those
 * tests follow a change to its numbers. Two tests skip the routine: one calls the record check on
 * preset scores, the other fills the artifact pop-up. In each test the statics must be set before
 * the call that reads them.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Results;

/// <summary>The frame's reveal, records and footer, as the player sees them.</summary>
public class ResultsFrameTests : ResultsFixture
{
    /// <summary>
    /// Fifteen more metals add fifteen pops (19 - 4) and 0.63 s, which is one pop and 0.042 s for
    /// each added metal.
    /// </summary>
    [Theory]
    [InlineData(1, 0.59f, 4)]
    [InlineData(16, 1.22f, 19)]
    public void The_buttons_come_after_the_last_step(int metals, float seconds, int pops)
    {
        StartFrameScene();
        UnlockMetals(metals);
        // Steps of 1 ms resolve the 12 ms window around the expected moment: for 0.59 s the
        // buttons must be hidden at 0.584 s and shown at 0.596 s. A coarse step could jump over
        // both checks.
        Host.FrameStep = 0.001f;
        Manager.StartRoutine(Manager.OpenTimeIsOutFrame());
        Assert.True(Frame.timesUpFrame.ActiveSelf);
        Host.Advance(seconds - 0.006f);
        Assert.False(Frame.UPGRADES_btn.ActiveSelf);
        Assert.False(Frame.QUORVANE_btn.ActiveSelf);
        Host.Advance(0.012f);
        Assert.True(Frame.UPGRADES_btn.ActiveSelf);
        Assert.True(Frame.QUORVANE_btn.ActiveSelf);
        Assert.Equal(pops, Sounds.TimesUpPops);
    }

    [Fact]
    public void Gold_alone_with_locked_market_lays_out_two_columns_in_the_narrow_frame()
    {
        StartFrameScene();
        Manager.StartRoutine(Manager.OpenTimeIsOutFrame());
        // No time passes between starting the routine and these checks, so the layout and the
        // tutorial frame must be in place before the routine's first wait.
        var row = ResultsFrameLayout.WithButtonBand(ResultsFrameLayout.For(1));
        Assert.Equal(1000, Frame.timesUpFrameAnim.Width, 3);
        Assert.Equal(row.FrameHeight, Frame.timesUpFrameAnim.Height, 3);
        Assert.Equal(-310, Frame.oreGatheredText.Transform.LocalPosition.X);
        Assert.Equal(310, Frame.totalBarsText.Transform.LocalPosition.X);
        Assert.Equal(1.2f, Frame.oreGatheredText.Transform.LocalScale.X);
        Assert.Equal(-330, Frame.totalXPGatheredText.Transform.LocalPosition.X);
        Assert.True(TutorialsManager.tutFrame_afterFirstSession!.ActiveSelf);
    }

    // The table's frames, from one metal to all sixteen: the footer moves down as the rows grow.
    [Theory]
    [InlineData(1, false)]
    [InlineData(8, false)]
    [InlineData(12, true)]
    [InlineData(16, true)]
    public void The_two_buttons_stand_inside_the_frame_below_the_footer(int metals, bool levelUp)
    {
        StartFrameScene();
        UnlockMetals(metals);
        LevelMechanics.didLevelUp = levelUp;
        Manager.StartRoutine(Manager.OpenTimeIsOutFrame());
        // Three seconds is well past the 1.22 s after which the buttons show with sixteen metals.
        Host.Advance(3f);
        var frame = CanvasRect.Of(Frame.timesUpFrameAnim);
        Assert.True(frame.Y >= 0 && frame.YMax <= Camera.CanvasHeight, $"frame {frame} leaves the screen");
        // Y grows downwards in these rectangles, so YMax is a bottom edge. The footer ends at the
        // lower of its two texts, whichever that is.
        float footerBottom = MathF.Max(CanvasRect.Of(Frame.totalXPGatheredText).YMax, CanvasRect.Of(Frame.totalRocksMinedText).YMax);
        foreach (var button in new[] { Frame.UPGRADES_btn, Frame.QUORVANE_btn })
        {
            var b = CanvasRect.Of(button);
            // The buttons may touch the frame's sides but must keep 10 units clear of its bottom
            // edge.
            Assert.True(b.X >= frame.X && b.XMax <= frame.XMax && b.YMax <= frame.YMax - 10f, $"{button.Name} {b} not inside {frame}");
            Assert.True(b.Y >= footerBottom, $"{button.Name} {b} reaches the footer at {footerBottom}");
        }
    }



    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gold_coin_values_show_only_with_the_coin_columns(bool market)
    {
        // Only this flag differs between the two cases, so it alone has to switch the coin
        // columns.
        TabScenes.isTheMarketUnlocked = market;
        StartFrameScene();
        Manager.StartRoutine(Manager.OpenTimeIsOutFrame());
        Host.Advance(1.5f);
        Assert.Equal(market, Frame.coinsCraftedTexts[0]!.Enabled);
        Assert.Equal(market, Frame.totalCoinsTexts[0]!.Enabled);
        // The bars text shows in both cases, which proves that gold's row has been revealed and a
        // hidden coin text is not merely late.
        Assert.True(Frame.barsCraftedTexts[0]!.Enabled);
    }

    [Fact]
    public void Five_metals_and_nine_gems_show_five_gem_rows_in_the_wide_frame()
    {
        StartFrameScene();
        OpenMarket();
        UnlockMetals(5);
        UnlockGems(9);
        Manager.StartRoutine(Manager.OpenTimeIsOutFrame());
        // The frame is sized for the nine gems, although only five gem rows are revealed, as many
        // as there are metals.
        var row = ResultsFrameLayout.WithButtonBand(ResultsFrameLayout.For(9));
        Assert.Equal(1300, Frame.timesUpFrameAnim.Width, 3);
        Assert.Equal(row.FrameHeight, Frame.timesUpFrameAnim.Height, 3);
        Assert.Equal(row.HeaderY, Frame.oreGatheredText.Transform.LocalPosition.Y);
        // The wide frame's headers shrink to 0.715, against 1.2 in the narrow one.
        Assert.Equal(1.085f - 0.37f, Frame.oreGatheredText.Transform.LocalScale.X, 5);
        Host.Advance(3f);
        int shown = Frame.gemGatheredTexts.Count(l => l!.Object.ActiveSelf);
        Assert.Equal(5, shown);
        Assert.True(Frame.coinsCraftedTexts[4]!.Object.ActiveSelf);
    }

    /// <summary>
    /// The cases are a first record, a tie, a beaten record and a weaker session. An old record of
    /// 0 counts as none held, so a session of 5 is stored without a badge. A tie at 5 shows nothing
    /// because the comparison is strict, and a session of 5 leaves a record of 6 alone.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, 5)]
    [InlineData(5, 5, false, 5)]
    [InlineData(5, 6, true, 6)]
    [InlineData(6, 5, false, 6)]
    public void A_badge_shows_only_for_a_greater_session_over_a_record_already_held(double old, double session, bool badge, double record)
    {
        StartFrameScene();
        // Gold, ruby, rocks and experience get the same old record and the same session score, so
        // one expected badge holds for all four. The casts are there because rocks are counted in
        // int and experience in float.
        SetMiningSceen.goldCurrentHighscore = old;
        SetMiningSceen.rubyCurrentHighscore = old;
        SetMiningSceen.rocksMinedCurrentHighscore = (int)old;
        SetMiningSceen.xpGainedCurrentHighscore = (float)old;
        OreGemsAndCoins.OreOf(1) = session;
        OreGemsAndCoins.GemsThisRoundOf(1) = session;
        SetMiningSceen.rocksMinedThisRound = (int)session;
        LevelMechanics.xpThisRound = (float)session;
        Manager.CheckHighscore();
        Assert.Equal(badge, Frame.metalHighscoreTexts[0]!.ActiveSelf);
        Assert.Equal(badge, Frame.gemHighscoreTexts[0]!.ActiveSelf);
        Assert.Equal(badge, Frame.rocksMinedHighscore!.ActiveSelf);
        Assert.Equal(badge, Frame.xpGainedHighscore!.ActiveSelf);
        Assert.Equal(record, SetMiningSceen.goldCurrentHighscore);
        Assert.Equal(record, SetMiningSceen.rubyCurrentHighscore);
        Assert.Equal((int)record, SetMiningSceen.rocksMinedCurrentHighscore);
    }

    [Fact]
    public void A_french_level_up_with_a_mastery_point_widens_the_footer()
    {
        StartFrameScene();
        LocalizationScript.isFrench = true;
        LevelMechanics.didLevelUp = true;
        LevelMechanics.didLevelUpMasery = true;
        LevelMechanics.didLevelUpTotalTalentPoints = 2;
        LevelMechanics.xpThisRound = 12.34f;
        SetMiningSceen.rocksMinedThisRound = 7;
        Manager.StartRoutine(Manager.OpenTimeIsOutFrame());
        Assert.Equal(390, Frame.totalRocksMinedText.Transform.LocalPosition.X);
        // With a level-up the text stands 6 units off the footer row that the layout gives.
        Assert.Equal(ResultsFrameLayout.WithButtonBand(ResultsFrameLayout.For(1)).FooterY + 6, Frame.leveledUPText.Transform.LocalPosition.Y);
        Host.Advance(1f);
        // The talent line carries the number of points gained, while mastery is only a flag and so
        // reads +1.
        Assert.Equal("<size=48>" + LocalizationScript.levelUp + "\n<color=purple>+2 " + LocalizationScript.skillPoints
            + "\n<color=red>+1 " + LocalizationScript.masteryPoint, Frame.leveledUPLabel.Text);
        // Experience is shown at a hundred times its stored value: 12.34 is formatted as 1234.
        Assert.Equal("+" + FormatNumbers.FormatPoints(12.34f * 100f) + "XP", Frame.xpThisRoundText.Text);
        Assert.Equal("X7", Frame.rocksMinedThisRoundText.Text);
    }

    [Fact]
    public void The_found_artifact_pop_up_names_the_artifact_and_its_rarity()
    {
        // The last check reads the played sounds from AudioManager.Instance, so this scene needs
        // an AudioManager as well.
        StartFrameScene(scene => new SceneObject("AudioManager").AddComponent<AudioManager>());
        Artifacts.isLegendary = true;
        Artifacts.goldendice_spawned = true;
        Manager.SetArtifactPopUp();
        var p = Manager.artifactPopUp!;
        // Legendary decides two things that must agree: the yellow button and the yellow colour
        // tag in the text.
        Assert.True(p.yellowBtn.ActiveSelf);
        Assert.False(p.greenBtn.ActiveSelf);
        Assert.True(p.artifactPopUpIcons[32]!.ActiveSelf);
        Assert.Equal("<wave = 5>" + LocalizationScript.artifactFound + "\n" + LocalizationScript.goldendice_name
            + " - <color=yellow>" + LocalizationScript.legendary + "</wave>", p.artifactFoundText.Text);
        // Closing twice must leave the pop-up closed and raise no error. Each call still plays its
        // click, hence two UIClick1 entries in the list.
        Manager.SetFoundArtifactFrameOff();
        Manager.SetFoundArtifactFrameOff();
        Assert.False(p.artifactNameAndTextPopUp.ActiveSelf);
        Assert.Equal(new[] { "FoundArtifact", "UIClick1", "UIClick1" }, AudioManager.Instance!.Played);
    }
}
