/*
 * Checks when routines start, resume and stop. Each test starts a scene with one RoutineOwner,
 * runs small local iterators on it and steps or advances the host, then compares counters, logs or
 * frame numbers. The first step runs inside the start call, so the expected counts are one higher
 * than the frames stepped. Other tests cover waits in game and real time, ownership, and the
 * clock's readings within a frame.
 */
using System.Collections;
using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

public class RoutineTests : GameTest
{
    RoutineOwner owner = null!;

    void StartOwner() => StartScene(_ => owner = new SceneObject("owner").AddComponent<RoutineOwner>());

    [Fact]
    public void The_first_step_runs_inside_the_start_call()
    {
        StartOwner();
        var log = new List<string>();
        IEnumerator Steps() { log.Add("first"); yield return null; log.Add("second"); }
        owner.Run(Steps());
        Assert.Equal(new[] { "first" }, log);
        Host.Step();
        Assert.Equal(new[] { "first", "second" }, log);
    }

    /// <summary>
    /// A wait of zero or less still takes one frame. The other rows fit frames of a sixtieth of a
    /// second: 0.1 * 60 = 6 and 0.5 * 60 = 30.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.5f, 30)]
    public void Game_second_waits_resume_on_the_first_frame_past_their_time(float seconds, int frames)
    {
        StartOwner();
        // Stays -1 if the routine does not resume, which cannot match a frame number expected
        // below.
        int resumedAt = -1;
        IEnumerator Steps() { yield return new WaitSeconds(seconds); resumedAt = Clock.Frame; }
        owner.Run(Steps());
        int start = Clock.Frame;
        // The two extra frames let a late resume show as a wrong number; an early one is caught
        // because the frame itself is recorded.
        Host.Step(frames + 2);
        Assert.Equal(start + frames, resumedAt);
    }

    [Fact]
    public void Real_time_waits_ignore_the_time_scale()
    {
        StartOwner();
        bool game = false, real = false;
        IEnumerator G() { yield return new WaitSeconds(0.5f); game = true; }
        IEnumerator R() { yield return new WaitRealSeconds(0.5f); real = true; }
        owner.Run(G());
        owner.Run(R());
        // A scale of 0 stops game time for both routines after they have started; the second that
        // follows is twice the wait.
        Clock.Scale = 0f;
        Host.Advance(1f);
        Assert.True(real);
        Assert.False(game);
    }

    [Fact]
    public void A_routine_can_wait_for_another_to_end()
    {
        StartOwner();
        var log = new List<string>();
        IEnumerator Inner() { yield return new WaitSeconds(0.2f); log.Add("inner"); }
        // Yielding the handle that Run returns makes the outer routine wait for the inner one to
        // end.
        IEnumerator Outer() { yield return owner.Run(Inner()); log.Add("outer"); }
        owner.Run(Outer());
        Host.Advance(0.5f);
        Assert.Equal(new[] { "inner", "outer" }, log);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines_for_good()
    {
        StartOwner();
        int ticks = 0;
        IEnumerator Steps() { while (true) { ticks++; yield return null; } }
        var r = owner.Run(Steps());
        Host.Step(2);
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        Host.Step(5);
        // One tick from the start and two from the frames; turning the object on again must not
        // bring the routine back.
        Assert.Equal(3, ticks);
        Assert.True(r.IsDone);
    }

    [Fact]
    public void The_owner_is_the_starter_not_the_object_the_routine_moves()
    {
        StartOwner();
        var moved = new SceneObject("moved");
        IEnumerator Move() { while (true) { moved.Transform.Translate(Vector3.UnitX); yield return null; } }
        owner.Run(Move());
        moved.SetActive(false);
        Host.Step(3);
        // One move in the start call and three in the frames, although the moved object is
        // inactive.
        Assert.Equal(4f, moved.Transform.Position.X);
    }

    [Fact]
    public void Stop_one_and_stop_all()
    {
        StartOwner();
        int a = 0, b = 0;
        IEnumerator A() { while (true) { a++; yield return null; } }
        IEnumerator B() { while (true) { b++; yield return null; } }
        var ra = owner.Run(A());
        owner.Run(B());
        owner.StopRoutine(ra);
        Host.Step();
        // a has only its start; b has its start and one frame.
        Assert.Equal((1, 2), (a, b));
        owner.StopAllRoutines();
        Host.Step();
        Assert.Equal((1, 2), (a, b));
    }

    [Fact]
    public void Starting_on_an_inactive_owner_runs_nothing()
    {
        StartOwner();
        owner.Object.SetActive(false);
        bool ran = false;
        IEnumerator Steps() { ran = true; yield break; }
        var r = owner.Run(Steps());
        Assert.False(ran);
        // The caller still gets a handle, already done, so waiting code can test it as usual.
        Assert.True(r.IsDone);
    }

    [Fact]
    public void Game_time_is_the_same_for_every_read_within_a_frame_and_long_frames_are_not_capped()
    {
        StartOwner();
        var times = new List<float>();
        IEnumerator Steps() { yield return null; times.Add(Clock.Time); times.Add(Clock.Time); }
        owner.Run(Steps());
        // A single frame of 2.5 seconds; a cap on long frames would show as a smaller Clock.Delta.
        Host.StepOnce(2.5f);
        Assert.Equal(times[0], times[1]);
        Assert.Equal(2.5f, Clock.Delta);
    }
}
