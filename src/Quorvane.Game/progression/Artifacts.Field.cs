namespace Quorvane.Game;

public partial class Artifacts
{
    /// <summary>Shows, among the stuck-in-rock icons, only the one of the artifact waiting in a rock.</summary>
    public void SetArtifactstuckIcon()
    {
        var parent = Scene.FindIncludingInactive("ArtifactStuckPrent")?.Transform;
        if (parent == null) return;
        for (int i = 0; i < parent.ChildCount && i < 36; i++)
            parent.GetChild(i).Object.SetActive(Artifacts.SpawnedFlag(i));
    }
}
