namespace Quorvane.Game;

// What a pooled copy makes at its first hand-out or first hit, made in the pool's prewarm instead.
public partial class ProjectileMechanics
{
    /// <summary>The copy's hazard steps (a halo's charge and leave, a hammer's swing and lasers among them) and their routine handles, before their first use.</summary>
    public void PrepareRoutines()
    {
        if (isHalo)
        {
            charge ??= new HazardSteps(ChargeSteps);
            haloOff ??= new HazardSteps(HaloOffSteps);
            ReserveRoutine(ref chargeSlot);
            ReserveRoutine(ref haloOffSlot);
        }
        // Every kind's steps, whichever this copy runs: a few hundred bytes a copy, made once here
        // rather than at a copy's first fuse, strike, move or swing in play.
        arming ??= new HazardSteps(ArmingSteps);
        despawn ??= new HazardSteps(DespawnSteps);
        ready ??= new HazardSteps(ReadySteps);
        pulse ??= new HazardSteps(PulseSteps);
        lightning ??= new HazardSteps(LightningSteps);
        barrelEnd ??= new HazardSteps(BarrelEndSteps);
        fuse ??= new HazardSteps(FuseSteps);
        cactusLoop ??= new HazardSteps(CactusSteps);
        mover ??= new HazardSteps(MoverSteps);
        chessMove ??= new HazardSteps(ChessSteps);
        ReserveRoutine(ref armingSlot);
        ReserveRoutine(ref despawnSlot);
        ReserveRoutine(ref readySlot);
        ReserveRoutine(ref pulseSlot);
        ReserveRoutine(ref lightningSlot);
        ReserveRoutine(ref barrelSlot);
        ReserveRoutine(ref fuseSlot);
        ReserveRoutine(ref cactusSlot);
        ReserveRoutine(ref moverSlot);
        ReserveRoutine(ref chessSlot);
        if (!isThorsHammer) return;
        hammerSwing ??= new HazardSteps(HammerSteps);
        hammerEnd ??= new HazardSteps(HammerEndSteps);
        fade ??= new HazardSteps(FadeSteps);
        lasers ??= new HazardSteps(LaserSteps);
        ReserveRoutine(ref hammerSlot);
        ReserveRoutine(ref hammerEndSlot);
        ReserveRoutine(ref fadeSlot);
        ReserveRoutine(ref laserSlot);
        for (int i = 0; i < laserSteps.Length; i++)
        {
            laserSteps[i] ??= NewLaserSteps(i);
            ReserveRoutine(ref laserSlots[i]);
        }
    }
}
