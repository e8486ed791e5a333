namespace Quorvane.Game;

/// <summary>
/// The worlds' looks behind the field: "WorldLooks" with "ShadowsForBG" holding the thirteen
/// backgrounds, the black layer over them and the two soft edge bands, all under the ground so
/// they join its still picture; the slow motes of each world over the ground and under the
/// rocks; the faint outlines behind the results frame; the worlds manager's references to the
/// rows, counter columns and looks. Built for the game and the hazard preview alike.
/// </summary>
public static class WorldLooksScene
{
    /// <summary>Under the ground tiles: backgrounds, then the black layer, then the edge bands.</summary>
    public const int BackgroundOrder = FieldSorting.Ground - 300, BlackOrder = FieldSorting.Ground - 200, EdgeOrder = FieldSorting.Ground - 100;

    /// <summary>Over the ground and any puddle, under every standing object.</summary>
    public const int MoteOrder = FieldSorting.Ground + 5;

    /// <summary>Canvas pixels the looks cover: the canvas and a margin for the backgrounds' moves and scales.</summary>
    public static readonly Vector2 Cover = new(WorldArt.BackgroundWidth * WorldArt.BackgroundScale, WorldArt.BackgroundHeight * WorldArt.BackgroundScale);

    /// <summary>How wide each edge band is, in canvas pixels.</summary>
    public const float EdgeWidth = 330f;

    /// <summary>A world's motes: sprite, two colours, heading and spread, speeds, fall, sizes, rate and life.</summary>
    readonly record struct Motes(string Sprite, string ColorA, string ColorB, float Direction, float Spread, float SpeedMin, float SpeedMax,
        float Gravity, float SizeMin, float SizeMax, float Rate, float LifeMin, float LifeMax, float AlphaA = 0.45f);

    // By background field 1..13 (field 3 is the Sahara's, field 2 the frozen land's).
    static readonly Motes[] MoteTable =
    {
        new("fx/dot", "#FFF6B0", "#C8FFA0", 10f, 40f, 0.15f, 0.4f, 0f, 0.05f, 0.12f, 3f, 8f, 12f),
        new("fx/dot", "#FFFFFF", "#D8EEFF", 270f, 25f, 0.35f, 0.7f, 0f, 0.05f, 0.13f, 6f, 8f, 11f, 0.6f),
        new("fx/dot", "#FFD8A0", "#FFB070", 175f, 15f, 0.5f, 0.9f, 0f, 0.04f, 0.09f, 5f, 7f, 10f),
        new("fx/dot", "#FFC860", "#B0B0C0", 95f, 30f, 0.1f, 0.3f, 0f, 0.04f, 0.09f, 3f, 8f, 12f),
        new("fx/ring", "#C8FFFF", "#80E0FF", 90f, 15f, 0.25f, 0.55f, 0f, 0.08f, 0.2f, 4f, 8f, 12f),
        new("fx/dot", "#FFFFFF", "#E0EEFF", 0f, 10f, 0.2f, 0.45f, 0f, 0.1f, 0.22f, 2.5f, 9f, 13f, 0.3f),
        new("fx/dot", "#C8A0FF", "#A0FFB0", 80f, 50f, 0.08f, 0.25f, 0f, 0.04f, 0.1f, 4f, 8f, 12f),
        new("fx/spark", "#FFB040", "#FF6020", 90f, 25f, 0.35f, 0.8f, 0f, 0.05f, 0.1f, 5f, 6f, 9f, 0.6f),
        new("fx/ring", "#A0FF80", "#60E040", 90f, 20f, 0.15f, 0.35f, 0f, 0.06f, 0.16f, 4f, 8f, 12f),
        new("fill/white", "#40FF60", "#B0FFB0", 270f, 2f, 0.6f, 1.2f, 0f, 0.04f, 0.07f, 6f, 6f, 9f, 0.5f),
        new("fx/spark", "#FFFFFF", "#E0B0FF", 0f, 180f, 0.02f, 0.08f, 0f, 0.05f, 0.11f, 4f, 6f, 10f, 0.7f),
        new("fx/spark", "#FFE070", "#FFF4C0", 90f, 40f, 0.05f, 0.2f, 0f, 0.05f, 0.1f, 4f, 6f, 10f, 0.7f),
        new("fx/dot", "#FFD0C0", "#C08080", 100f, 40f, 0.08f, 0.2f, 0f, 0.04f, 0.09f, 3f, 8f, 12f),
    };

