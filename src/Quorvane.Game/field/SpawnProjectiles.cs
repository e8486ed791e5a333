namespace Quorvane.Game;

/// <summary>
/// The field's spawner: the registry of every rock ever made, the on-screen counters and caps
/// that rocks, pickaxes, bombs and hazards share, the hand-out of spawn kinds and the grow-in.
/// </summary>
public partial class SpawnProjectiles : Behaviour
{
    // Scene references.
    public SetMiningSceen? setMiningScreenScript;
    public SceneObject? smallCircles;
    public SceneObject? circleObject;
    public SceneObject? destroyRandomRockCollider;

    /// <summary>Every rock object, in the order they were made; rocks are never destroyed, so it only grows.</summary>
    public static List<SceneObject> rockArray = new();

    public static int totalCactusSpawned;
    public static int totalDarkClouds;
    public static int totalEels;
    public static int molotovesOnScreen, dynamitesOnScreen, bigBombsOnScreen;
    public static bool isBeamofDestructionActive;
    public static bool isThorsHammerActive;
    public static int iceBlocksCount, iceBlocksMAX;
    public static int fireworkboxCount, fireworkboxMAX;
    public static int mushroomCount, mushroomMAX;
    public static int barrelCount, barrelMAX;
    public static int glitchyRockCount, glitchyRockMAX;
    public static int moneyBagsCount, moneyBagsMAX;
    public static int brokenRocksOnScreen;
    public static int totalPickaxesOnScreen;
    public static int totalCritEffectsOnscreen;

    protected override void OnCreate()
    {
        smallCircles?.SetActive(false);
        iceBlocksMAX = 10;
        fireworkboxMAX = 7;
        mushroomMAX = 6;
        barrelMAX = 10;
        glitchyRockMAX = 10;
        moneyBagsMAX = 10;
        StartTimedRolls();
    }

    // The timed rolls come with the hazards; until then the spawner only hands out on request.
    partial void StartTimedRolls();

    /// <summary>Registers a rock once; a second call with the same rock changes nothing.</summary>
    public static void AddRock(SceneObject rock)
    {
        if (!rockArray.Contains(rock)) rockArray.Add(rock);
    }

    /// <summary>The rock's place in the registry, or −1 (logged) for no rock or a stranger.</summary>
    public int GetRockIndex(SceneObject? rock)
    {
        if (!SceneObject.Exists(rock))
        {
            Log.Error("Rock is null. Cannot find index.");
            return -1;
        }
        int i = rockArray.IndexOf(rock!);
        if (i < 0) Log.Warning("The provided rock is not in the list.");
        return i;
    }
}
