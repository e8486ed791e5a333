namespace Quorvane.Game;

// Pickaxes and the rocks they break: the busiest sounds of a session, held back at the cap.
public partial class OverlappingSounds
{
    public static float theCurrentTime, currentTimeRockBreaking, currentSwiftTime, currentBeamTime;

    /// <summary>Pickaxe hits actually started.</summary>
    public int PickaxeHitStarts { get; private set; }

    /// <summary>Rock breaks actually started.</summary>
    public int RockBreakStarts { get; private set; }

    /// <summary>Swift swings actually started.</summary>
    public int SwiftStarts { get; private set; }

    /// <summary>The pickaxe hit, one of three at a pitch of 0.94..1.25; once per frame, refused at the cap. The number has no effect.</summary>
    public void PlaySound(int soundNumber, float currentTime)
    {
        if (SameFrame(ref theCurrentTime, currentTime) || VoicesFull) return;
        pickaxeHitSource!.Pitch = Rng.Range(0.94f, 1.25f);
        var clip = Rng.Range(0, 3) switch { 0 => pickaxeHitSound1, 1 => pickaxeHitSound2, _ => pickaxeHitSound3 };
        Shot(pickaxeHitSource, clip, count: true);
        PickaxeHitStarts++;
    }

    /// <summary>The rock break at a pitch of 0.95..1.05; once per frame, refused at the cap. The number has no effect.</summary>
    public void PlaySoundRockBreaking(int soundNumber, float currentTime)
    {
        if (SameFrame(ref currentTimeRockBreaking, currentTime) || VoicesFull) return;
        rockBreakSource!.Pitch = Rng.Range(0.95f, 1.05f);
        Shot(rockBreakSource, rockBreakSound1, count: true);
        RockBreakStarts++;
    }

    /// <summary>The swift-pickaxe swing; once per frame, refused at the cap.</summary>
    public void PlaySwiftSound(float currentTime)
    {
        if (SameFrame(ref currentSwiftTime, currentTime) || VoicesFull) return;
        Shot(swiftSource, swiftSound, count: true);
        SwiftStarts++;
    }

    /// <summary>
    /// A beam or the hammer's lightning; once per frame. Above the cap it still plays, except
    /// during a hammer strike, when three in four are dropped.
    /// </summary>
    public void PlayLightningBeam(float currentTime)
    {
        if (SameFrame(ref currentBeamTime, currentTime)) return;
        if (VoicesFull && SpawnProjectiles.isThorsHammerActive && Rng.Range(0, 100) < 75) return;
        lightningBeamSource!.Pitch = Rng.Range(0.94f, 1.22f);
        lightningBeamSource.Volume = Rng.Range(0.3f, 0.35f);
        Shot(lightningBeamSource, lightningBeamSound, count: true);
    }
}
