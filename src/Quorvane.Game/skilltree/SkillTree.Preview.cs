namespace Quorvane.Game;

public partial class SkillTree
{
    /// <summary>
    /// For the tree preview: buys every node up to its maximum, nearest the root first, free and
    /// silent; each purchase takes the amounts the node's texts give at that count, as a player's
    /// purchase does, so the tuning values and the node texts read what was bought.
    /// </summary>
    public void BuyEveryNodeFree()
    {
        int shallowest = 0, deepest = 0;
        for (int i = 0; i < NodeCount; i++)
        {
            shallowest = Math.Min(shallowest, Nodes[i].Depth);
            deepest = Math.Max(deepest, Nodes[i].Depth);
        }
        for (int depth = shallowest; depth <= deepest; depth++)
            for (int i = 0; i < NodeCount; i++)
            {
                var n = Nodes[i];
                if (n.Depth != depth) continue;
                while (CountOf(i) < MaxOf(i))
                {
                    locScript?.SetSkillTreeTexts(n.ObjectName, n.TypeCode, PriceOf(i), CountOf(i), MaxOf(i));
                    ApplyNodeEffect(i);
                    PurchasedOf(i) = true;
                    CountOf(i)++;
                    NodeFollowUp(i);
                }
                PurchasedOf(i) = true;
            }
        HighlightCurrency.ClearAllHighlights();
        CheckUpgrades();
    }
}
