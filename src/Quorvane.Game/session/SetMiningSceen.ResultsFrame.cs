/*
 * Lays out and plays the results frame that ends a session, as one routine spread over many
 * frames. Everything up to the first wait happens at once: OpenTimeIsOutFrame picks the columns
 * and row sizes, converts the loot, places headers, rows and footer, hides the cells and only then
 * switches the frame on. After that it reveals one group per step, with a sound and a wait, and
 * ends with the two buttons. The unlock flags and the step wait are fields set at the opening and
 * read by the later steps. The helpers return early when there is no frame.
 */
using System.Collections;

namespace Quorvane.Game;

/// <summary>The results frame that closes every session, revealed step by step with a pop each time.</summary>
public partial class SetMiningSceen
{
    /// <summary>The frame's objects, built by the scene.</summary>
    public ResultsFrame? results;

    public OreGemsAndCoins? oreGemsAndCoinsScript;
    public OverlappingSounds? overlappingSoundsScript;
    public Tutorials? tutorialsScript;

    /// <summary>
    /// Seconds between steps, taken from the chosen row layout before the first wait. The pause
    /// before the buttons is a fixed 0.14 instead.
    /// </summary>
    float waitTime;
    /// <summary>
    /// Read once at the opening, so the later steps reveal the same coin and gem columns that the
    /// layout was computed for.
    /// </summary>
    bool setCoinsActive, setGemsActive;

