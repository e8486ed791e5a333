namespace Quorvane.Game;

/// <summary>
/// Every object and label of the results frame, as the scene builds them. Per-metal and per-gem
/// cells are kept by index − 1 (gold and ruby first); the gold row's cells are never switched.
/// </summary>
public sealed class ResultsFrame
{
    public SceneObject timesUpFrame = null!;
    public UiRect timesUpFrameAnim = null!;
    public SceneObject timeIsUpText = null!;
    public SceneObject oreGatheredText = null!, coinsCraftedText = null!, totalCoinsText = null!,
        barsCraftedText = null!, totalBarsText = null!, gemsGatheredText = null!, totalGemsText = null!;

    // Metal rows: five icons and five labels each.
    public readonly SceneObject?[] oresGathered = new SceneObject?[16], coinsCrafted = new SceneObject?[16],
        totalCoins = new SceneObject?[16], barsCrafted = new SceneObject?[16], totalBars = new SceneObject?[16];
    public readonly Label?[] oreGatheredTexts = new Label?[16], barsCraftedTexts = new Label?[16],
        totalBarsTexts = new Label?[16], coinsCraftedTexts = new Label?[16], totalCoinsTexts = new Label?[16];

    // Gem rows: two icons and two labels each.
    public readonly SceneObject?[] gemsGathered = new SceneObject?[16], totalGems = new SceneObject?[16];
    public readonly Label?[] gemGatheredTexts = new Label?[16], totalGemTexts = new Label?[16];

    public SceneObject totalXPGatheredText = null!, totalRocksMinedText = null!, leveledUPText = null!;
    public Label xpThisRoundText = null!, rocksMinedThisRoundText = null!, leveledUPLabel = null!;

    public readonly SceneObject?[] metalHighscoreTexts = new SceneObject?[16], gemHighscoreTexts = new SceneObject?[16];
    public SceneObject? xpGainedHighscore, rocksMinedHighscore;

    public SceneObject?[] oreDiceIdon = new SceneObject?[16], gemDiceIcon = new SceneObject?[16];
    public SceneObject? doubleOreCoin, doubleGemCoin;
    public Label? doubleOresCaption, doubleGemsCaption;
    public Label? xpGainedCaption, rocksMinedCaption;

    public SceneObject UPGRADES_btn = null!, QUORVANE_btn = null!;

    /// <summary>The row holders of the metal and gem rows, laid out by the scene at each opening.</summary>
    public readonly UiRect?[] metalRows = new UiRect?[16], gemRows = new UiRect?[16];
}
