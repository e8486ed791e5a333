using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// A mineable rock from the pool. Every hand-out sets it up afresh: size and hit points at once,
/// then after a short pause its kind, look, gem and artifact, then a grow-in; only a rock that has
/// grown in takes damage. Breaking it drops what it holds and gives it back to the pool.
/// </summary>
public partial class RockMechanics : Behaviour
{
    /// <summary>The layer the field's rocks sit on.</summary>
    public const int RockLayer = 8;

    public OverlappingSounds? overlappingScript;
    public SpawnProjectiles? spawnProjectileScript;
    public Vector3 originalScale;
    public float xScaleTo, yScaleTo;
    public bool isCrack1, isCrack2;
    public bool isRockBroken;
    public bool isRockSpawnedIn;
    public float rockHP, rockHP_Crack1, rockHP_Crack2;

    // Kind flags by metal index 1..16; the named flags (isGoldChunk, isFullGold, …) read these.
    readonly bool[] chunkFlags = new bool[17];
    readonly bool[] fullFlags = new bool[17];

    public SceneObject? currentActiveRock, currentBrokenRock1, currentBrokenRock2;
    public SpriteRenderer? currentRockSprite, currentBrokenRock1Sprite, currentBrokenRock2Sprite, currentChunkSprite;
    public OreGemsAndCoins? oreGemsCoinsScript;
    public LevelMechanics? levelScript;
    public Artifacts? artifactScript;
    public Transform? regularRock, regularRock2;
    public Transform? rockBroken1, rockBroken2, rock2Broken1, rock2Broken2;
    public SpriteRenderer? regularRock_sprite, regularRock_sprite2;
    public SpriteRenderer? rockBroken1Sprite, rockBroken2Sprite, rock2Broken1Sprite, rock2Broken2Sprite;

    // Gem flags by gem index 1..16 (didRubySpawn, …); at most one is set.
    readonly bool[] gemFlags = new bool[17];

    public Transform? originalRockParent;
    public SceneObject? currentGem;
    public bool isDoubleInSize;
    public SetMiningSceen? setMiningScreenScript;
    public SceneObject? artifactStuckParent;
    public bool isRainbwoRock;
    public bool hitByAnomalies;

    /// <summary>Looks of one metal: chunk overlay, full look and its two broken stages.</summary>
    public struct MetalLook
    {
        public Transform? chunkOf, full, broken1, broken2;
        public SpriteRenderer? chunkOfSprite, fullSprite, brokenSprite1, brokenSprite2;
    }

    // chunkOf<Metal>, full<Metal>, rock<Metal>Broken1/2 and their sprites, by metal index.
    readonly MetalLook[] looks = new MetalLook[17];

    public Transform? rainbowRock, rainbowRockBroken1, rainbowRockBroken2;
    public SpriteRenderer? rainbowRockSprite, rainbowRockBroken1Sprite, rainbowRockBroken2Sprite;

    // The big rock's own plain look and its two broken stages.
    public Transform? bigRock, bigRockBroken1, bigRockBroken2;
    public SpriteRenderer? bigRockSprite, bigRockBroken1Sprite, bigRockBroken2Sprite;

    // found<Metal>: that metal's children have been looked up.
    readonly bool[] found = new bool[17];

    public float rockScale;
    public bool artifactSpawnOnThisRock;
    public bool isChunk, isFull;
    public bool didGemSpawn;
    public bool returnedGem;
    public float duration = 0.2f;
    Routine? squashRoutine;

    /// <summary>The looks of metal index 1..16 (read-only view for the scene and tests).</summary>
    public MetalLook LookOf(int metal) => looks[metal];

    /// <summary>The chunk flag of metal index 1..16.</summary>
    public bool IsChunkOf(int metal) => chunkFlags[metal];

    /// <summary>The full flag of metal index 1..16.</summary>
    public bool IsFullOf(int metal) => fullFlags[metal];

    /// <summary>The gem index 1..16 this rock carries, 0 for none.</summary>
    public int GemIndex
    {
        get
        {
            for (int g = 1; g <= 16; g++) if (gemFlags[g]) return g;
            return 0;
        }
    }

