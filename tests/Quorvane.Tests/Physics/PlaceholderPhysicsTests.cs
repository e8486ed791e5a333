/*
 * Runs the placeholder scene headless until the bar's colour differs from the one it started with,
 * for at most 600 steps, then checks that a gem has dropped below 4.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Physics;

public class PlaceholderPhysicsTests
{
    [Fact]
    public void Falling_gems_light_the_bar_while_they_pass_through()
    {
        var host = new HeadlessHost();
        host.Start(PlaceholderScene.Build);
        var bar = host.Scene.Find("GlowBar")!.GetComponent<SpriteRenderer>()!;
        var dim = bar.Color;
        bool lit = false;
        for (int i = 0; i < 600 && !lit; i++)
        {
            host.Step();
            lit = bar.Color != dim;
        }
        Assert.True(lit);
        Assert.True(host.Scene.Find("FallingGem0")!.Transform.Position.Y < 4f);
    }
}
