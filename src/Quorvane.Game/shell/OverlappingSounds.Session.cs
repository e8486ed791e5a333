namespace Quorvane.Game;

public partial class OverlappingSounds
{
    /// <summary>Smoke one-shots started (no frame test).</summary>
    public int SmokeStarts { get; private set; }

    /// <summary>The smoke one-shot at normal pitch, uncounted and never refused.</summary>
    public void PlaySmokeSound()
    {
        Shot(smokeSource, smokeSound, count: false);
        SmokeStarts++;
    }
}