    /// <summary>The first metal whose chunk or full flag is set, in metal index order; 0 for a plain rock.</summary>
    public int MaterialIndex
    {
        get
        {
            for (int m = 1; m <= 16; m++) if (chunkFlags[m] || fullFlags[m]) return m;
            return 0;
        }
    }

    protected override void OnCreate()
    {
        overlappingScript = Find<OverlappingSounds>("OverlappingSounds");
        oreGemsCoinsScript = Find<OreGemsAndCoins>("OreGemsAndCoins");
        artifactScript = Find<Artifacts>("Artifacts");
        levelScript = Find<LevelMechanics>("LevelMechanics");
        spawnProjectileScript = Find<SpawnProjectiles>("SpawnProjectiles");
        setMiningScreenScript = Find<SetMiningSceen>("SetMiningScreen");
        artifactStuckParent = SceneLookup.FindIncludingInactive(Scene, "ArtifactStuckPrent");
        originalRockParent = SceneLookup.FindIncludingInactive(Scene, "RockParent")?.Transform;

        (regularRock, regularRock_sprite) = Child("RegularRock");
        (regularRock2, regularRock_sprite2) = Child("RegularRock2");
        (rockBroken1, rockBroken1Sprite) = Child("rock_broken1");
        (rockBroken2, rockBroken2Sprite) = Child("rock_broken2");
        (rock2Broken1, rock2Broken1Sprite) = Child("rock2_broken1");
        (rock2Broken2, rock2Broken2Sprite) = Child("rock2_broken2");
        (rainbowRock, rainbowRockSprite) = Child("rainbowRock");
        (rainbowRockBroken1, rainbowRockBroken1Sprite) = Child("rainbowRockBroken1");
        (rainbowRockBroken2, rainbowRockBroken2Sprite) = Child("rainbowRockBroken2");
        (bigRock, bigRockSprite) = Child("BigRock");
        (bigRockBroken1, bigRockBroken1Sprite) = Child("bigRock_broken1");
        (bigRockBroken2, bigRockBroken2Sprite) = Child("bigRock_broken2");
        FindBody();
        SpawnProjectiles.AddRock(Object);
    }

    // Six hundred rocks make their first hand-out in the first waves: each lookup would walk the whole scene.
    T? Find<T>(string name) where T : class => SceneLookup.FindIncludingInactive(Scene, name)?.GetComponent<T>();

    (Transform?, SpriteRenderer?) Child(string name)
    {
        var t = Transform.Find(name);
        return (t, t?.Object.GetComponent<SpriteRenderer>());
    }

    void LookUpMetal(int m)
    {
        string metal = FieldKinds.Metals[m];
        ref var look = ref looks[m];
        (look.chunkOf, look.chunkOfSprite) = Child("rock_chunk" + metal);
        (look.full, look.fullSprite) = Child("rock_full" + metal);
        (look.broken1, look.brokenSprite1) = Child(metal + "Broken1");
        (look.broken2, look.brokenSprite2) = Child(metal + "Broken2");
        found[m] = true;
    }

    const float SpawnPause = 0.22f;

    protected override void OnEnable()
    {
        isRainbwoRock = false;
        hitByAnomalies = false;
        didGemSpawn = false;
        returnedGem = false;
        currentGem = null;
        isRockSpawnedIn = false;
        artifactSpawnOnThisRock = false;
        isDoubleInSize = false;
        SetMiningSceen.totalRocksOnScreen++;

        // A metal unlocked since the last hand-out is looked up now.
        for (int m = 1; m <= 16; m++)
            if (FieldKinds.IsRocksSpawning(m) && !found[m]) LookUpMetal(m);

        SetAllOff(false);

        float s = Rng.Range(0.56f, 0.70f);
        int world = Worlds.levelSelected;
        if (world == 4 || world == 6 || world == 12) s = Rng.Range(0.56f, 0.65f);
        if (Worlds.isBigRocksChosen && Rng.Range(0f, 100f) < Worlds.rockDoubleSizeChance)
        {
            isDoubleInSize = true;
            s *= 1.75f;
        }
        rockScale = s;
        Transform.LocalScale = new Vector3(s, s, 0f);

        FreeBody();
        isRockBroken = false;

        SetHitPoints();
        StartSpawn();
    }

