namespace Quorvane.Game;

public partial class Artifacts
{
    // Artifacts granted for one session by a video, and what their found flag was before.
    static readonly bool[] sessionTrialGranted = new bool[36];

    /// <summary>The found icons of the gallery, by artifact index; the trial offers copy their picture.</summary>
    public readonly SceneObject?[] foundIcons = new SceneObject?[36];

    /// <summary>The found flag of artifact 0..35; false for any other index.</summary>
    public static bool GetArtifactFound(int artifactIndex) =>
        artifactIndex is >= 0 and < 36 && FoundFlag(artifactIndex);

    /// <summary>The found icon of artifact 0..35, or none.</summary>
    public SceneObject? GetArtifactFoundIcon(int artifactIndex) =>
        artifactIndex is >= 0 and < 36 ? foundIcons[artifactIndex] : null;

    /// <summary>Grants a not-yet-found artifact for the current session only.</summary>
    public static void ApplySessionTrialArtifact(int artifactIndex)
    {
        if (artifactIndex is < 0 or >= 36 || FoundFlag(artifactIndex)) return;
        sessionTrialGranted[artifactIndex] = true;
        FoundFlag(artifactIndex) = true;
    }

    /// <summary>Every artifact granted for the session is not found again.</summary>
    public static void RestoreSessionTrialArtifacts()
    {
        for (int i = 0; i < 36; i++)
        {
            if (!sessionTrialGranted[i]) continue;
            sessionTrialGranted[i] = false;
            FoundFlag(i) = false;
        }
    }

    /// <summary>The artifact is held only for this session.</summary>
    public static bool IsSessionTrial(int artifactIndex) => artifactIndex is >= 0 and < 36 && sessionTrialGranted[artifactIndex];
}
