/*
 * Checks RestartRoutine, which stops the routine in a slot and runs new steps in the same handle
 * where it can. Each test starts a scene with one RoutineOwner, restarts its slot and steps
 * frames, then reads a log to see which steps ran and how often. The handle's identity, its IsDone
 * state and the scene's routine count show whether it was reused and listed once. The last test
 * also measures that a reserved slot restarts without allocating.
 */
using System.Collections;
using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

public class RoutineRestartTests : GameTest
{
    RoutineOwner owner = null!;

    void StartOwner() => StartScene(_ => owner = new SceneObject("owner").AddComponent<RoutineOwner>());

    static IEnumerator Count(List<string> log, string name)
    {
        // Logs before it yields, so there is one entry for the start call and one for each frame
        // after it.
        while (true) { log.Add(name); yield return null; }
    }

    [Fact]
    public void A_restart_stops_the_old_routine_and_runs_the_new_one_in_the_same_handle()
    {
        StartOwner();
        var log = new List<string>();
        var first = owner.Restart(Count(log, "old"));
        Host.Step();
        var second = owner.Restart(Count(log, "new"));
        Host.Step(2);
        Assert.Same(first, second);
        Assert.Same(first, owner.Slot);
        // Two entries for old are its start and one frame; three for new are its start and two
        // frames.
        Assert.Equal(new[] { "old", "old", "new", "new", "new" }, log);
        Assert.Equal(1, Scene.Current.Routines.Count);
    }

    [Theory]
    // restarts in one frame, frames stepped between restarts (enough to compact the running list or not)
    [InlineData(5, 0)]
    [InlineData(3, 1)]
    [InlineData(200, 0)]
    public void A_reused_handle_is_listed_once_and_steps_once_per_frame(int restarts, int framesBetween)
    {
        StartOwner();
        var log = new List<string>();
        // Other routines that end at once fill the list with stopped entries, so it compacts now and then.
        IEnumerator Quick() { yield break; }
        // With 0 frames between them, the restarts and the quick routines all pile up before the
        // first frame is stepped.
        for (int i = 0; i < restarts; i++)
        {
            for (int k = 0; k < 70; k++) owner.Run(Quick());
            owner.Restart(Count(log, "r" + i));
            Host.Step(framesBetween);
        }
        // Three frames must now log the last name three times; a handle listed twice would log it
        // six times.
        log.Clear();
        Host.Step(3);
        Assert.Equal(Enumerable.Repeat("r" + (restarts - 1), 3), log);
        Assert.Equal(1, Scene.Current.Routines.Count);
    }

    [Fact]
    public void A_finished_handle_restarts_and_reports_running_again()
    {
        StartOwner();
        int runs = 0;
        IEnumerator Once() { runs++; yield return null; }
        var r = owner.Restart(Once());
        // The first frame resumes Once past its only yield and ends it, so two frames are enough.
        Host.Step(2);
        Assert.True(r.IsDone);
        owner.Restart(Once());
        Assert.False(r.IsDone);
        Host.Step(2);
        Assert.True(r.IsDone);
        Assert.Equal(2, runs);
    }

    [Fact]
    public void A_slot_holding_another_behaviours_handle_gets_a_new_handle_and_leaves_that_one_running()
    {
        StartOwner();
        var other = new SceneObject("other").AddComponent<RoutineOwner>();
        var log = new List<string>();
        var foreign = other.Run(Count(log, "other"));
        // The slot now holds a handle whose owner is another behaviour. Reusing it would stop that
        // behaviour's routine, so the restart must make its own.
        owner.Slot = foreign;
        var mine = owner.Restart(Count(log, "mine"));
        Assert.NotSame(foreign, mine);
        Assert.False(foreign.IsDone);
        Assert.Same(owner, mine.Owner);
    }

    [Fact]
    public void A_restarted_routine_stops_when_its_object_is_deactivated_and_restarts_on_return()
    {
        StartOwner();
        var log = new List<string>();
        var r = owner.Restart(Count(log, "a"));
        owner.Object.SetActive(false);
        Assert.True(r.IsDone);
        Host.Step(2);
        Assert.Equal(new[] { "a" }, log);
        // On an inactive object the restart still hands back the same handle, but runs no step and
        // leaves it done; b is missing from the log below for that reason.
        Assert.Same(r, owner.Restart(Count(log, "b")));
        Assert.True(r.IsDone);
        owner.Object.SetActive(true);
        owner.Restart(Count(log, "c"));
        Host.Step();
        Assert.Equal(new[] { "a", "c", "c" }, log);
    }

    [Fact]
    public void A_step_that_restarts_its_own_handle_leaves_the_new_run_to_wait_as_it_asked()
    {
        StartOwner();
        var log = new List<string>();
        IEnumerator Long() { log.Add("long"); yield return new WaitSeconds(1f); log.Add("long again"); }
        // The restart happens inside this routine's own step, and the step then returns null,
        // meaning one frame. That answer must not replace the one-second wait the new run has just
        // asked for, or "long again" would be logged on the next frame.
        IEnumerator Self() { yield return null; owner.Restart(Long()); yield return null; log.Add("old kept going"); }
        owner.Restart(Self());
        Host.Step(3);
        Assert.Equal(new[] { "long" }, log);
    }

    // Steps that count their runs and wait a frame between them, reusable without garbage.
    sealed class Ticks : IEnumerator
    {
        public int Count;
        public object? Current => null;
        /// <summary>
        /// True on odd calls and false on even ones, so a run yields once and ends on its second
        /// call, leaving the object ready to start over.
        /// </summary>
        public bool MoveNext() { Count++; return Count % 2 == 1; }
        public void Reset() { }
    }

    [Fact]
    public void A_reserved_slot_on_an_object_built_inactive_restarts_without_garbage_once_active()
    {
        StartOwner();
        // The same path once on a warm owner, so that first-call costs of the code are not counted.
        owner.Restart(new Ticks());
        // The steps, the object and the reserved handle are all made before the measured span,
        // which leaves the restart alone inside it.
        var ticks = new Ticks();
        var pooled = new SceneObject("pooled", null, active: false).AddComponent<RoutineOwner>();
        pooled.Reserve();
        var reserved = pooled.Slot!;
        Assert.True(reserved.IsDone);
        Assert.Same(pooled, reserved.Owner);
        pooled.Object.SetActive(true);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var started = pooled.Restart(ticks);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
        Assert.Same(reserved, started);
        Assert.False(started.IsDone);
        Host.Step();
        Assert.True(started.IsDone);
        // One call came from the restart and one from the frame.
        Assert.Equal(2, ticks.Count);
    }
}
