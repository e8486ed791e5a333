namespace Quorvane.Game;

/// <summary>
/// The two big steps of the full reset: they write the new-game values back into the managers'
/// statics. No stored key is touched; the next save writes the reset state.
/// </summary>
public sealed partial class ResetVariables : Behaviour
{
    /// <summary>The market whose price texts show the reset prices.</summary>
    public TheMarket? marketScript;

    /// <summary>Tuning constants, prices and chances.</summary>
    public void ResetBalanceVariables()
    {
        var fresh = new GameData();
        SkillTree.ResetBalance(fresh);
        Worlds.ResetBalance(fresh);
        LevelMechanics.ResetBalance(fresh);
        TheAnvil.ResetBalance(fresh);
        TheMarket.ResetBalance(fresh);
        TheMines.ResetBalance(fresh);
        Artifacts.ResetBalance(fresh);
        TheEnding.ResetBalance(fresh);
        RewriteMarketPriceTexts();
    }

    /// <summary>The player's progress: purchases, unlocks, balances, statistics, records, highlights.</summary>
    public void ResetNonBalanceVariables()
    {
        var fresh = new GameData();
        ClearCurrencyHighlights();
        SkillTree.ResetNonBalance(fresh);
        Artifacts.RestoreSessionTrialArtifacts();
        Artifacts.ResetNonBalance(fresh);
        Worlds.ResetNonBalance(fresh);
        LevelMechanics.ResetNonBalance(fresh);
        TabScenes.ResetNonBalance(fresh);
        TheAnvil.ResetNonBalance(fresh);
        OreGemsAndCoins.ResetNonBalance(fresh);
        TheMarket.ResetNonBalance(fresh);
        TheMines.ResetNonBalance(fresh);
        Stats.ResetNonBalance(fresh);
        SetMiningSceen.ResetNonBalance(fresh);
    }

    /// <summary>Shows the reset shop and upgrade prices of all 27 market items (the market's part).</summary>
    partial void RewriteMarketPriceTexts();

    /// <summary>Clears the 48 currency highlight flags (the highlight's part).</summary>
    partial void ClearCurrencyHighlights();
}
