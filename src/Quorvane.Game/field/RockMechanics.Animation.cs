using System.Collections;

namespace Quorvane.Game;

public partial class RockMechanics
{
    const float SortPause = 0.04f;

    // The pause before a hand-out shows its kind, then the grow-in: one set of steps each per rock,
    // restarted at every hand-out, so a warm rock's hand-out makes no garbage.
    Routine? spawnSlot, growSlot;
    HazardSteps? spawnSteps, growSteps;

    void StartSpawn() => RestartRoutine(ref spawnSlot, (spawnSteps ??= new HazardSteps(SpawnSteps)).Begin());

    /// <summary>After the pause: the kind and look, the body frozen, then the grow-in.</summary>
    bool SpawnSteps(HazardSteps s)
    {
        if (s.Step++ == 0) return s.Wait(SpawnPause);
        SetRandomRocks();
        FreezeBody();
        var grow = (growSteps ??= new HazardSteps(GrowSteps)).Begin();
        grow.S = new Vector3(rockScale, rockScale, rockScale);
        RestartRoutine(ref growSlot, grow);
        return s.End();
    }

    /// <summary>Grow-in from nothing to the size in <see cref="HazardSteps.S"/>; the gem and the artifact are rolled on its first step.</summary>
    bool GrowSteps(HazardSteps s)
    {
        if (s.Step == 0)
        {
            s.D = Rng.Range(0.17f, 0.20f);
            s.T = 0f;
            SpawnGem();
            CheckArtifactSpawn();
            s.Step = 1;
        }
        var end = s.S;
        if (s.T < s.D)
        {
            Transform.LocalScale = end * Math.Clamp(s.T / s.D, 0f, 1f);
            s.T += Clock.Delta;
            return s.NextFrame();
        }
        isRockSpawnedIn = true;
        Transform.LocalScale = end;
        originalScale = end;
        xScaleTo = end.X / 1.15f;
        yScaleTo = end.Y / 0.85f;
        return s.End();
    }

    /// <summary>The hit squash: narrower and taller within 0.1 s, back within the next 0.1 s.</summary>
    IEnumerator ScaleXY() => (squashSteps ??= new SquashSteps(this)).Begin();

    // One per rock and reset at every hit, so a hit makes no garbage.
    SquashSteps? squashSteps;

    /// <summary>Makes the steps and handles of the hand-out, the grow-in, the squash and the looks' sorts while the rock waits in the pool, so none of them allocates in play.</summary>
    public void PrepareRoutines()
    {
        spawnSteps ??= new HazardSteps(SpawnSteps);
        growSteps ??= new HazardSteps(GrowSteps);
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

    sealed class SortSteps
    {
        readonly RockMechanics rock;
        readonly HazardSteps steps;
        SpriteRenderer? sprite;
        bool chunks;
        public Routine? slot;

        public SortSteps(RockMechanics rock)
        {
            this.rock = rock;
            steps = new HazardSteps(Next);
        }

        public bool Idle => slot == null || slot.IsDone;

        public HazardSteps Begin(SpriteRenderer sprite, bool chunks)
        {
            this.sprite = sprite;
            this.chunks = chunks;
            return steps.Begin();
        }

        bool Next(HazardSteps s)
        {
            if (s.Step++ == 0) return s.Wait(SortPause);
            if (sprite != null) SetZPos(rock.Transform, sprite, chunks);
            sprite = null;
            return s.End();
        }
    }
}
