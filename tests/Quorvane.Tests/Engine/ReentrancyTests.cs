/*
 * Checks that the engine keeps its order of steps when game code changes the scene from inside a
 * step. Hooks on sibling objects write to one shared journal, and their callbacks destroy or move
 * objects while a parent is being activated, deactivated or destroyed. Two further tests cover
 * routines of a disabled behaviour and the garbage made by repeated activation.
 */
using System.Collections;
using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

/// <summary>A behaviour whose steps can run game code, journalling each step it gets.</summary>
sealed class Hook : Behaviour
{
    public List<string> Journal = new();
    public string Label = "";
    /// <summary>
    /// Each callback runs after its step is journalled, so the steps it sets off come later in the
    /// list.
    /// </summary>
    public Action? WhenEnabled, WhenDisabled, WhenDestroyed;

    void Note(string step) => Journal.Add(Label + ":" + step);

    protected override void OnEnable() { Note("enable"); WhenEnabled?.Invoke(); }
    protected override void OnDisable() { Note("disable"); WhenDisabled?.Invoke(); }
    protected override void OnDestroyed() { Note("destroy"); WhenDestroyed?.Invoke(); }
}

public class ReentrancyTests : GameTest
{
    readonly List<string> journal = new();

    Hook HookOn(SceneObject o, string label)
    {
        var h = o.AddComponent<Hook>();
        // Set after AddComponent returns, so a step run inside that call would go to the hook's
        // own list with an empty label.
        h.Journal = journal; h.Label = label;
        return h;
    }

    public static TheoryData<string> SiblingMoves => new() { "destroy itself", "leave for the root" };

    [Theory]
    [MemberData(nameof(SiblingMoves))]
    public void A_child_leaving_its_parent_in_its_enable_step_does_not_cost_a_sibling_its_enable(string move)
    {
        SceneObject parent = null!, a = null!, b = null!;
        StartScene(_ =>
        {
            // Built inactive so that the enable steps wait for SetActive(true) below, when both
            // hooks are in place.
            parent = new SceneObject("parent", active: false);
            a = new SceneObject("a", parent.Transform);
            b = new SceneObject("b", parent.Transform);
            HookOn(a, "a").WhenEnabled = () =>
            {
                // Either move takes a out of the child list while parent is being activated. A
                // plain walk by index would then miss b: with a gone from place 0, b moves there
                // and the walk goes on to place 1.
                if (move == "destroy itself") SceneObject.Destroy(a);
                else a.Transform.SetParent(null);
            };
            HookOn(b, "b");
        });
        parent.SetActive(true);
        Assert.True(b.ActiveInHierarchy);
        Assert.Contains("b:enable", journal);
        Assert.True(b.GetComponent<Hook>()!.IsActiveAndEnabled);
    }

    [Fact]
    public void An_object_destroyed_during_a_deactivation_gets_its_disable_step_before_its_destroy_step()
    {
        SceneObject parent = null!, b = null!;
        StartScene(_ =>
        {
            parent = new SceneObject("parent");
            var a = new SceneObject("a", parent.Transform);
            b = new SceneObject("b", parent.Transform);
            HookOn(a, "a").WhenDisabled = () => SceneObject.Destroy(b);
            HookOn(b, "b");
        });
        // Drops the enable steps of the setup, so the comparison below sees the deactivation
        // alone.
        journal.Clear();
        parent.SetActive(false);
        // b is destroyed from a's disable step, before its own turn in the deactivation, yet must
        // still get its disable step first, and just once.
        Assert.Equal(new[] { "a:disable", "b:disable", "b:destroy" }, journal);
        Assert.True(b.IsDestroyed);
    }

    [Fact]
    public void Destroy_steps_that_destroy_their_own_tree_again_run_once_each()
    {
        SceneObject parent = null!, b = null!;
        StartScene(_ =>
        {
            parent = new SceneObject("parent");
            var a = new SceneObject("a", parent.Transform);
            b = new SceneObject("b", parent.Transform);
            // Asks again for a sibling and for the parent whose destruction is already under way;
            // neither request may repeat a step.
            HookOn(a, "a").WhenDestroyed = () => { SceneObject.Destroy(b); SceneObject.Destroy(parent); };
            HookOn(b, "b");
        });
        journal.Clear();
        SceneObject.Destroy(parent);
        // The whole tree is disabled before the first destroy step runs.
        Assert.Equal(new[] { "a:disable", "b:disable", "a:destroy", "b:destroy" }, journal);
        Assert.Empty(Host.Scene.Roots);
    }

    [Fact]
    public void Routines_of_a_disabled_behaviour_stop_when_its_object_is_deactivated()
    {
        RoutineOwner owner = null!;
        SceneObject o = null!;
        int ticks = 0;
        IEnumerator Count()
        {
            while (true) { ticks++; yield return null; }
        }
        StartScene(_ =>
        {
            o = new SceneObject("o");
            owner = o.AddComponent<RoutineOwner>();
        });
        // The first tick comes inside this call, so the one frame below brings the count to 2.
        var r = owner.Run(Count());
        owner.Enabled = false;
        Host.Step();
        Assert.Equal(2, ticks); // a disabled behaviour's routines go on while its object is active
        // The behaviour is already disabled, so a stop tied only to its change from enabled to
        // disabled would miss this routine.
        o.SetActive(false);
        Assert.True(r.IsDone);
        o.SetActive(true);
        Host.Step(3);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void Pool_style_hand_outs_and_returns_allocate_nothing_once_warm()
    {
        var objects = new List<SceneObject>();
        StartScene(_ =>
        {
            for (int i = 0; i < 20; i++)
            {
                var o = new SceneObject("pooled" + i, active: false);
                new SceneObject("child", o.Transform).AddComponent<Counter>();
                o.AddComponent<Counter>();
                objects.Add(o);
            }
        });
        void Cycle()
        {
            foreach (var o in objects) { o.SetActive(true); o.SetActive(false); }
        }
        // The first cycle pays the one-time costs, such as compiling the methods, outside the
        // measured span.
        Cycle();
        Host.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        long after = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, after - before);
        // One enable per cycle proves that the measured cycle did run the steps.
        Assert.Equal(2, objects[0].GetComponent<Counter>()!.Enables);
    }

    sealed class Counter : Behaviour
    {
        public int Enables, Disables;
        protected override void OnEnable() => Enables++;
        protected override void OnDisable() => Disables++;
    }
}
