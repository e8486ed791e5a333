namespace Quorvane.Game;

/// <summary>For the tree preview: once the save is loaded, marks every node bought to its maximum and redraws the tree.</summary>
public sealed class SkillTreeBuyAll : Behaviour
{
    protected override void OnStart()
    {
        for (int i = 0; i < SkillTree.NodeCount; i++)
        {
            SkillTree.PurchasedOf(i) = true;
            SkillTree.CountOf(i) = SkillTree.MaxOf(i);
        }
        GetComponent<SkillTree>()?.CheckUpgrades();
    }
}
