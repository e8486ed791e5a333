namespace Quorvane.Game;

public partial class OverlappingSounds
{
    /// <summary>Smoke one-shots started (no time test).</summary>
    public int SmokeStarts { get; private set; }

    /// <summary>The smoke one-shot at normal pitch.</summary>
    public void PlaySmokeSound() => SmokeStarts++;
}
