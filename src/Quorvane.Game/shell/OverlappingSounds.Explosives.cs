namespace Quorvane.Game;

// Dynamite, molotovs and big bombs go off in clusters: held back at the cap like the pickaxes.
public partial class OverlappingSounds
{
    public static float currentExplosionTIme, currentMolotovTime, currentBigBombTime;

    /// <summary>The dynamite blast at a pitch of 0.9..1.1; once per frame, refused at the cap.</summary>
    public void PlayExplosionSound(float currentTime)
    {
        if (SameFrame(ref currentExplosionTIme, currentTime) || VoicesFull) return;
        explosionSource!.Pitch = Rng.Range(0.9f, 1.1f);
        Shot(explosionSource, dynamiteSound, count: true);
    }

    /// <summary>The molotov burst; once per frame, refused at the cap. Most draws of its loudness end at full volume.</summary>
    public void PlayMolotovSound(float currentTime)
    {
        if (SameFrame(ref currentMolotovTime, currentTime) || VoicesFull) return;
        molotoveSource!.Pitch = Rng.Range(0.88f, 1.12f);
        molotoveSource.Volume = Rng.Range(0.65f, 7f);
        Shot(molotoveSource, molotveExplosion, count: true);
    }

    /// <summary>The big bomb at a pitch of 0.95..1.15 and a volume of 0.7..0.8; once per frame, refused at the cap.</summary>
    public void PlayBigBombSound(float currentTime)
    {
        if (SameFrame(ref currentBigBombTime, currentTime) || VoicesFull) return;
        bigBombSource!.Pitch = Rng.Range(0.95f, 1.15f);
        bigBombSource.Volume = Rng.Range(0.7f, 0.8f);
        Shot(bigBombSource, bigBombSound, count: true);
    }
}
