using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Record;

/// <summary>
/// The first autosave of a run falls in the middle of a session: what it would make once (the
/// managers' copies, the keys, the texts, the store's room) is made at load instead.
/// </summary>
public sealed class FirstSaveTests : GameTest
{
    // A later save formats what changed since the last one; a few hundred bytes.
    const long Slack = 1024;

    static long SaveBytes()
    {
        // Figures move between saves, as in play, so each save writes and formats something.
        Stats.totalTimePlayed += 1f;
        LevelMechanics.currentXP += 0.5f;
        OreGemsAndCoins.totalGoldBars += 3;
        long before = GC.GetAllocatedBytesForCurrentThread();
        DataPersistenceManager.instance!.SaveTheGameData();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_save_of_a_run_allocates_no_more_than_a_later_one(bool returningPlayer)
    {
        if (returningPlayer)
        {
            StartScene(PersistenceScene.Build);
            RecordFixtures.Spread(RecordFixtures.Mutated());
            DataPersistenceManager.instance!.SaveTheGameData();
            StaticState.Restore();
            NewHost(Store);
        }
        // The start-up's warm-up compiles the save path beside the window's opening.
        FileDataHandler.WarmUp();
        StartScene(PersistenceScene.Build);
        Assert.Equal(returningPlayer, Store.Durable.ContainsKey(RecordFixtures.Key("exists")));
        int flushes = Store.FlushCount;

        long first = SaveBytes();
        long later = SaveBytes();

        Assert.Equal(flushes + 2, Store.FlushCount);
        Assert.True(first <= later + Slack, $"first save {first} B, a later one {later} B");
    }

    [Fact]
    public void Preparing_the_first_save_writes_nothing_and_that_save_writes_the_whole_record()
    {
        StartScene(PersistenceScene.Build);
        Assert.DoesNotContain(Store.Keys, k => k.StartsWith(RecordFixtures.Key(""), StringComparison.Ordinal));

        var held = RecordFixtures.Mutated();
        RecordFixtures.Spread(held);
        DataPersistenceManager.instance!.SaveTheGameData();

        var loaded = new FileDataHandler("quorvane").Load("");
        Assert.NotNull(loaded);
        Assert.Empty(RecordFixtures.Differences(held, loaded!, n => !RecordFixtures.Unowned.Contains(n)));
    }
}
