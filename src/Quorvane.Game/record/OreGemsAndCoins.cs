using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The currency ledger: every balance of the game, the session totals, and the credits that
/// turn collected units into value. Lives on the scene object "OreGemsAndCoins".
/// </summary>
public partial class OreGemsAndCoins
{
    /// <summary>Ore and experience multipliers of the highest unlocked world.</summary>
    public static float latestOreMultiplier, latestXPMultiplier;

    /// <summary>False until the start-up refresh has run to its end.</summary>
    public bool checkUpdate;

    static readonly WaitSeconds StartUpFirstWait = new(0.1f), StartUpSecondWait = new(1f);

    protected override void OnStart()
    {
        totalGoldOre = 0;
        PreparePulses();
        StartRoutine(StartUp());
    }

    IEnumerator StartUp()
    {
        yield return StartUpFirstWait;
        ResetOresGemsCoins();
        yield return StartUpSecondWait;
        LatestWordMultiplier();
        checkUpdate = true;
    }

    protected override void OnFrame()
    {
        // Gold bars are the one balance that may never show a debt.
        if (checkUpdate && totalGoldBars < 0) totalGoldBars = 0;
    }

    /// <summary>Sets the latest ore and experience multipliers from the highest unlocked world.</summary>
    public void LatestWordMultiplier()
    {
        int world = Worlds.isWorld12Unlocked ? 12
            : Worlds.isWorld11Unlocked ? 11
            : Worlds.isWorld10Unlocked ? 10
            : Worlds.isWorld9Unlocked ? 9
            : Worlds.isWorld8Unlocked ? 8
            : Worlds.isSecretWorldUnlocked ? 13
            : Worlds.isWorld7Unlocked ? 7
            : Worlds.isWorld6Unlocked ? 6
            : Worlds.isWorld5Unlocked ? 5
            : Worlds.isWorld4Unlocked ? 4
            : Worlds.isWorld3Unlocked ? 3
            : Worlds.isWorld2Unlocked ? 2
            : 1;
        (latestOreMultiplier, latestXPMultiplier) = WorldMultipliers(world);
    }

    /// <summary>Clears the session ores and gems and shows 0 on their counters.</summary>
    public void ResetOresAndGemsThisRound()
    {
        for (int i = 1; i <= 16; i++)
        {
            OreOf(i) = 0;
            WriteLabel(OreLabel(i), 0);
        }
        for (int i = 1; i <= 16; i++)
        {
            GemsThisRoundOf(i) = 0;
            WriteLabel(GemThisRoundLabel(i), 0);
        }
    }

    /// <summary>Refreshes every bar, gem and coin counter (after a full reset).</summary>
    public void ResetOresGemsCoins()
    {
        for (int i = 1; i <= 16; i++)
        {
            SetTotalBarsText(i);
            SetTotalGemsText(i);
            SetTotalCointText(i);
        }
    }

    // ---- developer buttons ----

    public void GiveStuffButton()
    {
        for (int i = 1; i <= 16; i++) BarsOf(i) += 1e17;
        LevelMechanics.totalTalentPoints += 1;
        for (int i = 1; i <= 16; i++) SetTotalBarsText(i);
    }

    public void SetStuffToZero()
    {
        for (int i = 1; i <= 16; i++)
        {
            ref double bars = ref BarsOf(i);
            bars -= bars * 0.5;
        }
        for (int i = 1; i <= 16; i++) SetTotalBarsText(i);
        if (LevelMechanics.totalMasteryPoints >= 2) LevelMechanics.totalMasteryPoints -= 1;
    }

    public void ResetBars()
    {
        for (int i = 1; i <= 16; i++) BarsOf(i) = 0.494f;
        for (int i = 1; i <= 16; i++) GemsOf(i) = 0;
        for (int i = 1; i <= 16; i++)
        {
            SetTotalBarsText(i);
            SetTotalGemsText(i);
        }
    }
}
