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
        // the held pointer, here off the rocks.
        StartSessionThroughPlay();
        SkillTree.miningTimer = 600;
        Worlds.currentRockHP = 1e9f;
        Host.Advance(3f);
        Host.PointerAt(Screen.Width / 2f, Screen.Height - 4f);
        Host.PointerDown();
        double ores = Stats.totalOresMined;
        Assert.Equal(0, BytesBetweenAutosaves(warmFrames: 0, step: () => Host.Step()));
        Assert.Equal(ores, Stats.totalOresMined);
    }

    [Theory]
    // Rocks that never break; rocks that break in a few hits (chips, ores, experience) and come back.
    [InlineData(1e9f, false)]
    [InlineData(3f, true)]
    public void A_steady_session_on_the_fullest_field_with_the_pointer_sweeping_the_rocks_allocates_nothing_per_frame(float rockHP, bool rocksBreak)
    {
        // World 12 with 600 rocks: pickaxes swing and squash rocks, treasure bags burst into ores
        // that fly to their counters, which pulse and write their new figures.
        StartScene(GameScene.Build);
        Host.Advance(2f);
        Tutorials.tutPlayed_afterFirstSession = true;
        TheEnding.isEndingCompleted = true;
        DismissStartFrames();
        var settings = Scene.Current.FindFirst<SettingsOptions>()!;
        settings.PressOkSteamDEck();
        settings.PlayGame_MainMenu();
        Host.Advance(1.2f);
        Worlds.levelSelected = 12;
        Worlds.totalRocks_world12 = 600;
        Worlds.currentMaxRocks = 600;
        Worlds.currentRockHP = rockHP;
        SkillTree.totalRocksToSpawn = 600;
        SkillTree.miningTimer = 600;
        TabScenes.instance!.QuorvaneBTN();
        Host.Advance(6f);
        Assert.Equal(600, SpawnProjectiles.rockArray.Count);
        int frame = 0;
        void Sweep()
        {
            // Half a second on each rock, as a player sweeps the field.
            if (frame++ % 30 == 0)
            {
                var rocks = SpawnProjectiles.rockArray;
                var aim = Camera.Main.WorldToCanvas(rocks[frame / 30 * 37 % rocks.Count].Transform.Position);
                Host.PointerAt(aim.X, Screen.Height - aim.Y - TouchInputAdapter.MiningPointerRaise(Screen.Height));
            }
            Host.Step();
        }
        Host.PointerDown();
        int hits = Stats.totalPickaxeHits, spawns = Stats.totalEnvironmentalSpawns, mined = SetMiningSceen.rocksMinedThisRound;
        double ores = Stats.totalOresMined;
        // A minute of play past the first autosave: each kind's stock has grown to what the field uses at once.
        Assert.Equal(0, BytesBetweenAutosaves(warmFrames: 3600, step: Sweep));
        Assert.True(Stats.totalPickaxeHits > hits + 1000);
        Assert.True(Stats.totalEnvironmentalSpawns > spawns);
        Assert.True(Stats.totalOresMined > ores);
        Assert.Equal(rocksBreak, SetMiningSceen.rocksMinedThisRound > mined);
    }

    // Bytes on this thread, not time: ten seconds of play between two autosaves, after the new
    // game's first autosave (which writes every key once) and warmFrames more frames.
    long BytesBetweenAutosaves(int warmFrames, Action step)
    {
        // The tracks render in the background and start whenever they are ready, which on a busy
        // machine can fall inside the window: have them ready first, so they start during the warm-up.
        GameSounds.WaitForMusic();
        int flushes = Store.FlushCount;
        for (int i = 0; i < 6000 && Store.FlushCount == flushes; i++) step();
        Assert.True(Store.FlushCount > flushes);
        for (int i = 0; i < warmFrames; i++) step();
        return AllocationWindows.Least(() =>
        {
            flushes = Store.FlushCount;
            for (int i = 0; i < 6000 && Store.FlushCount == flushes; i++) step();
            Assert.True(Store.FlushCount > flushes);
            flushes = Store.FlushCount;
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 600; i++) step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(flushes, Store.FlushCount);
            Assert.True(SetMiningSceen.isInMiningSession);
            Assert.True(SpawnProjectiles.rockArray.Count > 0);
            return bytes;
        });
    }
}
