/*
 * Holds the audio sources and clips that the play methods of this class use, and fills in those
 * the scene left null. OnCreate first settles soundEffectsGroup, then calls MakeSources and
 * LoadClips. MakeSources runs each source field through Source, which creates it if needed, routes
 * it to the group and reserves its voices. LoadClips asks the game's sound set for each missing
 * clip by the name of its field. After that a source is never null, while a clip may be, and the
 * play methods rely on exactly this difference.
 */
namespace Quorvane.Game;

// Each effect's own source and clips. The scene may set them; what it leaves unset is made at
// creation: a child source named after the effect and the game's clip of the field's name.
public partial class OverlappingSounds
{
    /// <summary>
    /// Effects have separate sources because the play methods write Pitch, and sometimes Volume, on
    /// the source just before playing; on a shared source one effect's values would carry over to
    /// the next.
    /// </summary>
    public AudioSource? pickaxeHitSource, rockBreakSource, popSource, timesUpPopSource, electricitySource,
        electricitySource2, flamePuddleSource, explosionSource, molotoveSource, bigBombSource, iceBreakSource,
        meteorHitSource, swooshSource, lightningBeamSource, levelUpSource, smokeSource, gassSource, barrelSource,
        fireworkSource, starSource, swiftSource, explosionAnomalySource, criticalCritsSource, chessMoveSource,
        glitchyExplosionSource, glitchyBigExplosionSource, glitchySlashSource, chestHitSource, bagExplosionScource;

    /// <summary>
    /// A clip that stays null only silences its effect: Shot returns before counting it, and
    /// PlayLevelUpSund returns before adding a voice.
    /// </summary>
    public AudioClip? pickaxeHitSound1, pickaxeHitSound2, pickaxeHitSound3, rockBreakSound1, popSound1, timesUpPopSound,
        electricitySound1, electricitySound2, flamePuddleSound, dynamiteSound, molotveExplosion, bigBombSound,
        iceBreakSound, meteorHitSound, swoosh1, swoosh2, swoosh3, lightningBeamSound, levelUpSound1, levelUpSound2,
        levelUpSound3, smokeSound, gassSound, barrelSound, firework1, firework2, firework3, firework4, starSound,
        swiftSound, explosionAnomalySound, criticalCritsSound, chessMoveSounr, chessMoveSound2, chessMoveSound3,
        glitchyExplosionSound, glitchyBigExplosionSound, glitchySlashSound, chestHitSound, bagExplosionSound;

    // Voices each source makes ahead: a busy field overlaps well over a dozen fireworks or bombs,
    // and a voice first made in play is garbage.
    public const int ReservedVoices = 24;

    /// <summary>
    /// Must run after soundEffectsGroup is set, since Source reads it for the output. A new source
    /// field needs its own line here: the play methods that set a pitch use the source without a
    /// null test and would throw. The 29 sources reserve 24 voices each, 696 in all, when the
    /// component is created.
    /// </summary>
    void MakeSources()
    {
        // The string only names a newly made child object; a source set by the scene keeps its own
        // object and name.
        Source(ref pickaxeHitSource, "PickaxeHitSound");
        Source(ref rockBreakSource, "RockBreakSound");
        Source(ref popSource, "PopSound");
        Source(ref timesUpPopSource, "TimesUpPopSound");
        Source(ref electricitySource, "ElectricitySound");
        Source(ref electricitySource2, "ElectricitySound2");
        Source(ref flamePuddleSource, "FlamePuddleSound");
        Source(ref explosionSource, "ExplosionSound");
        Source(ref molotoveSource, "MolotovSound");
        Source(ref bigBombSource, "BigBombSound");
        Source(ref iceBreakSource, "IceBreakSound");
        Source(ref meteorHitSource, "MeteorHitSound");
        Source(ref swooshSource, "SwooshSound");
        Source(ref lightningBeamSource, "LightningBeamSound");
        Source(ref levelUpSource, "LevelUpSound");
        Source(ref smokeSource, "SmokeSound");
        Source(ref gassSource, "GassSound");
        Source(ref barrelSource, "BarrelSound");
        Source(ref fireworkSource, "FireworkSound");
        Source(ref starSource, "StarSound");
        Source(ref swiftSource, "SwiftSound");
        Source(ref explosionAnomalySource, "ExplosionAnomalySound");
        Source(ref criticalCritsSource, "CriticalCritsSound");
        Source(ref chessMoveSource, "ChessMoveSound");
        Source(ref glitchyExplosionSource, "GlitchyExplosionSound");
        Source(ref glitchyBigExplosionSource, "GlitchyBigExplosionSound");
        Source(ref glitchySlashSource, "GlitchySlashSound");
        Source(ref chestHitSource, "ChestHitSound");
        Source(ref bagExplosionScource, "BagExplosionSound");
    }

