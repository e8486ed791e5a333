/*
 * Gives the field tests a scripted random source, a counter of pool hand-outs and a base class
 * that builds the scene. The base constructor clears the counts and sets the static game values,
 * then StartField creates the pool and managers, so Pool and Sounds are null until it has run.
 * Templates that carry the counter add one under their name whenever a copy is enabled, which lets
 * a test count hand-outs without the real prefabs. The counts and game values are static and
 * outlive a test, hence the reset for each new instance.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

/// <summary>A random stream that plays back unit draws and whole numbers, then 0.5 and the lower bound.</summary>
sealed class FieldRandom : IRandomSource
{
    readonly Queue<float> units;
    readonly Queue<int> ints = new();
    public FieldRandom(params float[] units) => this.units = new Queue<float>(units);
    /// <summary>
    /// Returns the same stream, so whole numbers can be chained onto the constructor call.
    /// </summary>
    public FieldRandom Ints(params int[] values) { foreach (var v in values) ints.Enqueue(v); return this; }
    /// <summary>
    /// Counts draws, including those answered by the fallback, so a test can tell how many chances
    /// were tried.
    /// </summary>
    public int Units { get; private set; }
    public int Whole { get; private set; }
    public float NextUnit() { Units++; return units.Count > 0 ? units.Dequeue() : 0.5f; }
    /// <summary>
    /// A queued number is returned as it is, without a check against the bounds.
    /// </summary>
    public int NextInt(int minInclusive, int maxExclusive) { Whole++; return ints.Count > 0 ? ints.Dequeue() : minInclusive; }
}

/// <summary>Counts the hand-outs of a pooled kind.</summary>
sealed class HandOutCounter : Behaviour
{
    public static readonly Dictionary<string, int> Counts = new();
    /// <summary>
    /// Enabling is the moment counted, so a copy that is returned and handed out again counts
    /// twice.
    /// </summary>
    protected override void OnEnable() => Counts[Name] = Counts.GetValueOrDefault(Name) + 1;
    public static int Of(string name) => Counts.GetValueOrDefault(name);
}

/// <summary>A headless field: the pool with the field's templates, the sound and currency managers, the spawner.</summary>
public abstract class FieldTest : GameTest
{
    protected ObjectPool Pool = null!;
    protected OverlappingSounds Sounds = null!;

    protected FieldTest()
    {
        HandOutCounter.Counts.Clear();
        Worlds.currentRockHP = 120f;
        TheAnvil.currentPickaxeDamage = 2f;
        TheAnvil.currentCritChance = 0f;
        SkillTree.instaMineChance = 0f;
    }

    static Template Counted(string name) => new(name, o => o.AddComponent<HandOutCounter>());

    protected void StartField(Action<Scene>? more = null)
    {
        StartScene(scene =>
        {
            Pool = new SceneObject("ObjectPool").AddComponent<ObjectPool>();
            // Sizes and prefabs are set before the first frame is stepped below.
            foreach (var kind in Pool.AllKinds) kind.PoolSize = 0;
            Pool.orePopUpPrefab = Counted("OrePopUp");
            Pool.gemsPopUpPrefab = Counted("GemsPopUp");
            Pool.gemStuckRockPrefab = Counted("GemStuckRock");
            Pool.molotovPrefab = Counted("Molotov");
            Pool.dynamitePrefab = Counted("Dynamite");
            Pool.bigBombPrefab = Counted("BigBomb");
            Pool.critHitEffectPrefab = Counted("CritHitEffect");
            Sounds = new SceneObject("OverlappingSounds").AddComponent<OverlappingSounds>();
            new SceneObject("OreGemsAndCoins").AddComponent<OreGemsAndCoins>();
            new SceneObject("LevelMechanics").AddComponent<LevelMechanics>();
            FieldScene.Build(scene);
            // Runs last, so a derived test can replace the templates set above.
            more?.Invoke(scene);
        });
        Host.Step();
    }

    /// <summary>A rock from the pool, grown in and ready for damage.</summary>
    protected RockMechanics GrownRock(Vector3? at = null)
    {
        var rock = HandOutRock(at);
        // Half a second covers the growth; the assertion stops the test here if the rock is not
        // ready.
        Host.Advance(0.5f);
        Assert.True(rock.isRockSpawnedIn);
        return rock;
    }

    protected RockMechanics HandOutRock(Vector3? at = null)
    {
        var o = Pool.GetRockFromPool();
        // The position is set only after the pool has handed the rock out, which has not grown in
        // yet.
        o.Transform.Position = at ?? Vector3.Zero;
        return o.GetComponent<RockMechanics>()!;
    }
}
