/*
 * Builds the play field and its interface as one object tree and hands back the parts a caller
 * needs. Build makes the managers first, then one grid per world, the tile templates, the circle
 * and the canvas, filling fields of SetMiningSceen and LevelMechanics as each part comes into
 * being. The selected world and the equipped pickaxe are read from static state while building, so
 * both have to be set before the call. The localization object gets its labels last, because the
 * two interface builders create them. Field geometry is worked out in pixels and shrunk by
 * FieldScale on each grid.
 */
namespace Quorvane.Game;

/// <summary>
/// The mining field: every world's grid of rows with a rock parent per row, the common parents of
/// rocks and hazards, the mining circle, and the session's interface (timer, banner, experience bar,
/// level-up display). Builds the session and level managers and wires their references.
/// </summary>
public static partial class SessionScene
{
    /// <summary>Field pixels to world units (one world unit is 100 canvas pixels).</summary>
    public const float FieldScale = 0.01f;

    /// <summary>Physics layer of the mining circle.</summary>
    public const int CircleLayer = 20;

    /// <summary>
    /// Handles to the finished session. The fields start as null! and hold real objects only once
    /// Build has returned, as Build fills them one after another.
    /// </summary>
    public sealed class Built
    {
        public SetMiningSceen Session = null!;
        public LevelMechanics Level = null!;
        public SceneObject Circle = null!;
        public Canvas Canvas = null!;

        /// <summary>The experience bar with the level beside it: the display the ending's session hides.</summary>
        public SceneObject LevelDisplay = null!;
    }

    /// <summary>
    /// Creates everything anew on each call; only the audio manager, the tile pool and the
    /// localization object are looked up in the scene first.
    /// </summary>
    public static Built Build(Scene scene)
    {
        var built = new Built();
        var field = new SceneObject("MiningField");
        var managers = new SceneObject("SessionManagers");
        var sessionObject = new SceneObject("SetMiningScreen", managers.Transform);
        var session = sessionObject.AddComponent<SetMiningSceen>();
        built.Session = session;
        // The search includes inactive objects, so a disabled manager is reused. The fallback runs
        // when either the object or its component is absent.
        session.audioManager = scene.FindIncludingInactive("AudioManager")?.GetComponent<AudioManager>()
            ?? new SceneObject("AudioManager").AddComponent<AudioManager>();

        session.originalRockParent = new SceneObject("OriginalRockParent", field.Transform).Transform;
        session.projectileParent = new SceneObject("ProjectileParent", field.Transform).Transform;
        session.haloParent = new SceneObject("HaloParent", field.Transform).Transform;

        // Worlds are numbered from 1. Each one gets its grid now, and BuildWorldGrid leaves only
        // the selected world's grid active.
        for (int w = 1; w <= SessionWorlds.Count; w++) BuildWorldGrid(session, field.Transform, w);
        SessionTiles.GiveToPool(scene);
        SceneRenderer.Current.StillBelow = FieldSorting.AboveGround;

        built.Circle = BuildCircle(field.Transform);
        // The session and the returned handle share this one object, which starts hidden;
        // BuildCircle has finished wiring and scaling it by then.
        session.handCollider = built.Circle;
        session.handCollider.SetActive(false);

        built.Canvas = Ui.CreateCanvas("SessionCanvas", 10);
        BuildInterface(built.Canvas, session);

        var levelObject = new SceneObject("LevelMechanics", managers.Transform);
        built.Level = levelObject.AddComponent<LevelMechanics>();
        built.LevelDisplay = BuildLevelInterface(built.Canvas, built.Level);
        // Texts are optional: without a localization object the labels are simply not handed over.
        // This has to follow BuildInterface and BuildLevelInterface, which create the two labels
        // passed here.
        if (TextsScene.Find(scene) is { } texts)
        {
            texts.startMiningOutOfTimeText = session.textFrameText;
            texts.levelUpPopText = built.Level.levelUpAnimText;
        }
        return built;
    }

