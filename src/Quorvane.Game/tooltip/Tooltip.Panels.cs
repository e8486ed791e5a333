namespace Quorvane.Game;

// The labels and pictures of the shared panels that each kind's fill writes; the scene hands the
// same objects to every tooltip of a kind (TooltipScene).
public partial class Tooltip
{
    // World panel: the name, the stat group with its five lines, the question mark of a closed
    // world, and the heading over the icons of what buying the world unlocks.
    public Label? worldsTooltipNameText, worldsUnlocksText;
    public SceneObject? worldsTextsTooltipParent, worldsQuestiomark;
    public Label? rockHpText, maxRockText, oreMultiplierText, xpMultiplierText, worldEnvironmentalSpawnText;

    /// <summary>Entry k stands for market item k + 2, the item a world purchase unlocks in slot k.</summary>
    public UiImage?[] shopItems = new UiImage?[WorldShopItemCount];
    public UiImage? amethystShopIcon, fireOpalShopIcon, moonstoneShopIcon, titaniumShopIcon, meteoriteShopIcon, digititeShopIcon;

    public const int WorldShopItemCount = 21;

    // Ore and gem panel.
    public Label? oreOrGemNameText, chunkRockSpawnChanceText, fullMareiralRockSpawnChanceText, gemSpawnChanceText;

    // Automation panel.
    public Label? autoUseText;

    // Info panel.
    public Label? infoText1, infoText2, infoText3;

    // Mine-share panel.
    public Label? theMinesName, totalGeneratedText, generatedPercentText;
}
