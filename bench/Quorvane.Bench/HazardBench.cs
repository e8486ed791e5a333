using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// The session bench's world-12 field (600 rocks, pointer held) with the hazards' gates open and
/// every kind in play: each capped kind at its cap, 6 clouds, 5 eels, cacti, ice blocks, chess
/// pieces, a meteor, a falling star, a halo charging under the circle and the small circles on;
/// logic and physics per frame.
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
        var pool = ObjectPool.instance!;
        var found = new List<SceneObject>();
        int Out(string tag)
        {
            found.Clear();
            Scene.Current.FindAllWithTag(tag, found);
            return found.Count;
        }
        // Hazards of a pool kind in play.
        int Kind(string name)
        {
            int n = 0;
            foreach (var h in Scene.Current.FindAllActive<ProjectileMechanics>()) if (h.Name == name) n++;
            return n;
        }
        ProjectileMechanics? charging = null;
        var circles = spawner.smallCircles;
        if (circles != null)
            for (int i = 0; i < circles.Transform.ChildCount; i++) circles.Transform.GetChild(i).Object.SetActive(true);
        // At most one of each a frame, so a hand-out that cannot happen never holds the bench up.
        var session = SetMiningSceen.instance!;
        bool breaking = Environment.GetEnvironmentVariable("BREAK") == "1";
        void Refill()
        {
            // Hazards hurt by the rocks' own hit points, so these rocks are made to outlast any hit; with
            // BREAK set they break as in play and the field is filled up again, drops and all.
            if (breaking)
            {
                for (int k = 0; k < 20 && SetMiningSceen.totalRocksOnScreen < 600; k++)
                {
                    SetMiningSceen.tileWaveNumber = Rng.Range(0, SetMiningSceen.totalRowAmount);
                    session.SpawnRockCount(1);
                }
            }
            else
            {
                var all = SpawnProjectiles.rockArray;
                for (int k = 0; k < all.Count; k++)
                {
                    var rock = all[k].GetComponent<RockMechanics>();
                    if (rock != null && rock.rockHP < 1e30f) rock.rockHP = rock.rockHP_Crack1 = rock.rockHP_Crack2 = 1e36f;
                }
            }
            if (SpawnProjectiles.iceBlocksCount < SpawnProjectiles.iceBlocksMAX) spawner.SelectRandomActiveRock(4);
            if (SpawnProjectiles.totalDarkClouds < 7) spawner.SelectRandomActiveRock(6);
            if (SpawnProjectiles.totalEels < 6) spawner.SelectRandomActiveRock(7);
            if (frame % 30 == 0 && Out("ChessPiece") < 3) spawner.SelectRandomActiveRock(11);
            // A halo charging: the newest stays under the circle until charged, and a charged one is
            // followed by the next; the spawner's own halos are off, so uncharged ones never pile up.
            if (charging == null || !charging.Object.ActiveInHierarchy || charging.completed)
            {
                charging = null;
                if (frame % 30 == 10 && Kind("Halo") < 2)
                {
                    spawner.SelectRandomActiveRock(23);
                    foreach (var h in Scene.Current.FindAllActive<ProjectileMechanics>())
                        if (h.Name == "Halo" && !h.completed && h.progress == 0f) charging = h;
                }
            }
            if (charging != null && spawner.circleObject != null) charging.Transform.Position = spawner.circleObject.Transform.Position;
            // Rocks that never break would leave these two out: a meteor and a falling star at a time.
            if (frame % 30 == 15 && Kind("Meteor") < 1) spawner.SelectRandomActiveRock(2);
            if (frame % 30 == 25 && Kind("FallingStar") < 1) spawner.SelectRandomActiveRock(9);
            if (frame % 30 == 20 && Out("Cactus") < 3)
            {
                var rocks = SpawnProjectiles.rockArray;
                pool.GetCactusFromPool().Transform.Position = rocks[Rng.Range(0, rocks.Count)].Transform.Position;
            }
            if (circles != null && !circles.ActiveSelf) circles.SetActive(true);
            if (SpawnProjectiles.barrelCount < SpawnProjectiles.barrelMAX) spawner.SelectRandomActiveRock(3);
            if (SpawnProjectiles.fireworkboxCount < SpawnProjectiles.fireworkboxMAX) spawner.SelectRandomActiveRock(5);
            if (SpawnProjectiles.mushroomCount < SpawnProjectiles.mushroomMAX) spawner.SelectRandomActiveRock(8);
            if (SpawnProjectiles.moneyBagsCount < SpawnProjectiles.moneyBagsMAX) spawner.SelectRandomActiveRock(10);
            if (SpawnProjectiles.glitchyRockCount < SpawnProjectiles.glitchyRockMAX) spawner.SelectRandomActiveRock(12);
        }
        // A long session's stock: the pool keeps every copy it ever needed at once; zonic rings and small
        // circles hand out sixty pickaxes in a frame, and bags bursting together drop dozens of ores. The
        // bench starts from that grown stock, so it measures the frames, not the stock's one-off growth.
        GrowStock(pool, pool.PickaxeKind, 160);
        GrowStock(pool, pool.OrePopUpKind, 120);
        // A breaking field keeps ores flying up to their cap, and rainbow rocks drop sixteen past it;
        // break particles stop at theirs.
        if (breaking)
        {
            GrowStock(pool, pool.OrePopUpKind, RockMechanics.OrePopUpCap + 64);
            GrowStock(pool, pool.RockBreakKind, RockMechanics.BreakParticleCap);
        }
        Aim();
        host.PointerDown();
        Console.WriteLine($"in session: {SetMiningSceen.isInMiningSession}, rocks {SetMiningSceen.totalRocksOnScreen}");

        // The tracks render in the background and start when ready: out of the window, and off its cores.
        GameSounds.WaitForMusic();
        int gen0 = GC.CollectionCount(0), gen2 = GC.CollectionCount(2);
        // A long warm-up: each pooled copy pays its creation step once, at its first hand-out.
        // With rocks breaking, the frames where a burst breaks at once are told apart: their times and breaks.
        var bursts = new List<(double Ms, long Breaks)>();
        var clock = new System.Diagnostics.Stopwatch();
        int measured = 0;
        Measure.Frames(breaking ? "world-12 session with the hazards, rocks breaking, pointer held" : "world-12 session with the hazards, pointer held", 6000, 3000, () =>
        {
            if (++frame % 30 == 0) Aim();
            long mined = Stats.totalRocksMined;
            clock.Restart();
            host.Step();
            double ms = clock.Elapsed.TotalMilliseconds;
            long broke = Stats.totalRocksMined - mined;
            if (++measured > 6000 && broke >= BurstBreaks) bursts.Add((ms, broke));
        }, Refill);
        if (breaking) ReportBursts(bursts);
        Console.WriteLine($"collections while measured: gen0 {GC.CollectionCount(0) - gen0}, gen2 {GC.CollectionCount(2) - gen2}; " +
            $"hazards in play {Scene.Current.FindAllActive<ProjectileMechanics>().Count}, bombs {SpawnProjectiles.molotovesOnScreen + SpawnProjectiles.dynamitesOnScreen + SpawnProjectiles.bigBombsOnScreen}, " +
            $"anomalies {Stats.totalFlamePuddleAnomalySpawned + Stats.totalElectricityAnomalySpawned + Stats.totalExplosionAnomalySpawned}, snake eyes {Stats.totalEyeAnomalySpawned}, " +
            $"hammers {Stats.mjolnirSpawned}, bullets {Stats.bulletsShot}, halos charged {Stats.haloFullyCharged}, pickaxes {Stats.totalPickaxesSpawned}, rocks {SetMiningSceen.totalRocksOnScreen}");
    }

    /// <summary>A frame where this many rocks break counts as a burst.</summary>
    const int BurstBreaks = 50;

    static void ReportBursts(List<(double Ms, long Breaks)> bursts)
    {
        if (bursts.Count == 0)
        {
            Console.WriteLine($"bursts of {BurstBreaks}+ breaks while measured: none");
            return;
        }
        var times = bursts.Select(b => b.Ms).Order().ToArray();
        var perBreak = bursts.Select(b => b.Ms * 1000.0 / b.Breaks).Order().ToArray();
        Console.WriteLine($"bursts of {BurstBreaks}+ breaks while measured: {bursts.Count}, {bursts.Min(b => b.Breaks)}-{bursts.Max(b => b.Breaks)} breaks; " +
            $"frame median {times[times.Length / 2]:0.00} ms, worst {times[^1]:0.00} ms; median {perBreak[perBreak.Length / 2]:0} us a break");
    }

    internal static void GrowStock(ObjectPool pool, PoolKind kind, int count)
    {
        int ores = SetMiningSceen.totalOresOnScreen, gems = SetMiningSceen.totalGemsOnScreen;
        var taken = new List<SceneObject>();
        for (int i = 0; i < count; i++) taken.Add(pool.Get(kind));
        foreach (var o in taken) pool.Return(kind, o);
        SetMiningSceen.totalOresOnScreen = ores;
        SetMiningSceen.totalGemsOnScreen = gems;
    }

    // The preview's gates and chances, on the bench's unbreakable rocks and session length.
    static void OpenGates()
    {
        int rocks = Worlds.currentMaxRocks;
        float hp = Worlds.currentRockHP;
        int timer = SkillTree.miningTimer;
        HazardPreview.OpenEveryGate(12);
        Scene.Current.FindFirst<SkillTree>(includeInactive: true)?.CheckOresBarsCoinsAndGemsUIFrames();
        Worlds.totalRocks_world12 = Worlds.currentMaxRocks = SkillTree.totalRocksToSpawn = rocks;
        Worlds.currentRockHP = hp;
        SkillTree.miningTimer = timer;
        TheAnvil.pickaxe3RockSpawnTime = 1.6f;
        TheAnvil.pickaxe6LightningTime = 3f;
        // The small circles stay on; their own roll would switch them off 2 s after each hit.
        SkillTree.smallCircleChance = 0f;
        // Halos come from the bench alone (an uncharged halo stays to the session's end).
        Worlds.haloChance = 0f;
    }
}
