/*
 * Checks that the two steps of ResetVariables put the managers' live values back to a new game and
 * that the next autosave carries this into the store. The first test works without a scene: it
 * spreads a changed record over the managers, resets, and collects their values again. The second
 * goes through a built scene and simulated time. Both run ResetBalanceVariables before
 * ResetNonBalanceVariables.
 */
using Quorvane.Game;

namespace Quorvane.Tests.Record;

public sealed class FullResetTests : GameTest
{
    /// <summary>Owned fields the two reset steps leave for the rest of the reset sequence.</summary>
    static readonly HashSet<string> LeftAlone = new(
        Enumerable.Range(1, 12).Select(i => "timesPlayedWorld" + i).Concat(new[]
        {
            "timesPlayedSecretWord", "sharedBuffsEquipped", "isInMiningSessionWithItems",
            "shouldTutotialBlocksAppear", "tutPlayed_firstTimelaying", "tutPlayed_worlds", "tutPlayed_masteryPoints",
            "tutPlayed_afterFirstSession", "tutPlayed_pickaxes", "tutPlayed_theMarket", "tutPlayed_theMines", "tutPlayed_artifacts",
            "theCoreLevel", "core_OreMultiplier", "core_xpMultiplier", "core_GemValueMultiplier", "isEndingCompleted", "isInTheCoreScreen",
            "viewGemsInSkillTree", "playTooltipAnim", "displayOres", "displayGemS", "displayXP", "isLofiOn", "highlightCurrenct", "displaySkillTreeIcons",
        }));

    [Fact]
    public void Full_reset_puts_back_every_field_it_owns_and_leaves_the_others()
    {
        // Twelve timesPlayedWorld names plus 26 listed ones; a name entered twice would collapse
        // in the set and lower the count.
        Assert.Equal(38, LeftAlone.Count);
        var played = RecordFixtures.Mutated();
        RecordFixtures.Spread(played);
        var cardLevel = Worlds.cardLevel;
        var reset = new ResetVariables();

        reset.ResetBalanceVariables();
        reset.ResetNonBalanceVariables();

        var now = RecordFixtures.Collect();
        bool Owned(string n) => !RecordFixtures.Unowned.Contains(n);
        Assert.Empty(RecordFixtures.Differences(now, new GameData(), n => Owned(n) && !LeftAlone.Contains(n)));
        // Compared with the played record, not a new one, so a reset that touches a field of
        // LeftAlone shows up here.
        Assert.Empty(RecordFixtures.Differences(now, played, n => LeftAlone.Contains(n)));
        // Arrays are rewritten in place: whoever holds them sees the reset.
        Assert.Same(cardLevel, Worlds.cardLevel);
        Assert.Equal(1, cardLevel[4]);
    }

    [Fact]
    public void After_a_reset_the_next_save_writes_the_reset_state_over_the_old_keys()
    {
        StartScene(PersistenceScene.Build);
        LevelMechanics.level = 30;
        OreGemsAndCoins.totalGoldBars = 5e9;
        TheAnvil.pickaxeCrafted[5] = true;
        // Passes the autosave at 20 seconds; the 20 more after the reset end at 40.5 and pass the
        // one at 40.
        Host.Advance(20.5f);
        Assert.Equal(30, Store.Durable[RecordFixtures.Key("level")].Int);

        var reset = Host.Scene.FindFirst<ResetVariables>()!;
        reset.ResetBalanceVariables();
        reset.ResetNonBalanceVariables();
        Host.Advance(20f);
        Assert.Equal(1, Store.Durable[RecordFixtures.Key("level")].Int);
        Assert.Equal("0", Store.Durable[RecordFixtures.Key("totalGoldBars")].Text);
        Assert.Equal(0, Store.Durable[RecordFixtures.Key("pickaxeCrafted.5")].Int);
        // A new game owns pickaxe 0, so its key returns to 1 rather than 0.
        Assert.Equal(1, Store.Durable[RecordFixtures.Key("pickaxeCrafted.0")].Int);
        Assert.Equal(1589, Store.Durable.Count);
    }
}
