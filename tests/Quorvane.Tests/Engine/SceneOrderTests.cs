using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

public class SceneOrderTests : GameTest
{
    // Every object's order must be its place in a depth-first walk of the scene, whatever changed last.
    static void AssertOrderIsDepthFirst(Scene scene, string after)
    {
        var all = new List<SceneObject>();
        scene.CollectAll(all, includeInactive: true);
        for (int i = 0; i < all.Count; i++)
            Assert.True(scene.OrderOf(all[i]) == i, $"after {after}: {all[i].Name} has order {scene.OrderOf(all[i])}, depth-first place {i}");
    }

    [Fact]
    public void Orders_follow_every_kind_of_change_to_the_hierarchy()
    {
        StartScene(_ => { });
        var scene = Scene.Current;
        var rng = new Random(11);
        var objects = new List<SceneObject>();
        for (int i = 0; i < 6; i++) objects.Add(new SceneObject("root" + i));
        for (int step = 0; step < 400; step++)
        {
            var live = objects.Where(o => !o.IsDestroyed).ToList();
            var o = live[rng.Next(live.Count)];
            string what;
            switch (rng.Next(6))
            {
                case 0:
                    objects.Add(new SceneObject("n" + step, o.Transform, active: rng.Next(2) == 0));
                    what = "a new child";
                    break;
                case 1:
                    var to = live[rng.Next(live.Count)];
                    if (to.Transform.IsChildOf(o.Transform)) continue;
                    o.Transform.SetParent(rng.Next(4) == 0 ? null : to.Transform);
                    what = "a move to another parent";
                    break;
                case 2:
                    o.Transform.SetSiblingIndex(rng.Next(4));
                    what = "a sibling move";
                    break;
                case 3:
                    // Roots stay, so the scene never runs out of objects.
                    if (o.Transform.Parent == null) continue;
                    SceneObject.Destroy(o);
                    what = "a destroy";
                    break;
                case 4:
                    o.Transform.SetAsLastSibling();
                    what = "a move to the end";
                    break;
                default:
                    // Reads in between must not stop later changes from showing.
                    _ = scene.OrderOf(o);
                    continue;
            }
            // Checked now and then, so stale offsets get the chance to pile up between checks.
            if (step % 7 == 0) AssertOrderIsDepthFirst(scene, what);
        }
        AssertOrderIsDepthFirst(scene, "the last change");
    }
}
