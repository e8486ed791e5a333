/*
 * Fills the tooltip's name and description for node codes 17 to 22, which SkillTreeText routes
 * here. Each block looks the node up by name, stores what one purchase changes in an increment
 * field, then formats that with the SkillTree value for the description. SkillTreeText must set
 * nodeLanguage and nodeCanBuyMore first, because the writers and some blocks read them. A name
 * absent from its table leaves the field at its earlier value, and the text is built from that.
 */
namespace Quorvane.Game;

// Blocks of the rock destroyer, weak point, small circle, artifact finder and mine nodes (codes 17..22).
public partial class LocalizationScript
{
    void HelperBlock(string upgradeName, int type)
    {
        switch (type)
        {
            case 17:
            {
                WriteNodeName("17.name");
                if (DestroyRandomRockAmounts.TryGetValue(upgradeName, out var a)) destroyRandomRockTimeDecrease = a;
                // Before the last purchase the text shows the interval after the next one.
                float shown = SkillTree.destroyRandomRockTime;
                // Subtracted because a purchase shortens the interval: at 5 with a decrease of 0.5
                // the text shows 4.5, and once maxed the stored 5.
                if (nodeCanBuyMore) shown -= destroyRandomRockTimeDecrease;
                WriteNodeDesc("17.text", General(shown));
                break;
            }
            case 18:
            {
                WriteNodeName("18.name");
                if (InstaMineRockAmounts.TryGetValue(upgradeName, out var a)) instaMineChanceIncrease = a;
                float cur = SkillTree.instaMineChance;
                WriteNodeDescForm("18", new[] { F2(cur), F2(cur + instaMineChanceIncrease) }, new[] { F2(cur) });
                break;
            }
            case 19:
            {
                WriteNodeName("19.name");
                if (SmallCircleAroundAmounts.TryGetValue(upgradeName, out var a))
                {
                    smallCircleChanceIncrease = a.Chance;
                    smallCircleCountIncrease = a.Count;
                }
                // The count shown is the node's own amount, not the circles bought so far.
                float chance = SkillTree.smallCircleChance;
                if (nodeCanBuyMore) chance += smallCircleChanceIncrease;
                WriteNodeDesc("19.text", General(chance), Whole(smallCircleCountIncrease));
                break;
            }
            case 20:
                if (ArtifactSpawnChanceAmounts.TryGetValue(upgradeName, out var share)) artifactIncreaseChance = share;
                WriteNodeName("20.name");
                // The table holds a fraction, so 0.05 reads as 5; this is the node's own amount in
                // both the buyable and the maxed state.
                WriteNodeDesc("20.text", F0(artifactIncreaseChance * 100f));
                break;
            case 21:
            {
                WriteNodeName("21.name");
                if (Mines2XChanceAmounts.TryGetValue(upgradeName, out var a)) mines2XChanceIncrease = a;
                float cur = SkillTree.mines2XChance;
                // The chance is already in display units, so nothing is multiplied by 100. The
                // maxed form keeps a fraction that F0 rounds away: 7.5 shows as 8 before the last
                // purchase and 7.5 after it.
                WriteNodeDescForm("21", new[] { F0(cur), F0(cur + mines2XChanceIncrease) }, new[] { General(cur) });
                break;
            }
            case 22:
            {
                WriteNodeName("22.name");
                if (MinesSpeedAmounts.TryGetValue(upgradeName, out var a)) minesSpeedIncrease = a;
                float cur = SkillTree.minesSpeed;
                float next = cur + minesSpeedIncrease;
                WriteNodeDescForm("22", new[] { F0(cur * 100f), F0(next * 100f) }, new[] { General(cur * 100f) });
                break;
            }
        }
    }
}
