using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Playthrough;

// The skill tree: a shown node that is not at its maximum and whose bars the player holds is an
// offer; it is bought by a click on the node (which holds its panel open) and the panel's upgrade button.
public sealed partial class Player
{
    void TreeOffers(List<Offer> offers, bool affordableOnly = true)
    {
        var tree = SkillTree.instance;
        if (tree == null) return;
        for (int i = 0; i < SkillTree.NodeCount; i++)
        {
            var node = tree.UpgradeOf(i);
            if (node == null || !node.ActiveSelf) continue;
            int max = SkillTree.MaxOf(i);
            if (max >= 1 && SkillTree.CountOf(i) >= max) continue;
            int metal = SkillTree.Nodes[i].PriceMetal;
            double price = Math.Round(SkillTree.PriceOf(i), MidpointRounding.AwayFromZero);
            if (affordableOnly && OreGemsAndCoins.BarsOf(metal) < price) continue;
            int index = i;
            offers.Add(new Offer("tree", "bars " + metal, price, node.Name, () => BuyNode(index)));
        }
    }

    bool BuyNode(int index)
    {
        if (!ShowTreeOrCore(core: false)) return false;
        var tree = SkillTree.instance!;
        var node = tree.UpgradeOf(index);
        if (node == null) return false;
        int before = SkillTree.CountOf(index);
        CloseNodePanel();
        if (!BringIntoView(node, Named("Viewport")) || !hand.Press(node)) return CouldNotPress(node, "open the node's panel");
        hand.Wait(0.1f);
        var upgrade = Named(LocalizationScript.UpgradeButtonName);
        if (!hand.Press(upgrade)) return CouldNotPress(upgrade, "buy " + node.Name);
        hand.Step();
        return SkillTree.CountOf(index) > before;
    }

    /// <summary>A node panel held open covers the nodes round it: a tap on the bare ground closes it, as a player does.</summary>
    void CloseNodePanel()
    {
        if (!Tooltip.skillTreeTooltipLocked || Named(SkillTree.TooltipPanelName) is not { ActiveInHierarchy: true }) return;
        if (hand.BareGround(new Vector2(0f, 0f), new Vector2(Screen.Width, Screen.Height)) is { } ground) hand.ClickAt(ground);
    }
}
