namespace Quorvane.Game;

// The feature tabs' branches of a hover fill: challenges, market items, mine upgrades, artifacts
// and talent cards. Their texts come from the text manager's feature writers; these branches pick
// the writer's arguments, place the kind's panel beside the object and show it.
public partial class Tooltip
{
    /// <summary>Panel heights above the object (world units): challenge, market item, mine upgrade, artifact.</summary>
    public const float ChallengeRise = 2.3f, MarketRise = 1.6f, MinesRise = 1.3f, ArtifactRise = 2f;

    /// <summary>A challenge panel's step inwards, a left-hand mine button's panel's step left, a card panel's distance left of its card.</summary>
    public const float ChallengeShift = 1f, MinesLeftShift = 0.2f, TalentCardShift = 3.23f;

    partial void FeatureFill(Vector3 p)
    {
        if (isChallengesTooltip) ChallengeFill(p);
        if (isMarketTooltip) MarketFill(p);
        if (isTheMinesTooltip) MinesFill(p);
        if (isArtifactsTooltip) ArtifactFill(p);
        if (isTalentCardTooltip) TalentCardFill(p);
    }

    // A button flagged both ways counts as a left one.
    void ChallengeFill(Vector3 p)
    {
        float x = isChallLeft ? p.X + ChallengeShift : isChallRight ? p.X - ChallengeShift : p.X;
        if (tooltip_Challenges == null) return;
        PlaceAtWorld(tooltip_Challenges, new Vector3(x, p.Y + ChallengeRise, 0f));
        tooltip_Challenges.SetActive(true);
    }

    void MarketFill(Vector3 p)
    {
        locScript?.MarketTooltipText(marketItemNumber, isItemUpgrade);
        if (tooltip_Market != null) PlaceAtWorld(tooltip_Market, new Vector3(p.X, p.Y + MarketRise, 0f));
        marketTooltipPos = new Vector2(p.X, p.Y);
        tooltip_Market?.SetActive(true);
    }

    // The writer knows the button by its name; it writes after the panel shows.
    void MinesFill(Vector3 p)
    {
        float x = isMineUpgradeRight ? p.X - minesXoffset : p.X - MinesLeftShift;
        if (tooltip_TheMines != null)
        {
            PlaceAtWorld(tooltip_TheMines, new Vector3(x, p.Y + MinesRise, 0f));
            tooltip_TheMines.SetActive(true);
        }
        locScript?.SetTheMinesTooltipText(Object.Name);
    }

    // One rarity frame at most, the first flag in the order common, rare, epic, legendary.
    void ArtifactFill(Vector3 p)
    {
        HoverSound();
        commonFrame?.SetActive(false);
        rareFrame?.SetActive(false);
        epicFrame?.SetActive(false);
        legendaryFrame?.SetActive(false);
        if (isCommon) commonFrame?.SetActive(true);
        else if (isRare) rareFrame?.SetActive(true);
        else if (isEpic) epicFrame?.SetActive(true);
        else if (isLegendary) legendaryFrame?.SetActive(true);
        if (tooltip_Artifacts != null) PlaceAtWorld(tooltip_Artifacts, new Vector3(p.X, p.Y + ArtifactRise, 0f));
        artifactTooltipPos = new Vector2(p.X, p.Y);
        var chances = Artifacts.artifactChances;
        float chance = (uint)artifactNumber < (uint)chances.Length ? chances[artifactNumber] : 0f;
        locScript?.SetArtifactTooltipText(artifactNumber, chance);
        tooltip_Artifacts?.SetActive(true);
    }

    // The card's values as they are, never the upgraded ones; the panel stands beside it.
    void TalentCardFill(Vector3 p)
    {
        locScript?.SetTalentCardTexts(talentCardNumber, false);
        if (tooltip_talentCards == null) return;
        PlaceAtWorld(tooltip_talentCards, new Vector3(p.X - TalentCardShift, p.Y, 0f));
        tooltip_talentCards.SetActive(true);
    }
}
