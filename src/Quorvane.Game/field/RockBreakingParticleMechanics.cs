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

    protected override void OnEnable() => StartRoutine(Fade());

    IEnumerator Fade()
    {
        // The rock places the particle right after the hand-out; burst once it stands there.
        yield return null;
        chips?.Emit(Chips);
        yield return Rest;
        SpawnProjectiles.brokenRocksOnScreen--;
        if (ObjectPool.instance != null) ObjectPool.instance.ReturnRockBreakToPool(Object);
        else Object.SetActive(false);
    }
}
