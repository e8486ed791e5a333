/*
 * Builds the objects of the game's ending once and hands them to the managers that show them
 * later. Build needs the session, upgrade screen, skill tree and shell to exist already, because
 * it hangs its objects on theirs. Its steps fill a Built record and the fields of TheEnding;
 * WireShell then gives the same objects to the wipe and the tabs, so it has to run last. What is
 * made here starts hidden, and the buttons call straight into the ending manager or the tabs. The
 * text manager may be missing, in which case the labels are built but not linked to it.
 */
namespace Quorvane.Game;

/// <summary>
/// The ending's objects: the final chest and its gold floor on world 12's field, the final-world
/// pop-up over the upgrade screen, the ending frame over the session, the world-core pop-up, and
/// (in <c>EndingScene.Core.cs</c>) the core panel beside the tree in the skill tab with its toggle.
/// Wires the ending manager, the wipe, the tabs and the text manager to them: one object per role.
/// </summary>
public static partial class EndingScene
{
    /// <summary>The pop-ups draw over the upgrade screen's tab bar and statistics (510), under the main menu (520).</summary>
    public const int PopUpOrder = 515;

    /// <summary>The ending frame draws over the session's field and counters, under the wipe (1000).</summary>
    public const int FrameOrder = 950;

    /// <summary>The chest's width on the field in world units (canvas pixels / 100), and its collider's radius.</summary>
    public const float ChestWorldWidth = 4.2f, ChestRadius = 1.55f;

    /// <summary>
    /// Each name is used both to add a clip and to play it or make it the default, so the constants
    /// keep the two ends in step.
    /// </summary>
    public const string ChestTurnClip = "FinalChestTurn", CorePulseClip = "WorldCorePulse", LabelPopClip = "EndingLabelPop";

    /// <summary>
    /// The fields start as null despite their types and are filled step by step during Build, so a
    /// step may read only what an earlier one has set.
    /// </summary>
    public sealed class Built
    {
        public TheEnding Ending = null!;
        public SceneObject Chest = null!, Floor = null!;
        public SceneObject FinalWorldPopUp = null!, ChestPicture = null!;
        public Button CloseFinal = null!, PlayFinal = null!;
        public SceneObject EndingFrame = null!, EndingCore = null!;
        public Button ToTheWorldCore = null!;
        public SceneObject CorePopUp = null!, CorePopUpCore = null!;
        public Button OkCore = null!;
        public SceneObject CorePanel = null!, Toggle = null!;
        public Button BuyAll = null!;
    }

    public static Built Build(Scene scene, SessionScene.Built session, UpgradeScreenScene.Built upgrades, SkillTreeScene.Built tree, ShellScene.Built shell)
    {
        var built = new Built();
        // An ending manager already in the scene is reused, even an inactive one, so there is no
        // second one with half of the references.
        var ending = scene.FindFirst<TheEnding>(includeInactive: true) ?? new SceneObject("TheEnding").AddComponent<TheEnding>();
        built.Ending = ending;
        var texts = TextsScene.Find(scene);
        TheEnding.RequireTableGlyphs();
        // One sprite serves the ending frame, the core pop-up, the core panel and the toggle.
        var core = TexturePages.Shared.Add(EndingArt.Core(), "world-core");

        BuildChest(scene, built);
        BuildFloor(scene, built);
        BuildFinalWorldPopUp(upgrades, built, texts);
        BuildEndingFrame(built, ending, core, texts);
        BuildCorePopUp(upgrades, built, ending, core, texts);
        BuildCorePanel(scene, upgrades, tree, built, ending, core, texts);
        BuildToggle(upgrades, built, ending, core);

        ending.audioManager = session.Session.audioManager;
        ending.setMiningSceenScript = session.Session;
        ending.transitionsScript = shell.Wipe;
        // The session's own ledger comes first; the scene is searched only if the session has
        // none, and the result may still be null.
        ending.oreGemsAndCoinsScript = session.Session.oreScript ?? scene.FindFirst<OreGemsAndCoins>(includeInactive: true);
        ending.locScript = texts;
        ending.circle = session.Circle;
        ending.allGems = upgrades.Tabs.allGems;
        // Must be set before WireShell, which copies this field to the wipe as its skill tree
        // screen.
        ending.skillTree = tree.Screen;
        ending.skillTreeScrollView = tree.View.Object;
        ending.skillTreeContent = tree.Content;
        ending.skillTreeBarRewardButton = scene.FindIncludingInactive("SkillTreeBarRewardButton");
        ending.skillTreeTabText = texts?.skillTreeText;
        // Reads the chest, floor, pop-ups, frame, panel and toggle out of Built, so every build
        // step above has to be done.
        WireShell(scene, built, upgrades.Tabs, shell.Wipe, tree.Tree.skillTreeTooltipRoot);
        return built;
    }

