/*
 * Checks the life of one pickaxe swing: its side, its size and model, the time its collider is
 * open, and its return to the pool. A test writes the static settings first, starts the field,
 * takes a pickaxe from the pool and gives it a layer. The swing reads the layer and settings only
 * as the host advances, so values set between the hand-out and the first step still count.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class PickaxeSwingTests : FieldTest
{
    /// <summary>
    /// The caller has to raise the on-screen count here, because the swing lowers it again when it
    /// gives itself back; the first test expects it to end at 0.
    /// </summary>
    PickaxeMechanics HandOut(int layer)
    {
        var o = Pool.GetPickaxeFromPool();
        o.Layer = layer;
        SpawnProjectiles.totalPickaxesOnScreen++;
        return o.GetComponent<PickaxeMechanics>()!;
    }

    static bool Open(SceneObject? collider) => collider!.ActiveSelf;

    [Theory]
    // swift, collider opens, closes and gives back
    [InlineData(false, 0.27f, 0.303f)]
    [InlineData(true, 0.101f, 0.674f)]
    public void The_collider_window_and_the_give_back_follow_the_swing_timeline(bool swift, float opens, float back)
    {
        Worlds.isSwiftPickaxesChosen = swift;
        // A chance of 101 percent makes a swift swing certain, but only when swift pickaxes are
        // chosen; the plain rows keep the same chance and stay plain.
        Worlds.swiftPickaxeChance = 101f;
        StartField();
        // Steps of 1 ms are needed because the checks lie only 2 to 4 ms from the limits: opens -
        // 3 and opens + 2, then back - 4 and back + 2.
        Host.FrameStep = 0.001f;
        var pickaxe = HandOut(6);
        var hit = swift ? pickaxe.swiftCollider : pickaxe.rightCollider;

        Host.Advance(opens - 0.003f);
        Assert.False(Open(hit));
        Host.Advance(0.005f);
        Assert.True(Open(hit));
        Assert.False(Open(pickaxe.leftCollider));
        if (swift) Assert.False(Open(pickaxe.rightCollider));

        Host.Advance(back - opens - 0.006f);
        Assert.True(pickaxe.Object.ActiveSelf);
        Host.Advance(0.006f);
        Assert.False(pickaxe.Object.ActiveSelf);
        Assert.False(Open(hit));
        Assert.True(Pool.IsIdle(pickaxe.Object));
        Assert.Equal(0, SpawnProjectiles.totalPickaxesOnScreen);
        // The scale goes back to zero, so that the next hand-out starts unseen until its own swing
        // sizes it.
        Assert.Equal(Vector3.Zero, pickaxe.Transform.LocalScale);
    }

    /// <summary>
    /// The two enlargements are not multiplied: 2 for swift and 3 for the ending give 3.5 together,
    /// not 6.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, 2f)]
    [InlineData(false, true, 3f)]
    [InlineData(true, true, 3.5f)]
    public void Swift_swings_and_the_ending_draw_the_pickaxe_larger(bool swift, bool ending, float scale)
    {
        Worlds.isSwiftPickaxesChosen = swift;
        Worlds.swiftPickaxeChance = 101f;
        TabScenes.endingIsPlaying = ending;
        StartField();
        var pickaxe = HandOut(7);
        Assert.Equal(Vector3.Zero, pickaxe.Transform.LocalScale);

        Host.Advance(0.05f);

        Assert.Equal(new Vector3(scale, scale, 0f), pickaxe.Transform.LocalScale);
        Assert.Equal(swift ? 1 : 0, Stats.swiftPickaxeSpawns);
    }

    /// <summary>
    /// Layer 6 swings right and the others tried here swing left. The side must cost no random
    /// draw, which the count of 0 on the dice confirms.
    /// </summary>
    [Theory]
    [InlineData(6, "SwingRight", -1.7f)]
    [InlineData(7, "SwingLeft", 2f)]
    [InlineData(12, "SwingLeft", 2f)]
    public void The_side_comes_from_the_pickaxe_layer(int layer, string clip, float handX)
    {
        StartField();
        var pickaxe = HandOut(layer);
        var dice = new FieldRandom();
        Rng.Source = dice;

        Host.Advance(0.05f);

        Assert.Equal(clip, pickaxe.LastClip);
        Assert.Equal(new Vector3(handX, 17f, 0f), pickaxe.hand!.LocalPosition);
        Assert.Equal(0, dice.Units);
    }

    /// <summary>
    /// The equipped number counts from 0 and the models from 1, so 4 shows model 5. The number 25
    /// lies past the 22 models and shows none, written as 0 in the row.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(0, 1)]
    [InlineData(25, 0)]
    public void Only_the_equipped_model_shows(int equipped, int shown)
    {
        TheAnvil.pickaxeNumberEquipped = equipped;
        StartField();
        var pickaxe = HandOut(6);
        Assert.Null(FirstShown(pickaxe));

        Host.Advance(0.05f);

        Assert.Equal(shown, FirstShown(pickaxe) ?? 0);
        Assert.Equal(1, Stats.totalPickaxesSpawned);
    }

    /// <summary>
    /// Gives the lowest shown number, or null when none of the 22 is on, so a result of 5 also
    /// means that 1 to 4 are hidden.
    /// </summary>
    static int? FirstShown(PickaxeMechanics p)
    {
        for (int n = 1; n <= 22; n++) if (p.Model(n)!.ActiveSelf) return n;
        return null;
    }

    [Fact]
    public void Two_swift_swings_in_one_frame_play_the_swift_sound_once()
    {
        Worlds.isSwiftPickaxesChosen = true;
        Worlds.swiftPickaxeChance = 101f;
        StartField();
        // Both pickaxes are taken before the host advances, so their swings begin in the same
        // frame.
        HandOut(6);
        HandOut(7);
        Host.Advance(0.05f);
        Assert.Equal(1, Sounds.SwiftStarts);
    }
}

/// <summary>
/// Checks the animation that really plays on the pickaxe rather than the recorded clip name: a
/// swift swing on layer 6 must run the right-hand swift clip and still be playing after 0.05 s.
/// </summary>
public sealed class PickaxeClipTests : FieldTest
{
    [Fact]
    public void A_swift_swing_plays_its_own_clip_on_the_pickaxe()
    {
        Worlds.isSwiftPickaxesChosen = true;
        Worlds.swiftPickaxeChance = 101f;
        StartField();
        var pickaxe = Pool.GetPickaxeFromPool().GetComponent<PickaxeMechanics>()!;
        pickaxe.Object.Layer = 6;
        Host.Advance(0.05f);

        Assert.Equal("SwiftPickaxeRight", pickaxe.swingAnim!.Current!.Name);
        Assert.True(pickaxe.swingAnim.IsPlaying);
    }
}
