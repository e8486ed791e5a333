/*
 * Drives sessions through the headless Host and checks the static state they leave behind.
 * MiningSessionTests mostly starts world 1 through the play flow, and builds the field and session
 * alone to try another world; it then moves simulated time with Host.Advance and reads
 * SetMiningSceen, Stats and the scene. MiningCircleSessionTests waits until the clock runs, aims
 * the pointer at a target of its own and counts pulses and pickaxes. The times given to Advance
 * add up within a test, so changing one shifts the checks after it.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Session;

/// <summary>A world-1 session run headless: the wave fills the rows, the clock starts once and runs out.</summary>
public class MiningSessionTests : GameTest
{
    SessionScene.Built built = null!;

    void StartSession() => built = StartSessionThroughPlay();

    [Fact]
    public void A_world_one_session_fills_its_rows_starts_the_clock_once_and_ends_at_15_seconds()
    {
        StartSession();
        Host.Advance(0.6f);
        // The grid: six rows in place, six tiles each.
        var rows = built.Session.grassTileRow;
        Assert.Equal(6, rows.Length);
        Host.Advance(0.5f);
        for (int i = 0; i < 6; i++) Assert.Equal(6, rows[i].ChildCount);
        // Tile 1 lies one step of 149 left of tile 0, which shows that the tiles are spread along
        // the row and not stacked.
        Assert.Equal(-149f, rows[0].GetChild(1).LocalPosition.X, 2);

        // The wave lays out min(tree, world cap) rocks and the clock waits for the last row.
        Host.Advance(0.7f);
        Assert.Equal(10, Scene.Current.FindAllWithTag("Rock").Count);
        // At 1.8 seconds the rocks lie on the field, but the session count and the flag have not
        // moved; both have by 2.9 seconds.
        Assert.Equal(0, Stats.miningSessions);
        Assert.False(SetMiningSceen.isInMiningSession);
        Host.Advance(1.1f);
        Assert.True(SetMiningSceen.isInMiningSession);
        Assert.Equal(1, Stats.miningSessions);
        Assert.Equal(1, SetMiningSceen.timesPlayedWorld1);
        Assert.True(built.Circle.ActiveSelf);

        // The clock must still run at 16.9 seconds and be over at 17.5, which for a length of 15
        // seconds puts its start between 1.9 and 2.5.
        Host.Advance(14.0f);
        Assert.True(SetMiningSceen.isInMiningSession);
        Host.Advance(0.6f);
        Assert.False(SetMiningSceen.isInMiningSession);
        Assert.Equal("00:00", built.Session.TimerShown);
        Assert.Equal(1, Stats.miningSessions);
        Assert.InRange(Stats.timeSpentInMiningSession, 15f, 16f);
        Assert.Contains("OutOfTime", AudioManager.Instance?.Played ?? new List<string>());
    }

    [Fact]
    public void Single_placements_between_rows_do_not_start_the_clock_early()
    {
        StartSession();
        Host.Advance(0.75f);
        // A foreign placement moves the shared row number to the last row while the wave is young.
        SetMiningSceen.tileWaveNumber = 5;
        // Rows count from 0, so 5 is the last of the six. A start that looked only at the shared
        // row number would fire on this placement, before the wave is through.
        built.Session.SpawnRockCount(1);
        Host.Advance(0.3f);
        Assert.False(built.Session.isTimeStarted);
        Host.Advance(0.6f);
        Assert.True(built.Session.isTimeStarted);
        // The wave's ten rocks plus the single one: the extra placement takes nothing from the
        // wave's own count.
        Assert.Equal(11, Scene.Current.FindAllWithTag("Rock").Count);
    }

    [Fact]
    public void A_long_frame_applies_the_per_second_effects_once()
    {
        StartSession();
        Host.Advance(3f);
        Assert.True(SetMiningSceen.isInMiningSession);
        float before = Stats.timeSpentInMiningSession;
        // One frame of 2.5 seconds adds exactly 1 to the counted time, not 2 or 2.5, since the
        // beat fires once in a frame however long it is.
        Host.StepOnce(2.5f);
        Assert.Equal(before + 1f, Stats.timeSpentInMiningSession);
    }

    [Fact]
    public void A_session_in_another_world_shows_its_grid_and_lays_out_every_rock_once()
    {
        // Only the field and the session are built here, without the play flow, so the level, the
        // rock limits and the rock health are set by hand below.
        StartScene(scene =>
        {
            FieldScene.Build(scene);
            built = SessionScene.Build(scene);
        });
        Worlds.levelSelected = 12;
        Worlds.totalRocks_world12 = 100;
        Worlds.currentMaxRocks = 100;
        Worlds.currentRockHP = 3f;
        // The smaller of the tree's count and the world's cap decides, so both have to be 100 for
        // 100 rocks to appear.
        SkillTree.totalRocksToSpawn = 100;
        // The grid comes first and gets half a second to settle; then the field is cleared and the
        // wave is laid onto the rows.
        built.Session.SetTheLevel();
        Host.Advance(0.5f);
        built.Session.ReturnObjectsToPool();
        built.Session.StartWaveAnim();
        Host.Advance(1.5f);

        // The gold rows' parent has to be active together with everything above it, while the
        // grass rows' parent must itself be switched off.
        Assert.True(built.Session.goldTileRow[0].Parent!.Object.ActiveInHierarchy);
        Assert.False(built.Session.grassTileRow[0].Parent!.Object.ActiveSelf);
        Assert.Equal(100, Scene.Current.FindAllWithTag("Rock").Count);
        Assert.Equal(100, SetMiningSceen.totalRocksOnScreen);
    }

    [Fact]
    public void The_grid_of_a_world_is_placed_once()
    {
        StartSession();
        Host.Advance(1.2f);
        // The grid already stands at this point. A second placement would leave twelve tiles in
        // each row instead of six.
        built.Session.SetTheLevel();
        Host.Advance(0.5f);
        for (int i = 0; i < 6; i++) Assert.Equal(6, built.Session.grassTileRow[i].ChildCount);
    }

    [Fact]
    public void The_clean_up_returns_active_field_objects_and_clears_the_session_boosts()
    {
        StartSession();
        Host.Advance(3f);
        // Both boosts are switched on by hand, so the checks below see the clean-up clear them and
        // not values that were never set.
        SetMiningSceen.isLessThan3 = true;
        SetMiningSceen.isHalfMiningTime = true;
        Assert.False(Screen.CursorVisible);
        built.Session.ReturnObjectsToPool();
        // A session cut short still gives the mouse its cursor back.
        Assert.True(Screen.CursorVisible);
        Assert.Empty(Scene.Current.FindAllWithTag("Rock"));
        Assert.False(SetMiningSceen.isLessThan3);
        Assert.False(SetMiningSceen.isHalfMiningTime);
        Assert.Equal(1, SpawnProjectiles.totalDarkClouds);
        Assert.Equal(1, SpawnProjectiles.totalEels);
    }

    [Theory]
    [InlineData(30, "30:00")]
    [InlineData(9, "09:00")]
    [InlineData(5, "05:00")]
    public void A_new_session_label_shows_the_full_length(int seconds, string text)
    {
        // Seconds stand before the colon and hundredths after it, so 30:00 means thirty seconds,
        // not thirty minutes.
        Assert.Equal(text, SetMiningSceen.NewSessionTimerText(seconds));
    }

    [Fact]
    public void The_system_cursor_hides_while_the_clock_runs_and_comes_back_when_it_ends()
    {
        StartSession();
        Host.Advance(2f);
        Assert.True(Screen.CursorVisible);
        Host.Advance(1f);
        Assert.True(SetMiningSceen.isInMiningSession);
        Assert.False(Screen.CursorVisible);
        // The clock was already running, so 15 more seconds are sure to pass its end.
        Host.Advance(15f);
        Assert.False(SetMiningSceen.isInMiningSession);
        Assert.True(Screen.CursorVisible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screenshot_goes_to_its_folder_and_logs_its_full_path(bool hostCaptures)
    {
        // The new Guid names a folder that does not exist yet, so finding it later shows that this
        // run made it.
        string root = Path.Combine(Path.GetTempPath(), "quorvane-shots-" + Guid.NewGuid().ToString("N"));
        string? given = null;
        bool folderThere = false;
        if (hostCaptures)
            SetMiningSceen.CaptureScreen = path =>
            {
                given = path;
                // Looking for the folder inside the hook proves that it is made before the capture
                // is asked for, not merely by the end of the call.
                folderThere = Directory.Exists(Path.GetDirectoryName(path));
            };
        App.DataFolder = root;
        try
        {
            StartSession();
            string path = built.Session.TakeScreenshot();

            Assert.Equal(Path.Combine(root, "Screenshots"), Path.GetDirectoryName(path));
            Assert.True(Directory.Exists(Path.Combine(root, "Screenshots")));
            Assert.Matches(@"^Screenshot_\d{4}-\d{2}-\d{2}_\d{2}-\d{2}-\d{2}\.png$", Path.GetFileName(path));
            Assert.Contains("Screenshot saved to: " + path, Logged(LogLevel.Info));
            // Without a hook the path is still returned and logged and the folder still made; only
            // given stays null.
            Assert.Equal(hostCaptures ? path : null, given);
            Assert.Equal(hostCaptures, folderThere);
        }
        finally
        {
            // DataFolder is static and outlives the test, so it is put back even when a check
            // fails.
            App.DataFolder = null!;
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void Screenshots_are_named_by_local_time()
    {
        // Single digits are padded to two, so the names sort by time when sorted as text.
        Assert.Equal("Screenshot_2026-03-04_05-06-07.png", SetMiningSceen.ScreenshotFileName(new DateTime(2026, 3, 4, 5, 6, 7)));
    }
}

/// <summary>The mining circle in a running session hands pickaxes to what it touches while the pointer is held.</summary>
public class MiningCircleSessionTests : GameTest
{
    SessionScene.Built built = null!;
    SceneObject target = null!;

    /// <summary>
    /// Runs a session until its clock ticks and leaves the pointer aimed at the target but not
    /// pressed; each test presses it when it needs to.
    /// </summary>
    void StartAndAim()
    {
        built = StartSessionThroughPlay(scene =>
        {
            // A stand-in target on the rocks' layer, where the circle will be.
            target = new SceneObject("Target") { Layer = 8 };
            target.AddComponent<DiscCollider>().Radius = 0.2f;
        });
        Host.Advance(3f);
        Assert.True(SetMiningSceen.isInMiningSession);
        var aim = Camera.Main.WorldToCanvas(target.Transform.Position);
        float raise = TouchInputAdapter.MiningPointerRaise(Screen.Height);
        // The canvas y is flipped into the pointer's y and lowered by the raise, so that the
        // raised mining point, not the pointer itself, meets the target.
        Host.PointerAt(aim.X, Screen.Height - aim.Y - raise);
    }

    [Fact]
    public void A_held_pointer_hands_one_pickaxe_per_pulse_and_a_lifted_one_none()
    {
        StartAndAim();
        Host.Advance(2f);
        // Two seconds of hovering over the target must hand out nothing, which shows that touching
        // it is not enough without a press.
        Assert.Equal(0, Stats.totalPickaxesSpawned + SpawnProjectiles.totalPickaxesOnScreen);
        Host.PointerDown();
        var circle = built.Circle.GetComponent<CircleCollider>()!;
        int pulsesBefore = circle.Pulses;
        Host.Advance(1.9f);
        int pulses = circle.Pulses - pulsesBefore;
        Assert.InRange(pulses, 2, 4);
        Assert.True(SpawnProjectiles.totalPickaxesOnScreen > 0 || Stats.totalPickaxesSpawned > 0);
        Host.PointerUp();
        // The short wait lets the release take effect before the count is read; the full second
        // after it must add no pulse.
        Host.Advance(0.1f);
        int after = circle.Pulses;
        Host.Advance(1f);
        Assert.Equal(after, circle.Pulses);
    }

    [Fact]
    public void Each_pulse_swells_and_brightens_the_rim_for_a_moment_and_leaves_the_trigger_alone()
    {
        StartAndAim();
        var collider = built.Circle.GetComponent<CircleCollider>()!;
        var look = built.Circle.Transform.Find("CircleLook")!.Object.GetComponent<CircleLook>()!;
        // The trigger's scale is noted before the press, because only the child CircleLook may
        // swell; scaling the circle itself would change what it touches.
        var trigger = built.Circle.Transform.LocalScale;
        Host.Step();
        Assert.Equal(CircleLook.IdleAlpha, look.rim!.Color.a, 3);

        Host.PointerDown();
        int before = collider.Pulses;
        // Steps until the pulse count moves, giving up after 120 frames. The extra step after the
        // loop gives the rim a frame to show the pulse.
        for (int i = 0; i < 120 && collider.Pulses == before; i++) Host.Step();
        Host.Step();
        Assert.True(look.Transform.LocalScale.X > 1.1f, $"rim at {look.Transform.LocalScale.X} just after a pulse");
        Assert.True(look.rim.Color.a > CircleLook.RestAlpha);
        Assert.Equal(trigger, built.Circle.Transform.LocalScale);

        // The pointer is still held, so the rim settles at RestAlpha; IdleAlpha was the value
        // checked before the press.
        Host.Advance(CircleLook.FlashSeconds);
        Assert.Equal(1f, look.Transform.LocalScale.X, 3);
        Assert.Equal(CircleLook.RestAlpha, look.rim.Color.a, 3);
    }

    [Theory]
    [InlineData(135, true)]
    [InlineData(136, false)]
    public void The_circle_stops_handing_out_above_135_pickaxes(int onScreen, bool handed)
    {
        StartAndAim();
        Host.PointerDown();
        Host.Step();
        // The count is overwritten after the step and right before the direct call, so no frame
        // can change it in between: 135 becomes 136, while 136 stays 136.
        SpawnProjectiles.totalPickaxesOnScreen = onScreen;
        var circle = built.Circle.GetComponent<CircleCollider>()!;
        circle.OnTriggerEnter(target.GetComponent<Collider>()!);
        Assert.Equal(handed ? onScreen + 1 : onScreen, SpawnProjectiles.totalPickaxesOnScreen);
    }
}
