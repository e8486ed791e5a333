/*
 * Gives the mining circle a trigger disc, half a unit in radius before scaling, and its
 * CircleCollider.
 */
namespace Quorvane.Game;

public static partial class SessionScene
{
    static partial void AddCircleTrigger(SceneObject circle)
    {
        var disc = circle.AddComponent<DiscCollider>();
        disc.IsTrigger = true;
        disc.Radius = 0.5f;
        circle.AddComponent<CircleCollider>();
    }
}
