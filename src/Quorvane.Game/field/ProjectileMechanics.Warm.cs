namespace Quorvane.Game;

// What a pooled copy makes at its first hand-out or first hit, made in the pool's prewarm instead.
public partial class ProjectileMechanics
{
    /// <summary>A treasure bag's arming and burst steps and their routine handles, before its first use.</summary>
    public void PrepareRoutines()
    {
        if (!isTreasureBag) return;
        arming ??= new HazardSteps(ArmingSteps);
        despawn ??= new HazardSteps(DespawnSteps);
        ReserveRoutine(ref armingSlot);
        ReserveRoutine(ref despawnSlot);
    }
}