    public static Worlds Build(Scene scene)
    {
        var worlds = scene.FindFirst<Worlds>(includeInactive: true) ?? new SceneObject("Worlds").AddComponent<Worlds>();
        var white = TexturePages.Shared.Add(Patch(), "world-look-white", 1f);
        var looks = new SceneObject("WorldLooks");
        // One unit a canvas pixel, so the backgrounds' place and scale read as the layout's numbers.
        looks.Transform.LocalScale = new Vector3(SessionScene.FieldScale, SessionScene.FieldScale, 1f);
        var shadows = new SceneObject("ShadowsForBG", looks.Transform);
        shadows.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        worlds.shadowsForBG = shadows;
        var motes = new SceneObject("WorldMotes");
        for (int field = 1; field <= Worlds.WorldCount; field++)
        {
            string stem = field == Worlds.SecretWorld ? "WorldSecret" : "World" + field;
            var bg = Background(shadows.Transform, stem + "_bg", LookOfField(field));
            var particle = Mote(motes.Transform, stem + "_Particle", MoteTable[field - 1]);
            switch (field)
            {
                case 1: worlds.world1_bg = bg; worlds.world1_Particle = particle; break;
                case 2: worlds.world2_bg = bg; worlds.world2_Particle = particle; break;
                case 3: worlds.world3_bg = bg; worlds.world3_Particle = particle; break;
                case 4: worlds.world4_bg = bg; worlds.world4_Particle = particle; break;
                case 5: worlds.world5_bg = bg; worlds.world5_Particle = particle; break;
                case 6: worlds.world6_bg = bg; worlds.world6_Particle = particle; break;
                case 7: worlds.world7_bg = bg; worlds.world7_Particle = particle; break;
                case 8: worlds.world8_bg = bg; worlds.world8_Particle = particle; break;
                case 9: worlds.world9_bg = bg; worlds.world9_Particle = particle; break;
                case 10: worlds.world10_bg = bg; worlds.world10_Particle = particle; break;
                case 11: worlds.world11_bg = bg; worlds.world11_Particle = particle; break;
                case 12: worlds.world12_bg = bg; worlds.world12_Particle = particle; break;
                default: worlds.worldSecret_bg = bg; worlds.worldSecret_Particle = particle; break;
            }
        }
        worlds.blackScreen = Layer(looks.Transform, "BlackScreen", white, Vector2.Zero, Cover, BlackOrder, false);
        var band = TexturePages.Shared.Add(WorldArt.EdgeBand(), "world-edge-band", 1f);
        float edgeX = (Cover.X - EdgeWidth) / 2f;
        worlds.edgeShadow1 = Layer(looks.Transform, "EdgeShadow1", band, new Vector2(-edgeX, 0f), new Vector2(EdgeWidth, Cover.Y), EdgeOrder, false);
        worlds.edgeShadow2 = Layer(looks.Transform, "EdgeShadow2", band, new Vector2(edgeX, 0f), new Vector2(EdgeWidth, Cover.Y), EdgeOrder, true);

        worlds.grassRows = Grid(scene, 1);
        worlds.sandRows = Grid(scene, 2);
        worlds.snowRows = Grid(scene, 3);
        worlds.finalWorldRows = Grid(scene, 4);
        worlds.underwaterRows = Grid(scene, 5);
        worlds.skyRows = Grid(scene, 6);
        worlds.swampRows = Grid(scene, 7);
        worlds.volcanoRows = Grid(scene, 8);
        worlds.toxicRows = Grid(scene, 9);
        worlds.matrixRows = Grid(scene, 10);
        worlds.spaceRows = Grid(scene, 11);
        worlds.world9Rows = Grid(scene, 12);
        worlds.chessRows = Grid(scene, 13);
        worlds.allOresFrame = scene.FindIncludingInactive(CurrencyScene.AllOresFrame);
        worlds.allGemsFrame = scene.FindIncludingInactive(CurrencyScene.AllGemsFrame);
        worlds.audioManager = scene.FindFirst<AudioManager>(includeInactive: true);
        BuildOutlines(scene, worlds);
        var cover = new SceneObject("WorldLooksCover").AddComponent<WorldLooksCover>();
        cover.looks = new[] { looks, motes };
        return worlds;
    }

    /// <summary>The screens that hide the field whole: while one shows, the looks under it are not drawn.</summary>
    public static void CoveredBy(Scene scene, params SceneObject?[] screens)
    {
        if (scene.FindFirst<WorldLooksCover>(includeInactive: true) is { } cover) cover.covers = screens;
    }

    /// <summary>Which world's look background field 1..13 holds: fields 2 and 3 hold each other's world.</summary>
    public static int LookOfField(int field) => field switch { 2 => 3, 3 => 2, _ => field };

    static SceneObject? Grid(Scene scene, int world) => scene.FindIncludingInactive(SessionScene.GridName(world));

    static Image Patch()
    {
        var img = new Image(4, 4);
        img.Pixels.AsSpan().Fill(255);
        return img;
    }

    static SceneObject Background(Transform parent, string name, int world)
    {
        var o = new SceneObject(name, parent, active: false);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.SortingOrder = BackgroundOrder;
        o.AddComponent<WorldBackground>().world = world;
        return o;
    }

