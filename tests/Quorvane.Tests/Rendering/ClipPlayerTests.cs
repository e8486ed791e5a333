/*
 * Checks how ClipPlayer starts, advances, wraps and ends clips, and what its tracks write to
 * transforms, sprite renderers and child objects. Start builds a headless host with 0.1 s frames
 * and an object that has one child and a player knowing the Slide clip. The tests play a clip,
 * step frames and read the pose. Slide moves x by 10 in 1 s, so each frame adds 1.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

public class ClipPlayerTests
{
    // Position x from 0 to 10 over 1 s, linear, so times read straight off the value.
    static AnimationClip Slide(string name = "Slide", WrapMode wrap = WrapMode.Hold) => new AnimationClip(name, wrap)
        .Add("", ClipProperty.PositionX, new Curve(new Keyframe(0, 0, Ease.Linear), new Keyframe(1, 10)));

    static (HeadlessHost host, SceneObject obj, ClipPlayer player) Start(Action<ClipPlayer>? setup = null)
    {
        var host = new HeadlessHost { FrameStep = 0.1f };
        SceneObject obj = null!;
        ClipPlayer player = null!;
        host.Start(_ =>
        {
            obj = new SceneObject("Animated");
            new SceneObject("Child", obj.Transform).AddComponent<SpriteRenderer>();
            player = obj.AddComponent<ClipPlayer>();
            player.AddClip(Slide());
            // Runs after Slide is added and while the scene is still being built, so a test can
            // name Slide as the default clip or add clips of its own.
            setup?.Invoke(player);
        });
        return (host, obj, player);
    }

    [Fact]
    public void Play_by_name_restarts_a_running_clip_from_its_first_pose()
    {
        var (host, obj, player) = Start();
        player.Play("Slide");
        host.Step(5);
        Assert.Equal(5f, obj.Transform.LocalPosition.X, 3);
        // Play writes the pose at time 0 itself: x goes from 5 to 0 before another frame runs.
        player.Play("Slide");
        Assert.Equal(0f, obj.Transform.LocalPosition.X, 3);
        Assert.Equal(0f, player.Time);
        host.Step(2);
        Assert.Equal(2f, obj.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// Calls Play from inside a frame, as game code does; a test calling it directly can only do so
    /// between frames.
    /// </summary>
    sealed class PlaysOnFrame : Behaviour
    {
        public int AtFrame;
        protected override void OnFrame()
        {
            if (Clock.Frame == AtFrame) GetComponent<ClipPlayer>()!.Play("Slide");
        }
    }

    [Fact]
    public void Clip_started_by_game_code_shows_its_first_pose_that_frame_and_advances_from_the_next()
    {
        var (host, obj, player) = Start();
        obj.Transform.LocalPosition = new Vector3(7, 0, 0);
        var trigger = obj.AddComponent<PlaysOnFrame>();
        // The clip starts in the second of the two steps below. x must then go from 7 to 0; a
        // player that also advanced the clip in that frame would give 1, which is due only after
        // the third step.
        trigger.AtFrame = Clock.Frame + 2;
        host.Step(2);
        Assert.Equal(0f, obj.Transform.LocalPosition.X, 3);
        host.Step();
        Assert.Equal(1f, obj.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Finished_clip_holds_its_last_pose_and_stops()
    {
        var (host, obj, player) = Start();
        player.Play("Slide");
        host.Step(15);
        Assert.False(player.IsPlaying);
        Assert.Equal(10f, obj.Transform.LocalPosition.X, 3);
        // A player still holding the pose would write 10 again; x staying at 3 shows that a
        // finished clip leaves the transform alone.
        obj.Transform.LocalPosition = new Vector3(3, 0, 0);
        host.Step(3);
        Assert.Equal(3f, obj.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Default_clip_plays_from_its_start_on_every_enable()
    {
        var (host, obj, player) = Start(p => p.DefaultClip = "Slide");
        Assert.True(player.IsPlaying);
        host.Step(4);
        // Deactivating at x = 4 stops the clip rather than pausing it, so reactivating gives x = 0
        // at once.
        obj.SetActive(false);
        Assert.False(player.IsPlaying);
        obj.SetActive(true);
        Assert.True(player.IsPlaying);
        Assert.Equal(0f, obj.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Length_is_the_latest_key_and_unknown_names_play_nothing()
    {
        var (_, _, player) = Start();
        Assert.Equal(1f, player.ClipLength("Slide"));
        // An unknown name is reported through the result and not by an exception: Play returns
        // false and ClipLength gives 0.
        Assert.False(player.Play("NoSuchClip"));
        Assert.Null(player.Current);
        Assert.Equal(0f, player.ClipLength("NoSuchClip"));
    }

    /// <summary>
    /// At 1.5 s Loop is 0.5 s into its second run, so x = 5. PingPong runs backwards after 1 s, so
    /// 1.2 s reads the curve at 0.8 and gives 8. Loop at 2.3 s reads it at 0.3 and gives 3.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Hold, 1.5f, 10f)]
    [InlineData(WrapMode.Loop, 1.5f, 5f)]
    [InlineData(WrapMode.PingPong, 1.5f, 5f)]
    [InlineData(WrapMode.PingPong, 1.2f, 8f)]
    [InlineData(WrapMode.Loop, 2.3f, 3f)]
    public void Wrap_mode_decides_the_pose_past_the_end(WrapMode wrap, float seconds, float x)
    {
        var (host, obj, player) = Start();
        player.Play(Slide("Wrapped", wrap));
        // The quotient is rounded because a float division can land just under the whole number,
        // and the cast alone would then drop a frame.
        host.Step((int)MathF.Round(seconds / 0.1f));
        Assert.Equal(x, obj.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void Alpha_active_and_child_tracks_drive_their_targets()
    {
        var clip = new AnimationClip("Fade")
            .Add("Child", ClipProperty.Alpha, new Curve(new Keyframe(0, 1, Ease.Linear), new Keyframe(1, 0)))
            .Add("Child", ClipProperty.Active, new Curve(new Keyframe(0, 1, Ease.Step), new Keyframe(1, 0)));
        var (host, obj, player) = Start();
        var child = obj.Transform.Find("Child")!.Object;
        var sr = child.GetComponent<SpriteRenderer>()!;
        player.Play(clip);
        host.Step(5);
        Assert.Equal(0.5f, sr.Color.a, 2);
        Assert.True(child.ActiveSelf);
        // Eleven frames in all put the time clearly past the key at 1 s, where the stepped Active
        // track drops to 0; ten additions of 0.1 need not reach it exactly.
        host.Step(6);
        Assert.False(child.ActiveSelf);
    }

    [Fact]
    public void Rotation_track_keeps_the_other_angles_set_before_the_clip()
    {
        var clip = new AnimationClip("Turn").Add("", ClipProperty.RotationZ, new Curve(new Keyframe(0, 0, Ease.Linear), new Keyframe(1, 90)));
        var (host, obj, player) = Start();
        obj.Transform.LocalEulerAngles = new Vector3(0, 40, 0);
        player.Play(clip);
        host.Step(20);
        var expected = Transform.FromEuler(0, 40, 90);
        // A quaternion and its negation describe the same rotation, so the absolute dot product is
        // compared; it is 1 when the rotations are equal.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, obj.Transform.LocalRotation)) > 0.9999f);
    }

    [Fact]
    public void A_clip_finds_a_child_rebuilt_under_the_same_name_after_the_old_one_was_destroyed()
    {
        var (host, obj, player) = Start(p => p.AddClip(new AnimationClip("Nudge")
            .Add("Child", ClipProperty.PositionX, new Curve(new Keyframe(0, 3, Ease.Linear), new Keyframe(1, 3)))));
        player.Play("Nudge");
        // The first Play has already reached the old child, so the second must look the name up
        // again instead of keeping the destroyed target. Both keys hold 3, which makes the
        // expected x the same at any time.
        SceneObject.Destroy(obj.Transform.Find("Child")!.Object);
        var rebuilt = new SceneObject("Child", obj.Transform);
        player.Play("Nudge");
        Assert.Equal(3f, rebuilt.Transform.LocalPosition.X, 3);
        host.Step();
        Assert.Equal(3f, rebuilt.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_prepared_clip_starts_without_allocating()
    {
        AnimationClip Spin() => new AnimationClip("Spin").Add("*", ClipProperty.RotationZ, new Curve(new Keyframe(0, 0, Ease.Linear), new Keyframe(1, 90)));
        var (host, obj, player) = Start(p => p.AddClip(Spin()));
        // Another player plays first, so the measured play runs code already compiled.
        var other = new SceneObject("Other");
        new SceneObject("Child", other.Transform);
        var warm = other.AddComponent<ClipPlayer>();
        warm.AddClip(Spin());
        warm.Prepare("Spin");
        warm.Play("Spin");

        // Prepare has to come before the first reading, as its own allocations are not part of the
        // measurement. It also accepts a name that has no clip.
        player.Prepare("Spin", "Slide", "NoSuchClip");
        long before = GC.GetAllocatedBytesForCurrentThread();
        player.Play("Spin");
        // The counter covers this thread only, and the second reading is taken before Assert.Equal
        // runs, so neither other threads nor the assertion add to it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        host.Step(5);
        Assert.Equal(45f, obj.Transform.Find("Child")!.LocalEulerAngles.Z, 1);
    }
}
