namespace Quorvane.Game;

// What a pooled copy makes at its first hand-out or first hit, made in the pool's prewarm instead.
public partial class ProjectileMechanics
{
    /// <summary>A treasure bag's arming and burst steps, a halo's charge and leave, and their routine handles, before their first use.</summary>
    public void PrepareRoutines()
    {
        if (isHalo)
        {
            charge ??= new HazardSteps(ChargeSteps);
            haloOff ??= new HazardSteps(HaloOffSteps);
            ReserveRoutine(ref chargeSlot);
            ReserveRoutine(ref haloOffSlot);
        }
        if (!isTreasureBag) return;
        arming ??= new HazardSteps(ArmingSteps);
        despawn ??= new HazardSteps(DespawnSteps);
        ReserveRoutine(ref armingSlot);
        ReserveRoutine(ref despawnSlot);
    }
}