    /// <summary>
    /// The wipe, the tabs and the ending manager get references to the same objects, not their own
    /// copies. When one of them shows or hides a pop-up, the others see that state. Anyone who
    /// replaces one of these objects must replace it in each holder.
    /// </summary>
    static void WireShell(Scene scene, Built built, TabScenes tabs, Transitions wipe, SceneObject? nodePanel)
    {
        wipe.treasureChest = built.Chest;
        wipe.endingGoldTiles = built.Floor;
        // The wipe holds both the ordinary grid of world 12 and its still ending floor, the two
        // that stand in the same place.
        wipe.goldTiles = scene.FindIncludingInactive(SessionScene.GridName(12));
        wipe.endingFrame = built.EndingFrame;
        wipe.endingPopUpFrame = tabs.endingPopUpFrame = built.FinalWorldPopUp;
        tabs.endingAnimFrame = wipe.endingAnim = built.Ending.endingAnim = built.ChestPicture;
        // BuildFinalWorldPopUp puts this player on the picture. It is fetched once and captured by
        // the callback below.
        var turn = built.ChestPicture.GetComponent<ClipPlayer>()!;
        // The pop-up covers the screen: a node panel left open would stand over it.
        tabs.playEndingAnim = () =>
        {
            // The turning clip is not the player's default, so it needs this call each time the
            // pop-up opens.
            turn.Play(ChestTurnClip);
            nodePanel?.SetActive(false);
            // The lock is static and outlives the panel just hidden; left set, it would still
            // count as locked with no panel open.
            Tooltip.skillTreeTooltipLocked = false;
        };
        // The ending manager and the wipe share this pop-up; the tabs have no part in it.
        wipe.endingPopUp = built.Ending.endingPopUp = built.CorePopUp;
        wipe.coreTreeAnim = built.Ending.coreTreeAnim = built.CorePopUpCore;
        wipe.worldCoreScreen = tabs.theCoreScreen = built.Ending.coreTree = built.CorePanel;
        wipe.endingToggle = tabs.skillTreeToggle = built.Ending.skillTreeToggle = built.Toggle;
        wipe.skillTreeScreen = built.Ending.skillTree;
    }

    // Three stages, the burst's chips and a trigger the mining circle serves, at the middle of world 12's field.
    static void BuildChest(Scene scene, Built built)
    {
        // The field must already be in the scene, active or not. As its child, the chest is placed
        // in the field's own coordinates.
        var field = scene.FindIncludingInactive("MiningField")!.Transform;
        // The chest stands on its base, as a rock does: the pickaxes come in around the foot and swing at its face.
        var chest = new SceneObject("TreasureChest", field) { Layer = RockMechanics.RockLayer };
        // Pixels per unit are chosen so that the picture comes out 4.2 world units wide; the same
        // ratio turns its pixel height into world units, and half is half of that.
        float ppu = EndingArt.ChestWidth / ChestWorldWidth, half = EndingArt.ChestHeight / ppu / 2f;
        // The root is the chest's foot, and the pictures sit half a height above it, so their
        // middle is at 0.15 whatever the picture's height. With a half of 1.5, the foot would be
        // at -1.35 and the middle at 0.15.
        chest.Transform.LocalPosition = new Vector3(0f, 0.15f - half, 0f);
        var middle = new Vector3(0f, half, 0f);
        for (int stage = 0; stage < 3; stage++)
        {
            // Gives treasureChestFull, treasureChestBroken1 and treasureChestBroken2. The chest's
            // behaviour looks its stages up by name, so a rename here must be made there too. Only
            // the full one starts active.
            string name = stage == 0 ? "treasureChestFull" : "treasureChestBroken" + stage;
            var o = new SceneObject(name, chest.Transform, active: stage == 0);
            o.Transform.LocalPosition = middle;
            var sr = o.AddComponent<SpriteRenderer>();
            sr.Sprite = TexturePages.Shared.Add(EndingArt.Chest(stage, GameArt.DefaultSeed), "final-chest-" + stage, ppu);
            sr.SortingOrder = 0;
        }
        var burst = new SceneObject("BreakChest", chest.Transform);
        burst.Transform.LocalPosition = middle;
        // Drawn well above the field's overhead layer, and so over the currency pop-ups, which use
        // that layer plus 60.
        var ps = ShellUi.SparkBurst(burst, FieldSorting.Overhead + 200, new Color4(1f, 0.85f, 0.35f, 1f), new Color4(0.5f, 0.95f, 1f, 1f));
        ps.Bursts[0] = new ParticleBurst(0f, 60);
        // The cap must stay at or above the burst's 60, or part of the burst would be cut off.
        ps.MaxParticles = 80;
        ps.Duration = 0.2f;
        ps.LifetimeMin = 0.6f;
        ps.LifetimeMax = 1.2f;
        ps.StartSizeMin = 0.2f;
        ps.StartSizeMax = 0.5f;
        ps.StartSpeedMin = 2f;
        ps.StartSpeedMax = 6f;
        ps.Spread = 180f;
        ps.Radius = 0.8f;
        ps.Drag = 1.5f;
        var disc = chest.AddComponent<DiscCollider>();
        disc.IsTrigger = true;
        disc.Radius = ChestRadius;
        // Lifts the disc from the foot to the middle of the picture. Its radius of 1.55 is less
        // than half of the 4.2 width, so the picture's outer edges lie outside the trigger.
        disc.Offset = new Vector2(0f, half);
        // Last: it finds its stages and the burst by name when it is first switched on.
        chest.AddComponent<TreasureChestMechanics>();
        chest.SetActive(false);
        built.Chest = chest;
    }

