/*
 * Builds a small trigger demo under the given root: one wide bar that detects, and five gems that
 * fall through it, all drawn with the caller's sprite. Build wires everything once. From then on
 * Glow answers the trigger callbacks and Respawn lifts each gem back up, so the loop runs by
 * itself.
 */
namespace Quorvane.Game;

/// <summary>A few gems falling through a bar that glows while any gem is inside it.</summary>
public static class PlaceholderPhysics
{
    public static void Build(SceneObject root, Sprite sprite)
    {
        var bar = new SceneObject("GlowBar", root.Transform);
        bar.Transform.LocalPosition = new Vector3(0, -3.2f, 0);
        bar.Transform.LocalScale = new Vector3(8f, 0.5f, 1f);
        var barSprite = bar.AddComponent<SpriteRenderer>();
        barSprite.Sprite = sprite;
        barSprite.Color = Dim;
        // Over the showcase panel, so the glow can be seen.
        barSprite.SortingOrder = 200;
        bar.AddComponent(new BoxCollider { Size = new Vector2(0.48f, 0.48f), IsTrigger = true });
        bar.AddComponent<Glow>().Sprite = barSprite;

        for (int i = 0; i < 5; i++)
        {
            var gem = new SceneObject("FallingGem" + i, root.Transform);
            // Starts run from (-4, 4) to (4, 7.6), so the gems reach the bar at different times.
            gem.Transform.LocalPosition = new Vector3(-4f + i * 2f, 4f + i * 0.9f, 0);
            var sr = gem.AddComponent<SpriteRenderer>();
            sr.Sprite = sprite;
            sr.Color = new Color4(0.6f, 0.9f, 1f);
            sr.SortingOrder = 201;
            gem.AddComponent(new DiscCollider { Radius = 0.24f });
            var body = gem.AddComponent<Body>();
            body.GravityScale = 0.25f;
            body.AngularVelocity = 40f + i * 25f;
            gem.AddComponent<Respawn>();
        }
    }

    static readonly Color4 Dim = new(0.35f, 0.3f, 0.45f);
    static readonly Color4 Lit = new(1f, 0.55f, 0.2f);

    sealed class Glow : Behaviour, ITriggerReceiver
    {
        public SpriteRenderer Sprite = null!;
        /// <summary>
        /// With two gems inside, the first exit takes the count from 2 to 1 and the bar stays lit;
        /// the second takes it to 0 and dims it.
        /// </summary>
        int inside;

        public void OnTriggerEnter(Collider other) => Sprite.Color = ++inside > 0 ? Lit : Dim;
        public void OnTriggerExit(Collider other) => Sprite.Color = --inside > 0 ? Lit : Dim;
    }

    // A gem that falls off the bottom starts again above the top.
    sealed class Respawn : Behaviour
    {
        protected override void OnFrame()
        {
            var p = Transform.LocalPosition;
            if (p.Y > -6.5f) return;
            Transform.LocalPosition = new Vector3(p.X, 6f, 0);
            // Otherwise the gem would begin its next fall at the speed that ended the last one.
            // Its spin is left as it is.
            GetComponent<Body>()!.Velocity = Vector2.Zero;
        }
    }
}
