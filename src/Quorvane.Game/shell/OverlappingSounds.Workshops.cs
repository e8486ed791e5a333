namespace Quorvane.Game;

// Crafting and upgrades: buy-all can fire dozens of level-ups at once, so they have their own limit.
public partial class OverlappingSounds
{
    /// <summary>One of three swooshes, uncounted.</summary>
    public void PlaySwooshSound()
    {
        var clip = Rng.Range(0, 3) switch { 0 => swoosh1, 1 => swoosh2, _ => swoosh3 };
        Shot(swooshSource, clip, count: false);
    }

    /// <summary>One of three level-up chimes at a pitch of 0.9..1.1; at most sixteen overlap, apart from the effect count.</summary>
    public void PlayLevelUpSund()
    {
        if (levelUps.Playing >= MaxLevelUpVoices) return;
        var clip = Rng.Range(0, 3) switch { 0 => levelUpSound1, 1 => levelUpSound2, _ => levelUpSound3 };
        if (clip == null) return;
        levelUps.Add(clip.Length);
        levelUpSource!.Pitch = Rng.Range(0.9f, 1.1f);
        levelUpSource.PlayOneShot(clip);
    }
}
