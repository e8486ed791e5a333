using System.Collections;

namespace Quorvane.Game;

/// <summary>For the tree preview: once the save is loaded, marks every node bought to its maximum, redraws the tree and zooms out to see it whole.</summary>
public sealed class SkillTreeBuyAll : Behaviour
{
    protected override void OnStart() => StartRoutine(BuyAll());

    IEnumerator BuyAll()
    {
        // The record loads in the persistence manager's start, after this one: marked now, the load would undo it.
        yield return null;
        for (int i = 0; i < SkillTree.NodeCount; i++)
        {
            SkillTree.PurchasedOf(i) = true;
            SkillTree.CountOf(i) = SkillTree.MaxOf(i);
        }
        GetComponent<SkillTree>()?.CheckUpgrades();
        ZoomAndDrag.targetScale = new Vector3(SkillTreeScene.MinZoom, SkillTreeScene.MinZoom, 1f);
        // The preview has no main menu in front of the tree.
        SettingsOptions.isInMainMenu = false;
    }
}
