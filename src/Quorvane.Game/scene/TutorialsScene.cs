/*
 * Builds the tutorial canvas once and hands its pieces to two components: Tutorials, which
 * receives the backdrop, the frames and the toggle parts, and the text manager, which receives the
 * labels it writes. Build loops over the block numbers, and for each one Panel makes a frame,
 * SetFrame stores it and BuildWelcome or Lines fills it. The backdrop and frames are left
 * inactive. The text manager is looked up a single time, so it has to be in the scene before Build
 * runs, or the labels stay unbound.
 */
namespace Quorvane.Game;

/// <summary>
/// The tutorial frames over their dark backdrop: the welcome frame with the tutorials switch, and
/// seven frames of a title, three lines and an OK button. Drawn over the settings panel.
/// </summary>
public static class TutorialsScene
{
    /// <summary>
    /// Higher than the upgrade screen's tab bar at 495 and the main menu's background at 520, so
    /// the frames cover both.
    /// </summary>
    public const int CanvasOrder = 800;

    static readonly Vector2 FrameSize = new(740f, 640f);

    /// <summary>
    /// Indexed by block number minus one, so "tutFrame_worlds" at index 1 is block 2. The order has
    /// to match the cases in SetFrame and BindLines, and there must be at least
    /// Tutorials.FrameCount entries or Build indexes past the end.
    /// </summary>
    static readonly string[] FrameNames =
    {
        "tutFrame_firstTimelaying", "tutFrame_worlds", "tutFrame_masteryPoints", "tutFrame_afterFirstSession",
        "tutFrame_pickaxes", "tutFrame_theMarket", "tutFrame_theMines", "tutFrame_artifacts",
    };

    public static Tutorials Build(Scene scene)
    {
        // Reuses a Tutorials component already in the scene, even an inactive one, and creates one
        // only when none is found. UpgradeScreenScene.Build finds its Tutorials by the same kind
        // of search, so the component must exist by then for the tabs to receive it.
        var tutorials = scene.FindFirst<Tutorials>(includeInactive: true) ?? new SceneObject("Tutorials").AddComponent<Tutorials>();
        tutorials.audioManager = scene.FindFirst<AudioManager>(includeInactive: true);
        var texts = TextsScene.Find(scene);
        var canvas = Ui.CreateCanvas("TutorialsCanvas", CanvasOrder);

        var backdrop = ShellUi.Backdrop(canvas.Transform, "TutorialBlackFrame", ShellUi.Dim);
        var fade = backdrop.Object.AddComponent<ClipPlayer>();
        // Fades in to the dim, not to black: the screen a frame explains stays in view behind it.
        fade.AddClip(new AnimationClip("DarkFadeIn").Add("", ClipProperty.Alpha, new Curve(new Keyframe(0f, 0f), new Keyframe(0.25f, ShellUi.Dim.a))));
        backdrop.Object.SetActive(false);
        tutorials.tutorialBlackFrame = backdrop.Object;

        // Filled in block order, so index 0 is the welcome frame's OK label and index 7 would be
        // block 8's.
        var oks = new List<Label?>();
        for (int block = 1; block <= Tutorials.FrameCount; block++)
        {
            var panel = Panel(canvas.Transform, FrameNames[block - 1], out var frame);
            SetFrame(tutorials, block, frame);
            // A for loop shares one variable across its passes, so a lambda capturing block itself
            // would see the value after the loop, FrameCount + 1, on each click. The copy keeps
            // each button on its own block.
            int b = block;
            var ok = ShellUi.Button(panel, "OkButton", "", "green", new Vector2(0f, -250f), new Vector2(220f, 80f), () => tutorials.OkButton(b), 36f);
            // The panel is already inactive here, so the label search has to include inactive
            // objects.
            oks.Add(ShellUi.Fit(ok.Object.GetComponentInChildren<Label>(includeInactive: true)!));
            // Block 1 has its own layout. The others get their title and lines even without a text
            // manager, but those captions then stay empty.
            if (block == 1) BuildWelcome(tutorials, panel, texts);
            else if (texts != null) BindLines(texts, block, Lines(panel));
            else Lines(panel);
        }
        if (texts != null) texts.tutOkBtnText = oks.ToArray();
        return tutorials;
    }