    /// <summary>Hit points and the two crack thresholds of a fresh rock.</summary>
    void SetHitPoints()
    {
        float r = Artifacts.mappiece1_found ? LocalizationScript.map1healthReduction : 0f;
        int lavaBeer = FieldKinds.Uses(13);
        float l = lavaBeer >= 1 ? 1f + TheMarket.lavaBeerRockHpMultiplier * lavaBeer : 1f;
        rockHP = Worlds.currentRockHP / (r + l);
        float c = rockHP / 3f;
        rockHP_Crack1 = c + c;
        rockHP_Crack2 = c;
        if (isDoubleInSize)
        {
            rockHP *= 2.5f;
            rockHP_Crack1 *= 2.5f;
            rockHP_Crack2 *= 2.5f;
            Stats.bigRocksSpawned++;
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    // The body is frozen once the rock stands, so nothing can push it off its tile.
    partial void FindBody();
    partial void FreeBody();
    partial void FreezeBody();

    /// <summary>Hides every look; unless only the looks are asked for, clears cracks and the gem first.</summary>
    public void SetAllOff(bool onlySetRocks)
    {
        if (!onlySetRocks)
        {
            isCrack1 = false;
            isCrack2 = false;
            didGemSpawn = false;
            Array.Clear(gemFlags);
        }
        // Only the looks switched on need it: the seventy others are never read.
        var t = Transform;
        for (int i = t.SwitchedOnChildCount - 1; i >= 0; i--)
        {
            var child = t.GetSwitchedOnChild(i);
            if (IsLook(child)) Hide(child);
        }
    }

    // One of the looks hiding covers: a stuck gem or an artifact under the rock is not.
    bool IsLook(Transform c)
    {
        if (c == regularRock2 || c == rock2Broken1 || c == rock2Broken2 || c == regularRock || c == rockBroken1 || c == rockBroken2
            || c == rainbowRock || c == rainbowRockBroken1 || c == rainbowRockBroken2 || c == bigRock || c == bigRockBroken1 || c == bigRockBroken2)
            return true;
        for (int m = 1; m <= 16; m++)
        {
            if (!found[m]) continue;
            ref var look = ref looks[m];
            if (c == look.chunkOf || c == look.full || c == look.broken1 || c == look.broken2) return true;
        }
        return false;
    }

    static void Hide(Transform? t) => t?.Object.SetActive(false);
    static void Show(Transform? t) => t?.Object.SetActive(true);
    static void Hide(SceneObject? o) => o?.SetActive(false);
    static void Show(SceneObject? o) => o?.SetActive(true);

    /// <summary>Makes the full look of metal 1..16, or the rainbow look (17), the current look.</summary>
    public void SetCurrentRocks(int rockNumber)
    {
        if (rockNumber >= 1 && rockNumber <= 16)
        {
            ref var look = ref looks[rockNumber];
            UseLook(look.full, look.broken1, look.broken2, look.fullSprite, look.brokenSprite1, look.brokenSprite2);
        }
        else if (rockNumber == 17)
        {
            UseLook(rainbowRock, rainbowRockBroken1, rainbowRockBroken2, rainbowRockSprite, rainbowRockBroken1Sprite, rainbowRockBroken2Sprite);
        }
        SortCurrentLook();
    }

    /// <summary>Makes a whole look and its two broken stages the current ones.</summary>
    void UseLook(Transform? whole, Transform? broken1, Transform? broken2,
        SpriteRenderer? wholeSprite, SpriteRenderer? broken1Sprite, SpriteRenderer? broken2Sprite)
    {
        currentActiveRock = whole?.Object;
        currentBrokenRock1 = broken1?.Object;
        currentBrokenRock2 = broken2?.Object;
        currentRockSprite = wholeSprite;
        currentBrokenRock1Sprite = broken1Sprite;
        currentBrokenRock2Sprite = broken2Sprite;
    }

    void SortCurrentLook()
    {
        StartSort(currentRockSprite, false);
        StartSort(currentBrokenRock1Sprite, false);
        StartSort(currentBrokenRock2Sprite, false);
    }
}