    // World 12's grid of gold tiles as one still floor: the ending hides the grid and its rows.
    static void BuildFloor(Scene scene, Built built)
    {
        // World 12's grid has to be laid before this; its parent, place and scale are copied.
        var grid = scene.FindIncludingInactive(SessionScene.GridName(12))!.Transform;
        // A sibling of the grid and not its child, since hiding the grid would otherwise hide this
        // floor too.
        var floor = new SceneObject("EndingGoldTiles", grid.Parent);
        floor.Transform.LocalPosition = grid.LocalPosition;
        floor.Transform.LocalScale = grid.LocalScale;
        var sprite = SessionTiles.GroundSprite(12);
        // The callback ignores row and column, so each tile gets the one sprite fetched above.
        SessionScene.LayFloor(floor.Transform, SessionWorlds.Of(12).Rows, "GoldTile", (i, j) => sprite, rowOrderStep: 0);
        floor.SetActive(false);
        built.Floor = floor;
    }

    /// <summary>A nested canvas over the upgrade screen: it shows and hides with it.</summary>
    static Transform PopUpLayer(Transform upgradeCanvas, string name)
    {
        var layer = Ui.Create(name, upgradeCanvas);
        layer.Stretch();
        layer.Object.AddComponent<Canvas>().SortingOrder = PopUpOrder;
        // Callers keep this layer as the pop-up, so one switch shows or hides the dimmed backdrop
        // and the panel together.
        layer.Object.SetActive(false);
        return layer.Transform;
    }

