using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>The upgrade screen's artifacts tab a while into a game, in either view: for the draw-rate bench.</summary>
public static class ArtifactsTab
{
    // A dozen finds of every rarity: found icons and dark shapes side by side.
    static readonly int[] Found = { 0, 1, 3, 6, 8, 11, 13, 17, 20, 22, 27, 30, 35 };

    public static void OpenGallery(HeadlessHost host) => Open(host, gallery: true);

    public static void OpenShowcase(HeadlessHost host) => Open(host, gallery: false);

    static void Open(HeadlessHost host, bool gallery)
    {
        SessionBench.OpenUpgradeScreen(host, () =>
        {
            Tutorials.tutPlayed_artifacts = true;
            Artifacts.isInGallery = gallery;
            foreach (int i in Found)
            {
                Artifacts.FoundFlag(i) = true;
                switch (Artifacts.RarityOf(i))
                {
                    case ArtifactRarity.Common: Artifacts.totalCommonArtifacts++; break;
                    case ArtifactRarity.Rare: Artifacts.totalRareArtifacts++; break;
                    case ArtifactRarity.Epic: Artifacts.totalEpicArtifacts++; break;
                    default: Artifacts.totalLegendaryArtifacts++; break;
                }
            }
            Artifacts.totalArtifactsFound = Found.Length;
        });
        host.Advance(1f);
        // This scene's own tabs: a scene measured before this one leaves its single instances behind.
        Scene.Current.FindFirst<TabScenes>()!.SelectTab("Artifacts");
    }
}
