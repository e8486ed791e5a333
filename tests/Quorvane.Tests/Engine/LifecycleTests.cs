/*
 * Pins down the order in which the engine calls a component's steps: create, enable, start, frame,
 * late, disable and quit. Most tests attach a Probe that writes its label and the step's name into
 * a shared journal, then compare the journal with the exact list expected. The journal is cleared
 * between phases so that each comparison sees only the calls of the action just made.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

public class LifecycleTests : GameTest
{
    [Fact]
    public void Every_creation_step_runs_before_any_start_step()
    {
        var journal = new List<string>();
        StartScene(_ =>
        {
            foreach (var n in new[] { "a", "b" })
            {
                var p = new SceneObject(n).AddComponent<Probe>();
                p.Journal = journal; p.Label = n;
            }
        });
        // Create and enable run together for one object before the next is built, while start
        // waits until the whole scene stands. A start step can therefore count on objects built
        // after its own.
        Assert.Equal(new[] { "a:create", "a:enable", "b:create", "b:enable", "a:start", "b:start" }, journal);
    }

    [Fact]
    public void Enable_runs_inside_activation_and_disable_when_a_parent_is_hidden()
    {
        var journal = new List<string>();
        SceneObject parent = null!, child = null!;
        StartScene(_ =>
        {
            parent = new SceneObject("parent");
            child = new SceneObject("child", parent.Transform, active: false);
            var p = child.AddComponent<Probe>();
            p.Journal = journal; p.Label = "c";
        });
        // Even the create step waits for the first activation, so a component on an inactive
        // object has run nothing yet.
        Assert.Empty(journal);
        child.SetActive(true);
        Assert.Equal(new[] { "c:create", "c:enable" }, journal);
        journal.Clear();
        parent.SetActive(false);
        Assert.Equal(new[] { "c:disable" }, journal);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        journal.Clear();
        // Both calls set flags that already have that value, so no step may run. The child keeps
        // its own flag on while its hidden parent keeps it inactive.
        parent.SetActive(false);
        child.SetActive(true);
        Assert.Empty(journal);
    }

    [Fact]
    public void Start_runs_once_before_the_first_frame_step_and_inactive_objects_get_no_frames()
    {
        var journal = new List<string>();
        SceneObject o = null!;
        StartScene(_ =>
        {
            o = new SceneObject("o");
            var p = o.AddComponent<Probe>();
            p.Journal = journal; p.Label = "o";
        });
        // StartScene has already run the start step, so clearing here leaves only what a plain
        // frame calls.
        journal.Clear();
        Host.Step();
        Assert.Equal(new[] { "o:frame", "o:late" }, journal);
        journal.Clear();
        o.SetActive(false);
        Host.Step(3);
        Assert.Equal(new[] { "o:disable" }, journal);
        journal.Clear();
        // Coming back on repeats the enable step but not start, which belongs to the first
        // activation only.
        o.SetActive(true);
        Host.Step();
        Assert.Equal(new[] { "o:enable", "o:frame", "o:late" }, journal);
    }

    [Fact]
    public void A_template_copy_is_built_inactive_and_takes_the_requested_state()
    {
        var journal = new List<string>();
        var template = new Template("Thing", o =>
        {
            var p = o.AddComponent<Probe>();
            p.Journal = journal; p.Label = "t";
            new SceneObject("Part", o.Transform);
        });
        StartScene(_ => { });
        // The build callback has run for this copy, yet nothing is journaled: a copy asked for
        // inactive never passes through an active state in which create and enable would run.
        var hidden = template.Instantiate(active: false);
        Assert.Empty(journal);
        Assert.False(hidden.ActiveSelf);
        var shown = template.Instantiate();
        // One pair of entries, from the second copy alone; the hidden one still adds nothing.
        Assert.Equal(new[] { "t:create", "t:enable" }, journal);
        Assert.NotNull(shown.Transform.Find("Part"));
    }

    [Fact]
    public void Deactivating_inside_an_enable_step_leaves_the_object_consistent()
    {
        var journal = new List<string>();
        SceneObject o = null!;
        StartScene(_ => { o = new SceneObject("o", active: false); });
        var p = o.AddComponent<Probe>();
        p.Journal = journal; p.Label = "o";
        // The object switches itself off while its own activation is still under way. Disable must
        // follow that enable, and the two steps below must bring neither a start nor a frame.
        p.OnEnableAction = () => o.SetActive(false);
        o.SetActive(true);
        Assert.Equal(new[] { "o:create", "o:enable", "o:disable" }, journal);
        Host.Step(2);
        Assert.Equal(3, journal.Count);
    }

    [Fact]
    public void Quit_runs_every_active_quit_step_once()
    {
        var journal = new List<string>();
        StartScene(_ =>
        {
            var p = new SceneObject("a").AddComponent<Probe>();
            p.Journal = journal; p.Label = "a";
            var q = new SceneObject("b", active: false).AddComponent<Probe>();
            q.Journal = journal; q.Label = "b";
        });
        journal.Clear();
        Host.Quit();
        // The second call must add nothing, so a host that reports quitting twice does not run the
        // quit steps again. The inactive object is left out both times.
        Host.Quit();
        Assert.Equal(new[] { "a:quit" }, journal);
    }

    [Fact]
    public void A_destroyed_object_counts_as_missing_and_leaves_the_scene()
    {
        SceneObject o = null!;
        StartScene(_ => o = new SceneObject("gone"));
        SceneObject.Destroy(o);
        // The variable still holds its reference after Destroy, so a plain null check would not
        // notice; Exists is what tells a destroyed object apart.
        Assert.False(SceneObject.Exists(o));
        Assert.Null(Host.Scene.FindIncludingInactive("gone"));
    }
}
