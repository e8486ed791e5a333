namespace Quorvane.Game;

public partial class SkillTree
{
    // A load ends in the unlock pass: the record carries no display, and no bomb flags.
    partial void AfterRecordLoaded() => CheckUpgrades();

    /// <summary>
    /// Shows what every bought node opens (lines, nodes, small circles, last lines), sets the bomb
    /// flags, gives maxed nodes their yellow frame and switches their button off; then refreshes
    /// the counters, the counter frames, the tab locks and the key pieces. It only ever shows and
    /// sets, so a second call changes nothing.
    /// </summary>
    public void CheckUpgrades()
    {
        bool lineMissing = false;
        var graph = UnlockGraph;
        for (int r = 0; r < graph.Length; r++)
        {
            var row = graph[r];
            int n = row.Node;
            if (!PurchasedOf(n)) continue;
            var rowLines = row.Lines;
            for (int k = 0; k < rowLines.Length; k++) ShowLine(rowLines[k], ref lineMissing);
            var shows = row.Shows;
            for (int k = 0; k < shows.Length; k++) UpgradeOf(shows[k])?.SetActive(true);
            for (int c = 1; c <= row.SmallCircles; c++) SmallCircleOf(c)?.SetActive(true);
            if (row.LastLine > 0) LastLineOf(row.LastLine)?.SetActive(true);
            if ((row.Sets & BombFlags.Molotoves) != 0) spawnMolotoves = true;
            if ((row.Sets & BombFlags.Dynamites) != 0) spawnDynamites = true;
            if ((row.Sets & BombFlags.BigBomg) != 0) spawnBigBomg = true;
            if (CountOf(n) >= MaxOf(n))
            {
                YellowFrameOf(n)?.SetActive(true);
                var button = UpgradeOf(n)?.GetComponent<Button>();
                if (button != null) button.Enabled = false;
            }
        }
        CheckOresBarsCoinsAndGemsUIFrames();
        worldsScript?.SetBarAndGemFrames();
        TabScenes.CheckTabsUnlocked();
        if (totalGemsSpawning >= 1) isFirstGemUnlocked = true;
        worldsScript?.CheckFinalWorldKeys();
    }

    // A scene with too few lines loses those lines, not the load; a scene without a map (no lines at all) has nothing to say.
    void ShowLine(int index, ref bool reported)
    {
        if ((uint)index < (uint)lines.Length)
        {
            lines[index]?.SetActive(true);
            return;
        }
        if (reported || lines.Length == 0) return;
        reported = true;
        Log.Error("Skill tree: line " + index + " is missing (the map has " + lines.Length + " lines)");
    }
}
