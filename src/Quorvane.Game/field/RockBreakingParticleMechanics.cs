using System.Collections;

namespace Quorvane.Game;

/// <summary>The chips of a broken rock: a burst where the rock stood, then after one second it frees its slot and goes back to the pool.</summary>
public sealed class RockBreakingParticleMechanics : Behaviour
{
    /// <summary>Chips in one burst.</summary>
    public const int Chips = 14;

    static readonly WaitSeconds Rest = new(1f);
    ParticleSystem? chips;

    protected override void OnCreate() => chips = GetComponent<ParticleSystem>();

    protected override void OnEnable() => RestartRoutine(ref fade, (steps ??= new FadeSteps(this)).Begin());

    // One handle and one set of steps per copy, restarted at every hand-out.
    Routine? fade;
    FadeSteps? steps;

    /// <summary>Makes the fade's steps and handle while the copy waits in the pool.</summary>
    public void PrepareFade()
    {
        steps ??= new FadeSteps(this);
        ReserveRoutine(ref fade);
    }

    sealed class FadeSteps : IEnumerator
    {
        readonly RockBreakingParticleMechanics p;
        int step;

        public FadeSteps(RockBreakingParticleMechanics p) => this.p = p;

        public FadeSteps Begin()
        {
            step = 0;
            Current = null;
            return this;
        }

        public object? Current { get; private set; }

        public void Reset() => Begin();

        public bool MoveNext()
        {
            switch (step++)
            {
                // The rock places the particle right after the hand-out; burst once it stands there.
                case 0:
                    Current = null;
                    return true;
                case 1:
                    p.chips?.Emit(Chips);
                    Current = Rest;
                    return true;
                case 2:
                    SpawnProjectiles.brokenRocksOnScreen--;
                    if (ObjectPool.instance != null) ObjectPool.instance.ReturnRockBreakToPool(p.Object);
                    else p.Object.SetActive(false);
                    Current = null;
                    return false;
                default:
                    return false;
            }
        }
    }
}
