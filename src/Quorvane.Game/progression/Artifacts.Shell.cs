namespace Quorvane.Game;

// What the circle wipe's full reset does to the collection once the saved statics are fresh.
public partial class Artifacts
{
    /// <summary>
    /// The collection's part of the full reset: trial grants end, every icon and mark goes, the
    /// counters read 0 and the showcase is back at its first plinths. The view shown stays.
    /// </summary>
    public void ResetArtifacts()
    {
        RestoreSessionTrialArtifacts();
        for (int i = 0; i < ArtifactCount; i++) ShowInCollection(i, false);
        SetArtifactRarityTexts();
        artifactFoundExcl?.SetActive(false);
        for (int i = 0; i < ArtifactCount; i++)
        {
            galleryExcl[i]?.SetActive(false);
            showcaseExcl[i]?.SetActive(false);
        }
        if (showcaseContent != null) showcaseContent.AnchoredPosition = ShowcaseHome;
    }
}
