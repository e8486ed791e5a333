namespace Quorvane.Game;

// The session's side of an artifact: the icon that sits in the marked rock, and the watch for
// that rock's break, which starts the found pop-up.
public partial class Artifacts
{
    /// <summary>Where the stuck icon waits between sessions, in its parking parent's field pixels: off the field.</summary>
    public static readonly Vector3 ParkedStuckPosition = new(-1167f, 659f, 0f);

    /// <summary>"ArtifactStuckPrent", the holder of the 36 stuck icons; the roll hangs it in the marked rock.</summary>
    public SceneObject? artifactStuckParent;

    /// <summary>The stuck icons' parking parent.</summary>
    public SceneObject? artifactStuckParentParent;

    /// <summary>The object whose place the found pop-up starts from: where the stuck icons stand in their holder.</summary>
    public SceneObject? artifactStuck;

    /// <summary>The <c>&lt;stem&gt;_stuck</c> icons, by artifact index.</summary>
    public readonly SceneObject?[] stuckIcons = new SceneObject?[ArtifactCount];

    /// <summary>Shows, among the stuck icons, only the one of the artifact waiting in a rock; the roll calls it right after hanging the holder in the rock.</summary>
    public void SetArtifactstuckIcon()
    {
        for (int i = 0; i < ArtifactCount; i++) stuckIcons[i]?.SetActive(false);
        if (!oneArtifactSpawned) return;
        for (int i = 0; i < ArtifactCount; i++)
            if (SpawnedFlag(i)) stuckIcons[i]?.SetActive(true);
    }

    // Every frame, on any screen: the marked rock has broken.
    protected override void OnFrame()
    {
        if (!oneArtifactMined) return;
        // The pop-up's first part runs inside this call, while the stuck icon still sits in the broken rock.
        StartRoutine(ArtifactFoundPopUp());
        setArtifactFrame = true;
        oneArtifactMined = false;
        Park(artifactStuckParent, artifactStuckParentParent);
    }

    /// <summary>Puts the stuck icons' holder back under its parking parent, off the field.</summary>
    public static void Park(SceneObject? stuckParent, SceneObject? parking)
    {
        if (stuckParent == null || parking == null) return;
        stuckParent.Transform.SetParent(parking.Transform, keepWorld: false);
        stuckParent.Transform.LocalPosition = ParkedStuckPosition;
    }
}
