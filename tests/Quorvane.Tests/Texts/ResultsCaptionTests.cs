/*
 * Starts the whole game scene and checks the captions that LocalizationScript writes for the
 * mining session and its results frame. StartGame fills Texts and Session and has to run first in
 * each test; Apply then switches the language on the running scene. Some tests compare exact words
 * and fonts, while others pass labels to AssertFits, which measures the laid-out text against its
 * box. The fitting tests that take a language run for the numbers 0 to 11.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Texts;

/// <summary>The session's and results frame's captions in the whole game's scene.</summary>
public class ResultsCaptionTests : GameTest
{
    LocalizationScript Texts = null!;
    SetMiningSceen Session = null!;

    /// <summary>
    /// Replaces the null! placeholders of Texts and Session with the instances found in the built
    /// scene. A helper used before this call would fail on a null reference.
    /// </summary>
    void StartGame()
    {
        StartScene(GameScene.Build);
        Texts = Host.Scene.FindFirst<LocalizationScript>()!;
        Session = Host.Scene.FindFirst<SetMiningSceen>()!;
    }

    /// <summary>
    /// CheckLanguage takes no argument, so the number has to be stored in languageNumber before the
    /// call.
    /// </summary>
    void Apply(int language)
    {
        Texts.languageNumber = language;
        Texts.CheckLanguage();
    }

    /// <summary>
    /// The order matters: the German test compares this list position by position with its expected
    /// words. The array is built on each call, so it holds the labels bound at that moment.
    /// </summary>
    Label?[] Captions() => new[]
    {
        Texts.timesUpFrameText, Texts.oresGathered, Texts.coinsCrafted, Texts.totalCoins, Texts.barsCrafted, Texts.totalBars,
        Texts.gemsGathered, Texts.totalGems, Texts.xpGained, Texts.rocksMined, Texts.UPGRADE, Texts.QUORVANE, Texts.doubleOres,
        Texts.doubleGems, Texts.niceButton,
    };

    [Fact]
    public void The_game_shows_its_results_frame_and_banners_in_chinese()
    {
        StartGame();
        // No Apply comes before these checks, so the Chinese texts come from starting the scene
        // alone.
        Assert.Equal("时间到！", Texts.timesUpFrameText!.Text);
        Assert.Equal("获得的矿石", Texts.oresGathered!.Text);
        Assert.Equal("升级！", Texts.UPGRADE!.Text);
        Assert.Equal("QUORVANE！", Texts.QUORVANE!.Text);
        Assert.Equal("宝石翻倍！", Texts.doubleGems!.Text);
        Assert.Equal("太棒了！", Texts.niceButton!.Text);
        // The lengths are pinned first because Assert.All passes on an empty array and would hide
        // badges that were never bound.
        Assert.Equal(18, Texts.oresHighscore.Length);
        Assert.Equal(16, Texts.gemsHighscore.Length);
        Assert.All(Texts.oresHighscore.Concat(Texts.gemsHighscore), b => Assert.Equal("新纪录！", b!.Text));
        Assert.Equal("开始采矿！", LocalizationScript.startMining);
        // Both scripts must hold the same label object; otherwise the session would write its
        // banner to a label that never received the language's font.
        Assert.Same(Session.textFrameText, Texts.startMiningOutOfTimeText);
        Assert.Same(FontLibrary.Cjk, Texts.startMiningOutOfTimeText!.Font);
        Assert.Same(FontLibrary.Cjk, Texts.levelUpPopText!.Font);
        Assert.Same(FontLibrary.Cjk, Texts.oreMultiplierText!.Font);
        Assert.Same(FontLibrary.Cjk, Texts.artifactFoundPopUpText!.Font);
        Assert.Same(FontLibrary.Cjk, Texts.endSessionLEvelAndMAstery!.Font);
        Assert.Same(Host.Scene.FindFirst<Worlds>(), Texts.worldsScript);
        Assert.Same(Host.Scene.FindFirst<TheAnvil>(), Texts.anvilScript);
        Assert.Same(Host.Scene.FindFirst<TheMarket>(), Texts.theMarketScript);
        Assert.Same(Host.Scene.FindFirst<TheEnding>(), Texts.endingScript);
    }

    [Fact]
    public void A_language_change_with_the_frame_open_rewrites_every_caption_and_the_hidden_badges()
    {
        StartGame();
        // The frame opens in a routine, so a tenth of a second is played before the frame is
        // expected to be active.
        Session.StartRoutine(Session.OpenTimeIsOutFrame());
        Host.Advance(0.1f);
        Assert.True(Session.results!.timesUpFrame.ActiveSelf);
        // Badge 3 is still inactive at this point, so the check of the badges below proves that
        // the language change also reaches hidden labels.
        Assert.False(Session.results.metalHighscoreTexts[3]!.ActiveSelf);
        Apply(3);
        var german = Captions().Select(l => l!.Text).ToArray();
        // Listed in the order of Captions(), so a label added or moved there needs the same change
        // here.
        Assert.Equal(new[]
        {
            "Zeit abgelaufen!", "Gesammelte Erze", "Geprägte Münzen", "Münzen gesamt", "Gefertigte Barren", "Barren gesamt",
            "Gesammelte Edelsteine", "Edelsteine gesamt", "Erhaltene XP", "Abgebaute Felsen", "VERBESSERN!", "QUORVANE!",
            "Doppelte Erze!", "Doppelte Edelsteine!", "KLASSE!",
        }, german);
        Assert.All(Texts.oresHighscore.Concat(Texts.gemsHighscore), b => Assert.Equal("NEUER REKORD!", b!.Text));
        // The scene started with Chinese texts, so a changed wording is not enough: the font has
        // to move to the Latin one as well.
        Assert.All(Captions(), l => Assert.Same(FontLibrary.Latin, l!.Font));
    }

    public static IEnumerable<object[]> Languages() => Enumerable.Range(0, 12).Select(i => new object[] { i });

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_caption_fits_its_box_at_or_above_its_smallest_size(int language)
    {
        StartGame();
        Apply(language);
        var captions = Captions().Concat(Texts.oresHighscore).Concat(Texts.gemsHighscore).ToList();
        foreach (var label in captions) AssertFits(label!, label!.Text);
        var banner = Texts.startMiningOutOfTimeText!;
        // The banner gets its text here because applying a language only changes the shared
        // strings startMining and timesUp. The effect tag is part of the label's text, while the
        // failure message gets the plain words.
        banner.Text = "<bounce>" + LocalizationScript.startMining;
        AssertFits(banner, LocalizationScript.startMining);
        banner.Text = "<wave a*0.3>" + LocalizationScript.timesUp + "</wave>";
        AssertFits(banner, LocalizationScript.timesUp);
    }

    [Fact]
    public void Each_session_offer_caption_fits_its_button_left_of_its_video_badge()
    {
        StartGame();
        // Builds the three offer buttons, so it has to run before the array below reads them from
        // Session.
        Session.BuildMiningRewardAdUi();
        foreach (var offer in new[] { Session.miningAddTimeRewardButton, Session.miningLevelRewardButton, Session.miningDoubleRewardButton })
        {
            // Each offer is activated and the host stepped once before anything is measured, so
            // the sizes are those of a shown button.
            offer!.SetActive(true);
            Host.Step();
            var label = offer.Transform.Find("Text")!.Object.GetComponent<Label>()!;
            AssertFits(label, offer.Name + " " + label.Text);
            // Caption and badge are both converted to canvas rectangles, since their own
            // rectangles belong to different objects and can't be compared directly. Touching
            // edges pass: a caption ending at 120 beside a badge starting at 120 is accepted.
            var caption = CanvasRect.Of(label.Rect);
            var badge = CanvasRect.Of(offer.Transform.Find("VideoIcon")!.Object);
            Assert.True(caption.XMax <= badge.X, $"{offer.Name}: its caption ends at {caption.XMax:F1}, its badge starts at {badge.X:F1}");
        }
    }

    // Captions whose texts other screens write, the tutorial bodies that wrap and run past their boxes,
    // and the rarity counters, which keep a fixed size.
    static readonly HashSet<string> LaidOutElsewhere = new()
    {
        "startMiningOutOfTimeText", "levelUpPopText", "oreMultiplierText", "xpMultiplierText", "gemMultiplierText",
        "endSessionLEvelAndMAstery", "artifactFoundPopUpText", "commonText", "rareText", "epicText", "legendaryText",
        "halloAndWelcome", "wouldYouLikeTutorials", "onceYouProgress", "hereYouCan", "eachWorldIncreases", "everyWolrdExcept",
        "youWillReceive", "masteryPointsCan", "thereIsNoLomitTo", "rocksAreMinedBy", "thereAreThreeTypes", "oresWillBeCrafted",
        "hereYouCanCraft", "useGemsToLEvel", "eachPickAxealso", "hereYouCanPurchase", "aSmallPercentage", "itemsCanAlsoBe",
        "onceYouPurchchase", "thereAre3Mines", "cartainUpgrades", "artifactsHaveA", "everyCollectedArtifact", "artifactsHave4",
        "youAreAboutToPlay", "butDontWorry",
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_bound_fixed_label_of_the_shell_fits_its_box(int language)
    {
        StartGame();
        // The unlocks and the level are set before Apply so that the labels are written under this
        // state.
        TabScenes.isTheAnvilUnlocked = TabScenes.isTheMarketUnlocked = TabScenes.isTheMineUnlocked = TabScenes.isArtifactsUnlocked = true;
        LevelMechanics.level = 2;
        Apply(language);
        // Picks up public fields whose type is exactly Label, so arrays such as the highscore
        // badges are left out. A new label field is checked without any change here, and an
        // exemption goes by field name, so renaming an exempt field brings it under the check.
        var fields = typeof(LocalizationScript).GetFields().Where(f => f.FieldType == typeof(Label) && !LaidOutElsewhere.Contains(f.Name));
        // The talent-card descriptions keep a fixed size and wrap, cut at the card or free to run past the tooltip.
        var cardDescriptions = Texts.TalentCardDescriptionLabels().ToHashSet();
        // Unbound fields hold null and fail the type pattern, so they are passed over, as are
        // labels with empty text.
        foreach (var f in fields)
            if (f.GetValue(Texts) is Label label && label.Text.Length > 0 && !cardDescriptions.Contains(label)) AssertFits(label, f.Name + " " + label.Text);
    }

    /// <summary>
    /// Passes only if the label may shrink, its shown size lies within its own bounds, and the
    /// resulting layout stays inside its box. The size check alone is not enough, because text can
    /// reach the smallest size and still spill over. The 0.01 tolerance absorbs float rounding: in
    /// a box 100 wide, 100.005 passes and 100.02 fails.
    /// </summary>
    static void AssertFits(Label label, string what)
    {
        Assert.True(label.AutoSize, what + " does not shrink to fit");
        float shown = label.ShownFontSize;
        var layout = label.Layout;
        Assert.True(shown >= label.FontSizeMin - 0.01f && shown <= label.FontSizeMax + 0.01f, what + " at " + shown);
        Assert.True(layout.Width <= label.Rect.Width + 0.01f && layout.Height <= label.Rect.Height + 0.01f,
            what + " is " + layout.Width + "×" + layout.Height + " in " + label.Rect.Width + "×" + label.Rect.Height);
    }
}