    /// <summary>The results-frame routine; each call makes a fresh one for the caller to start.</summary>
    public IEnumerator OpenTimeIsOutFrame()
    {
        // The local keeps one and the same frame across the waits, even if the field is set to
        // another meanwhile.
        var f = results;
        if (f == null) yield break;

        // Step 0: settle, lay out, hide what is revealed later, show.
        SetShown(f.doubleOreCoin, false);
        SetShown(f.doubleGemCoin, false);
        waitTime = 0.15f;
        setCoinsActive = TabScenes.isTheMarketUnlocked;
        setGemsActive = SkillTree.isFirstGemUnlocked;
        var columns = ResultsFrameLayout.ColumnsFor(setCoinsActive, setGemsActive);
        // Only the width matters here; it is read back below and set again with the final height
        // once the row layout is known.
        f.timesUpFrameAnim.SetSize(new Vector2(columns.FrameWidth, 620));
        float width = f.timesUpFrameAnim.Width;
        // The larger of the two counts picks the row layout, so metals and gems share one row
        // height and one step wait.
        int k = Math.Max(SkillTree.totalMaterialRocksSpawning, SkillTree.totalGemsSpawning);
        var row = ResultsFrameLayout.WithButtonBand(ResultsFrameLayout.For(k));
        waitTime = row.StepWait;
        ConvertSessionLoot(f);
        f.timesUpFrameAnim.SetSize(new Vector2(width, row.FrameHeight));
        PlaceHeaders(f, columns, row);
        ResultsFrameLayout.LayOutRows(f, columns, row);
        // Distance of the two footer groups from the centre. A level-up puts its text at x 0, so
        // the groups move out from -330 and 330 to -390 and 390.
        float footerX = 330;
        if (LevelMechanics.didLevelUp)
        {
            ResultsFrameLayout.PlaceAt(f.leveledUPText, 0, row.FooterY + 6);
            f.leveledUPText.Transform.LocalScale = new Vector3(0.82f, 0.82f, 0.82f);
            footerX = 390;
        }
        ResultsFrameLayout.PlaceAt(f.totalXPGatheredText, -footerX, row.FooterY);
        f.totalXPGatheredText.Transform.LocalScale = Vector3.One;
        ResultsFrameLayout.PlaceAt(f.totalRocksMinedText, footerX, row.FooterY);
        f.totalRocksMinedText.Transform.LocalScale = Vector3.One;
        ConfigureSessionEndFooterText();
        PositionSessionEndHighscoreBadges();
        // Must come before the frame is shown, or cells left on by the last session would be seen.
        // It must also precede the gem reveals, which take a label that is still on as already
        // shown.
        SetTimesIsUpFrameStuffInactive();
        f.timesUpFrame.SetActive(true);
        if (!Tutorials.tutPlayed_afterFirstSession) tutorialsScript?.TutorialPopUp(4);
        var clips = f.timesUpFrameAnim.GetComponent<ClipPlayer>();
        if (clips?.DefaultClip is { } opening) clips.Play(opening);
        yield return new WaitSeconds(waitTime);

        // Step 1: title and records.
        f.timeIsUpText.SetActive(true);
        Pop();
        // Runs after the hiding pass, which switches the highscore badges off; a badge shown
        // earlier would be hidden again.
        CheckHighscore(f);
        yield return new WaitSeconds(waitTime);

        // Step 2: column headers and the first gem row.
        Pop();
        f.oreGatheredText.SetActive(true);
        f.barsCraftedText.SetActive(true);
        f.totalBarsText.SetActive(true);
        if (setCoinsActive)
        {
            f.coinsCraftedText.SetActive(true);
            f.totalCoinsText.SetActive(true);
        }
        if (setGemsActive)
        {
            f.gemsGatheredText.SetActive(true);
            f.totalGemsText.SetActive(true);
        }
        SetGemsPopUpsSpawns(1);
        yield return new WaitSeconds(waitTime);

        // One step per unlocked metal after gold.
        for (int m = 2; m <= 16; m++)
        {
            // A locked metal costs no wait and brings no gem row either. With only metals 2 and 5
            // unlocked the loop takes two steps, so together with the call above at most three gem
            // rows appear.
            if (!OreGemsAndCoins.MetalUnlocked(m)) continue;
            int i = m - 1;
            SetShown(f.oreGatheredTexts[i]?.Object, true);
            SetShown(f.barsCraftedTexts[i]?.Object, true);
            SetShown(f.totalBarsTexts[i]?.Object, true);
            SetShown(f.oresGathered[i], true);
            SetShown(f.coinsCrafted[i], true);
            SetShown(f.totalCoins[i], true);
            SetShown(f.barsCrafted[i], true);
            SetShown(f.totalBars[i], true);
            if (setCoinsActive)
            {
                SetShown(f.coinsCraftedTexts[i]?.Object, true);
                SetShown(f.totalCoinsTexts[i]?.Object, true);
            }
            Pop();
            SetGemsPopUpsSpawns(m);
            yield return new WaitSeconds(waitTime);
        }

        // Step 18: the footer.
        f.xpThisRoundText.Text = "+" + FormatNumbers.FormatPoints((float)(LevelMechanics.xpThisRound * 100f)) + "XP";
        // The invariant culture keeps the number's form the same under every system language; 12
        // rocks read "X12".
        f.rocksMinedThisRoundText.Text = "X" + rocksMinedThisRound.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (LevelMechanics.didLevelUp)
        {
            f.leveledUPText.SetActive(true);
            f.leveledUPLabel.Text = LevelUpMessage();
        }
        // Applied again now that the labels hold their final texts, and before the two groups are
        // switched on.
        ConfigureSessionEndFooterText();
        f.totalRocksMinedText.SetActive(true);
        f.totalXPGatheredText.SetActive(true);
        Pop();
        yield return new WaitSeconds(0.14f);

        // Step 19: the buttons.
        f.oreGatheredText.SetActive(true);
        Pop();
        // The hiding pass keeps both buttons off until here, so the session cannot be left through
        // them while the reveal still runs.
        f.UPGRADES_btn.SetActive(true);
        f.QUORVANE_btn.SetActive(true);
        Achievements.CheckAch();
    }

    void Pop() => overlappingSoundsScript?.TimesUpPopSound();

