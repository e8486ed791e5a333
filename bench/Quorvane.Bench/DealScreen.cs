using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>The talent-card deal over the Worlds tab: for the draw-rate bench.</summary>
public static class DealScreen
{
    /// <summary>
    /// World 2 just bought: five cards face up over the darkened map, two of them picked and
    /// glowing, the picks label and the collection beside the map.
    /// </summary>
    public static void OpenDeal(HeadlessHost host)
    {
        SessionBench.OpenUpgradeScreen(host, () =>
        {
            TabScenes.isWorldsUnlocked = true;
            Tutorials.tutPlayed_worlds = true;
            LevelMechanics.totalTalentPoints = 3;
        });
        Scene.Current.FindFirst<TabScenes>()!.SelectTab("Worlds");
        var worlds = Scene.Current.FindFirst<Worlds>()!;
        worlds.PurchaseNewWorl(2);
        host.Advance(2.5f);
        int picked = 0;
        for (int k = 0; k < Worlds.TalentCardCount && picked < 2; k++)
        {
            if (worlds.cards[k]?.Object.ActiveSelf != true) continue;
            worlds.SelectCard(k);
            picked++;
        }
        host.Advance(0.5f);
    }
}
