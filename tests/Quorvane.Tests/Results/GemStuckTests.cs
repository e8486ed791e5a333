/*
 * Checks how a marker turns the scale it was given into one visible gem. StartMarker activates the
 * marker and only then sets position and scale, which works because they are read 0.1 s later; the
 * tests move the clock and inspect the children.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Results;

/// <summary>A rock's stuck gem reads its kind from the scale code a tenth of a second after hand-out.</summary>
public class GemStuckTests : GameTest
{
    GemStuck marker = null!;

    void StartMarker(float scaleCode, float rockY)
    {
        StartScene(scene =>
        {
            var o = new SceneObject("GemStuckRock");
            o.SetActive(false);
            foreach (var name in GemStuck.ChildNames) new SceneObject(name, o.Transform).AddComponent<SpriteRenderer>();
            marker = o.AddComponent<GemStuck>();
        });
        marker.Object.SetActive(true);
        marker.Transform.LocalPosition = new Vector3(0, rockY, 0);
        marker.Transform.LocalScale = new Vector3(scaleCode, scaleCode, 0);
    }

    /// <summary>
    /// Fifteen steps of 0.1 lead from 0.25 for gem 1 to 1.75 for gem 16; 0.3 still reads as 1, and
    /// 0.2 reveals none.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.3f, 1)]
    [InlineData(1.75f, 16)]
    [InlineData(0.2f, 0)]
    public void The_scale_code_picks_the_gem(float scale, int gem)
    {
        StartMarker(scale, 0);
        Host.Advance(0.15f);
        for (int g = 1; g <= 16; g++) Assert.Equal(g == gem, marker.gemChildren[g - 1]!.ActiveSelf);
        // Once read, the code is replaced by a display scale.
        Assert.InRange(marker.Transform.LocalScale.X, 0.35f, 0.43f);
    }

    /// <summary>
    /// The orders match height × -100 cut toward zero, plus one: 3.7 gives 3 + 1 = 4, -2.9 gives -2
    /// + 1 = -1.
    /// </summary>
    [Theory]
    // The rock's height in world units: 3.7 field pixels down, 2.9 up.
    [InlineData(-0.037f, 4)]
    [InlineData(0.029f, -1)]
    public void Lower_rocks_draw_their_gems_over_higher_ones(float rockY, int order)
    {
        StartMarker(0.25f, rockY);
        Host.Advance(0.15f);
        Assert.Equal(order, marker.gemSprites[0]!.SortingOrder);
    }

    [Fact]
    public void A_marker_taken_back_before_its_reveal_shows_nothing_and_keeps_its_scale()
    {
        StartMarker(0.25f, 0);
        Host.Advance(0.05f);
        marker.Object.SetActive(false);
        // This makes 0.25 s in total, well past the reveal, so deactivation must have cancelled
        // it.
        Host.Advance(0.2f);
        Assert.All(marker.gemChildren, c => Assert.False(c!.ActiveSelf));
        Assert.Equal(0.25f, marker.Transform.LocalScale.X);
    }
}
