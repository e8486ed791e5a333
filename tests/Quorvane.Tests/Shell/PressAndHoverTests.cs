/*
 * Moves a simulated pointer over single elements and checks the pose, flags, cursor and sounds
 * that follow. Start builds the scene with an audio manager and a canvas and parks the pointer in
 * a corner; Over, Away, Down and Up then each change the pointer and step one frame so the event
 * is delivered. Waits are chosen a little longer than the motion under test, or deliberately
 * shorter to catch it midway. Several flags are static, such as the one for a hovered button, and
 * are shared by all instances. The last test repeats the hover on the real main menu.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>Buttons that squeeze, grow, lift, clear marks and swap the cursor under the pointer.</summary>
public sealed class PressAndHoverTests : GameTest
{
    AudioManager audio = null!;
    Canvas canvas = null!;

    // A 200 × 100 element in the canvas's middle, that is at screen (960, 540).
    static UiImage Element(Transform parent, string name, Vector2 at = default)
    {
        var img = Ui.CreateImage(name, parent, Color4.White);
        img.Rect.Place(ShellUi.Centre, ShellUi.Centre, at, new Vector2(200f, 100f));
        return img;
    }

    void Start(Action<Transform> build)
    {
        StartScene(_ =>
        {
            audio = new SceneObject("AudioManager").AddComponent<AudioManager>();
            // Hovering plays a sound by this name, so the manager needs an entry for it; the
            // samples are all zero.
            audio.sounds = new[] { new Sounds { clipName = "HoverUI", audioClip = new AudioClip("HoverUI", new float[100]) } };
            canvas = Ui.CreateCanvas("Canvas");
            build(canvas.Transform);
        });
        // Parking the pointer outside every element and stepping once makes the next Over a true
        // entry.
        Host.PointerAt(10f, 10f);
        Host.Step();
    }

    void Over() { Host.PointerAt(960f, 540f); Host.Step(); }
    void Away() { Host.PointerAt(10f, 10f); Host.Step(); }
    void Down() { Host.PointerDown(); Host.Step(); }
    void Up() { Host.PointerUp(); Host.Step(); }

    static float Z(Transform t) => t.LocalEulerAngles.Z;

    [Theory]
    [InlineData(0f, false)]
    [InlineData(20f, false)]
    [InlineData(20f, true)]
    public void A_press_squeezes_and_tilts_to_six_degrees_and_the_release_returns_to_the_rest_pose(float restZ, bool noTilt)
    {
        ButtonPressDown press = null!;
        Start(t =>
        {
            var b = Element(t, "Button");
            // The pose is set before the component is added, so that it is what the component
            // takes as rest and returns to.
            b.Transform.LocalRotation = Transform.FromEuler(0f, 0f, restZ);
            b.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            press = b.Object.AddComponent<ButtonPressDown>();
            press.isNotRotateZ = noTilt;
        });
        var tr = press.Transform;
        Over();
        Down();
        Assert.True(press.isPressed);
        // The change moves in the frame of the press already.
        Assert.InRange(tr.LocalScale.X, 1.8f, 1.99f);
        Host.Advance(0.15f);
        // All three axes shrink to nine tenths, z included: (2, 2, 1) becomes (1.8, 1.8, 0.9).
        Assert.Equal(new Vector3(1.8f, 1.8f, 0.9f), tr.LocalScale);
        // The tilt is an absolute angle, not an addition to the rest angle: a button resting at 20
        // degrees goes to 6, not 26. With isNotRotateZ it stays at 20.
        Assert.Equal(noTilt ? restZ : 6f, Z(tr), 3);

        Up();
        Assert.False(press.isPressed);
        Host.Advance(0.15f);
        Assert.Equal(new Vector3(2f, 2f, 1f), tr.LocalScale);
        Assert.Equal(restZ, Z(tr), 3);
    }

    [Fact]
    public void Dragging_off_a_pressed_button_springs_it_back_and_the_later_release_ends_at_rest_too()
    {
        ButtonPressDown press = null!;
        Start(t => press = Element(t, "Button").Object.AddComponent<ButtonPressDown>());
        Over();
        Down();
        Host.Advance(0.15f);
        Away();
        // The mouse button is still held here; leaving the element alone ends the press.
        Assert.False(press.isPressed);
        Host.Advance(0.15f);
        Assert.Equal(Vector3.One, press.Transform.LocalScale);
        // The release arrives when the button is already back at rest, and must not start a motion
        // that ends anywhere else.
        Up();
        Host.Advance(0.15f);
        Assert.Equal(Vector3.One, press.Transform.LocalScale);
        Assert.Equal(0f, Z(press.Transform), 3);

        // Leaving without a press changes nothing.
        Over();
        Away();
        Assert.Equal(Vector3.One, press.Transform.LocalScale);
    }

    [Fact]
    public void A_growing_button_hovered_out_midway_turns_back_from_where_it_stands_over_a_full_duration()
    {
        HoverIncreaseSize grow = null!;
        Start(t => grow = Element(t, "Button").Object.AddComponent<HoverIncreaseSize>());
        Over();
        Assert.True(HoverIncreaseSize.isHoveringBtn);
        Host.Advance(0.1f);
        float mid = grow.Transform.LocalScale.X;
        // Halfway through a 0.2 s growth from 1 to 1.2, so close to 1.1, with room for a frame
        // either way.
        Assert.InRange(mid, 1.05f, 1.15f);

        Away();
        Assert.False(HoverIncreaseSize.isHoveringBtn);
        Host.Advance(0.15f);
        // 0.15 s into a 0.2 s way back from `mid`: not home yet.
        Assert.InRange(grow.Transform.LocalScale.X, 1.0001f, 1f + (mid - 1f) * 0.3f);
        // Brings the total to 0.22 s, just past the full duration.
        Host.Advance(0.07f);
        Assert.Equal(Vector3.One, grow.Transform.LocalScale);
    }

    [Fact]
    public void With_game_time_paused_presses_and_growth_still_run_while_a_lift_freezes()
    {
        ButtonPressDown press = null!;
        HoverIncreaseSize grow = null!;
        HoverMoveUp lift = null!;
        Start(t =>
        {
            var a = Element(t, "Both").Object;
            press = a.AddComponent<ButtonPressDown>();
            // Press and lift sit on the same object, so the tilt is turned off to leave only the
            // scale and the height to check.
            press.isNotRotateZ = true;
            grow = Element(t, "Grow", new Vector2(0f, 300f)).Object.AddComponent<HoverIncreaseSize>();
            lift = a.AddComponent<HoverMoveUp>();
            lift.liftHeight = 30f;
        });
        // Stops game time while the host still steps, which separates motions that run on real
        // time from those that run on game time.
        Clock.Scale = 0f;
        Over();
        Down();
        Host.Advance(0.3f);
        Assert.Equal(0.9f, press.Transform.LocalScale.X, 4);
        // The pointer has been over the lift for 0.3 s, yet it has not moved, because its motion
        // follows game time.
        Assert.Equal(0f, lift.Transform.LocalPosition.Y, 4);

        // The second element sits 300 above the middle, so its centre is at screen height 540 +
        // 300 = 840.
        Host.PointerAt(960f, 840f);
        Host.Step();
        Host.Advance(0.3f);
        Assert.Equal(1.2f, grow.Transform.LocalScale.X, 4);

        // Game time runs again: the lift goes on from where it froze (and now returns, the pointer having left).
        Clock.Scale = 1f;
        Host.Advance(0.3f);
        Assert.Equal(0f, lift.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void A_lift_rises_by_its_height_and_comes_back_and_a_challenge_part_lifts_its_parent()
    {
        HoverMoveUp lift = null!, part = null!, orphan = null!;
        SceneObject entry = null!;
        Start(t =>
        {
            var e = Element(t, "Entry");
            entry = e.Object;
            var caption = Element(e.Transform, "Caption");
            part = caption.Object.AddComponent<HoverMoveUp>();
            // With this flag the hovered caption moves its parent instead of itself, so the whole
            // entry rises when the pointer is over one part of it.
            part.isChallengeChild = true;
            part.liftHeight = 12f;
            lift = Element(t, "Item", new Vector2(0f, 300f)).Object.AddComponent<HoverMoveUp>();
            lift.liftHeight = 5f;
            orphan = new SceneObject("Loose").AddComponent<HoverMoveUp>();
            orphan.isChallengeChild = true;
        });
        // Marked as a child but without a parent, it has nothing to lift and switches itself off.
        Assert.False(orphan.Enabled);
        Assert.Same(entry.Transform, part.target);

        Over();
        Assert.Equal(0f, entry.Transform.LocalPosition.Y, 4);
        Host.Advance(0.25f);
        Assert.Equal(12f, entry.Transform.LocalPosition.Y, 4);
        // The caption rises only because its parent does; its own local position must stay put, or
        // it would be lifted twice.
        Assert.Equal(0f, part.Transform.LocalPosition.Y, 4);
        Away();
        Host.Advance(0.25f);
        Assert.Equal(0f, entry.Transform.LocalPosition.Y, 4);

        Host.PointerAt(960f, 840f);
        Host.Step();
        Host.Advance(0.25f);
        // The height is added to where the element rests, 300 + 5, and does not replace it.
        Assert.Equal(305f, lift.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Hovering_shows_the_hand_and_plays_the_hover_sound_and_leaving_brings_the_arrow_back()
    {
        Start(t => Element(t, "Button").Object.AddComponent<HoverClickable>());
        // Hidden beforehand, so that finding it visible after the hover shows that the hover
        // turned it on.
        Screen.CursorVisible = false;
        Over();
        Assert.Equal(CursorShape.PointingHand, Screen.Cursor);
        Assert.True(Screen.CursorVisible);
        // Compares the full list, so a sound played twice for one hover would fail.
        Assert.Equal(new[] { "HoverUI" }, audio.Played);
        Away();
        Assert.Equal(CursorShape.Default, Screen.Cursor);
    }

    /// <summary>
    /// Leaving during a session hides the system cursor and shows the drawn one; outside a session
    /// it is the other way round.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void Leaving_the_end_session_button_brings_back_the_drawn_cursor_only_during_a_session(bool inSession, bool systemCursorAfter, bool drawnCursorAfter)
    {
        HoverClickable hover = null!;
        SceneObject drawn = null!;
        Start(t =>
        {
            drawn = new SceneObject("NormalCursor");
            hover = Element(t, "EndSession").Object.AddComponent<HoverClickable>();
            hover.isEndSessionBtn = true;
            hover.normalCursor = drawn;
        });
        // This flag is static and is read when the pointer leaves, so it only has to be set before
        // Away.
        SetMiningSceen.isInMiningSession = inSession;
        Screen.CursorVisible = false;
        Over();
        // While the pointer is over the button the drawn cursor gives way to the system one, in
        // both cases.
        Assert.False(drawn.ActiveSelf);
        Assert.True(Screen.CursorVisible);
        Away();
        Assert.Equal(systemCursorAfter, Screen.CursorVisible);
        Assert.Equal(drawnCursorAfter, drawn.ActiveSelf);
        Assert.Equal(CursorShape.Default, Screen.Cursor);
    }

    [Fact]
    public void A_growing_button_hidden_while_hovered_clears_the_drag_block_and_rests_and_a_hidden_lift_keeps_its_rest()
    {
        HoverIncreaseSize grow = null!;
        HoverMoveUp lift = null!;
        Start(t =>
        {
            var b = Element(t, "Button").Object;
            grow = b.AddComponent<HoverIncreaseSize>();
            b.AddComponent<HoverClickable>();
            lift = b.AddComponent<HoverMoveUp>();
            lift.liftHeight = 20f;
        });
        Over();
        Host.Advance(0.1f);
        // Hides the button midway with the pointer still on it. The clean-up is checked at once,
        // before another step, so it has to come from the disabling itself.
        grow.Object.SetActive(false);
        Assert.False(HoverIncreaseSize.isHoveringBtn);
        Assert.Equal(Vector3.One, grow.Transform.LocalScale);
        Assert.Equal(CursorShape.Default, Screen.Cursor);
        Assert.Equal(0f, lift.Transform.LocalPosition.Y, 4);

        Away();
        grow.Object.SetActive(true);
        // Enabling takes the rest position again. If hiding had left the object partly lifted,
        // that height would become the new rest and the button would creep upward each time.
        Assert.Equal(Vector3.Zero, lift.originalPos);
        Over();
        Host.Advance(0.25f);
        Assert.Equal(20f, lift.Transform.LocalPosition.Y, 4);
        Assert.Equal(1.2f, grow.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_tree_panel_button_leaves_dragging_alone_but_its_exit_clears_a_flag_another_raised()
    {
        HoverIncreaseSize panel = null!;
        Start(t => panel = Element(t, "PanelButton").Object.AddComponent<HoverIncreaseSize>());
        panel.isHoveringSkillTreeUI = true;
        Over();
        // Buttons inside the tree's panel do not raise the shared flag on entry.
        Assert.False(HoverIncreaseSize.isHoveringBtn);
        // Raised by hand, as another button would do. The exit clears it without checking who
        // raised it, and this test holds that behaviour in place.
        HoverIncreaseSize.isHoveringBtn = true;
        Away();
        Assert.False(HoverIncreaseSize.isHoveringBtn);
    }

    [Fact]
    public void Clearing_marks_hides_direct_children_named_with_mark_and_nothing_deeper()
    {
        var children = new Dictionary<string, SceneObject>();
        SceneObject grandchild = null!;
        Start(t =>
        {
            var b = Element(t, "Slot");
            // The match looks for lower-case "mark" anywhere in the name, so "exclmark" and
            // "newmarker" are hidden while "Mark" stays.
            foreach (var name in new[] { "markNew", "exclmark", "newmarker", "Mark", "Icon" })
                children[name] = new SceneObject(name, b.Transform);
            // Its name matches, but it hangs one level lower, and only direct children are
            // searched.
            grandchild = new SceneObject("mark", children["Icon"].Transform);
            b.Object.AddComponent<SetExclOff>();
        });
        Over();
        Assert.False(children["markNew"].ActiveSelf);
        Assert.False(children["exclmark"].ActiveSelf);
        Assert.False(children["newmarker"].ActiveSelf);
        Assert.True(children["Mark"].ActiveSelf);
        Assert.True(children["Icon"].ActiveSelf);
        Assert.True(grandchild.ActiveSelf);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(-1, false)]
    public void An_artifact_slot_hover_hides_that_slot_mark_in_both_views_and_a_slot_outside_is_ignored(int slot, bool hides)
    {
        Artifacts artifacts = null!;
        Start(t =>
        {
            artifacts = new SceneObject("Artifacts").AddComponent<Artifacts>();
            // Three entries make 2 the last valid slot, 3 the first one past the end and -1 one
            // below the start. The last two must neither throw nor hide anything.
            artifacts.galleryExcl = new SceneObject?[] { new("g0"), new("g1"), new("g2") };
            artifacts.showcaseExcl = new SceneObject?[] { new("s0"), new("s1"), new("s2") };
            var hover = Element(t, "ArtifactSlot").Object.AddComponent<SetExclOff>();
            hover.isArtfactHover = true;
            hover.artifactHoverNumber = slot;
        });
        Over();
        for (int i = 0; i < 3; i++)
        {
            // A mark is expected to be hidden only when the slot is valid and this is that slot;
            // every other mark in both views stays active.
            Assert.Equal(!(hides && i == slot), artifacts.galleryExcl[i]!.ActiveSelf);
            Assert.Equal(!(hides && i == slot), artifacts.showcaseExcl[i]!.ActiveSelf);
        }
    }

    [Fact]
    public void A_fitted_label_takes_its_text_width_and_keeps_its_height()
    {
        Label label = null!;
        Start(t =>
        {
            label = Ui.CreateLabel("TabText", t, "Skill Tree", 30f);
            label.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(400f, 60f));
            label.Object.AddComponent<TextAdjust>();
        });
        Assert.Equal(label.PreferredWidth, label.Rect.Width, 3);
        // Without this, a label that already matched its given width of 400 would prove nothing
        // about the fitting.
        Assert.True(label.Rect.Width < 400f);
        label.Text = "Skill Tree, longer";
        // The width follows a text change on the next frame, so a step is needed before it is read
        // again.
        Host.Step();
        Assert.Equal(label.PreferredWidth, label.Rect.Width, 3);
        Assert.Equal(60f, label.Rect.Height);
    }

    [Fact]
    public void A_one_time_enlargement_scales_by_its_x_once()
    {
        SceneObject title = null!;
        Start(t =>
        {
            title = Element(t, "Title").Object;
            title.Transform.LocalScale = new Vector3(0.5f, 0.8f, 1f);
            title.AddComponent<IncreaseObjectSizeOnce>();
        });
        Host.Step(5);
        // The x scale times 1.75 goes to both x and y, 0.5 × 1.75 = 0.875, which discards the 0.8
        // in y, and z becomes 0. After five frames a repeated enlargement would have given far
        // more.
        Assert.Equal(new Vector3(0.875f, 0.875f, 0f), title.Transform.LocalScale);
    }
    [Fact]
    public void On_the_main_menu_Play_grows_under_the_pointer_with_the_hand_and_sinks_back_when_left()
    {
        StartScene(GameScene.Build);
        // Waits for the opening transition with a limit of 600 frames, so a transition that never
        // ends makes the test fail later instead of hanging.
        for (int i = 0; i < 600 && Transitions.IsBusy; i++) Host.Step();
        // The first start's notice and welcome frame lie over the menu until their OK.
        Host.Step(10);
        DismissStartFrames();
        var play = Scene.Current.Find("PlayButton")!;
        // The real menu's button is reached by a fixed screen point rather than through its
        // object, so moving Play in the layout means changing this too.
        Host.PointerAt(960f, 520f);
        Host.Step();
        Host.Advance(0.3f);
        Assert.Equal(CursorShape.PointingHand, Screen.Cursor);
        Assert.Equal(1.2f, play.Transform.LocalScale.X, 3);
        Assert.True(HoverIncreaseSize.isHoveringBtn);
        Host.PointerAt(100f, 100f);
        Host.Step();
        Host.Advance(0.3f);
        Assert.Equal(CursorShape.Default, Screen.Cursor);
        Assert.Equal(1f, play.Transform.LocalScale.X, 3);
    }
}
