namespace Quorvane.Game;

/// <summary>
/// The manager of mining sessions: the tile grid of each world, the row wave that lays out the
/// rocks, the clock with its per-second effects, the banners and the clean-up between sessions.
/// </summary>
public partial class SetMiningSceen
{
    /// <summary>The scene's one session manager.</summary>
    public static SetMiningSceen? instance;

    // References set by the scene.
    public AudioManager? audioManager;
    public OreGemsAndCoins? oreScript;
    public Label? timerText;
    public SceneObject? textFrameAnim;
    /// <summary>Plays a clip of the banner frame ("StartMiningAnim", "OutOfTimeAnim"); set by the scene.</summary>
    public Action<string>? playBannerClip;
    public Label? textFrameText;
    public SceneObject? handCollider;
    public Transform? originalRockParent, projectileParent, haloParent;
    public SceneObject? goldenWatch, normalCursor;

    // One row object per row of each world's grid, and one rock parent per row.
    public Transform[] grassTileRow = Array.Empty<Transform>(), sandTileRow = Array.Empty<Transform>(), snowTileRow = Array.Empty<Transform>();
    public Transform[] voidTileRow = Array.Empty<Transform>(), underwaterTileRow = Array.Empty<Transform>(), skyTileRow = Array.Empty<Transform>();
    public Transform[] swampTileRow = Array.Empty<Transform>(), volcanoTileRow = Array.Empty<Transform>(), toxicTileRow = Array.Empty<Transform>();
    public Transform[] matrixTileRow = Array.Empty<Transform>(), spaceTileRow = Array.Empty<Transform>(), goldTileRow = Array.Empty<Transform>();
    public Transform[] chessTileRow = Array.Empty<Transform>();
    public Transform[] rockParent_grass = Array.Empty<Transform>(), rockParent_sand = Array.Empty<Transform>(), rockParent_snow = Array.Empty<Transform>();
    public Transform[] rockParent_thevoid = Array.Empty<Transform>(), rockParent_underwater = Array.Empty<Transform>(), rockParent_sky = Array.Empty<Transform>();
    public Transform[] rockParent_swamp = Array.Empty<Transform>(), rockParent_volcano = Array.Empty<Transform>(), rockParent_toxic = Array.Empty<Transform>();
    public Transform[] rockParent_matrix = Array.Empty<Transform>(), rockParent_space = Array.Empty<Transform>(), rockParent_gold = Array.Empty<Transform>();
    public Transform[] rockParent_chess = Array.Empty<Transform>();

    // Grid bookkeeping.
    public int timesSpawned, totalTimesSpawned, parentFilled, timesSpawnedTHISLEVEL;
    public Vector2 startPos;

    // Wave state.
    public int rocksLeftAdded;
    public bool isTimeStarted;
    public int rocksToSpawn;

    /// <summary>Seconds counted in this session.</summary>
    public int longestMiningSession;

    /// <summary>What the timer label shows and in which colour (kept even without a label).</summary>
    public string TimerShown { get; private set; } = "";
    public Color4 TimerColor { get; private set; } = Color4.White;

    protected override void OnCreate()
    {
        instance = this;
        WriteRowAmounts();
        SetMiningRewardButtonsVisible(true);
    }

    protected override void OnStart()
    {
        oreScript ??= Scene.FindFirst<OreGemsAndCoins>(includeInactive: true);
        SetMiningRewardButtonsVisible(true);
    }

    /// <summary>The row objects of world 1..13.</summary>
    public Transform[] RowsOf(int world) => world switch
    {
        1 => grassTileRow, 2 => sandTileRow, 3 => snowTileRow, 4 => voidTileRow, 5 => underwaterTileRow,
        6 => skyTileRow, 7 => swampTileRow, 8 => volcanoTileRow, 9 => toxicTileRow, 10 => matrixTileRow,
        11 => spaceTileRow, 12 => goldTileRow, 13 => chessTileRow, _ => Array.Empty<Transform>(),
    };

    /// <summary>The rock parents of world 1..13, one per row.</summary>
    public Transform[] RockParentsOf(int world) => world switch
    {
        1 => rockParent_grass, 2 => rockParent_sand, 3 => rockParent_snow, 4 => rockParent_thevoid, 5 => rockParent_underwater,
        6 => rockParent_sky, 7 => rockParent_swamp, 8 => rockParent_volcano, 9 => rockParent_toxic, 10 => rockParent_matrix,
        11 => rockParent_space, 12 => rockParent_gold, 13 => rockParent_chess, _ => Array.Empty<Transform>(),
    };

    void Play(string sound)
    {
        var audio = audioManager ?? AudioManager.Instance;
        audio?.Play(sound);
    }

    /// <summary>The banner clip asked for last.</summary>
    public string LastBannerClip { get; private set; } = "";

    void PlayBannerClip(string clip)
    {
        LastBannerClip = clip;
        playBannerClip?.Invoke(clip);
    }

    void ShowTimer(string text, Color4 color)
    {
        TimerShown = text;
        TimerColor = color;
        if (timerText == null) return;
        timerText.Text = text;
        timerText.Color = color;
    }

    /// <summary>Shows or hides the in-session offers; the offers themselves fill it in.</summary>
    partial void SetMiningRewardButtonsVisible(bool visible);

    /// <summary>Opens the found-artifact pop-up after the time-out banner.</summary>
    partial void OpenFoundArtifactPopUp();

    /// <summary>Opens the results frame after the time-out banner.</summary>
    partial void StartResultsFrame();

    /// <summary>Hides the results frame during the clean-up.</summary>
    partial void HideResultsFrame();

    /// <summary>Clears the offers and trial slots of a new session.</summary>
    partial void ResetSessionOffers();
}
