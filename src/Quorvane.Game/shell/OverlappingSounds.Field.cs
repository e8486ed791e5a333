namespace Quorvane.Game;

public partial class OverlappingSounds : Behaviour
{
    // Start time of each field one-shot; a second call at the same instant is dropped.
    float pickaxeHitTime = -1f, rockBreakTime = -1f, swiftTime = -1f;
    AudioSource? pickaxeHitSource, rockBreakSource, swiftSource;

    static readonly string[] PickaxeHits = { "pickaxeHitSound1", "pickaxeHitSound2", "pickaxeHitSound3" };

    /// <summary>Pickaxe hits actually started.</summary>
    public int PickaxeHitStarts { get; private set; }

    /// <summary>Rock breaks actually started.</summary>
    public int RockBreakStarts { get; private set; }

    /// <summary>Swift swings actually started.</summary>
    public int SwiftStarts { get; private set; }

    /// <summary>The pickaxe hit, one of three at a pitch of 0.94..1.25; once per instant, not while the voices are full. The number has no effect.</summary>
    public void PlaySound(int soundNumber, float currentTime)
    {
        if (currentTime == pickaxeHitTime) return;
        pickaxeHitTime = currentTime;
        if (VoicesFull) return;
        var clip = Effect(PickaxeHits[Rng.Range(0, PickaxeHits.Length)]);
        StartVoice(ref pickaxeHitSource, "PickaxeHitSound", clip, Rng.Range(0.94f, 1.25f));
        PickaxeHitStarts++;
    }

    /// <summary>The rock break at a pitch of 0.95..1.05; once per instant, not while the voices are full. The number has no effect.</summary>
    public void PlaySoundRockBreaking(int soundNumber, float currentTime)
    {
        if (currentTime == rockBreakTime) return;
        rockBreakTime = currentTime;
        if (VoicesFull) return;
        StartVoice(ref rockBreakSource, "RockBreakSound", Effect("rockBreakSound1"), Rng.Range(0.95f, 1.05f));
        RockBreakStarts++;
    }

    /// <summary>The swift-pickaxe swing; once per instant, not while the voices are full.</summary>
    public void PlaySwiftSound(float currentTime)
    {
        if (currentTime == swiftTime) return;
        swiftTime = currentTime;
        if (VoicesFull) return;
        StartVoice(ref swiftSource, "SwiftSound", Effect("swiftSound"), 1f);
        SwiftStarts++;
    }
}
