using System.Diagnostics;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// The end of the game: the ending session with the pointer held on the chest (pickaxes at the
/// ending's scale, bombs off), per frame and its bytes; and the world core's buy-all with every
/// node affordable, each frame of the run timed, the one with the refresh among them.
/// </summary>
public sealed class EndingBench : IBenchmark
{
    public string Name => "ending";

    public void Run()
    {
        var store = new MemoryPreferenceStore();
        var host = new HeadlessHost(store);
        var chest = OpenEndingSession(host, unbreakable: true);
        var at = Camera.Main.WorldToScreen(chest.Transform.Find("treasureChestFull")!.Position);
        host.PointerAt(at.X, at.Y - TouchInputAdapter.MiningPointerRaise(Screen.Height));
        host.PointerDown();
        GameSounds.WaitForMusic();
        // The autosaves' frames are told apart from the play's: the steady session is what counts.
        long playBytes = 0;
        int playFrames = 0, saves = 0;
        void Step()
        {
            int flushes = store.FlushCount;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (store.FlushCount != flushes) { saves++; return; }
            playBytes += bytes;
            playFrames++;
        }
        for (int i = 0; i < 1500; i++) Step();
        playBytes = playFrames = saves = 0;
        Measure.Frames("ending session, pointer held on the chest (autosaves included)", 60, 3000, Step);
        Console.WriteLine($"frames without an autosave: {playFrames}, {playBytes / (double)Math.Max(playFrames, 1):0.#} B a frame; autosaves {saves}; chest hits {Stats.totalPickaxeHits}, in session {SetMiningSceen.isInMiningSession}");

        Quorvane.Tests.StaticState.Restore();
        host = new HeadlessHost(new MemoryPreferenceStore());
        OpenCoreScreen(host);
        var ending = Scene.Current.FindFirst<TheEnding>()!;
        for (int round = 0; round < 3; round++)
        {
            // Every node affordable for all 200 passes.
            for (int i = 0; i < TheEnding.CoreNodeCount; i++) ending.SetCoreUpgradeResource(i, 1e300);
            var times = new List<double>();
            var sw = Stopwatch.StartNew();
            ending.ButAllButton();
            times.Add(sw.Elapsed.TotalMilliseconds);
            while (ending.isBuyingAll)
            {
                sw.Restart();
                host.Step();
                times.Add(sw.Elapsed.TotalMilliseconds);
            }
            double last = times[^1];
            times.Sort();
            // The first run also compiles its code paths.
            string run = round == 0 ? "first run" : "run " + (round + 1);
            Console.WriteLine($"buy-all, all 32 nodes affordable ({run}): {times.Count} frames, median {times[times.Count / 2]:0.000} ms, worst {times[^1]:0.000} ms of logic, the refresh's frame {last:0.000} ms; core level {TheEnding.theCoreLevel}");
            host.Step(30);
        }
    }

    /// <summary>
    /// A new game's upgrade screen in world 12 before the ending, through the final world's play
    /// button into the ending session, past its start; the chest with <paramref name="unbreakable"/>
    /// never bursts.
    /// </summary>
    public static SceneObject OpenEndingSession(HeadlessHost host, bool unbreakable)
    {
        SessionBench.OpenUpgradeScreen(host);
        TheEnding.isEndingCompleted = false;
        Scene.Current.FindFirst<Worlds>()!.SelectLevel(12);
        if (unbreakable) TheEnding.finalChestHP = 1e9f;
        TabScenes.instance!.PressPlayEnding();
        host.Advance(4f);
        return Scene.Current.FindIncludingInactive("TreasureChest")!;
    }

    /// <summary>
    /// The skill tab switched to the world core with all 32 nodes shown and the ending behind. The
    /// kinds are unlocked once the upgrade screen shows, so its sky keeps a fresh game's falling
    /// gold, as the other tabs are measured: the core's own drawing is what is compared.
    /// </summary>
    public static void OpenCoreScreen(HeadlessHost host)
    {
        SessionBench.OpenUpgradeScreen(host, () =>
        {
            OreGemsAndCoins.totalRuby = 1e6;
            OreGemsAndCoins.totalGoldBars = 1e12;
        });
        host.Advance(1f);
        for (int k = 1; k <= 16; k++)
        {
            SkillTree.MetalUnlockedOf(k) = true;
            SkillTree.GemUnlockedOf(k) = true;
        }
        Scene.Current.FindFirst<TheEnding>()!.SkillTreeToggle();
        host.Advance(1f);
    }

    /// <summary>The ending frame over the session, once its sequence has shown everything and the core floats.</summary>
    public static void OpenEndingFrame(HeadlessHost host)
    {
        OpenEndingSession(host, unbreakable: false);
        TheEnding.playEnding = true;
        host.Advance(9f);
    }
}
