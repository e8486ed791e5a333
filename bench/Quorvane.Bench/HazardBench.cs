using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// The session bench's world-12 field (600 rocks, pointer held) with the hazards' gates open and
/// every capped kind held at its cap: logic and physics per frame, beside the plain session's.
/// </summary>
public sealed class HazardBench : IBenchmark
{
    public string Name => "hazards";

    public void Run()
    {
        var host = new HeadlessHost();
        SessionBench.Open(host, world: 12, rocks: 600);
        OpenGates();
        var spawner = Scene.Current.Find("SpawnProjectiles")!.GetComponent<SpawnProjectiles>()!;
        int frame = 0;
        void Aim()
        {
            var rocks = SpawnProjectiles.rockArray;
            var aim = Camera.Main.WorldToCanvas(rocks[frame / 30 * 37 % rocks.Count].Transform.Position);
            host.PointerAt(aim.X, Screen.Height - aim.Y - TouchInputAdapter.MiningPointerRaise(Screen.Height));
        }
        // The capped kinds stay at their caps: what breaks or ends is handed out again before the next frame.
        void Refill()
        {
            while (SpawnProjectiles.barrelCount < SpawnProjectiles.barrelMAX) spawner.SelectRandomActiveRock(3);
            while (SpawnProjectiles.fireworkboxCount < SpawnProjectiles.fireworkboxMAX) spawner.SelectRandomActiveRock(5);
            while (SpawnProjectiles.mushroomCount < SpawnProjectiles.mushroomMAX) spawner.SelectRandomActiveRock(8);
            while (SpawnProjectiles.moneyBagsCount < SpawnProjectiles.moneyBagsMAX) spawner.SelectRandomActiveRock(10);
            while (SpawnProjectiles.glitchyRockCount < SpawnProjectiles.glitchyRockMAX) spawner.SelectRandomActiveRock(12);
        }
        Aim();
        host.PointerDown();
        Refill();
        int gen0 = GC.CollectionCount(0), gen2 = GC.CollectionCount(2);
        // A long warm-up: each pooled copy pays its creation step once, at its first hand-out.
        Measure.Frames("world-12 session with the hazards, pointer held", 6000, 3000, () =>
        {
            if (++frame % 30 == 0) Aim();
            host.Step();
        }, Refill);
        Console.WriteLine($"collections while measured: gen0 {GC.CollectionCount(0) - gen0}, gen2 {GC.CollectionCount(2) - gen2}; " +
            $"hazards in play {Scene.Current.FindAllActive<ProjectileMechanics>().Count}, bombs {SpawnProjectiles.molotovesOnScreen + SpawnProjectiles.dynamitesOnScreen + SpawnProjectiles.bigBombsOnScreen}, " +
            $"anomalies {Stats.totalFlamePuddleAnomalySpawned + Stats.totalElectricityAnomalySpawned + Stats.totalExplosionAnomalySpawned}, snake eyes {Stats.totalEyeAnomalySpawned}");
    }

    // The preview's gates and chances, on the bench's unbreakable rocks and session length.
    static void OpenGates()
    {
        int rocks = Worlds.currentMaxRocks;
        float hp = Worlds.currentRockHP;
        int timer = SkillTree.miningTimer;
        HazardPreview.OpenEveryGate(12);
        Worlds.totalRocks_world12 = Worlds.currentMaxRocks = SkillTree.totalRocksToSpawn = rocks;
        Worlds.currentRockHP = hp;
        SkillTree.miningTimer = timer;
        TheAnvil.pickaxe3RockSpawnTime = 1.6f;
        TheAnvil.pickaxe6LightningTime = 3f;
    }
}