    /// <summary>
    /// Makes one world's square grid: an empty transform per row and a matching rock parent, both
    /// in field pixels under a grid scaled to world units. No ground tiles are laid here except the
    /// chessboard of world 13.
    /// </summary>
    static void BuildWorldGrid(SetMiningSceen session, Transform field, int world)
    {
        var info = SessionWorlds.Of(world);
        int n = info.Rows;
        var grid = new SceneObject(GridName(world), field);
        grid.Transform.LocalScale = new Vector3(FieldScale, FieldScale, 1f);
        // Shifts the grid so that its centre falls on the field's origin. The offset is in the
        // parent's units, hence the scaling: a centre at (200, 100) pixels gives (-2, -1).
        grid.Transform.LocalPosition = -GridCentre(n) * FieldScale;
        // Both arrays share one index: rows[i] and parents[i] belong to the same row.
        var rows = new Transform[n];
        var parents = new Transform[n];
        // The placement range may be lopsided, so its larger side counts: -3 to 5 gives 5. One
        // bound must be non-zero, because the parents' scale divides by this.
        float halfRange = MathF.Max(MathF.Abs(info.RockXFrom), MathF.Abs(info.RockXTo));
        // Step from one tile to the next in grid pixels. The row's X scale is applied to both
        // components, so row scales are taken as equal in X and Y.
        Vector2 along = SetMiningSceen.TileStep * SetMiningSceen.RowScale.X;
        // Distance between the centres of the first and last tile: n tiles have n - 1 steps
        // between them.
        float rowLength = along.Length() * (n - 1);
        // Angle of the direction opposite to the row's. The negative X scale set below turns local
        // +x back along the row. For a step of (-50, -25) this is atan2(25, 50), about 26.6
        // degrees, so local +y still points mostly upwards.
        float angle = MathF.Atan2(-along.Y, -along.X) * 180f / MathF.PI;
        for (int i = 0; i < n; i++)
        {
            var row = new SceneObject(Capitalized(info.Name) + "Row" + i, grid.Transform).Transform;
            // Rows start where the grid puts them, so the chessboard's rows bounce in place too.
            row.LocalPosition = SetMiningSceen.RowLocalPosition(n, i);
            row.LocalScale = SetMiningSceen.RowScale;
            rows[i] = row;
            // The rock parent hangs from the grid, not from the row, so moving a row does not
            // carry its rocks along.
            var parent = new SceneObject("RockParent_" + info.Name + "_" + i, grid.Transform).Transform;
            var rest = SetMiningSceen.RowLocalPosition(n, i);
            // The parent sits at the middle of the row, since the placement range is stretched
            // evenly to both sides of it. With n = 5 that is two steps past tile 0.
            var mid = new Vector2(rest.X, rest.Y) + along * ((n - 1) / 2f);
            parent.LocalPosition = new Vector3(mid.X, mid.Y + 10f, 0f);
            // Turned onto the row's own line, mirrored so the placement range runs from tile 0 to the last tile.
            parent.LocalRotation = Transform.FromEuler(0f, 0f, angle);
            // Stretches the local range of -halfRange to halfRange over the whole row. A row 400
            // pixels long with halfRange 5 gives 40, so local x = 5 lands 200 pixels from the
            // middle, on the last tile.
            float s = rowLength / (2f * halfRange);
            parent.LocalScale = new Vector3(-s, s, 1f);
            parents[i] = parent;
        }
        SetRows(session, world, rows, parents);
        // World 13 lies outside the twelve worlds that get pooled tile templates, so its floor is
        // laid here as objects of its own.
        if (world == 13) BuildChessboard(grid.Transform, n);
        // Only the world selected at build time starts visible; the other grids exist but are
        // inactive.
        grid.SetActive(world == Worlds.levelSelected);
    }

    /// <summary>The object name of world 1..13's grid ("GrassGrid", "SandGrid" … "ChessGrid").</summary>
    public static string GridName(int world) => Capitalized(SessionWorlds.Of(world).Name) + "Grid";

