namespace Quorvane.Game;

public partial class OverlappingSounds
{
    public static float currentChestHitSountTime;

    /// <summary>Results-frame pops started (no frame test, never counted toward the cap).</summary>
    public int TimesUpPops { get; private set; }

    /// <summary>Chest hits actually started.</summary>
    public int ChestHitStarts { get; private set; }

    /// <summary>The results frame's pop at a pitch of 0.9..1.1, uncounted.</summary>
    public void TimesUpPopSound()
    {
        timesUpPopSource!.Pitch = Rng.Range(0.9f, 1.1f);
        Shot(timesUpPopSource, timesUpPopSound, count: false);
        TimesUpPops++;
    }

    /// <summary>The final chest's hit at a pitch of 1..1.4; once per frame, counted but never refused.</summary>
    public void PlayChestHitSound(float currentTime)
    {
        if (SameFrame(ref currentChestHitSountTime, currentTime)) return;
        chestHitSource!.Pitch = Rng.Range(1f, 1.4f);
        Shot(chestHitSource, chestHitSound, count: true);
        ChestHitStarts++;
    }
}
