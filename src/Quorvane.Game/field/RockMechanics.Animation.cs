using System.Collections;

namespace Quorvane.Game;

public partial class RockMechanics
{
    static readonly WaitSeconds SortPause = new(0.04f);

    // The pause before a hand-out shows its kind, then the grow-in: one set of steps each per rock,
    // restarted at every hand-out, so a warm rock's hand-out makes no garbage.
    Routine? spawnSlot, growSlot;
    SpawnSteps? spawnSteps;
    GrowSteps? growSteps;

    void StartSpawn() => RestartRoutine(ref spawnSlot, (spawnSteps ??= new SpawnSteps(this)).Begin());

    /// <summary>Waits its pause, then runs its one step: a rock's steps that only wait first.</summary>
    abstract class PauseThen : IEnumerator
    {
        readonly WaitSeconds pause;
        bool waited;

        protected PauseThen(WaitSeconds pause) => this.pause = pause;

        protected void Restart() => waited = false;

        public object? Current => pause;

        public void Reset() => waited = false;

        public bool MoveNext()
        {
            if (!waited)
            {
                waited = true;
                return true;
            }
            waited = false;
            Run();
            return false;
        }

        protected abstract void Run();
    }

    /// <summary>After the pause: the kind and look, the body frozen, then the grow-in.</summary>
    sealed class SpawnSteps : PauseThen
    {
        readonly RockMechanics rock;

        public SpawnSteps(RockMechanics rock) : base(SpawnPause) => this.rock = rock;

        public SpawnSteps Begin()
        {
            Restart();
            return this;
        }

        protected override void Run()
        {
            rock.SetRandomRocks();
            rock.FreezeBody();
            rock.RestartRoutine(ref rock.growSlot, (rock.growSteps ??= new GrowSteps(rock)).Begin(rock.rockScale));
        }
    }

    /// <summary>Grow-in from nothing; the gem and the artifact are rolled on its first step.</summary>
    sealed class GrowSteps : IEnumerator
    {
        readonly RockMechanics rock;
        Vector3 end;
        float d, elapsed;
        int phase;

        public GrowSteps(RockMechanics rock) => this.rock = rock;

        public GrowSteps Begin(float scaleToSize)
        {
            end = new Vector3(scaleToSize, scaleToSize, scaleToSize);
            phase = 0;
            return this;
        }

        public object? Current => null;

        public void Reset() => phase = 0;

        // Phase 0 starts, 1 grows (each true return waits a frame), 2 is done.
        public bool MoveNext()
        {
            if (phase == 0)
            {
                d = Rng.Range(0.17f, 0.20f);
                elapsed = 0f;
                rock.SpawnGem();
                rock.CheckArtifactSpawn();
                phase = 1;
            }
            if (phase != 1) return false;
            var t = rock.Transform;
            if (elapsed < d)
            {
                t.LocalScale = end * Math.Clamp(elapsed / d, 0f, 1f);
                elapsed += Clock.Delta;
                return true;
            }
            rock.isRockSpawnedIn = true;
            t.LocalScale = end;
            rock.originalScale = end;
            rock.xScaleTo = end.X / 1.15f;
            rock.yScaleTo = end.Y / 0.85f;
            phase = 2;
            return false;
        }
    }

    /// <summary>The hit squash: narrower and taller within 0.1 s, back within the next 0.1 s.</summary>
    IEnumerator ScaleXY() => (squashSteps ??= new SquashSteps(this)).Begin();

    // One per rock and reset at every hit, so a hit makes no garbage.
    SquashSteps? squashSteps;

    /// <summary>Makes the steps and handles of the hand-out, the grow-in, the squash and the looks' sorts while the rock waits in the pool, so none of them allocates in play.</summary>
    public void PrepareRoutines()
    {
        spawnSteps ??= new SpawnSteps(this);
        growSteps ??= new GrowSteps(this);
        squashSteps ??= new SquashSteps(this);
        ReserveRoutine(ref spawnSlot, RoutinesAtOnce);
        ReserveRoutine(ref growSlot, RoutinesAtOnce);
        ReserveRoutine(ref squashRoutine, RoutinesAtOnce);
        PrepareSorts();
    }

