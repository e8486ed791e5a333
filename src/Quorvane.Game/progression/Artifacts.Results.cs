namespace Quorvane.Game;

public partial class Artifacts
{
    /// <summary>Artifacts granted for the running session only, by artifact index; never saved.</summary>
    public static readonly bool[] sessionTrialArtifactActive = new bool[36];

    /// <summary>The found flag each active grant replaced (always false: only artifacts not found are granted).</summary>
    public static readonly bool[] sessionTrialArtifactOriginalFound = new bool[36];

    /// <summary>The found pop-up's <c>&lt;stem&gt;_foundIcon</c> children, by artifact index; the trial offers copy their picture.</summary>
    public readonly SceneObject?[] foundIcons = new SceneObject?[36];

    /// <summary>The found flag of artifact 0..35; false for any other index.</summary>
    public static bool GetArtifactFound(int artifactIndex) =>
        artifactIndex is >= 0 and < 36 && FoundFlag(artifactIndex);

    /// <summary>The found icon of artifact 0..35, or none.</summary>
    public SceneObject? GetArtifactFoundIcon(int artifactIndex) =>
        artifactIndex is >= 0 and < 36 ? foundIcons[artifactIndex] : null;

    /// <summary>Writes the found flag of artifact 0..35; any other index is ignored.</summary>
    public static void SetArtifactFound(int artifactIndex, bool found)
    {
        if (artifactIndex is >= 0 and < 36) FoundFlag(artifactIndex) = found;
    }

    /// <summary>Grants a not-yet-found artifact for the current session only; found or out-of-range indexes are ignored.</summary>
    public static void ApplySessionTrialArtifact(int artifactIndex)
    {
        if (artifactIndex < 0 || artifactIndex >= sessionTrialArtifactActive.Length || GetArtifactFound(artifactIndex)) return;
        sessionTrialArtifactActive[artifactIndex] = true;
        sessionTrialArtifactOriginalFound[artifactIndex] = false;
        SetArtifactFound(artifactIndex, true);
    }

    /// <summary>Ends every session grant: each granted artifact takes back the found flag it had, and both lists clear.</summary>
    public static void RestoreSessionTrialArtifacts()
    {
        for (int i = 0; i < sessionTrialArtifactActive.Length; i++)
        {
            if (!sessionTrialArtifactActive[i]) continue;
            SetArtifactFound(i, sessionTrialArtifactOriginalFound[i]);
            sessionTrialArtifactActive[i] = false;
            sessionTrialArtifactOriginalFound[i] = false;
        }
    }

    /// <summary>The found flag to save: a session grant is saved as what it replaced, anything else as it stands.</summary>
    public static bool GetPersistedArtifactFound(int artifactIndex, bool currentFound)
    {
        if (artifactIndex < 0) return currentFound;
        if (artifactIndex < sessionTrialArtifactActive.Length && sessionTrialArtifactActive[artifactIndex])
            return sessionTrialArtifactOriginalFound[artifactIndex];
        return currentFound;
    }

    /// <summary>The artifact is held only for this session.</summary>
    public static bool IsSessionTrialArtifactActive(int artifactIndex) =>
        artifactIndex >= 0 && artifactIndex < sessionTrialArtifactActive.Length && sessionTrialArtifactActive[artifactIndex];
}
