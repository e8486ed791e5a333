using L = Quorvane.Game.LocalizationScript;

namespace Quorvane.Game;

// The last branches of a hover fill: the counters' chances and lights, the market's automation
// hints, the info lines of the tab shown and a mine's share of the player's income. Numbers are
// written in the player's own number format.
public partial class Tooltip
{
    /// <summary>How far right of its counter the chance panel opens: a bar counter's, a gem counter's (world units).</summary>
    public const float OrePanelOffset = 2.62f, GemPanelOffset = 2.2f;

    /// <summary>The auto-buy hint opens this much further left than the other automation hints.</summary>
    public const float AutoBuyShift = 1.2f;

    /// <summary>The highlight frame of the gold coins, which buy auto-use and auto-buy.</summary>
    public const int GoldCoinFrame = 16;

    partial void ResourceFill(Vector3 p)
    {
        if (isOreAndGemTooltip) OreAndGemFill(p);
        if (isRewardResourceTooltip) RewardResourceFill();
        if (isAutoUseAllAutoBuyTooltip) AutomationFill(p);
        if (isInfoTooltip) InfoFill(p);
        if (isMinesPercentTooltip) MineShareFill(p);
    }

    // The stored chances are what the rolls compare with, so they are the chances per rock.
    void OreAndGemFill(Vector3 p)
    {
        HoverSound();
        int k = oreGemHover;
        bool known = k >= 0 && k < 16;
        string name;
        float offset;
        if (isOreHover)
        {
            name = known ? FixedText(OreGemNameTexts.Rows[k]) : "";
            float chunk = known ? SkillTree.ChunkChanceOf(k + 1) : 0f, full = known ? SkillTree.FullRockChanceOf(k + 1) : 0f;
            // The words end in their own blank.
            SetLabel(chunkRockSpawnChanceText, L.chunkRock + chunk.ToString("F2") + "%");
            SetLabel(fullMareiralRockSpawnChanceText, L.fullRock + full.ToString("F2") + "%");
            Show(chunkRockSpawnChanceText, true);
            Show(fullMareiralRockSpawnChanceText, true);
            Show(gemSpawnChanceText, false);
            offset = OrePanelOffset;
        }
        else
        {
            name = known ? FixedText(OreGemNameTexts.Rows[16 + k]) : "";
            float chance = known ? SkillTree.GemChanceOf(k + 1) : 0f;
            SetLabel(gemSpawnChanceText, chance.ToString("F2") + "%");
            Show(chunkRockSpawnChanceText, false);
            Show(fullMareiralRockSpawnChanceText, false);
            Show(gemSpawnChanceText, true);
            offset = GemPanelOffset;
        }
        if (tooltip_oreAndGem == null) return;
        PlaceAtWorld(tooltip_oreAndGem, new Vector3(p.X + offset, p.Y, 0f));
        SetLabel(oreOrGemNameText, L.spawnChance + name);
        tooltip_oreAndGem.SetActive(true);
    }

    // No panel: the sound, and a coin lights its own counter.
    void RewardResourceFill()
    {
        HoverSound();
        if (rewardResourceType == 3) highlightScript?.PlayHoverCoroutine(rewardResourceIndex + 15);
    }

    // An automation not bought yet lights the gold coins that buy it.
    void AutomationFill(Vector3 p)
    {
        float x = p.X;
        switch (useAutoNumber)
        {
            case 4:
                SetLabel(autoUseText, L.upgradeAllTooltipText);
                break;
            case 2:
                SetLabel(autoUseText, L.useAllTooltipText);
                break;
            case 1:
                if (!TheMarket.isAutoUSePurchased) highlightScript?.PlayHoverCoroutine(GoldCoinFrame);
                SetLabel(autoUseText, L.autoUseTooltipText);
                break;
            default:
                if (!TheMarket.isAutoPurchasePurcased) highlightScript?.PlayHoverCoroutine(GoldCoinFrame);
                SetLabel(autoUseText, L.autoBuyTooltipText);
                x = p.X - AutoBuyShift;
                break;
        }
        if (tooltipAutoUSe == null) return;
        PlaceAtWorld(tooltipAutoUSe, new Vector3(x, p.Y + 1.3f, 0f));
        tooltipAutoUSe.SetActive(true);
    }

    /// <summary>The info lines' places: three spread evenly, or the mines tab's two.</summary>
    public static readonly Vector2[] InfoLinePlaces = { new(0f, 172f), Vector2.Zero, new(0f, -172f) };
    public static readonly Vector2[] MinesInfoLinePlaces = { new(0f, 167f), new(0f, -69f), new(0f, -172f) };

