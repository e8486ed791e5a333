namespace Quorvane.Game;

public partial class SkillTree
{
    /// <summary>Hides every node but the root; lines, frames and circles are left as they are.</summary>
    public void SetAllUpgradesOff()
    {
        for (int i = 0; i < NodeCount; i++)
            if (i != RootNode) UpgradeOf(i)?.SetActive(false);
    }

    /// <summary>
    /// After the full reset: the tree looks like a new game's again (the root alone, no line, frame
    /// or small circle, every button on) and the bomb flags are off.
    /// </summary>
    public void ResetSkillTree()
    {
        spawnBigBomg = false;
        spawnMolotoves = false;
        spawnDynamites = false;
        for (int i = 0; i < NodeCount; i++) YellowFrameOf(i)?.SetActive(false);
        for (int i = 0; i < NodeCount; i++)
        {
            var button = UpgradeOf(i)?.GetComponent<Button>();
            if (button != null) button.Enabled = true;
        }
        exclamationMark_mastery1?.SetActive(false);
        exclamationMark_mastery2?.SetActive(false);
        for (int c = 1; c <= 8; c++) SmallCircleOf(c)?.SetActive(false);
        for (int i = 0; i < lines.Length; i++) lines[i]?.SetActive(false);
        SetLastLines(false);
        CheckOresBarsCoinsAndGemsUIFrames();
        var root = UpgradeOf(RootNode);
        root?.SetActive(false);
        root?.SetActive(true);
        SetAllUpgradesOff();
    }

    /// <summary>
    /// Switches every node off, the root back on, and reruns the unlock pass, so each visible node
    /// is enabled afresh; lines, frames and buttons keep their state.
    /// </summary>
    public void SetInactiveUgrades()
    {
        for (int i = 0; i < NodeCount; i++) UpgradeOf(i)?.SetActive(false);
        UpgradeOf(RootNode)?.SetActive(true);
        CheckUpgrades();
    }

    /// <summary>
    /// The falling ore: with <paramref name="setAllOff"/> hides every metal but gold; otherwise
    /// shows each unlocked metal's ore at <paramref name="orderInLayer"/> (gold's order too) and
    /// hides none.
    /// </summary>
    public void CheckFallingParticles(bool setAllOff, int orderInLayer)
    {
        if (setAllOff)
        {
            for (int m = 2; m <= 16; m++) ParticleOf(m)?.SetActive(false);
            return;
        }
        SetParticleOrder(goldParticle, orderInLayer);
        for (int m = 2; m <= 16; m++)
        {
            if (!FieldKinds.IsRocksSpawning(m)) continue;
            var p = ParticleOf(m);
            p?.SetActive(true);
            SetParticleOrder(p, orderInLayer);
        }
    }

    static void SetParticleOrder(SceneObject? particle, int order)
    {
        var system = particle?.GetComponent<ParticleSystem>();
        if (system != null) system.SortingOrder = order;
    }
}
