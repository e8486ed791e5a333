namespace Quorvane.Game;

/// <summary>Rapid effect sounds; at most one start of each kind per instant of game time.</summary>
public partial class OverlappingSounds : Behaviour
{
    float materialCollectTime = -1f;

    /// <summary>The number of collect pops actually started (sound number 1 at a new time).</summary>
    public int MaterialCollectStarts { get; private set; }

    /// <summary>The collect pop for sound number 1; a call at the same time as the last one is skipped.</summary>
    public void PlaySoundMaterialCollect(int soundNumber, float currentTime)
    {
        if (currentTime == materialCollectTime) return;
        materialCollectTime = currentTime;
        if (soundNumber == 1) MaterialCollectStarts++;
    }
}
