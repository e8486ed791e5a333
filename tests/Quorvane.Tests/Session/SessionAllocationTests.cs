using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Session;

public sealed class SessionAllocationTests : GameTest
{
    [Fact]
    public void A_warm_first_session_through_play_allocates_nothing_per_frame()
    {
        // The first world-1 session of a new game, kept running with a full field: hazards roll,
        // the clock and its texts tick, the multipliers refresh every second, the circle follows
        // the held pointer. The pointer stays off the rocks: an ore credited writes its counter's
        // new figure, a text that truly changes.
        StartSessionThroughPlay();
        SkillTree.miningTimer = 600;
        Worlds.currentRockHP = 1e9f;
        Host.Advance(3f);
        Host.PointerAt(Screen.Width / 2f, Screen.Height - 4f);
        Host.PointerDown();
        // Past the first autosave of the new game, which writes every key once, and the next one.
        int flushes = Store.FlushCount;
        for (int i = 0; i < 6000 && Store.FlushCount < flushes + 2; i++) Host.Step();
        Assert.True(Store.FlushCount >= flushes + 2);
        flushes = Store.FlushCount;
        double ores = Stats.totalOresMined;
        // Bytes on this thread, not time: ten seconds of play between two autosaves.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(600);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(flushes, Store.FlushCount);
        Assert.True(SetMiningSceen.isInMiningSession);
        Assert.True(SpawnProjectiles.rockArray.Count > 0);
        Assert.Equal(ores, Stats.totalOresMined);
        Assert.Equal(0, bytes);
    }
}