    /// <summary>Centre of an n×n grid in field pixels: the middle of its four corner tiles.</summary>
    public static Vector3 GridCentre(int n)
    {
        Vector2 along = SetMiningSceen.TileStep * SetMiningSceen.RowScale.X;
        var first = SetMiningSceen.RowLocalPosition(n, 0);
        var last = SetMiningSceen.RowLocalPosition(n, n - 1);
        var a = new Vector2(first.X, first.Y);
        var b = new Vector2(last.X, last.Y);
        // Halfway between the starts of the first and last rows, then half a row along, which
        // equals the average of the four corners. With n = 5 the second part is two steps.
        var c = (a + b) / 2f + along * ((n - 1) / 2f);
        return new Vector3(c.X, c.Y, 0f);
    }

    /// <summary>
    /// Lays the chess floor from two sprites shared by all its squares. An even sum of row and
    /// column is dark, so (0, 0) is dark and (0, 1) light. An order step of 1 lets each row overlap
    /// the one before.
    /// </summary>
    static void BuildChessboard(Transform grid, int n)
    {
        var board = new SceneObject("Chessboard", grid);
        var dark = TexturePages.Shared.Add(SessionTiles.Diamond(new Color4(0.18f, 0.16f, 0.2f)), "chess-dark", 1f);
        var light = TexturePages.Shared.Add(SessionTiles.Diamond(new Color4(0.85f, 0.82f, 0.76f)), "chess-light", 1f);
        LayFloor(board.Transform, n, "Square", (i, j) => (i + j) % 2 == 0 ? dark : light, rowOrderStep: 1);
    }

    /// <summary>
    /// An n×n floor of still tiles under <paramref name="parent"/>, each where the grid lays its own:
    /// <paramref name="picture"/> gives tile (row, column) its sprite; each row draws
    /// <paramref name="rowOrderStep"/> orders over the one before, on the ground's order.
    /// </summary>
    public static void LayFloor(Transform parent, int n, string stem, Func<int, int, Sprite> picture, int rowOrderStep)
    {
        Vector2 along = SetMiningSceen.TileStep * SetMiningSceen.RowScale.X;
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
            {
                var rest = SetMiningSceen.RowLocalPosition(n, i);
                // Tiles hang straight from the parent without a row between, so the row's scale is
                // already folded into the step. With a step of (50, -25), tile 3 lies (150, -75)
                // from its row's start.
                var p = new Vector2(rest.X, rest.Y) + along * j;
                var tile = new SceneObject(stem + i + "_" + j, parent);
                tile.Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
                // Folds in the row's scale for the same reason, and adds one to the depth scale.
                tile.Transform.LocalScale = SetMiningSceen.TileScale * SetMiningSceen.RowScale.X + Vector3.UnitZ;
                var sr = tile.AddComponent<SpriteRenderer>();
                sr.Sprite = picture(i, j);
                // With a step of 1, row 4 draws at Ground + 4; with 0 the whole floor shares one
                // order.
                sr.SortingOrder = FieldSorting.Ground + i * rowOrderStep;
            }
    }

    /// <summary>
    /// Maps a world number to its own pair of session fields. The order of the cases has to match
    /// the numbering in SessionWorlds, or one world's rocks end up on another's grid.
    /// </summary>
    static void SetRows(SetMiningSceen s, int world, Transform[] rows, Transform[] parents)
    {
        switch (world)
        {
            case 1: s.grassTileRow = rows; s.rockParent_grass = parents; break;
            case 2: s.sandTileRow = rows; s.rockParent_sand = parents; break;
            case 3: s.snowTileRow = rows; s.rockParent_snow = parents; break;
            case 4: s.voidTileRow = rows; s.rockParent_thevoid = parents; break;
            case 5: s.underwaterTileRow = rows; s.rockParent_underwater = parents; break;
            case 6: s.skyTileRow = rows; s.rockParent_sky = parents; break;
            case 7: s.swampTileRow = rows; s.rockParent_swamp = parents; break;
            case 8: s.volcanoTileRow = rows; s.rockParent_volcano = parents; break;
            case 9: s.toxicTileRow = rows; s.rockParent_toxic = parents; break;
            case 10: s.matrixTileRow = rows; s.rockParent_matrix = parents; break;
            case 11: s.spaceTileRow = rows; s.rockParent_space = parents; break;
            case 12: s.goldTileRow = rows; s.rockParent_gold = parents; break;
            // Takes 13 and any number without a case. A world added later needs its own case, or
            // its rows would replace the chessboard's.
            default: s.chessTileRow = rows; s.rockParent_chess = parents; break;
        }
    }