    void LoadClips()
    {
        // The ??= keeps a clip the scene has set, and the lookup then does not run at all.
        pickaxeHitSound1 ??= Clip(nameof(pickaxeHitSound1));
        pickaxeHitSound2 ??= Clip(nameof(pickaxeHitSound2));
        pickaxeHitSound3 ??= Clip(nameof(pickaxeHitSound3));
        rockBreakSound1 ??= Clip(nameof(rockBreakSound1));
        popSound1 ??= Clip(nameof(popSound1));
        timesUpPopSound ??= Clip(nameof(timesUpPopSound));
        electricitySound1 ??= Clip(nameof(electricitySound1));
        electricitySound2 ??= Clip(nameof(electricitySound2));
        flamePuddleSound ??= Clip(nameof(flamePuddleSound));
        dynamiteSound ??= Clip(nameof(dynamiteSound));
        molotveExplosion ??= Clip(nameof(molotveExplosion));
        bigBombSound ??= Clip(nameof(bigBombSound));
        iceBreakSound ??= Clip(nameof(iceBreakSound));
        meteorHitSound ??= Clip(nameof(meteorHitSound));
        swoosh1 ??= Clip(nameof(swoosh1));
        swoosh2 ??= Clip(nameof(swoosh2));
        swoosh3 ??= Clip(nameof(swoosh3));
        lightningBeamSound ??= Clip(nameof(lightningBeamSound));
        levelUpSound1 ??= Clip(nameof(levelUpSound1));
        levelUpSound2 ??= Clip(nameof(levelUpSound2));
        levelUpSound3 ??= Clip(nameof(levelUpSound3));
        smokeSound ??= Clip(nameof(smokeSound));
        gassSound ??= Clip(nameof(gassSound));
        barrelSound ??= Clip(nameof(barrelSound));
        firework1 ??= Clip(nameof(firework1));
        firework2 ??= Clip(nameof(firework2));
        firework3 ??= Clip(nameof(firework3));
        firework4 ??= Clip(nameof(firework4));
        starSound ??= Clip(nameof(starSound));
        swiftSound ??= Clip(nameof(swiftSound));
        explosionAnomalySound ??= Clip(nameof(explosionAnomalySound));
        criticalCritsSound ??= Clip(nameof(criticalCritsSound));
        // The spelling of the field is the lookup key. Renaming a clip field also changes the name
        // asked for through nameof, and if the sound set has no such name the effect falls silent
        // without an error.
        chessMoveSounr ??= Clip(nameof(chessMoveSounr));
        chessMoveSound2 ??= Clip(nameof(chessMoveSound2));
        chessMoveSound3 ??= Clip(nameof(chessMoveSound3));
        glitchyExplosionSound ??= Clip(nameof(glitchyExplosionSound));
        glitchyBigExplosionSound ??= Clip(nameof(glitchyBigExplosionSound));
        glitchySlashSound ??= Clip(nameof(glitchySlashSound));
        chestHitSound ??= Clip(nameof(chestHitSound));
        bagExplosionSound ??= Clip(nameof(bagExplosionSound));
    }

    /// <summary>
    /// The field is passed by ref so that a source made here is stored back in it; by value, the
    /// field would stay null.
    /// </summary>
    void Source(ref AudioSource? source, string name)
    {
        source ??= new SceneObject(name, Scene, Transform, active: true).AddComponent<AudioSource>();
        // An output chosen in the scene wins. If no group was found either, the output simply
        // stays null.
        source.Output ??= soundEffectsGroup;
        // Runs for sources set by the scene as well as for new ones, so both kinds have their
        // voices ready before play.
        source.ReserveVoices(ReservedVoices);
    }

    /// <summary>
    /// Uses TryGet so that a missing name gives null, which the play methods accept, and one absent
    /// sound does not stop the remaining clips from loading.
    /// </summary>
    static AudioClip? Clip(string name) => GameSounds.TryGet(name, out var clip) ? clip : null;
}