    static SceneObject Layer(Transform parent, string name, Sprite sprite, Vector2 at, Vector2 size, int order, bool flip)
    {
        var o = new SceneObject(name, parent);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        sr.FlipX = flip;
        sr.Color = new Color4(0f, 0f, 0f, Worlds.DefaultBlack / 255f);
        o.Transform.LocalPosition = new Vector3(at.X, at.Y, 0f);
        o.Transform.LocalScale = new Vector3(size.X / sprite.Size.X, size.Y / sprite.Size.Y, 1f);
        return o;
    }

    static SceneObject Mote(Transform parent, string name, in Motes m)
    {
        var o = new SceneObject(name, parent, active: false);
        var ps = o.AddComponent<ParticleSystem>();
        ps.Sprite = GameArt.Get(m.Sprite);
        ps.SortingOrder = MoteOrder;
        ps.MaxParticles = (int)(m.Rate * m.LifeMax) + 4;
        ps.Rate = m.Rate;
        ps.LifetimeMin = m.LifeMin;
        ps.LifetimeMax = m.LifeMax;
        ps.StartColorA = ArtPalette.Hex(m.ColorA).WithAlpha(m.AlphaA);
        ps.StartColorB = ArtPalette.Hex(m.ColorB).WithAlpha(m.AlphaA * 0.8f);
        ps.BlendStartColors = true;
        ps.StartSizeMin = m.SizeMin;
        ps.StartSizeMax = m.SizeMax;
        ps.StartSpeedMin = m.SpeedMin;
        ps.StartSpeedMax = m.SpeedMax;
        ps.Direction = m.Direction;
        ps.Spread = m.Spread;
        ps.Gravity = m.Gravity;
        ps.FadeOut = 0.4f;
        ps.SpinMax = m.Sprite == "fx/spark" ? 40f : 0f;
        // Born anywhere over the screen, so the motes fill it at once and wander off its edges.
        ps.BoxExtents = new Vector2(Camera.CanvasWidth / 200f, Camera.CanvasHeight / 200f);
        ps.Looping = true;
        ps.PlayOnEnable = true;
        // Half the motes at once whenever the field shows, the rest as they come; one long cycle, so the burst comes once.
        ps.Duration = 3600f;
        ps.Bursts.Add(new ParticleBurst(0f, (int)(m.Rate * (m.LifeMin + m.LifeMax) / 4f)));
        ps.Seed(7300 + name.Length * 31);
        return o;
    }

    // Faint glows in the world's colour round the results frame's panel and its two buttons.
    static void BuildOutlines(Scene scene, Worlds worlds)
    {
        var panel = scene.FindIncludingInactive("TimesUpFrameAnim");
        if (panel == null) return;
        var img = WorldArt.Glow();
        var page = TexturePages.Shared.Add(img, "world-outline-glow");
        var glow = new Sprite(page.Texture, page.Rect, page.Pivot, page.PixelsPerUnit, page.Name) { Border = new Vector4(WorldArt.GlowBorder) };
        worlds.timesUpFrameOutline = Outline(panel.Transform, "TimesUpFrameOutline", glow);
        if (FindChild(panel, "UPGRADES_btn") is { } upgrades) worlds.UPGRADESOutline = Outline(upgrades.Transform, "UPGRADESOutline", glow);
        if (FindChild(panel, "QUORVANE_btn") is { } again) worlds.QUORVANEOutline = Outline(again.Transform, "QUORVANEOutline", glow);
    }

    static SceneObject? FindChild(SceneObject parent, string name) => TabScenes.FindSceneChildIncludingInactive(parent, name);

    // The last child, so its owner's own children keep their places; clear inside, only the rim and beyond glow.
    static SceneObject Outline(Transform owner, string name, Sprite glow)
    {
        var image = Ui.CreateImage(name, owner, new Color4(1f, 1f, 1f, Worlds.OutlineAlpha), glow);
        image.Kind = ImageKind.Sliced;
        image.Rect.Stretch(new Vector2(WorldArt.GlowReach * 2f, WorldArt.GlowReach * 2f));
        image.RaycastTarget = false;
        return image.Object;
    }
}

/// <summary>
/// Keeps the worlds' looks out of the drawing while a screen hides the whole field (the upgrade
/// screen, the main menu): a full-screen picture nobody sees would cost a screen's fill a frame.
/// </summary>
public sealed class WorldLooksCover : Behaviour
{
    public SceneObject?[] covers = Array.Empty<SceneObject?>();
    public SceneObject?[] looks = Array.Empty<SceneObject?>();

    protected override void OnLateFrame()
    {
        bool covered = false;
        foreach (var c in covers)
            if (c != null && c.ActiveInHierarchy) { covered = true; break; }
        foreach (var look in looks)
            if (look != null && look.ActiveSelf == covered) look.SetActive(!covered);
    }
}

/// <summary>A world's background: drawn the first time the world is shown, then kept.</summary>
public sealed class WorldBackground : Behaviour
{
    public int world = 1;

    protected override void OnEnable()
    {
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null && sr.Sprite == null) sr.Sprite = WorldArt.Background(world);
    }
}
