/*
 * Registers the game's animation clips and checks what they do to transforms and colours when
 * played on small scenes in a HeadlessHost. RegisterAll comes first in each test, since clips are
 * then found by name, through AnimationClips or ClipPlayer.Play. Apart from the registry test, the
 * objects are built inside host.Start, and the test then plays a clip, moves the host's time on
 * and reads the pose.
 */
using System.Numerics;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Art;

public class GameClipsTests
{
    [Fact]
    public void Registering_again_keeps_the_clips_players_have_already_bound()
    {
        // Every pickaxe copy built registers the clips; fresh instances would unbind every other pickaxe.
        GameClips.RegisterAll();
        Assert.True(AnimationClips.TryGet("SwingRight", out var first));
        GameClips.RegisterAll();
        Assert.True(AnimationClips.TryGet("SwingRight", out var again));
        Assert.Same(first, again);
    }

    [Theory]
    [InlineData("SwingRight")]
    [InlineData("SwingLeft")]
    [InlineData("SwiftPickaxeRight")]
    [InlineData("SwiftPickaxeLeft")]
    public void Swings_turn_the_models_but_leave_the_pickaxe_turn_and_the_hand_alone(string clip)
    {
        GameClips.RegisterAll();
        var host = new HeadlessHost();
        SceneObject pickaxe = null!;
        Transform hand = null!, model = null!;
        ClipPlayer player = null!;
        host.Start(_ =>
        {
            pickaxe = new SceneObject("Pickaxe");
            player = pickaxe.AddComponent<ClipPlayer>();
            hand = new SceneObject("Hand", pickaxe.Transform).Transform;
            model = new SceneObject("Pickaxe3", hand).Transform;
        });
        var pickTurn = Transform.FromEuler(0, 0, -8);
        var handTurn = Transform.FromEuler(0, -184, -73);
        pickaxe.Transform.Rotation = pickTurn;
        Assert.True(player.Play(clip));
        hand.LocalPosition = new Vector3(2, 17, 0);
        // Set after the pickaxe's turn, which would otherwise carry this child along, and after
        // Play, so that a clip writing to the hand on a later frame is caught.
        hand.Rotation = handTurn;
        var modelStart = model.LocalRotation;
        bool modelMoved = false;
        for (int f = 0; f < 45; f++)
        {
            host.Step();
            // For unit quaternions this is the cosine of half the angle between them, and Abs
            // treats q and -q as the same turn. 0.9999 allows about 1.6 degrees, while the model
            // has to pass 0.99, about 16 degrees, at least once.
            Assert.True(MathF.Abs(Quaternion.Dot(pickTurn, pickaxe.Transform.Rotation)) > 0.9999f);
            Assert.Equal(new Vector3(2, 17, 0), hand.LocalPosition);
            Assert.True(MathF.Abs(Quaternion.Dot(handTurn, hand.Rotation)) > 0.9999f);
            if (MathF.Abs(Quaternion.Dot(modelStart, model.LocalRotation)) < 0.99f) modelMoved = true;
        }
        Assert.True(modelMoved);
        Assert.InRange(player.Length, 0.25f, 0.7f);
    }

    [Fact]
    public void Banner_opens_from_a_flat_line_and_closes_within_its_wait()
    {
        GameClips.RegisterAll();
        var host = new HeadlessHost();
        SceneObject frame = null!;
        ClipPlayer player = null!;
        host.Start(_ =>
        {
            frame = new SceneObject("Frame");
            player = frame.AddComponent<ClipPlayer>();
        });
        frame.Transform.LocalScale = new Vector3(1, 0, 0);
        player.Play("StartMiningAnim");
        // No time has passed yet, so Play itself must not show the frame open.
        Assert.Equal(0f, frame.Transform.LocalScale.Y);
        host.Advance(0.75f);
        Assert.Equal(1f, frame.Transform.LocalScale.Y, 3);
        player.Play("OutOfTimeAnim");
        // The closing clip starts on an open frame and has a quarter of a second to bring it back
        // to zero.
        host.Advance(0.25f);
        Assert.Equal(0f, frame.Transform.LocalScale.Y, 3);
    }

    [Fact]
    public void Dark_backdrop_fades_in_and_is_clear_before_its_image_is_switched_off()
    {
        GameClips.RegisterAll();
        var host = new HeadlessHost();
        SpriteRenderer dark = null!;
        ClipPlayer player = null!;
        host.Start(_ =>
        {
            var o = new SceneObject("Dark");
            dark = o.AddComponent<SpriteRenderer>();
            player = o.AddComponent<ClipPlayer>();
        });
        player.Play("DarkFadeIn");
        Assert.Equal(0f, dark.Color.a);
        host.Advance(0.3f);
        Assert.Equal(GameClips.DarkAlpha, dark.Color.a, 3);
        player.Play("DarkFadeOut");
        // A tenth of a second must be enough to reach zero, to the three decimals compared.
        host.Advance(0.1f);
        Assert.Equal(0f, dark.Color.a, 3);
        Assert.True(AnimationClips.Contains("Box"));
    }
}
