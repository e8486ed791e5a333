using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Results;

/// <summary>The results frame covers the field it sums up: nothing standing on the field draws over it.</summary>
public class ResultsDrawOrderTests : SessionFixture
{
    [Fact]
    public void Rocks_and_hazards_left_on_the_field_draw_under_the_results_frame()
    {
        StartSession();
        RunUntilSession();
        RunUntilButtons();
        int frame = Scene.Current.Find("ResultsCanvas")!.GetComponent<Canvas>()!.SortingOrder;

        var rocks = Scene.Current.FindAllActive<RockMechanics>();
        Assert.NotEmpty(rocks);
        foreach (var rock in rocks)
            foreach (var sprite in rock.Object.GetComponentsInChildren<SpriteRenderer>())
                Assert.True(sprite.SortingOrder < frame, rock.Object.Name + " draws at " + sprite.SortingOrder + " over the results frame at " + frame);

        // The hazards with fixed orders: the front chess row and the low laser.
        Assert.True(ProjectileMechanics.ChessOrder(26f)!.Value < frame);
        Assert.True(ProjectileMechanics.LaserOrder(-100f) < frame);
    }
}