    sealed class SquashSteps : IEnumerator
    {
        readonly RockMechanics rock;
        int phase;
        float h, elapsed;
        Vector3 target;

        public SquashSteps(RockMechanics rock) => this.rock = rock;

        public SquashSteps Begin()
        {
            phase = 0;
            return this;
        }

        public object? Current => null;

        public void Reset() => phase = 0;

        // Phase 0 starts, 1 squashes, 2 springs back, 3 is done; each true return waits a frame.
        public bool MoveNext()
        {
            var t = rock.Transform;
            if (phase == 0)
            {
                if (rock.isRockBroken) { phase = 3; return false; }
                h = rock.duration * 0.5f;
                target = new Vector3(rock.xScaleTo, rock.yScaleTo, rock.originalScale.Z);
                elapsed = 0f;
                phase = 1;
            }
            if (phase == 1)
            {
                if (elapsed < h)
                {
                    t.LocalScale = Vector3.Lerp(rock.originalScale, target, Math.Clamp(elapsed / h, 0f, 1f));
                    elapsed += Clock.Delta;
                    return true;
                }
                t.LocalScale = target;
                elapsed = 0f;
                phase = 2;
            }
            if (phase == 2)
            {
                if (elapsed < h)
                {
                    t.LocalScale = Vector3.Lerp(target, rock.originalScale, Math.Clamp(elapsed / h, 0f, 1f));
                    elapsed += Clock.Delta;
                    return true;
                }
                t.LocalScale = rock.originalScale;
                phase = 3;
            }
            return false;
        }
    }

    /// <summary>Rocks lower on the field draw over those above; a chunk overlay one step over its rock, cracks two.</summary>
    static void SetZPos(Transform rock, SpriteRenderer rendererObject, bool isChunks)
    {
        int order = FieldSorting.OrderFromHeight(rock.LocalPosition.Y);
        rendererObject.SortingOrder = isChunks ? order + 1 : order;
        // A broken look's cracks lie over it and over a chunk overlay.
        var crack = rendererObject.Transform.Find(FieldScene.CrackChild)?.Object.GetComponent<SpriteRenderer>();
        if (crack != null) crack.SortingOrder = order + 2;
    }

    // A look is sorted a moment after it shows. A hand-out sorts up to four looks and an ore beam
    // or star aura three more, so each rock keeps its sorts and their handles and reuses the idle ones.
    readonly List<SortSteps> sorts = new();
    const int PreparedSorts = 4;

    void StartSort(SpriteRenderer? sprite, bool isChunks)
    {
        if (sprite == null) return;
        SortSteps? idle = null;
        foreach (var s in sorts)
            if (s.Idle) { idle = s; break; }
        if (idle == null) sorts.Add(idle = new SortSteps(this));
        RestartRoutine(ref idle.slot, idle.Begin(sprite, isChunks));
    }

    void PrepareSorts()
    {
        while (sorts.Count < PreparedSorts)
        {
            var s = new SortSteps(this);
            ReserveRoutine(ref s.slot, RoutinesAtOnce);
            sorts.Add(s);
        }
    }

    // The grow-in, the squash and a hand-out's sorts can run together.
    const int RoutinesAtOnce = 8;

    sealed class SortSteps : PauseThen
    {
        readonly RockMechanics rock;
        SpriteRenderer? sprite;
        bool chunks;
        public Routine? slot;

        public SortSteps(RockMechanics rock) : base(SortPause) => this.rock = rock;

        public bool Idle => slot == null || slot.IsDone;

        public SortSteps Begin(SpriteRenderer sprite, bool chunks)
        {
            this.sprite = sprite;
            this.chunks = chunks;
            Restart();
            return this;
        }

        protected override void Run()
        {
            if (sprite != null) SetZPos(rock.Transform, sprite, chunks);
            sprite = null;
        }
    }
}
