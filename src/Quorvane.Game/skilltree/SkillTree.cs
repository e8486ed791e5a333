namespace Quorvane.Game;

/// <summary>
/// The skill tree: 243 nodes bought with bars, their fixed prices and maximum counts, the unlock
/// pass that shows what the bought nodes open, the counters of the unlocked metals and gems, and
/// the falling ore behind the upgrade screen. The node table lives in SkillTree.Nodes.Table.cs.
/// </summary>
public partial class SkillTree
{
    /// <summary>The scene's one tree, set at creation; the reward entry points reach it here.</summary>
    public static SkillTree? instance;

    /// <summary>Index of the root node MoreRocks1, the only node shown in a new game.</summary>
    public const int RootNode = 0;

    /// <summary>How many connector lines the map has; the unlock graph addresses 0 to 269.</summary>
    public const int LineCount = 270;

    /// <summary>The AllAnomalySpawnChance node raises each anomaly chance by this share (in percent) of itself.</summary>
    public static float allAnomalySpawnChance = 15f;

    // Scene references.
    public Worlds? worldsScript;
    public TabScenes? tabsScript;
    public SceneObject?[] lines = Array.Empty<SceneObject?>();
    public SceneObject? lastLine1, lastLine2, lastLine3, lastLine4;
    public SceneObject? smallCircle1, smallCircle2, smallCircle3, smallCircle4, smallCircle5, smallCircle6, smallCircle7, smallCircle8;
    public SceneObject? exclamationMark_mastery1, exclamationMark_mastery2;

    static Dictionary<string, int>? nodeByObjectName;

    /// <summary>
    /// The node an object name stands for, or −1: "TreeUpgrade_" + an object stem of the table,
    /// case included, or the second name "TreeUpgrade_ArtifactSpawnChance4" of ItemEqualsAddSecond.
    /// </summary>
    public static int NodeIndexOfObject(string? objectName)
    {
        if (string.IsNullOrEmpty(objectName)) return -1;
        var map = nodeByObjectName ??= BuildNameMap();
        return map.TryGetValue(objectName, out int i) ? i : -1;
    }

    static Dictionary<string, int> BuildNameMap()
    {
        var map = new Dictionary<string, int>(NodeCount + 1, StringComparer.Ordinal);
        for (int i = 0; i < Nodes.Length; i++) map[Nodes[i].ObjectName] = i;
        map["TreeUpgrade_ArtifactSpawnChance4"] = map["TreeUpgrade_ItemEqualsAddSecond"];
        return map;
    }

    /// <summary>The node whose state stem (<c>MoreRock1</c>) or reference stem (<c>MoreRocks1</c>) this is, or −1.</summary>
    public static int NodeIndexOfStem(string stem)
    {
        for (int i = 0; i < Nodes.Length; i++)
            if (Nodes[i].Stem == stem || Nodes[i].RefStem == stem) return i;
        return -1;
    }

    protected override void OnCreate()
    {
        instance = this;
        SetAllUpgradesOff();
        SetLastLines(false);
        for (int i = 0; i < lines.Length; i++) lines[i]?.SetActive(false);
        SetNodeConstants();
        SetMAXPurchaseCount();
        SkillTreeUpgradePrices();
        CheckOresBarsCoinsAndGemsUIFrames();
    }

    // Managers the persistence builder places after the tree.
    protected override void OnStart()
    {
        worldsScript ??= Scene.FindFirst<Worlds>(includeInactive: true);
        tabsScript ??= Scene.FindFirst<TabScenes>(includeInactive: true);
        theMinesScript ??= Scene.FindFirst<TheMines>(includeInactive: true);
        oreGemsAndCoinsScript ??= Scene.FindFirst<OreGemsAndCoins>(includeInactive: true);
    }

    static void SetNodeConstants()
    {
        add1SecPerSecChance1 = 7f;
        add2SecPerSecChance2 = 4f;
        allAnomalySpawnChance = 15f;
        allProjectileCritChance = 15f;
        allExplosionCritChance = 10f;
        electricitiyAnomalySpawn2Chance = 15f;
        oreMultiplier10SecAmount = 1.6f;
        oreMultiplier15SecAmount = 0.4f;
        xpMultiplier10SecAmount = 0.25f;
        circleSize10SecAmount = 0.05f;
        bigBombDoubleExplosionSizeChance = 6f;
        explosionAnomalySpawn2Chance = 10f;
        explosionAnomalySpawn3Chance = 5f;
        snakeEyeGemSpawnChance = 8f;
        bulletSpawn1_2_or3 = 50f;
    }

    /// <summary>Shows the ore, bar and coin counters of each unlocked metal and both counters of each unlocked gem, hiding the rest; gold's are left alone.</summary>
    public void CheckOresBarsCoinsAndGemsUIFrames()
    {
        for (int m = 2; m <= 16; m++) OreCounterOf(m)?.SetActive(false);
        for (int m = 2; m <= 16; m++) BarCounterOf(m)?.SetActive(false);
        for (int m = 2; m <= 16; m++) CoinCounterOf(m)?.SetActive(false);
        for (int g = 1; g <= 16; g++) GemCounterOf(g)?.SetActive(false);
        for (int g = 1; g <= 16; g++) GemThisRoundCounterOf(g)?.SetActive(false);
        for (int m = 2; m <= 16; m++)
        {
            if (!FieldKinds.IsRocksSpawning(m)) continue;
            OreCounterOf(m)?.SetActive(true);
            BarCounterOf(m)?.SetActive(true);
            CoinCounterOf(m)?.SetActive(true);
        }
        for (int g = 1; g <= 16; g++)
        {
            if (!FieldKinds.IsGemPurchased(g)) continue;
            GemCounterOf(g)?.SetActive(true);
            GemThisRoundCounterOf(g)?.SetActive(true);
        }
    }

    /// <summary>Small circle 1..8.</summary>
    public SceneObject? SmallCircleOf(int n) => n switch
    {
        1 => smallCircle1, 2 => smallCircle2, 3 => smallCircle3, 4 => smallCircle4,
        5 => smallCircle5, 6 => smallCircle6, 7 => smallCircle7, 8 => smallCircle8,
        _ => null,
    };

    /// <summary>Last line 1..4 (to the key pieces).</summary>
    public SceneObject? LastLineOf(int n) => n switch { 1 => lastLine1, 2 => lastLine2, 3 => lastLine3, 4 => lastLine4, _ => null };

    void SetLastLines(bool on)
    {
        for (int k = 1; k <= 4; k++) LastLineOf(k)?.SetActive(on);
    }
}
