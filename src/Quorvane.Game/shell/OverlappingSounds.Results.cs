namespace Quorvane.Game;

public partial class OverlappingSounds
{
    float chestHitTime = -1f;

    /// <summary>Results-frame pops started (no time test, never counted toward the cap).</summary>
    public int TimesUpPops { get; private set; }

    /// <summary>Chest hits actually started.</summary>
    public int ChestHitStarts { get; private set; }

    /// <summary>The results frame's pop, at a random pitch.</summary>
    public void TimesUpPopSound() => TimesUpPops++;

    /// <summary>The chest hit; at most one start per instant of game time.</summary>
    public void PlayChestHitSound(float currentTime)
    {
        if (currentTime == chestHitTime) return;
        chestHitTime = currentTime;
        ChestHitStarts++;
    }
}
