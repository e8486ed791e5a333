using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Results;

/// <summary>The lifetime records a session leaves behind count what was mined, nothing more.</summary>
public class SessionRecordTests : SessionFixture
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void The_most_ores_and_gems_records_count_only_what_was_credited(int ores, int gems)
    {
        Artifacts.coolrock_found = true;
        LocalizationScript.coolRockCountTotal = 1000;
        StartSession();
        RunUntilSession();
        // As the ore and gem pop-ups do when they reach their counters.
        var ledger = Host.Scene.FindFirst<OreGemsAndCoins>(includeInactive: true)!;
        for (int i = 0; i < ores; i++) ledger.GiveOres(1, 1);
        for (int i = 0; i < gems; i++) ledger.GiveGems_ThisRound(1, 1);
        int cool = LocalizationScript.coolRockCount;

        RunUntilButtons();

        Assert.Equal(ores, Stats.mostOresGathered);
        Assert.Equal(gems, Stats.mostGemsGathered);
        Assert.Equal(cool, LocalizationScript.coolRockCount);
    }
}
