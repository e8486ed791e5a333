using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

/// <summary>
/// Switching a subtree on or off walks only the children whose own flag is on; whatever the
/// hierarchy went through, the steps must reach exactly the objects a full walk would, in scene order.
/// </summary>
public class ActivationWalkTests : GameTest
{
    // The objects a switch reaches, by a full depth-first walk of the public hierarchy.
    static void ActiveDepthFirst(Transform t, List<string> into)
    {
        if (!t.Object.ActiveSelf) return;
        into.Add(t.Object.Name);
        for (int i = 0; i < t.ChildCount; i++) ActiveDepthFirst(t.GetChild(i), into);
    }

    static List<string> Steps(List<string> journal, string step) =>
        journal.Where(j => j.EndsWith(":" + step)).Select(j => j[..j.LastIndexOf(':')]).ToList();

    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(40)]
    public void Switching_a_subtree_runs_the_steps_of_exactly_its_active_objects_in_scene_order(int seed)
    {
        var journal = new List<string>();
        var objects = new List<SceneObject>();
        var rng = new Random(seed);
        SceneObject Make(string name, Transform? parent, bool active)
        {
            var o = new SceneObject(name, parent, active);
            var p = o.AddComponent<Probe>();
            p.Journal = journal;
            p.Label = name;
            objects.Add(o);
            return o;
        }
        SceneObject root = null!;
        StartScene(_ =>
        {
            // A wide parent like a rock: dozens of hidden children, a few shown, some with children of their own.
            root = Make("root", null, true);
            for (int i = 0; i < 40; i++)
            {
                var look = Make("look" + i, root.Transform, i % 13 == 0);
                if (i % 4 == 0) Make("crack" + i, look.Transform, true);
            }
        });
        for (int step = 0; step < 300; step++)
        {
            var live = objects.Where(o => !o.IsDestroyed && o != root).ToList();
            var o = live[rng.Next(live.Count)];
            switch (rng.Next(6))
            {
                case 0: o.SetActive(!o.ActiveSelf); break;
                case 1: o.SetActive(!o.ActiveSelf); break;
                case 2: Make("n" + step, (rng.Next(3) == 0 ? o : root).Transform, rng.Next(3) == 0); break;
                case 3:
                    var to = rng.Next(2) == 0 ? root : live[rng.Next(live.Count)];
                    if (!to.Transform.IsChildOf(o.Transform)) o.Transform.SetParent(to.Transform);
                    break;
                case 4: o.Transform.SetSiblingIndex(rng.Next(o.Transform.Parent!.ChildCount)); break;
                default: SceneObject.Destroy(o); break;
            }
            if (step % 5 != 0) continue;
            var expected = new List<string>();
            ActiveDepthFirst(root.Transform, expected);

            journal.Clear();
            root.SetActive(false);
            Assert.Equal(expected, Steps(journal, "disable"));
            Assert.All(objects.Where(x => !x.IsDestroyed), x => Assert.False(x.ActiveInHierarchy));

            journal.Clear();
            root.SetActive(true);
            Assert.Equal(expected, Steps(journal, "enable"));
            Assert.All(objects.Where(x => !x.IsDestroyed), x => Assert.Equal(expected.Contains(x.Name), x.ActiveInHierarchy));
        }
    }
}
