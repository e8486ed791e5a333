using System.Collections;

namespace Quorvane.Game;

/// <summary>The dust of a broken rock: lives one second, then frees its slot and goes back to the pool.</summary>
public sealed class RockBreakingParticleMechanics : Behaviour
{
    static readonly WaitSeconds Lifetime = new(1f);

    protected override void OnEnable() => StartRoutine(Fade());

    IEnumerator Fade()
    {
        yield return Lifetime;
        SpawnProjectiles.brokenRocksOnScreen--;
        if (ObjectPool.instance != null) ObjectPool.instance.ReturnRockBreakToPool(Object);
        else Object.SetActive(false);
    }
}
