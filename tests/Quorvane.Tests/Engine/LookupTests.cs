/*
 * Sets out which lookups see inactive objects and which do not. Each test builds a small hierarchy
 * with some parts switched off and searches it by name, path, tag, interface or component. What
 * usually decides is whether the object is active in the hierarchy, not just its own flag.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

interface IMarker { }
sealed class Marked : Behaviour, IMarker { }

public class LookupTests : GameTest
{
    [Fact]
    public void Name_lookups_respect_activity_and_scene_order()
    {
        SceneObject hiddenFirst = null!, shownSecond = null!;
        StartScene(_ =>
        {
            var a = new SceneObject("A", active: false);
            hiddenFirst = new SceneObject("Twin", a.Transform);
            shownSecond = new SceneObject("Twin");
        });
        // The first twin's own flag is on, but its parent is off, so Find passes over it and takes
        // the second. The lookup that includes inactive objects returns the first in scene order.
        Assert.Same(shownSecond, Host.Scene.Find("Twin"));
        Assert.Same(hiddenFirst, Host.Scene.FindIncludingInactive("Twin"));
        Assert.Null(Host.Scene.Find("A"));
    }

    [Fact]
    public void Child_paths_reach_inactive_children()
    {
        SceneObject root = null!;
        StartScene(_ =>
        {
            root = new SceneObject("Molotove");
            var fire = new SceneObject("MolotoveFire", root.Transform, active: false);
            new SceneObject("MolotoveFireCollider", fire.Transform, active: false);
        });
        Assert.Equal("MolotoveFireCollider", root.Transform.Find("MolotoveFire/MolotoveFireCollider")!.Object.Name);
        Assert.Null(root.Transform.Find("MolotoveFire/Nope"));
    }

    [Fact]
    public void Tag_and_interface_lookups_see_only_active_objects()
    {
        StartScene(_ =>
        {
            new SceneObject("r1") { Tag = "Rock" }.AddComponent<Marked>();
            new SceneObject("r2", active: false) { Tag = "Rock" }.AddComponent<Marked>();
            var off = new SceneObject("r3") { Tag = "Rock" }.AddComponent<Marked>();
            // Disabling the component leaves its object active, so r3 is still found by tag but
            // drops out of the interface lookup, which leaves r1 alone there.
            off.Enabled = false;
        });
        Assert.Equal(new[] { "r1", "r3" }, Host.Scene.FindAllWithTag("Rock").Select(o => o.Name));
        Assert.Single(Host.Scene.FindAllActive<IMarker>());
    }

    [Fact]
    public void Component_lookups_in_children_and_parents()
    {
        SceneObject leaf = null!, root = null!;
        StartScene(_ =>
        {
            root = new SceneObject("root");
            root.AddComponent<Marked>();
            var mid = new SceneObject("mid", root.Transform, active: false);
            leaf = new SceneObject("leaf", mid.Transform);
            leaf.AddComponent<RoutineOwner>();
        });
        // The leaf is hidden only through its parent, and that is enough for the default search to
        // miss it.
        Assert.Null(root.GetComponentInChildren<RoutineOwner>());
        Assert.NotNull(root.GetComponentInChildren<RoutineOwner>(includeInactive: true));
        // The search upwards passes through the inactive middle object and matches by interface as
        // well as by class.
        Assert.Same(root.GetComponent<Marked>(), leaf.GetComponentInParent<IMarker>());
    }
}