    static UiImage Panel(Transform parent, string name, Vector2 size)
    {
        var panel = Ui.CreateImage(name, parent, ShellUi.PanelTint, ShellUi.Art("ui/panel"));
        panel.Kind = ImageKind.Sliced;
        panel.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, size);
        var clips = panel.Object.AddComponent<ClipPlayer>();
        // Opens from 0.3 to full size in a quarter of a second; the Back easing overshoots a
        // little before it settles. The empty path means the clip drives the panel itself.
        clips.AddClip(new AnimationClip("EndingPanelOpen")
            .Add("", ClipProperty.ScaleX, new Curve(new Keyframe(0, 0.3f, Ease.Back), new Keyframe(0.25f, 1)))
            .Add("", ClipProperty.ScaleY, new Curve(new Keyframe(0, 0.3f, Ease.Back), new Keyframe(0.25f, 1))));
        clips.DefaultClip = "EndingPanelOpen";
        return panel;
    }

    static Label Title(Transform panel, float y, float width, LocalizationScript? texts)
    {
        var title = ShellUi.Caption(panel, "Title", "", 50f, new Vector2(0f, y), new Vector2(width, 70f));
        title.Color = ArtPalette.Trim;
        // Fitted only when there is a text manager to fill it; otherwise the plain, empty caption
        // is returned. Body follows the same rule.
        return texts != null ? ShellUi.Fit(title) : title;
    }

    static Label Body(Transform panel, string name, float y, Vector2 box, LocalizationScript? texts)
    {
        var line = ShellUi.Caption(panel, name, "", 26f, new Vector2(0f, y), box);
        line.WordWrap = true;
        return texts != null ? ShellUi.Fit(line, wrap: true) : line;
    }

    /// <summary>
    /// Includes inactive labels because the pop-up layer or the ending frame around the button is
    /// already switched off when this is called. The button must have a label among its children.
    /// </summary>
    static Label ButtonLabel(Button b) => ShellUi.Fit(b.Object.GetComponentInChildren<Label>(includeInactive: true)!);

    // "The Final World!" over the upgrade screen: two lines, the chest turning, close and play.
    static void BuildFinalWorldPopUp(UpgradeScreenScene.Built upgrades, Built built, LocalizationScript? texts)
    {
        var layer = PopUpLayer(upgrades.Canvas.Transform, "FinalWorldPopUp");
        ShellUi.Backdrop(layer, "FinalWorldDim", ShellUi.Dim);
        // The panel reaches 280 up and down from its middle. From top to bottom the title, two
        // lines, chest and buttons fill it without overlapping: the chest, for instance, spans -21
        // to -163 and the buttons start at -186. Check these spans when a height or position
        // changes.
        var panel = Panel(layer, "FinalWorldFrame", new Vector2(960f, 560f)).Transform;
        var title = Title(panel, 222f, 880f, texts);
        var about = Body(panel, "YouAreAboutToPlay", 120f, new Vector2(880f, 110f), texts);
        var worry = Body(panel, "ButDontWorry", 20f, new Vector2(880f, 70f), texts);

        // Stored under a name of its own: the field's copy of the same drawing is added with a
        // world scale, this one without.
        var chest = Ui.CreateImage("FinalChestTurning", panel, Color4.White, TexturePages.Shared.Add(EndingArt.Chest(0, GameArt.DefaultSeed), "final-chest-small"));
        chest.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, -92f), new Vector2(170f, 142f));
        chest.PreserveAspect = true;
        chest.RaycastTarget = false;
        var turn = chest.Object.AddComponent<ClipPlayer>();
        // A slow turn: the chest narrows to its edge and widens again, facing the other way.
        turn.AddClip(new AnimationClip(ChestTurnClip, WrapMode.Loop)
            .Add("", ClipProperty.ScaleX, new Curve(new Keyframe(0f, 1f), new Keyframe(1.2f, -1f), new Keyframe(2.4f, 1f))));
        // WireShell finds the clip player through this picture and starts the turn from there.
        built.ChestPicture = chest.Object;

        var tabs = upgrades.Tabs;
        built.CloseFinal = ShellUi.Button(panel, "CloseFinalButton", "", "grey", new Vector2(-230f, -226f), new Vector2(300f, 80f), tabs.PressCloseEnding, 36f);
        built.PlayFinal = ShellUi.Button(panel, "PlayFinalButton", "", "green", new Vector2(230f, -226f), new Vector2(300f, 80f), tabs.PressPlayEnding, 36f);
        built.FinalWorldPopUp = layer.Object;
        // The pop-up is complete at this point; without a text manager its labels stay empty.
        if (texts == null) return;
        texts.theFinalWorld = title;
        texts.youAreAboutToPlay = about;
        texts.butDontWorry = worry;
        texts.closeFinal = ButtonLabel(built.CloseFinal);
        texts.playFinal = ButtonLabel(built.PlayFinal);
    }

    // The dark frame over the session: the core rises and floats, the banners and the statistics pop in, then the way on.
    static void BuildEndingFrame(Built built, TheEnding ending, Sprite core, LocalizationScript? texts)
    {
        // A canvas of its own, not a layer of the upgrade screen, as it has to show over the
        // session while that screen may be hidden.
        var canvas = Ui.CreateCanvas("CoreEndingFrame", FrameOrder);
        var t = canvas.Transform;
        var dark = ShellUi.Backdrop(t, "EndingDark", new Color4(0.01f, 0.01f, 0.03f, 0f));
        var fade = dark.Object.AddComponent<ClipPlayer>();
        // Dark at last: an opaque fill over the whole canvas is the frame's clear, and the field under it costs no drawing.
        fade.AddClip(new AnimationClip(TheEnding.EndingDarkClip).Add("", ClipProperty.Alpha, new Curve(new Keyframe(0f, 0f), new Keyframe(2f, 1f))));
        // No default clip is set on the backdrop, so showing the frame leaves it transparent until
        // the fade is played by name.
        ending.endingDark = dark.Object;

        var orb = Ui.CreateImage("EndingCore", t, Color4.White, core);
        // Small at first: the clip scales it by 4 to 240 units, so it ends up spanning 135 to 375,
        // clear of the headline, whose box tops out at 105.
        orb.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, 255f), new Vector2(60f, 60f));
        orb.RaycastTarget = false;
        var rise = orb.Object.AddComponent<ClipPlayer>();
        // Over two seconds the core grows from nothing, passes its final size slightly because of
        // the Back easing, and turns from -90 degrees to upright.
        rise.AddClip(new AnimationClip(TheEnding.EndingCoreClip)
            .Add("", ClipProperty.ScaleX, new Curve(new Keyframe(0f, 0f, Ease.Back), new Keyframe(2f, 4f)))
            .Add("", ClipProperty.ScaleY, new Curve(new Keyframe(0f, 0f, Ease.Back), new Keyframe(2f, 4f)))
            .Add("", ClipProperty.RotationZ, new Curve(new Keyframe(0f, -90f, Ease.Out), new Keyframe(2f, 0f))));
        orb.Object.SetActive(false);
        ending.endingCoreObject = orb.Object;
        built.EndingCore = orb.Object;

        // A child of the core, so the sparks cannot show while the core is hidden and they follow
        // its movement.
        var glow = new SceneObject("CoreEndingParticle", orb.Transform);
        var ps = glow.AddComponent<ParticleSystem>();
        ps.Sprite = ShellUi.Art("fx/spark");
        ps.SortingOrder = FrameOrder + 5;
        // Switching the core on does not start the sparks; they have to be played through the
        // ending manager's reference.
        ps.PlayOnEnable = false;
        ps.Rate = 14f;
        // At 14 a second and at most 2.2 seconds of life, about 31 sparks are alive at once, well
        // under this cap.
        ps.MaxParticles = 60;
        ps.LifetimeMin = 1.2f;
        ps.LifetimeMax = 2.2f;
        ps.StartSizeMin = 0.1f;
        ps.StartSizeMax = 0.25f;
        ps.StartSpeedMin = 0.4f;
        ps.StartSpeedMax = 1.2f;
        ps.Spread = 180f;
        ps.Radius = 1.1f;
        ps.StartColorA = new Color4(0.5f, 0.95f, 1f, 1f);
        ps.StartColorB = new Color4(1f, 0.95f, 0.7f, 1f);
        ps.BlendStartColors = true;
        ending.coreEndingPArticle = ps;

        ending.gameBeatenText = Summary(t, "GameBeatenText", new Vector2(0f, 60f), new Vector2(1300f, 90f), 70f);
        ending.youUnlockedText = Summary(t, "YouUnlockedText", new Vector2(0f, -25f), new Vector2(1300f, 70f), 46f);
        // Columns 640 wide centred on -360 and 360 leave an 80 unit gap. Rows are 92 apart for
        // boxes 84 high, and the last ends at -356, above the button's top at -390.
        const float left = -360f, right = 360f;
        var stat = new Vector2(640f, 84f);
        ending.gameCompletionTimeText = Summary(t, "GameCompletionTimeText", new Vector2(left, -130f), stat, 30f);
        ending.totalRocksMinedText = Summary(t, "TotalRocksMinedText", new Vector2(right, -130f), stat, 30f);
        ending.timeSpentText = Summary(t, "TimeSpentText", new Vector2(left, -222f), stat, 30f);
        ending.totalBarsCrafted = Summary(t, "TotalBarsCrafted", new Vector2(right, -222f), stat, 30f);
        ending.totalMiningSessionsText = Summary(t, "TotalMiningSessionsText", new Vector2(left, -314f), stat, 30f);
        ending.totalGemsGatheredText = Summary(t, "TotalGemsGatheredText", new Vector2(right, -314f), stat, 30f);
        built.ToTheWorldCore = ShellUi.Button(t, "ToTheWorldCoreButton", "", "green", new Vector2(0f, -440f), new Vector2(520f, 100f), ending.ToTheWorldCoreBTN, 40f);
        // Hidden on its own, apart from the frame, so the way on can appear after the statistics.
        built.ToTheWorldCore.Object.SetActive(false);
        ending.toTheWorldCoreButton = built.ToTheWorldCore.Object;
        ending.coreEndingFrame = canvas.Object;
        built.EndingFrame = canvas.Object;
        // The lines, the core and the button were each switched off as well, so showing the frame
        // alone brings up just the backdrop, and the rest can be revealed one by one.
        canvas.Object.SetActive(false);
        // Ending manager and Built are fully set before this return; what follows only shares the
        // same labels with the text manager.
        if (texts == null) return;
        texts.gameCompleted = ending.gameBeatenText;
        texts.youUnlockedTheWorldCore = ending.youUnlockedText;
        texts.gameCompletionTime = ending.gameCompletionTimeText;
        texts.timeSpentInMiningSessions = ending.timeSpentText;
        texts.totalMiningSessions = ending.totalMiningSessionsText;
        texts.totalRocksMined = ending.totalRocksMinedText;
        texts.totalBarsCrafted = ending.totalBarsCrafted;
        texts.totalGemsGatheredCore = ending.totalGemsGatheredText;
        texts.toTheWorldCore = ButtonLabel(built.ToTheWorldCore);
    }

    // A summary line that pops in when it is shown; two lines for the statistics, caption over number.
    static Label Summary(Transform parent, string name, Vector2 at, Vector2 box, float size)
    {
        var label = ShellUi.Caption(parent, name, "", size, at, box);
        TextsScene.FitCaption(label, size);
        var pop = label.Object.AddComponent<ClipPlayer>();
        pop.AddClip(new AnimationClip(LabelPopClip)
            .Add("", ClipProperty.ScaleX, new Curve(new Keyframe(0f, 0.4f, Ease.Back), new Keyframe(0.3f, 1f)))
            .Add("", ClipProperty.ScaleY, new Curve(new Keyframe(0f, 0.4f, Ease.Back), new Keyframe(0.3f, 1f))));
        // As the default clip it needs no separate call, so revealing a line is just a matter of
        // activating it.
        pop.DefaultClip = LabelPopClip;
        // Starts inactive so that the pop belongs to the moment when the line is revealed, not to
        // the frame's opening.
        label.Object.SetActive(false);
        return label;
    }

    // "World Core" after the wipe: a panel like the tutorials', two lines, the core pulsing, OK.
    static void BuildCorePopUp(UpgradeScreenScene.Built upgrades, Built built, TheEnding ending, Sprite core, LocalizationScript? texts)
    {
        var layer = PopUpLayer(upgrades.Canvas.Transform, "WorldCorePopUp");
        ShellUi.Backdrop(layer, "WorldCoreDim", ShellUi.Dim);
        var panel = Panel(layer, "WorldCoreFrame", new Vector2(740f, 640f)).Transform;
        var title = Title(panel, 250f, 680f, texts);
        var upgrade = Body(panel, "YouCanUpgradeCore", 145f, new Vector2(660f, 110f), texts);
        var toggle = Body(panel, "YouCanSwitch", 20f, new Vector2(660f, 120f), texts);
        var orb = Ui.CreateImage("CoreTreeAnim", panel, Color4.White, core);
        // At the top of its pulse the core is 183.6 high and reaches down to about -220, just
        // short of the OK button's top edge at -222. A larger pulse or picture would run into the
        // button.
        orb.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, -128f), new Vector2(170f, 170f));
        orb.RaycastTarget = false;
        var pulse = orb.Object.AddComponent<ClipPlayer>();
        // Swings between 0.9 and 1.08 of its size, 0.8 seconds each way; ping-pong plays the clip
        // backwards instead of jumping to its start.
        pulse.AddClip(new AnimationClip(CorePulseClip, WrapMode.PingPong)
            .Add("", ClipProperty.ScaleX, (0f, 0.9f), (0.8f, 1.08f))
            .Add("", ClipProperty.ScaleY, (0f, 0.9f), (0.8f, 1.08f)));
        pulse.DefaultClip = CorePulseClip;
        // Switched off separately from its layer, so both the pop-up and this picture have to be
        // activated for the core to show.
        orb.Object.SetActive(false);
        built.CorePopUpCore = orb.Object;
        built.OkCore = ShellUi.Button(panel, "OkCoreButton", "", "green", new Vector2(0f, -262f), new Vector2(220f, 80f), ending.OkCorePopUp, 36f);
        built.CorePopUp = layer.Object;
        // The pop-up and its button already work here; only the text links remain.
        if (texts == null) return;
        texts.worldCorePopUp = title;
        texts.youCanUpgradeCopre = upgrade;
        texts.youCanSwitch = toggle;
        texts.okWorldCore = ButtonLabel(built.OkCore);
    }
}