    /// <summary>
    /// Makes the circle with its physics on the outer object and its picture on a child, so a
    /// single scale on the outer object resizes both.
    /// </summary>
    static SceneObject BuildCircle(Transform field)
    {
        var circle = new SceneObject("HandCollider", field) { Layer = CircleLayer };
        // Adds the CircleCollider that the look fetches further down, so it has to come before
        // that lookup.
        AddCircleTrigger(circle);
        circle.AddComponent<CircleFollow>();
        // The rim lies where the trigger ends: half a unit from the centre at the circle's own scale.
        const int size = 128;
        var lookObject = new SceneObject("CircleLook", circle.Transform);
        var sr = lookObject.AddComponent<SpriteRenderer>();
        // The last argument is pixels per unit, chosen so that half a unit spans size times the
        // rim fraction. A fraction of 0.45 would give 115.2 pixels per unit and a rim 57.6 pixels
        // out.
        sr.Sprite = TexturePages.Shared.Add(FxArt.MiningCircle(size), "mining-circle", 2f * size * FxArt.MiningCircleRim);
        sr.Color = new Color4(1f, 1f, 1f, CircleLook.IdleAlpha);
        sr.SortingOrder = FieldSorting.Overhead + 500;
        var look = lookObject.AddComponent<CircleLook>();
        look.rim = sr;
        look.circle = circle.GetComponent<CircleCollider>();
        // A static reference, so each build points it at the newest circle.
        TheAnvil.miningCircle = circle.Transform;
        // An equipped number outside the table falls to the nearest entry: with 5 sizes, 7 becomes
        // 4 and -1 becomes 0. The table must hold at least one size, because Clamp throws when its
        // maximum is below its minimum.
        int k = Math.Clamp(TheAnvil.pickaxeNumberEquipped, 0, TheAnvil.pickaxeCircleSize.Length - 1);
        float s = TheAnvil.pickaxeCircleSize[k];
        circle.Transform.LocalScale = new Vector3(s, s, 1f);
        return circle;
    }

    /// <summary>
    /// Creates the timer, banner, golden watch and cursor and stores each in the session. All but
    /// the timer start hidden. Labels and overlays refuse raycasts so that they do not take clicks
    /// meant for what lies under them.
    /// </summary>
    static void BuildInterface(Canvas canvas, SetMiningSceen session)
    {
        var timer = Ui.CreateLabel("TimerText", canvas.Transform, "", 64f);
        timer.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(400f, 90f));
        timer.Alignment = TextAlignment.Center;
        timer.RaycastTarget = false;
        session.timerText = timer;

