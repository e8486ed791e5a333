/*
 * Starts the one-shot sounds of the field's hazards and anomalies, one method per effect. Each
 * method first passes the caller's time to SameFrame, which ends the call if that effect's stamp
 * already holds the same time and otherwise stores it. The method then draws a random pitch or
 * volume where it has one and hands source and clip to Shot. Shot counts the clip as a playing
 * voice, so these sounds fill the cap that pickaxes, rock breaks and explosives are held to,
 * though no method here tests it. OnCreate has to run first, because it fills in the sources and
 * clips the scene left unset.
 */
namespace Quorvane.Game;

// The hazards and anomalies of the field: counted, once per frame each, but never refused.
public partial class OverlappingSounds
{
    /// <summary>
    /// Being static, the stamps are shared by all instances: two components asked for one effect at
    /// the same time start it once between them. currentElectricityTime and
    /// currentExplosionAnomalyTime each gate two effects.
    /// </summary>
    public static float currentElectricityTime, currentFlamePuddleTime, currentIceBreakTime, currentVolcanohitTime,
        currentGasTime, currentBarrelTime, currentFireworkTime, currentStarTime, currentExplosionAnomalyTime,
        currentChessTime, glitchyExplosionTime, currentBigGlitchylExplosion, currentGlitchySlashTime,
        currentBagExplosionTime;

    public void PlayElectricitySound(float currentTime)
    {
        // The stamp is taken before the clip is looked at, so a call whose clip is missing still
        // uses up the frame; Shot then returns without counting or playing.
        if (SameFrame(ref currentElectricityTime, currentTime)) return;
        electricitySource!.Pitch = Rng.Range(1.1f, 1.34f);
        Shot(electricitySource, electricitySound1, count: true);
    }

    /// <summary>The eel's crackle; it shares its frame with the electricity sound.</summary>
    public void PlayElectricitySoundEEL(float currentTime)
    {
        if (SameFrame(ref currentElectricityTime, currentTime)) return;
        // A second source keeps this sound clear of the random pitch that PlayElectricitySound
        // leaves on electricitySource.
        Shot(electricitySource2, electricitySound2, count: true);
    }

    public void PlayFlamePuddle(float currentTime)
    {
        if (SameFrame(ref currentFlamePuddleTime, currentTime)) return;
        flamePuddleSource!.Pitch = Rng.Range(0.9f, 1.1f);
        Shot(flamePuddleSource, flamePuddleSound, count: true);
    }

    public void PlayIceBrkekSound(float currentTime)
    {
        if (SameFrame(ref currentIceBreakTime, currentTime)) return;
        iceBreakSource!.Pitch = Rng.Range(1f, 1.2f);
        Shot(iceBreakSource, iceBreakSound, count: true);
    }

    public void PlayMeteorHit(float currentTime)
    {
        if (SameFrame(ref currentVolcanohitTime, currentTime)) return;
        meteorHitSource!.Pitch = Rng.Range(0.95f, 1.05f);
        Shot(meteorHitSource, meteorHitSound, count: true);
    }

    public void PlayGassSound(float currentTime)
    {
        if (SameFrame(ref currentGasTime, currentTime)) return;
        gassSource!.Pitch = Rng.Range(1f, 1.25f);
        gassSource.Volume = Rng.Range(0.3f, 0.4f);
        Shot(gassSource, gassSound, count: true);
    }

    public void PlayBarrelSound(float currentTime)
    {
        if (SameFrame(ref currentBarrelTime, currentTime)) return;
        Shot(barrelSource, barrelSound, count: true);
    }

    /// <summary>One of four bursts.</summary>
    public void PlayFireworkSound(float currentTime)
    {
        if (SameFrame(ref currentFireworkTime, currentTime)) return;
        fireworkSource!.Pitch = Rng.Range(0.78f, 1.3f);
        fireworkSource.Volume = Rng.Range(0.65f, 0.72f);
        // The last arm takes whatever is not 0, 1 or 2, so the switch always yields a field. If
        // that field is null, this burst is silent.
        var clip = Rng.Range(0, 4) switch { 0 => firework1, 1 => firework2, 2 => firework3, _ => firework4 };
        Shot(fireworkSource, clip, count: true);
    }

    public void StarSound(float currentTime)
    {
        if (SameFrame(ref currentStarTime, currentTime)) return;
        starSource!.Pitch = Rng.Range(0.9f, 1.1f);
        Shot(starSource, starSound, count: true);
    }

    public void PlayExplosionAnomaly(float currentTime)
    {
        if (SameFrame(ref currentExplosionAnomalyTime, currentTime)) return;
        explosionAnomalySource!.Pitch = Rng.Range(1f, 1.25f);
        Shot(explosionAnomalySource, explosionAnomalySound, count: true);
    }

    /// <summary>The critical-hit ring; it shares its frame with the explosion anomaly, so only the first of the two is heard.</summary>
    public void PlayCriticalCritsSound(float currentTime)
    {
        // If both effects are called at time 12.5, the first stores 12.5 and the second finds it
        // equal and returns; at 12.52 either one can start again.
        if (SameFrame(ref currentExplosionAnomalyTime, currentTime)) return;
        criticalCritsSource!.Pitch = Rng.Range(0.9f, 1.1f);
        Shot(criticalCritsSource, criticalCritsSound, count: true);
    }

    public void PlayChessSound(float currentTime)
    {
        if (SameFrame(ref currentChessTime, currentTime)) return;
        chessMoveSource!.Pitch = Rng.Range(0.85f, 1f);
        Shot(chessMoveSource, chessMoveSounr, count: true);
    }

    public void PlayGlitchyExplosion(float currentTime)
    {
        if (SameFrame(ref glitchyExplosionTime, currentTime)) return;
        Shot(glitchyExplosionSource, glitchyExplosionSound, count: true);
    }

    public void PlayGlitchyBigExplosion(float currentTime)
    {
        // A stamp apart from glitchyExplosionTime lets both glitchy explosions start in the same
        // frame, taking two places in the count.
        if (SameFrame(ref currentBigGlitchylExplosion, currentTime)) return;
        Shot(glitchyBigExplosionSource, glitchyBigExplosionSound, count: true);
    }

    public void PlayGlitchySlashSound(float currentTime)
    {
        if (SameFrame(ref currentGlitchySlashTime, currentTime)) return;
        Shot(glitchySlashSource, glitchySlashSound, count: true);
    }

    public void PlayBagExplosion(float currentTime)
    {
        if (SameFrame(ref currentBagExplosionTime, currentTime)) return;
        // No pitch is drawn here, so the clip plays at whatever pitch the source already has.
        Shot(bagExplosionScource, bagExplosionSound, count: true);
    }
}
