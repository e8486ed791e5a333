/*
 * Pins how SceneLookup keeps what it finds by name, inactive objects included. A kept object
 * answers only while it is alive and still has the name, a miss is kept until the next frame, and
 * neither carries over to another scene.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class SceneLookupTests : GameTest
{
    [Fact]
    public void A_kept_object_is_given_back_until_it_is_destroyed_or_renamed_and_then_the_scene_is_searched_again()
    {
        SceneObject first = null!;
        StartScene(_ => first = new SceneObject("Manager", null, active: false));
        var scene = Scene.Current;
        Assert.Same(first, SceneLookup.FindIncludingInactive(scene, "Manager"));

        // A second one later in scene order is not the one found while the first lives.
        var second = new SceneObject("Manager");
        Assert.Same(first, SceneLookup.FindIncludingInactive(scene, "Manager"));

        first.Name = "Renamed";
        // The rename makes the kept entry stale, so the search runs again and reaches the second
        // object.
        Assert.Same(second, SceneLookup.FindIncludingInactive(scene, "Manager"));
        Assert.Same(first, SceneLookup.FindIncludingInactive(scene, "Renamed"));

        SceneObject.Destroy(second);
        Host.Step();
        // The first object is still alive under its new name, so null shows that the old name no
        // longer leads to it.
        Assert.Null(SceneLookup.FindIncludingInactive(scene, "Manager"));
    }

    [Fact]
    public void A_name_not_found_is_looked_for_again_from_the_next_frame_and_in_another_scene()
    {
        StartScene(_ => { });
        var scene = Scene.Current;
        Assert.Null(SceneLookup.FindIncludingInactive(scene, "Late"));
        var late = new SceneObject("Late");
        // Within the frame of the miss, the miss stands.
        Assert.Null(SceneLookup.FindIncludingInactive(scene, "Late"));
        Host.Step();
        Assert.Same(late, SceneLookup.FindIncludingInactive(scene, "Late"));

        SceneObject other = null!;
        // The new host starts a second scene, where the object kept for the first must not answer.
        NewHost(Store);
        StartScene(_ => other = new SceneObject("Late"));
        Assert.Same(other, SceneLookup.FindIncludingInactive(Scene.Current, "Late"));
    }
}
