namespace Quorvane.Game;

/// <summary>The chips of a broken rock: a burst where the rock stood, then after one second it frees its slot and goes back to the pool.</summary>
public sealed class RockBreakingParticleMechanics : Behaviour
{
    /// <summary>Chips in one burst.</summary>
    public const int Chips = 14;

    const float RestSeconds = 1f;
    ParticleSystem? chips;

    protected override void OnCreate() => chips = GetComponent<ParticleSystem>();

    protected override void OnEnable() => RestartRoutine(ref fade, (steps ??= new HazardSteps(FadeSteps)).Begin());

    // One handle and one set of steps per copy, restarted at every hand-out.
    Routine? fade;
    HazardSteps? steps;

    /// <summary>Makes the fade's steps and handle while the copy waits in the pool.</summary>
    public void PrepareFade()
    {
        steps ??= new HazardSteps(FadeSteps);
        ReserveRoutine(ref fade);
    }

    bool FadeSteps(HazardSteps s)
    {
        switch (s.Step++)
        {
            // The rock places the particle right after the hand-out; burst once it stands there.
            case 0: return s.NextFrame();
            case 1:
                chips?.Emit(Chips);
                return s.Wait(RestSeconds);
            default:
                SpawnProjectiles.brokenRocksOnScreen--;
                if (ObjectPool.instance != null) ObjectPool.instance.ReturnRockBreakToPool(Object);
                else Object.SetActive(false);
                return s.End();
        }
    }
}