    /// <summary>The level-up footer: levels' talent points, and a mastery point line when one came.</summary>
    public static string LevelUpMessage()
    {
        // The first language flag that is set wins, and with none set the label keeps its own
        // size. The tag is not closed, so it covers all the lines that follow.
        string size = LocalizationScript.isFrench ? "<size=48>"
            : LocalizationScript.isItalian ? "<size=56>"
            : LocalizationScript.isGerman ? "<size=53>"
            : LocalizationScript.isSpanish ? "<size=49>"
            : LocalizationScript.isJapanese ? "<size=51>"
            : LocalizationScript.isPolish ? "<size=52>"
            : LocalizationScript.isPortugese ? "<size=54>"
            : LocalizationScript.isRussian ? "<size=50>"
            : "";
        // The mastery line is a fixed +1 because its source is a flag and not a count. Two talent
        // points with the flag set give three lines: the level-up text, "+2" with the skill text,
        // and "+1" with the mastery text.
        string format = size + (LevelMechanics.didLevelUpMasery
            ? "{0}\n<color=purple>+{1} {2}\n<color=red>+1 {3}"
            : "{0}\n<color=purple>+{1} {2}");
        // All four arguments are passed in both cases; string.Format ignores the last one when the
        // format has no {3}.
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, format,
            LocalizationScript.levelUp, LevelMechanics.didLevelUpTotalTalentPoints, LocalizationScript.skillPoints, LocalizationScript.masteryPoint);
    }

    /// <summary>
    /// Places all seven headers, also those of locked coin or gem columns, which simply stay
    /// hidden. One scale, the row's base plus the column set's offset, keeps them equal in size.
    /// </summary>
    static void PlaceHeaders(ResultsFrame f, ResultsFrameLayout.Columns c, ResultsFrameLayout.Row row)
    {
        float s = row.HeaderScaleBase + c.ScaleOffset;
        var scale = new Vector3(s, s, 0);
        Put(f.oreGatheredText, c.OreGathered, row.HeaderY, scale);
        Put(f.coinsCraftedText, c.CoinsCrafted, row.HeaderY, scale);
        Put(f.totalCoinsText, c.TotalCoins, row.HeaderY, scale);
        Put(f.barsCraftedText, c.BarsCrafted, row.HeaderY, scale);
        Put(f.totalBarsText, c.TotalBars, row.HeaderY, scale);
        Put(f.gemsGatheredText, c.GemsGathered, row.HeaderY, scale);
        Put(f.totalGemsText, c.TotalGems, row.HeaderY, scale);
    }

    static void Put(SceneObject header, float x, float y, Vector3 scale)
    {
        ResultsFrameLayout.PlaceAt(header, x, y);
        header.Transform.LocalScale = scale;
    }

    /// <summary>Hides every cell the frame reveals later; the gold row is the scene's and stays as it is.</summary>
    public void SetTimesIsUpFrameStuffInactive()
    {
        var f = results;
        if (f == null) return;
        // Starts at 1 because index 0 is the gold row, which no reveal step switches on; hiding it
        // here would leave it hidden.
        for (int i = 1; i < 16; i++)
        {
            SetShown(f.oresGathered[i], false);
            SetShown(f.coinsCrafted[i], false);
            SetShown(f.totalCoins[i], false);
            SetShown(f.barsCrafted[i], false);
            SetShown(f.totalBars[i], false);
            SetShown(f.oreGatheredTexts[i]?.Object, false);
            SetShown(f.barsCraftedTexts[i]?.Object, false);
            SetShown(f.totalBarsTexts[i]?.Object, false);
            SetShown(f.coinsCraftedTexts[i]?.Object, false);
            SetShown(f.totalCoinsTexts[i]?.Object, false);
        }
        // Gems and badges start at 0: no gem row stays on, and the first one comes in through
        // SetGemsPopUpsSpawns.
        for (int i = 0; i < 16; i++)
        {
            SetShown(f.gemsGathered[i], false);
            SetShown(f.totalGems[i], false);
            SetShown(f.gemGatheredTexts[i]?.Object, false);
            SetShown(f.totalGemTexts[i]?.Object, false);
            SetShown(f.metalHighscoreTexts[i], false);
            SetShown(f.gemHighscoreTexts[i], false);
        }
        f.oreGatheredText.SetActive(false);
        f.coinsCraftedText.SetActive(false);
        f.totalCoinsText.SetActive(false);
        f.barsCraftedText.SetActive(false);
        f.totalBarsText.SetActive(false);
        f.gemsGatheredText.SetActive(false);
        f.totalGemsText.SetActive(false);
        f.totalXPGatheredText.SetActive(false);
        f.totalRocksMinedText.SetActive(false);
        f.leveledUPText.SetActive(false);
        f.timeIsUpText.SetActive(false);
        f.UPGRADES_btn.SetActive(false);
        f.QUORVANE_btn.SetActive(false);
        SetShown(f.xpGainedHighscore, false);
        SetShown(f.rocksMinedHighscore, false);
    }

    /// <summary>Reveals the next unlocked gem row not shown yet; the argument is not used.</summary>
    public void SetGemsPopUpsSpawns(int gemType)
    {
        var f = results;
        if (f == null) return;
        // The label's own active state records what has been shown, so no counter is kept. With
        // gems 1 and 3 unlocked, the first call shows 1, the second passes 1 as shown and 2 as
        // locked and shows 3, and a third does nothing.
        for (int g = 1; g <= 16; g++)
        {
            var label = f.gemGatheredTexts[g - 1];
            if (!OreGemsAndCoins.GemUnlocked(g) || label == null || label.Object.ActiveSelf) continue;
            SetShown(f.gemsGathered[g - 1], true);
            SetShown(f.totalGems[g - 1], true);
            // This marks the row as shown; without it the next call would pick the same gem again.
            label.Object.SetActive(true);
            SetShown(f.totalGemTexts[g - 1]?.Object, true);
            return;
        }
    }

    public void ConfigureSessionEndFooterText()
    {
        var f = results;
        if (f == null) return;
        ConfigureSessionEndTextGroup(f.totalXPGatheredText, 32, -4);
        ConfigureSessionEndTextGroup(f.totalRocksMinedText, 32, -4);
        ConfigureSessionEndTextGroup(f.leveledUPText, 42, -6);
        // The two amounts come after the groups, so their size 52 stands even where such a label
        // lies inside a group just set to 32.
        ConfigureSessionEndText(f.xpThisRoundText, 52, 0);
        ConfigureSessionEndText(f.rocksMinedThisRoundText, 52, 0);
        ConfigureSessionEndTextGroup(f.xpGainedHighscore, 30, 0);
        ConfigureSessionEndTextGroup(f.rocksMinedHighscore, 30, 0);
    }

    public void ConfigureSessionEndTextGroup(SceneObject? root, float maxFontSize, float lineSpacing)
    {
        if (root == null) return;
        // Inactive labels must be included, since the footer groups are still hidden when this
        // runs for the second time.
        foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true))
            ConfigureSessionEndText(label, maxFontSize, lineSpacing);
    }

    /// <summary>
    /// Despite its name, maxFontSize becomes the exact size: minimum, maximum and current size are
    /// all set to it and automatic sizing is off. A long text therefore runs past its box on one
    /// line instead of wrapping or shrinking.
    /// </summary>
    public void ConfigureSessionEndText(Label? text, float maxFontSize, float lineSpacing)
    {
        if (text == null) return;
        text.WordWrap = false;
        text.AutoSize = false;
        text.FontSizeMin = maxFontSize;
        text.FontSizeMax = maxFontSize;
        text.FontSize = maxFontSize;
        text.LineSpacing = lineSpacing;
        text.Alignment = TextAlignment.Center;
        text.Overflow = TextOverflow.Overflow;
    }

    public void PositionSessionEndHighscoreBadges()
    {
        PositionSessionEndHighscoreBadge(results?.xpGainedHighscore);
        PositionSessionEndHighscoreBadge(results?.rocksMinedHighscore);
    }

    public void PositionSessionEndHighscoreBadge(SceneObject? badge)
    {
        // A missing badge and a badge without a UiRect both end here, so the badge below cannot be
        // null.
        var rect = badge?.GetComponent<UiRect>();
        if (rect == null) return;
        rect.AnchoredPosition = new Vector2(-18, 58);
        badge!.Transform.LocalScale = new Vector3(0.72f, 0.72f, 0.72f);
    }
}