        var frame = Ui.CreateImage("TextFrameAnim", canvas.Transform, new Color4(0.1f, 0.08f, 0.14f, 0.85f));
        frame.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(900f, 180f));
        frame.RaycastTarget = false;
        session.textFrameAnim = frame.Object;
        var clips = frame.Object.AddComponent<ClipPlayer>();
        // The delegate captures this player, so the session starts banner clips by name without
        // holding the component.
        session.playBannerClip = name => clips.Play(name);
        var banner = Ui.CreateLabel("TextFrameText", frame.Transform, "", 80f);
        banner.Rect.Stretch();
        banner.Alignment = TextAlignment.Center;
        banner.WordWrap = false;
        TextsScene.FitCaption(banner, 80f);
        banner.RaycastTarget = false;
        session.textFrameText = banner;
        frame.Object.SetActive(false);

        var watch = Ui.CreateImage("GoldenWatch", canvas.Transform, new Color4(1f, 0.92f, 0.02f, 1f));
        // The timer is 400 wide and centred, so it ends at x = 200. The watch, 60 wide around x =
        // 240, begins at 210 and clears it by 10.
        watch.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(240f, -30f), new Vector2(60f, 60f));
        session.goldenWatch = watch.Object;
        watch.Object.SetActive(false);

        var cursor = Ui.CreateImage("NormalCursor", canvas.Transform, Color4.White);
        // Anchored to the canvas's lower left corner with a centred pivot, so its position reads
        // as a canvas point measured from that corner.
        cursor.Rect.Place(Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(24f, 24f));
        cursor.RaycastTarget = false;
        session.normalCursor = cursor.Object;
        cursor.Object.SetActive(false);
    }

    /// <summary>
    /// Builds the experience bar and level number in one group, plus the level-up display beside
    /// that group. Returns only the group, so hiding it leaves the level-up display alone.
    /// </summary>
    static SceneObject BuildLevelInterface(Canvas canvas, LevelMechanics level)
    {
        // The bar and the level number show and hide together.
        var group = Ui.Create("LevelDisplay", canvas.Transform);
        group.Stretch();
        var bar = Ui.CreateImage("XPBar", group.Transform, new Color4(0.12f, 0.1f, 0.16f, 0.9f));
        bar.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(700f, 34f));
        bar.RaycastTarget = false;
        var fill = Ui.CreateImage("Fill", bar.Transform, new Color4(0.35f, 0.75f, 1f, 1f));
        fill.Rect.Stretch();
        fill.RaycastTarget = false;
        var slider = bar.Object.AddComponent<Slider>();
        slider.FillRect = fill.Rect;
        // The slider only shows progress; the player cannot drag it.
        slider.Interactable = false;
        // Copies the need as it stands at build time; the slider does not follow the static field
        // by itself.
        slider.MaxValue = LevelMechanics.xpNeedForNextLvl;
        level.xpSlider = slider;

        var xpText = Ui.CreateLabel("NeedToReachText", bar.Transform, "", 26f);
        xpText.Rect.Stretch();
        xpText.Alignment = TextAlignment.Center;
        xpText.RaycastTarget = false;
        level.needToReachText = xpText;

        var levelText = Ui.CreateLabel("LevelText", group.Transform, "1", 40f);
        // Pivoted on its right edge, so longer numbers grow leftwards. The bar's left edge is at
        // -350 and this label ends at -370, leaving a gap of 20.
        levelText.Rect.Place(new Vector2(0.5f, 0f), new Vector2(1f, 0f), new Vector2(-370f, 20f), new Vector2(80f, 44f));
        levelText.Alignment = TextAlignment.Right;
        levelText.RaycastTarget = false;
        level.levelText = levelText;

        var display = Ui.CreateImage("LevelUpAnim", canvas.Transform, new Color4(0.1f, 0.08f, 0.14f, 0.85f));
        // The bar's top is at 24 + 34 = 58, so a bottom edge at 65 stands 7 above it.
        display.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(-15f, 65f), new Vector2(320f, 110f));
        display.RaycastTarget = false;
        // The display stands on its bottom edge above the bar; its icons are placed from its middle.
        var content = Ui.Create("Content", display.Transform);
        content.Stretch();
        var displayText = Ui.CreateLabel("Text", content.Transform, "", 34f);
        displayText.Rect.Stretch();
        displayText.Alignment = TextAlignment.Center;
        displayText.RaycastTarget = false;
        level.levelUpAnim = display.Object;
        GameClips.RegisterAll();
        display.Object.AddComponent<ClipPlayer>();
        level.levelUpAnimText = displayText;
        // The points a level gives, with the stars the upgrade screen counts them by.
        var talent = ShellUi.Icon(content.Transform, "TalentBook", "star", ArtPalette.TalentPoint, Vector2.Zero, 36f);
        level.levelupAnim_talentBook = talent.Object;
        var mastery = ShellUi.Icon(content.Transform, "MasteryBook", "star", ArtPalette.MasteryPoint, Vector2.Zero, 36f);
        level.levelUpAnim_masteryBook = mastery.Object;
        // The mastery icon is hidden on its own, besides the whole display: showing the display
        // brings up the talent icon but not this one.
        mastery.Object.SetActive(false);
        display.Object.SetActive(false);
        return group.Object;
    }

    /// <summary>The pulsed trigger of the circle, once the physics world is in the game.</summary>
    static partial void AddCircleTrigger(SceneObject circle);

    /// <summary>The name with its first letter in capitals, as object names spell families.</summary>
    internal static string Capitalized(string s) => s.Length == 0 ? s : char.ToUpperInvariant(s[0]) + s.Substring(1);
}