    // Every tab flag is tested on its own; with none set the lines stay as they were.
    void InfoFill(Vector3 p)
    {
        if (tooltip_Info != null) PlaceAtWorld(tooltip_Info, new Vector3(p.X - 2f, p.Y + 2.3f, 0f));
        ConfigureInfoText(infoText1);
        ConfigureInfoText(infoText2);
        ConfigureInfoText(infoText3);
        PlaceInfoLines(InfoLinePlaces);
        if (TabScenes.isInWorlds)
        {
            // Until the mastery-point tutorial has shown, its line leads.
            if (Tutorials.tutPlayed_masteryPoints) InfoLines(L.worldsTooltipInfo1, L.worldsTooltipInfo2, L.worldsTooltipInfo3);
            else InfoLines(L.worldsTooltipInfo4, L.worldsTooltipInfo1, L.worldsTooltipInfo2);
        }
        if (TabScenes.isInAnvil) InfoLines(L.anvilInfo1, L.anvilInfo2, L.anvilInfo3);
        if (TabScenes.isInMarket) InfoLines(L.marketInfo1, L.marketInfo2, L.marketInfo3);
        if (TabScenes.isInMines)
        {
            PlaceInfoLines(MinesInfoLinePlaces);
            InfoLines(L.minesInfo3, L.minesInfo2, "");
        }
        if (TabScenes.isInArtifacts) InfoLines(L.artifactInfo1, L.artifactInfo2, L.artifactInfo3);
        if (TabScenes.isInSkillTree) InfoLines(L.skillTreeInfo1, L.skillTreeInfo2, L.skillTreeInfo3);
        tooltip_Info?.SetActive(true);
    }

    void PlaceInfoLines(Vector2[] places)
    {
        PlaceLocal(infoText1, places[0]);
        PlaceLocal(infoText2, places[1]);
        PlaceLocal(infoText3, places[2]);
    }

    void InfoLines(string first, string second, string third)
    {
        SetLabel(infoText1, first);
        SetLabel(infoText2, second);
        SetLabel(infoText3, third);
    }

    // A mine not owned plays the sound and shows nothing.
    void MineShareFill(Vector3 p)
    {
        HoverSound();
        double total, share;
        switch (mineNumber)
        {
            case 3 when TheMines.isGemMinePurchased:
                total = Stats.totalGemsFromGemMine;
                share = ShareOf(Stats.totalGemsFromGemMine, Stats.totalGemsReceived);
                break;
            case 2 when TheMines.isXpMinePurchased:
                // Experience is stored in hundredths of what the player sees.
                total = Stats.totalXPFromXPMine * 100;
                share = ShareOf(Stats.totalXPFromXPMine, Stats.totalXPReceived);
                break;
            case 1 when TheMines.isBarMinePurchased:
                total = Stats.totalBarsFromBarMine;
                share = ShareOf(Stats.totalBarsFromBarMine, Stats.totalBarsCrafted);
                break;
            default:
                return;
        }
        var rows = MineShareTexts.Rows;
        int first = (mineNumber - 1) * 3;
        SetLabel(theMinesName, FixedText(rows[first]));
        SetLabel(totalGeneratedText, string.Format(FixedText(rows[first + 1]), FormatNumbers.FormatPoints(total)));
        SetLabel(generatedPercentText, string.Format(FixedText(rows[first + 2]), share.ToString("F2")));
        if (tooltip_minesPercent == null) return;
        PlaceAtWorld(tooltip_minesPercent, new Vector3(p.X, p.Y + 2f, 0f));
        tooltip_minesPercent.SetActive(true);
    }

    /// <summary>A mine's part of a total in percent; 0 while the total is 0, so a fresh save never shows a non-number.</summary>
    public static double ShareOf(double part, double whole) => whole == 0 ? 0 : part / whole * 100;

    static void SetLabel(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }

    static void Show(Label? label, bool shown) => label?.Object.SetActive(shown);

    /// <summary>Puts an interface object at a place of its parent's middle, as a local position.</summary>
    static void PlaceLocal(SceneObject? o, Vector2 at)
    {
        var rect = o?.GetComponent<UiRect>();
        if (rect != null && rect.AnchoredPosition != at) rect.AnchoredPosition = at;
    }

    static void PlaceLocal(Label? label, Vector2 at) => PlaceLocal(label?.Object, at);
}