    /// <summary>
    /// Returns the transform to parent content to, and gives the object itself through frame so
    /// that SetFrame can store it.
    /// </summary>
    static Transform Panel(Transform canvas, string name, out SceneObject frame)
    {
        var panel = Ui.CreateImage(name, canvas, ShellUi.PanelTint, ShellUi.Art("ui/panel"));
        panel.Kind = ImageKind.Sliced;
        panel.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, FrameSize);
        var clips = panel.Object.AddComponent<ClipPlayer>();
        const string open = "TutorialFrameOpen";
        // Both axes use the same keys, 0.3 at time 0 to 1 at 0.25, so the frame keeps its
        // proportions while it grows.
        clips.AddClip(new AnimationClip(open)
            .Add("", ClipProperty.ScaleX, new Curve(new Keyframe(0, 0.3f, Ease.Back), new Keyframe(0.25f, 1)))
            .Add("", ClipProperty.ScaleY, new Curve(new Keyframe(0, 0.3f, Ease.Back), new Keyframe(0.25f, 1))));
        clips.DefaultClip = open;
        frame = panel.Object;
        frame.SetActive(false);
        return panel.Transform;
    }

    // A title and three lines, written by the text manager: index 0 is the title.
    static Label[] Lines(Transform panel)
    {
        var labels = new Label[4];
        labels[0] = ShellUi.Caption(panel, "Title", "", 46f, new Vector2(0f, 250f), new Vector2(680f, 70f));
        labels[0].Color = ArtPalette.Trim;
        for (int i = 1; i <= 3; i++)
        {
            // The lines land at y = 145, 20 and -105. A step of 125 with a height of 120 leaves 5
            // units between neighbours.
            labels[i] = ShellUi.Caption(panel, "Text" + i, "", 26f, new Vector2(0f, 270f - 125f * i), new Vector2(660f, 120f));
            labels[i].WordWrap = true;
        }
        return labels;
    }

    /// <summary>
    /// Element 0 goes to the block's title field and is fitted without wrapping; elements 1 to 3 go
    /// to its body fields and wrap. Block 1 never comes here, and block 8 takes the default case.
    /// </summary>
    static void BindLines(LocalizationScript t, int block, Label[] l)
    {
        switch (block)
        {
            case 2: (t.WORLDS, t.eachWorldIncreases, t.everyWolrdExcept, t.hereYouCan) = (ShellUi.Fit(l[0]), ShellUi.Fit(l[1], wrap: true), ShellUi.Fit(l[2], wrap: true), ShellUi.Fit(l[3], wrap: true)); break;
            case 3: (t.masteryPointsTut, t.youWillReceive, t.masteryPointsCan, t.thereIsNoLomitTo) = (ShellUi.Fit(l[0]), ShellUi.Fit(l[1], wrap: true), ShellUi.Fit(l[2], wrap: true), ShellUi.Fit(l[3], wrap: true)); break;
            // Block 4's frame is named for the first session, but the texts bound to it are the
            // ones about rocks and ores.
            case 4: (t.rocksAndOres, t.rocksAreMinedBy, t.thereAreThreeTypes, t.oresWillBeCrafted) = (ShellUi.Fit(l[0]), ShellUi.Fit(l[1], wrap: true), ShellUi.Fit(l[2], wrap: true), ShellUi.Fit(l[3], wrap: true)); break;
            case 5: (t.pickaxes, t.hereYouCanCraft, t.useGemsToLEvel, t.eachPickAxealso) = (ShellUi.Fit(l[0]), ShellUi.Fit(l[1], wrap: true), ShellUi.Fit(l[2], wrap: true), ShellUi.Fit(l[3], wrap: true)); break;
            case 6: (t.theMarketTut, t.hereYouCanPurchase, t.aSmallPercentage, t.itemsCanAlsoBe) = (ShellUi.Fit(l[0]), ShellUi.Fit(l[1], wrap: true), ShellUi.Fit(l[2], wrap: true), ShellUi.Fit(l[3], wrap: true)); break;
            case 7: (t.theMinesTut, t.onceYouPurchchase, t.thereAre3Mines, t.cartainUpgrades) = (ShellUi.Fit(l[0]), ShellUi.Fit(l[1], wrap: true), ShellUi.Fit(l[2], wrap: true), ShellUi.Fit(l[3], wrap: true)); break;
            default: (t.artifactsTut, t.artifactsHaveA, t.everyCollectedArtifact, t.artifactsHave4) = (ShellUi.Fit(l[0]), ShellUi.Fit(l[1], wrap: true), ShellUi.Fit(l[2], wrap: true), ShellUi.Fit(l[3], wrap: true)); break;
        }
    }

    static void BuildWelcome(Tutorials tutorials, Transform panel, LocalizationScript? texts)
    {
        var hello = ShellUi.Caption(panel, "HalloAndWelcome", "", 46f, new Vector2(0f, 250f), new Vector2(680f, 70f));
        hello.Color = ArtPalette.Trim;
        var question = ShellUi.Caption(panel, "WouldYouLikeTutorials", "", 28f, new Vector2(0f, 140f), new Vector2(660f, 100f));
        question.WordWrap = true;
        var toggle = ShellUi.Button(panel, "TutorialToggle", "", "grey", new Vector2(-60f, 40f), new Vector2(64f, 64f), tutorials.TutorialBlocksToggle);
        // The check mark and the cross sit on the same centre of the toggle button, and neither is
        // hidden here.
        tutorials.toggleCheckmark = ShellUi.Icon(toggle.Transform, "toggleCheckmark", "check", new Color4(0.4f, 1f, 0.5f, 1f), Vector2.Zero, 48f).Object;
        tutorials.toggleCross = ShellUi.Icon(toggle.Transform, "toggleCross", "close", new Color4(1f, 0.45f, 0.4f, 1f), Vector2.Zero, 48f).Object;
        tutorials.toggleYesNo = ShellUi.Caption(panel, "toggleYesNo", LocalizationScript.YES, 36f, new Vector2(40f, 40f), new Vector2(120f, 60f));
        var progress = ShellUi.Caption(panel, "OnceYouProgress", "", 26f, new Vector2(0f, -100f), new Vector2(660f, 160f));
        progress.WordWrap = true;
        // The toggle is wired to Tutorials before this point, so without a text manager only the
        // text bindings are skipped.
        if (texts == null) return;
        texts.halloAndWelcome = ShellUi.Fit(hello);
        texts.wouldYouLikeTutorials = ShellUi.Fit(question, wrap: true);
        texts.onceYouProgress = ShellUi.Fit(progress, wrap: true);
        // The same label is also tutorials.toggleYesNo, so a change to its text or size shows
        // through both references.
        texts.tutorialYESNO = ShellUi.Fit(tutorials.toggleYesNo);
    }

    /// <summary>
    /// Stores the frame in the field that matches its entry in FrameNames. The default case stands
    /// for block 8, so adding a ninth block without its own case would overwrite the artifacts
    /// frame.
    /// </summary>
    static void SetFrame(Tutorials t, int block, SceneObject frame)
    {
        switch (block)
        {
            case 1: t.tutFrame_firstTimelaying = frame; break;
            case 2: t.tutFrame_worlds = frame; break;
            case 3: t.tutFrame_masteryPoints = frame; break;
            case 4: t.tutFrame_afterFirstSession = frame; break;
            case 5: t.tutFrame_pickaxes = frame; break;
            case 6: t.tutFrame_theMarket = frame; break;
            case 7: t.tutFrame_theMines = frame; break;
            default: t.tutFrame_artifacts = frame; break;
        }
    }
}
