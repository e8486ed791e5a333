namespace Quorvane.Game;

public partial class Tooltip : IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The longest press on a resource that still asks for its video (unscaled seconds).</summary>
    public const float rewardLongPressSeconds = 1.5f;

    // What the object explains; independent flags, each kind with the one panel it shares.
    public bool isWorldsTooltip, isChallengesTooltip, isMarketTooltip, isTheMinesTooltip, isArtifactsTooltip, isTalentCardTooltip;
    public bool isOreAndGemTooltip, isRewardResourceTooltip, isAutoUseAllAutoBuyTooltip, isInfoTooltip, isMinesPercentTooltip;
    public SceneObject? tooltip_Worlds, tooltip_Challenges, tooltip_Market, tooltip_TheMines, tooltip_Artifacts, tooltip_talentCards;
    public SceneObject? tooltip_oreAndGem, tooltipAutoUSe, tooltip_Info, tooltip_minesPercent;

    // What each kind's fill reads of its own object.
    public int artifactNumber, marketItemNumber, talentCardNumber, worldNumberHover, oreGemHover;
    public int rewardResourceType, rewardResourceIndex, useAutoNumber, mineNumber;
    public bool isItemUpgrade, isOreHover, isGemHover, isChallLeft, isChallRight, isMineUpgradeRight;
    public float minesXoffset;
    public bool isCommon, isRare, isEpic, isLegendary;
    public SceneObject? commonFrame, rareFrame, epicFrame, legendaryFrame;

    // The price line's bar pictures, metal order, and the dark ore of a metal not yet mined.
    public SceneObject? goldIcon, silverIcon, copperIcon, sulfurIcon, obsidianIcon, titaniumIcon, realgarIcon, rhodoniteIcon;
    public SceneObject? meteoriteIcon, amberiteIcon, viridiumIcon, mythrilIcon, digititeIcon, magisiteIcon, edeniteIcon, prismiteIcon;
    public SceneObject? oreDarkIcon;

    public bool rewardPointerDown;
    public float rewardPointerDownTime;

    // Where the other panels were last put; their corner tests read them.
    public static Vector2 worldsTooltipPos, artifactTooltipPos, marketTooltipPos;

    public SceneObject? IconOf(int metal) => metal switch
    {
        1 => goldIcon, 2 => silverIcon, 3 => copperIcon, 4 => sulfurIcon, 5 => obsidianIcon, 6 => titaniumIcon,
        7 => realgarIcon, 8 => rhodoniteIcon, 9 => meteoriteIcon, 10 => amberiteIcon, 11 => viridiumIcon, 12 => mythrilIcon,
        13 => digititeIcon, 14 => magisiteIcon, 15 => edeniteIcon, 16 => prismiteIcon, _ => null,
    };

    /// <summary>Sets the price line's bar picture of metal 1..16.</summary>
    public void SetIcon(int metal, SceneObject? icon)
    {
        switch (metal)
        {
            case 1: goldIcon = icon; break;
            case 2: silverIcon = icon; break;
            case 3: copperIcon = icon; break;
            case 4: sulfurIcon = icon; break;
            case 5: obsidianIcon = icon; break;
            case 6: titaniumIcon = icon; break;
            case 7: realgarIcon = icon; break;
            case 8: rhodoniteIcon = icon; break;
            case 9: meteoriteIcon = icon; break;
            case 10: amberiteIcon = icon; break;
            case 11: viridiumIcon = icon; break;
            case 12: mythrilIcon = icon; break;
            case 13: digititeIcon = icon; break;
            case 14: magisiteIcon = icon; break;
            case 15: edeniteIcon = icon; break;
            case 16: prismiteIcon = icon; break;
        }
    }

    /// <summary>True for the objects a short press rewards (ore and gem counters, reward resources).</summary>
    public bool HasRewardPress() => isOreAndGemTooltip || isRewardResourceTooltip;

    /// <summary>A pressable resource takes its presses itself: its own button would swallow them.</summary>
    public void ConfigureRewardPressTarget()
    {
        var button = GetComponent<Button>();
        if (button != null) button.Enabled = false;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!HasRewardPress()) return;
        rewardPointerDown = true;
        rewardPointerDownTime = Clock.UnscaledTime;
        HoverFill();
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!HasRewardPress() || !rewardPointerDown) return;
        rewardPointerDown = false;
        if (Clock.UnscaledTime - rewardPointerDownTime >= rewardLongPressSeconds) return;
        if (isOreAndGemTooltip) SkillTree.RewardAddResourceFromTooltip(isOreHover, oreGemHover + 1);
        else SkillTree.RewardAddResourceFromTooltip(rewardResourceType, rewardResourceIndex);
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (HasRewardPress()) rewardPointerDown = false;
        if (isSkillTreeTooltip && !skillTreeTooltipLocked)
        {
            tooltip_SkillTree?.SetActive(false);
            InvalidateSkillTreeTooltipCache();
        }
        if (isWorldsTooltip) tooltip_Worlds?.SetActive(false);
        if (isChallengesTooltip) tooltip_Challenges?.SetActive(false);
        if (isMarketTooltip) tooltip_Market?.SetActive(false);
        if (isTheMinesTooltip) tooltip_TheMines?.SetActive(false);
        if (isArtifactsTooltip) tooltip_Artifacts?.SetActive(false);
        if (isTalentCardTooltip) tooltip_talentCards?.SetActive(false);
        if (isOreAndGemTooltip) tooltip_oreAndGem?.SetActive(false);
        if (isAutoUseAllAutoBuyTooltip) tooltipAutoUSe?.SetActive(false);
        if (isInfoTooltip) tooltip_Info?.SetActive(false);
        if (isMinesPercentTooltip) tooltip_minesPercent?.SetActive(false);
        // Coin and gem highlights end with the hover; bar highlights too, except on the anvil tab.
        for (int n = TabScenes.isInAnvil ? 16 : 0; n < 48; n++) HighlightCurrency.Hovering(n) = false;
    }

    public void HoverSound() => audioManager?.Play("HoverUI");

    static readonly Color4 LockedImage = new(0.08627451f, 0.08627451f, 0.08627451f, 0.8352941f);

    /// <summary>Shows the picture, full colour when unlocked, near-black otherwise.</summary>
    public static void SetImageColor(UiImage? image, bool setUnlocked)
    {
        if (image == null) return;
        image.Color = setUnlocked ? Color4.White : LockedImage;
        image.Object.SetActive(true);
    }

    /// <summary>Info texts wrap and shrink to fit, between sizes 11 and 19.</summary>
    public static void ConfigureInfoText(Label? text)
    {
        if (text == null) return;
        text.WordWrap = true;
        text.Overflow = TextOverflow.Truncate;
        text.AutoSize = true;
        text.FontSizeMin = 11;
        text.FontSizeMax = 19;
    }

    // The fills of the other kinds; they come with their panels.
    partial void WorldsFill(Vector3 p);
    partial void FeatureFill(Vector3 p);
    partial void ResourceFill(Vector3 p);
}
