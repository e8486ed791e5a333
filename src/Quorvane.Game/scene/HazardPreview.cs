using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The developer's hazard preview (--hazards WORLD): a session in that world at once, on a store
/// in memory, with every hazard gate open, high chances and a 60 s clock, for checking the
/// hazards by eye. Its values are written after the save record is loaded, and its world values
/// again after the worlds' start-up selection (which copies the world table), so they win.
/// </summary>
public sealed class HazardPreview : Behaviour
{
    static readonly WaitSeconds Covered = new(0.2f), Opened = new(0.5f);
    static readonly string[] BalanceFrames = { CurrencyScene.AllTotalBarsFrame, CurrencyScene.AllTotalCoinsFrame, CurrencyScene.AllTotalGemsFrame };

    public SetMiningSceen? session;
    public int world = 1;

    /// <summary>Adds the preview to the scene, pointed at the session manager.</summary>
    public static HazardPreview Add(SetMiningSceen session, int world)
    {
        var preview = new SceneObject("HazardPreview").AddComponent<HazardPreview>();
        preview.session = session;
        preview.world = Math.Clamp(world, 1, SessionWorlds.Count);
        return preview;
    }

    protected override void OnStart() => StartRoutine(Run());

    IEnumerator Run()
    {
        yield return Covered;
        var s = session;
        if (s == null) yield break;
        OpenEveryGate(world);
        // The gates unlock ruby: its counters show, as a purchase would show them, so its drops have somewhere to fly.
        Scene.FindFirst<SkillTree>(includeInactive: true)?.CheckOresBarsCoinsAndGemsUIFrames();
        s.SetTheLevel();
        Scene.FindFirst<Transitions>(includeInactive: true)?.SwitchUnderCover();
        // The balances belong to the upgrade screen, which the preview does not build: a session shows none.
        foreach (var name in BalanceFrames) Scene.FindIncludingInactive(name)?.SetActive(false);
        yield return Opened;
        // Past the worlds' start-up selection by now: the rows bounce in on the preview's rocks.
        WorldValues(world);
        s.StartWaveAnim();
    }

    /// <summary>World values, session length and every hazard gate and chance of the preview.</summary>
    public static void OpenEveryGate(int world)
    {
        WorldValues(world);
        SkillTree.totalRocksToSpawn = 150;
        SkillTree.miningTimer = 60;

        Worlds.isOreBeamChosen = true;
        Worlds.oreBeamChance = 30;
        Worlds.isBeamOfDesctructionChosen = true;
        Worlds.beamOfDescrutionChance = 30;
        Worlds.isGigaExplosionChosen = true;
        Worlds.gigaExplosionChance = 15f;
        Worlds.isCritHitEffectChosen = true;
        Worlds.critHitEffectChance = 30f;
        TheAnvil.currentCritChance = Math.Max(TheAnvil.currentCritChance, 10f);

        SkillTree.spawnMolotoves = SkillTree.spawnDynamites = SkillTree.spawnBigBomg = true;
        SkillTree.molotoveSpawnChance = SkillTree.dynamiteSpawnChance = SkillTree.bigBombSpawnChance = 4f;
        SkillTree.molotoveFireTimer = Math.Max(SkillTree.molotoveFireTimer, 2f);
        SkillTree.isSnakeEyeSpawning = true;
        SkillTree.snakeEyeSpawnChance = 20f;
        SkillTree.snakeEyeTimer = 5f;
        SkillTree.snakeEyeOresPerSecond = 3;
        SkillTree.isFlameAnomalySpawning = SkillTree.isElectricityAnomalySpawning = SkillTree.isExplosionAnomalySpawning = true;
        SkillTree.flameAnomalyChance = SkillTree.electricityAnomalyChance = SkillTree.explosionAnomalyChance = 30f;
        SkillTree.flameAnomalyTimer = Math.Max(SkillTree.flameAnomalyTimer, 3f);
        SkillTree.rockSpawnWhenMinedChance = 20f;
        SkillTree.spawnRuby_purchased = true;
        SkillTree.totalGemsSpawning = Math.Max(1, SkillTree.totalGemsSpawning);

        Worlds.isThorsHammerChosen = true;
        Worlds.thorsHammerChance = 10f;
        SkillTree.STU_ProjectileShotChance_IsPurchased = SkillTree.STU_ProjectileShotSpawn3_IsPurchased = true;
        SkillTree.bulletChance = 30f;
        SkillTree.bulletSpawn1_2_or3 = 50f;
        Artifacts.sonicring_found = true;
        LocalizationScript.zonicRingChance = 20f;
        SkillTree.STU_SmallCircle1_IsPurchased = true;
        SkillTree.smallCircleChance = 25f;
        Worlds.isHaloChosen = true;
        Worlds.haloChance = 25f;
        Worlds.haloMultiplier = Math.Max(Worlds.haloMultiplier, 0.5f);
        Artifacts.fallingstar_found = true;
        Artifacts.bluering_found = true;
        if (TheMarket.itemUsedTimes.Length > 16) TheMarket.itemUsedTimes[16] = 2;
        TheMarket.lightningCrystalBeamIntervalSeconds = 25f;
    }

    /// <summary>The preview's world and its field: 150 rocks of 6 hit points, whatever the world.</summary>
    public static void WorldValues(int world)
    {
        Worlds.levelSelected = world;
        Worlds.totalRocks_world1 = Worlds.totalRocks_world2 = Worlds.totalRocks_world3 = Worlds.totalRocks_world4 = 150;
        Worlds.totalRocks_world5 = Worlds.totalRocks_world6 = Worlds.totalRocks_world7 = Worlds.totalRocks_world8 = 150;
        Worlds.totalRocks_world9 = Worlds.totalRocks_world10 = Worlds.totalRocks_world11 = Worlds.totalRocks_world12 = 150;
        Worlds.totalRocks_world13 = 150;
        Worlds.currentMaxRocks = 150;
        Worlds.currentRockHP = 6f;
    }
}
