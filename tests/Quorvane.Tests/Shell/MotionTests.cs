/*
 * Builds small scenes with one or a few moving elements, steps the host by a known time and
 * compares the resulting pose with hand-computed values. Start creates the canvas and hands its
 * transform to the test, and Element places a centred image on it. Components that draw random
 * values on enabling are often added to an inactive element, so their flags can be set before the
 * first draw. Random results are checked by range, the rest by exact or rounded values; the host
 * runs 60 steps a second.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>Drifting clouds and planets, the interface animator, the pendulum and the meteors.</summary>
public sealed class MotionTests : GameTest
{
    Canvas canvas = null!;

    void Start(Action<Transform> build) => StartScene(_ =>
    {
        canvas = Ui.CreateCanvas("Canvas");
        build(canvas.Transform);
    });

    /// <summary>
    /// Passing active: false holds back a component's enabling code until the test switches the
    /// object on, after it has set the flags that code reads.
    /// </summary>
    static UiImage Element(Transform parent, string name, bool active = true)
    {
        var img = Ui.CreateImage(name, parent, Color4.White);
        img.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(100f, 50f));
        img.Object.SetActive(active);
        return img;
    }

    [Fact]
    public void Thirteen_clouds_after_a_reset_fill_the_twelve_slots_and_the_thirteenth_lands_anywhere_with_a_log_line()
    {
        var clouds = new List<CloudMove>();
        Start(t =>
        {
            for (int i = 0; i < 13; i++) clouds.Add(Element(t, "Cloud" + i, active: false).Object.AddComponent<CloudMove>());
        });
        // Making the first one a planet shows that planets and plain clouds draw from the same run
        // of slots.
        clouds[0].isPlanet = true;
        // The counter is static and outlives a scene, so a value left by another test would shift
        // every slot.
        CloudMove.cloudMoved = 0;
        for (int i = 0; i < 13; i++)
        {
            clouds[i].Object.SetActive(true);
            var p = clouds[i].Transform.LocalPosition;
            // Slots count from 1: the first cloud takes Slot(1) and the twelfth Slot(12). The
            // thirteenth, at i = 12, finds no slot left and may land anywhere in the wide range.
            var (x0, x1, y0, y1) = i < 12 ? CloudMove.Slot(i + 1) : (-970f, 842f, -500f, 500f);
            Assert.InRange(p.X, x0, x1);
            Assert.InRange(p.Y, y0, y1);
            Assert.InRange(clouds[i].rotateSpeed, -3f, -1f);
        }
        Assert.Equal(13, CloudMove.cloudMoved);
        Assert.Equal(new[] { "else = 13" }, Logged(LogLevel.Info).Where(l => l.StartsWith("else", StringComparison.Ordinal)));
        // The grid: column by column, top before bottom, then the same six cells again.
        Assert.Equal(CloudMove.Slot(1), CloudMove.Slot(7));
        Assert.Equal((-420f, 420f, -540f, -50f), CloudMove.Slot(4));
        Assert.Equal((-970f, 842f, -500f, 500f), CloudMove.Slot(0));
    }

    [Theory]
    [InlineData("cloud", 0.6f, 1.7f, 1f, 7f, 15f)]
    [InlineData("planet", 0.04f, 0.07f, 1f, 3.5f, 7f)]
    [InlineData("level2", 1.5f, 1.5f, 0f, 4f, 6f)]
    [InlineData("level1", 0.9f, 1.3f, 1f, 9f, 25f)]
    public void Each_kind_draws_its_own_size_and_speed_and_only_plain_clouds_and_planets_take_a_slot(string kind, float s0, float s1, float z, float v0, float v1)
    {
        CloudMove cloud = null!;
        Start(t => cloud = Element(t, "Cloud", active: false).Object.AddComponent<CloudMove>());
        // The kind is set while the object is inactive, because size and speed are drawn at the
        // moment of enabling.
        cloud.isPlanet = kind == "planet";
        cloud.isPlayetLevel2 = kind == "level2";
        cloud.isLevel1Cloud = kind == "level1";
        CloudMove.cloudMoved = 0;
        // Thirty draws make a value outside the range likely to show up. Each round ends inactive
        // so the next one enables the cloud afresh.
        for (int i = 0; i < 30; i++)
        {
            cloud.Object.SetActive(true);
            var s = cloud.Transform.LocalScale;
            Assert.InRange(s.X, s0, s1);
            Assert.Equal(s.X, s.Y);
            Assert.Equal(z, s.Z);
            Assert.InRange(cloud.speed, v0, v1);
            cloud.Object.SetActive(false);
        }
        // The counter tells whether a slot was taken: thirty enablings count thirty for plain
        // clouds and planets, and none for the two level kinds.
        Assert.Equal(kind is "cloud" or "planet" ? 30 : 0, CloudMove.cloudMoved);
    }

    [Fact]
    public void A_cloud_past_the_right_edge_comes_back_at_the_left_at_its_height_with_a_new_size_and_speed()
    {
        CloudMove cloud = null!;
        Start(t => cloud = Element(t, "Cloud").Object.AddComponent<CloudMove>());
        var rect = cloud.GetComponent<UiRect>()!;
        // Starts 0.1 short of the edge at 1040. Even the slowest cloud, at 7 a second, moves about
        // 0.117 in one step, so a single step carries it over.
        rect.AnchoredPosition = new Vector2(1039.9f, 123f);
        float speed = cloud.speed, scale = cloud.Transform.LocalScale.X;
        Host.Step();
        Assert.Equal(-1040f, cloud.Transform.LocalPosition.X, 3);
        Assert.Equal(123f, cloud.Transform.LocalPosition.Y, 3);
        Assert.NotEqual(speed, cloud.speed);
        Assert.NotEqual(scale, cloud.Transform.LocalScale.X);

        // It drifts right at its speed from there.
        speed = cloud.speed;
        Host.Advance(1f);
        Assert.Equal(-1040f + speed, cloud.Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void The_world_two_planet_past_the_left_edge_returns_to_its_start_with_its_size_and_speed_and_drifts_left_again()
    {
        CloudMove planet = null!;
        Start(t =>
        {
            planet = Element(t, "Planet").Object.AddComponent<CloudMove>();
            planet.isPlayetLevel2 = true;
        });
        var rect = planet.GetComponent<UiRect>()!;
        // Only 0.01 short of the left edge, so any speed above 0.6 a second crosses it in one
        // step.
        rect.AnchoredPosition = new Vector2(-1039.99f, 0f);
        float speed = planet.speed;
        Host.Step();
        Assert.Equal(1043f, planet.Transform.LocalPosition.X, 3);
        Assert.Equal(-313f, planet.Transform.LocalPosition.Y, 3);
        // Unlike a plain cloud, which draws anew on wrapping, this kind keeps the speed it had.
        Assert.Equal(speed, planet.speed);
        Assert.Equal(new Vector3(1.5f, 1.5f, 0f), planet.Transform.LocalScale);
        Host.Advance(1f);
        Assert.Equal(1043f - speed, planet.Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void A_planet_turns_at_its_own_rate_while_it_drifts()
    {
        CloudMove planet = null!;
        Start(t =>
        {
            var e = Element(t, "Planet", active: false);
            planet = e.Object.AddComponent<CloudMove>();
            planet.isPlanet = true;
            e.Object.SetActive(true);
        });
        Host.Advance(2f);
        // The rate is negative and angles read from 0 to 360, hence the 360: a rate of -2 for two
        // seconds gives 356.
        Assert.Equal(360f + planet.rotateSpeed * 2f, planet.Transform.LocalEulerAngles.Z, 1);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(3f, 0.5f)]
    [InlineData(4f, 0f)]
    [InlineData(5f, 0.5f)]
    public void Ping_pong_runs_the_phase_up_to_one_and_back_every_two_durations(float seconds, float phase)
    {
        // Time over duration runs up to 1 and folds back: 3 s over 2 s is 1.5, which reads as 0.5
        // on the way down, and 5 s is 0.5 again on the next way up.
        var animator = new UIAnimator { playMode = UIAnimator.PlayMode.PingPong, duration = 2f, timeCounter = seconds };
        Assert.Equal(phase, animator.Phase, 5);
    }

    [Fact]
    public void A_ping_pong_float_reaches_its_top_at_one_duration_and_is_back_at_two()
    {
        UIAnimator animator = null!;
        Start(t =>
        {
            animator = Element(t, "Title").Object.AddComponent<UIAnimator>();
            animator.playMode = UIAnimator.PlayMode.PingPong;
            animator.enableFloat = true;
            animator.floatAmount = 10f;
        });
        var t = animator.Transform;
        // The first step shows the starting pose, so 121 steps span 120 intervals, or 2 s. The
        // duration is left at its default, which this count relies on being 2 s.
        Host.Step(121);
        Assert.Equal(10f, t.LocalPosition.Y, 1);
        Host.Step(120);
        Assert.Equal(0f, t.LocalPosition.Y, 1);
    }

    [Fact]
    public void Once_stops_at_its_end_keeping_the_last_pose_and_play_starts_it_over()
    {
        UIAnimator animator = null!;
        Start(t =>
        {
            animator = Element(t, "Badge").Object.AddComponent<UIAnimator>();
            animator.playMode = UIAnimator.PlayMode.Once;
            animator.duration = 0.5f;
            animator.enableSlideLR = true;
            animator.slideAmount = 100f;
        });
        Host.Advance(1f);
        // The animator switches itself off at the end, which is why the pose then holds.
        Assert.False(animator.Enabled);
        float x = animator.Transform.LocalPosition.X;
        // The last pose may come from a frame just short of the end, so the range allows a little
        // less than the full 100.
        Assert.InRange(x, 90f, 100f);
        Host.Advance(1f);
        Assert.Equal(x, animator.Transform.LocalPosition.X);

        animator.Play();
        Assert.True(animator.Enabled);
        Host.Step();
        // The slide runs from minus to plus the amount, so the first frame after Play stands at
        // -100.
        Assert.Equal(-100f, animator.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void An_animator_that_does_not_play_by_itself_never_moves_not_even_after_play()
    {
        UIAnimator animator = null!;
        Start(t =>
        {
            animator = Element(t, "Still").Object.AddComponent<UIAnimator>();
            animator.autoPlay = false;
            animator.enableOrbit = animator.enablePulse = animator.enableShake = true;
        });
        Host.Advance(0.5f);
        animator.Play();
        Host.Advance(0.5f);
        // Exact equality is meant: even a tiny offset from any of the three enabled effects would
        // show that the animator had written to the transform.
        Assert.Equal(Vector3.Zero, animator.Transform.LocalPosition);
        Assert.Equal(Vector3.One, animator.Transform.LocalScale);
        Assert.Equal(Quaternion.Identity, animator.Transform.LocalRotation);
    }

    [Fact]
    public void Pulse_scales_the_remembered_size_and_fade_brings_its_own_group()
    {
        UIAnimator animator = null!;
        Start(t =>
        {
            var e = Element(t, "Button");
            // The scale has to be set before the component is added, since the pulse multiplies
            // the size it remembers.
            e.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            animator = e.Object.AddComponent<UIAnimator>();
            animator.enablePulse = animator.enableFade = true;
            // A curve with a single key is constant, so the result does not depend on timing: (2,
            // 2, 1) times 1.5 gives (3, 3, 1.5).
            animator.pulseCurve = new Curve(new Keyframe(0f, 1.5f));
            animator.fadeCurve = new Curve(new Keyframe(0f, 0.25f));
        });
        Host.Step();
        Assert.Equal(new Vector3(3f, 3f, 1.5f), animator.Transform.LocalScale);
        // The test adds no CanvasGroup, so finding one shows that the animator created it for the
        // fade.
        Assert.Equal(0.25f, animator.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void A_pendulum_swings_by_the_sine_of_its_counter_and_one_without_a_rectangle_logs_once_and_stays()
    {
        UIPendulum swing = null!, loose = null!;
        Start(t =>
        {
            swing = Element(t, "Pickaxe").Object.AddComponent<UIPendulum>();
            loose = new SceneObject("Loose").AddComponent<UIPendulum>();
        });
        Host.Step(30);
        // Thirty steps are 0.5 s. At a rate of 2 the sine is taken of 1 radian, about 0.841, and
        // the 30 degree swing gives about 25.2 degrees.
        float angle = 30f * MathF.Sin(30f / 60f * 2f);
        Assert.Equal(angle, swing.Transform.EulerAngles.Z, 1);
        Assert.Equal(Quaternion.Identity, loose.Transform.Rotation);
        // One message after thirty steps shows that the error is not repeated every frame.
        Assert.Single(Logged(LogLevel.Error), "UIPendulum script must be attached to a UI object with a RectTransform.");
    }

    [Fact]
    public void A_meteor_takes_a_size_between_two_and_four_each_time_it_appears()
    {
        SceneObject meteor = null!;
        Start(t =>
        {
            meteor = Element(t, "Meteor", active: false).Object;
            meteor.AddComponent<MeteorBG>();
        });
        var sizes = new HashSet<float>();
        for (int i = 0; i < 20; i++)
        {
            meteor.SetActive(true);
            var s = meteor.Transform.LocalScale;
            Assert.InRange(s.X, 2f, 4f);
            Assert.Equal(new Vector3(s.X, s.X, 0f), s);
            sizes.Add(s.X);
            meteor.SetActive(false);
        }
        // The range check alone would pass a constant size; more than ten distinct values in
        // twenty draws shows that each appearance draws again.
        Assert.True(sizes.Count > 10);
    }
}
