namespace Quorvane.Game;

public partial class OverlappingSounds
{
    public static float currentCollectTime;

    /// <summary>The number of collect pops actually started (sound number 1 at a new frame).</summary>
    public int MaterialCollectStarts { get; private set; }

    /// <summary>The collect pop at a pitch of 0.88..1.12, for sound number 1 only; any number still takes the frame.</summary>
    public void PlaySoundMaterialCollect(int soundNumber, float currentTime)
    {
        if (SameFrame(ref currentCollectTime, currentTime) || soundNumber != 1) return;
        popSource!.Pitch = Rng.Range(0.88f, 1.12f);
        Shot(popSource, popSound1, count: false);
        MaterialCollectStarts++;
    }
}
