/*
 * Build lays a 7 by 7 diamond of tiles, sets rocks and gems on it by grid position, then hands one
 * rock to BuildMiner, which puts a pickaxe, a crack overlay and two particle emitters around it.
 * After that the scene runs itself through three behaviours: Miner loops a swing coroutine that
 * drives the crack and the particles, GroundCycler swaps the sprites of the tiles Build registered
 * with it, and Bob floats each gem. Positions all come from TileCentre, and sorting orders grow
 * with i + j so that nearer things cover farther ones.
 */
namespace Quorvane.Game;

/// <summary>
/// A small isometric field shown until the real screens exist: grass blocks, rocks of several
/// metals, gems, and a pickaxe that swings at a rock, cracks it and throws chips.
/// </summary>
public static class PlaceholderField
{
    /// <summary>
    /// Grid indices run from 0 to 6. The rock and gem tables in Build hold fixed coordinates in
    /// that range, so a smaller size would leave some of them off the ground.
    /// </summary>
    const int Size = 7;
    const float HalfW = 0.64f, HalfH = 0.32f;

    /// <summary>Centre of the top of block (i, j) in world units.</summary>
    public static Vector3 TileCentre(int i, int j) => new((i - j) * HalfW, 1.2f - (i + j - (Size - 1)) * HalfH, 0);

    /// <summary>
    /// GameArt.Load has to come first, since the sprites below are taken from GameArt; Miner later
    /// plays its clips by name.
    /// </summary>
    public static void Build(Scene scene)
    {
        GameArt.Load();
        GameClips.RegisterAll();
        var root = new SceneObject("PlaceholderField");
        // Tiles, rocks and gems use TileCentre as a local position, so this scale stretches the
        // spacing too: a half width of 0.64 becomes 0.704.
        root.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1);

        // Back rows first, so nearer blocks cover farther ones.
        var ground = new SceneObject("Ground", root.Transform);
        var cycler = ground.AddComponent<GroundCycler>();
        // Walks the diagonals where i + j equals s, from 0 at the back to 12 at the front. Cells
        // outside the grid are skipped: for s = 8, i = 0 would need j = 8, so the row starts at i
        // = 2, j = 6.
        for (int s = 0; s <= 2 * (Size - 1); s++)
            for (int i = 0; i < Size; i++)
            {
                int j = s - i;
                if (j < 0 || j >= Size) continue;
                var tile = new SceneObject("Tile" + i + "_" + j, ground.Transform);
                tile.Transform.LocalPosition = TileCentre(i, j);
                var sr = tile.AddComponent<SpriteRenderer>();
                sr.Sprite = GameArt.Tile(0);
                // The flag marks alternate cells, which lets GroundCycler pick the chessboard
                // sprite without knowing a tile's position.
                cycler.Tiles.Add((sr, (i + j) % 2 == 1));
            }

        (int i, int j, string kind, int metal)[] rocks =
        {
            (1, 1, "chunk", 0), (1, 4, "full", 2), (2, 2, "plain", 0), (4, 1, "chunk", 1), (2, 5, "chunk", 10),
            (5, 2, "full", 13), (4, 4, "big", 0), (5, 5, "rainbow", 0), (0, 3, "full", 11), (3, 0, "chunk", 6),
            (6, 3, "chunk", 12), (3, 6, "full", 0),
        };
        SpriteRenderer? target = null;
        foreach (var r in rocks)
        {
            var o = new SceneObject("Rock" + r.i + "_" + r.j, root.Transform);
            o.Transform.LocalPosition = TileCentre(r.i, r.j) + new Vector3(0, -0.12f, 0);
            var sr = o.AddComponent<SpriteRenderer>();
            // The metal number counts only for "chunk" and "full", which fall to the last case;
            // "plain" passes the column i to PlainRock instead.
            sr.Sprite = r.kind switch
            {
                "plain" => GameArt.PlainRock(r.i),
                "big" => GameArt.BigRock,
                "rainbow" => GameArt.RainbowRock,
                _ => GameArt.Rock(r.metal, r.kind == "full"),
            };
            // Nearer rows draw over farther ones.
            sr.SortingOrder = 10 + r.i + r.j;
            // The miner's rock is found by its cell, so the table must keep an entry at (2, 2);
            // without it target stays null and BuildMiner fails on its first line.
            if (r.i == 2 && r.j == 2) target = sr;
        }

        (int i, int j, int gem)[] gems = { (0, 0, 0), (6, 0, 5), (0, 6, 10), (6, 6, 7), (3, 3, 15), (1, 6, 11) };
        foreach (var g in gems)
        {
            var o = new SceneObject("Gem" + g.gem, root.Transform);
            o.Transform.LocalPosition = TileCentre(g.i, g.j) + new Vector3(0, 0.2f, 0);
            var sr = o.AddComponent<SpriteRenderer>();
            sr.Sprite = GameArt.Gem(g.gem);
            sr.SortingOrder = 10 + g.i + g.j;
            // The gem number sets the phase, so gems bob out of step: gem 5 starts 4.5 radians
            // into the wave, gem 0 at zero.
            o.AddComponent<Bob>().Phase = g.gem * 0.9f;
            var glitter = o.AddComponent<ParticleSystem>();
            glitter.Sprite = GameArt.Fx("spark");
            // One above the gem's own order, so the glitter shows in front of it.
            glitter.SortingOrder = 11 + g.i + g.j;
            glitter.Rate = 2.5f;
            glitter.MaxParticles = 12;
            glitter.LifetimeMin = 0.5f; glitter.LifetimeMax = 0.9f;
            glitter.StartSizeMin = 0.08f; glitter.StartSizeMax = 0.16f;
            glitter.StartSpeedMin = 0.1f; glitter.StartSpeedMax = 0.3f;
            glitter.Spread = 180;
            glitter.Radius = 0.25f;
            glitter.EndSizeFactor = 0.2f;
            glitter.StartColorA = Color4.White;
            glitter.StartColorB = ArtPalette.GemColors[g.gem];
        }

        BuildMiner(root, target!);
    }

    static void BuildMiner(SceneObject root, SpriteRenderer rock)
    {
        var at = rock.Transform.LocalPosition;
        var pickaxe = new SceneObject("Pickaxe", root.Transform);
        pickaxe.Transform.LocalPosition = at + new Vector3(-0.95f, 0.35f, 0);
        pickaxe.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        var player = pickaxe.AddComponent<ClipPlayer>();
        var hand = new SceneObject("Hand", pickaxe.Transform);
        var model = new SceneObject("Pickaxe1", hand.Transform);
        var msr = model.AddComponent<SpriteRenderer>();
        msr.Sprite = GameArt.Pickaxe(5);
        msr.SortingOrder = 100;

        // A child of the rock, so it follows the rock's place and scale. It has no sprite until
        // Miner's first hit.
        var crack = new SceneObject("Crack", rock.Object.Transform);
        var csr = crack.AddComponent<SpriteRenderer>();
        csr.SortingOrder = rock.SortingOrder;

        var chips = new SceneObject("Chips", root.Transform);
        chips.Transform.LocalPosition = at + new Vector3(-0.15f, 0.25f, 0);
        var ps = chips.AddComponent<ParticleSystem>();
        ps.Sprite = GameArt.Fx("chip");
        ps.SortingOrder = 101;
        // With no play on enable and a zero rate, chips appear only when Miner calls Emit; the
        // sparks work the same way.
        ps.PlayOnEnable = false;
        ps.Rate = 0;
        ps.MaxParticles = 60;
        ps.LifetimeMin = 0.4f; ps.LifetimeMax = 0.8f;
        ps.StartSpeedMin = 1.5f; ps.StartSpeedMax = 3.5f;
        ps.Direction = 110; ps.Spread = 50;
        ps.Gravity = 9f;
        ps.SpinMax = 360;
        ps.StartSizeMin = 0.07f; ps.StartSizeMax = 0.14f;
        ps.StartColorA = ArtPalette.Stone;
        ps.StartColorB = ArtPalette.MetalColors[0];

        var dust = new SceneObject("Sparks", root.Transform);
        dust.Transform.LocalPosition = chips.Transform.LocalPosition;
        var sparks = dust.AddComponent<ParticleSystem>();
        sparks.Sprite = GameArt.Fx("dot");
        sparks.SortingOrder = 102;
        sparks.PlayOnEnable = false;
        sparks.Rate = 0;
        sparks.MaxParticles = 40;
        sparks.LifetimeMin = 0.2f; sparks.LifetimeMax = 0.45f;
        sparks.StartSpeedMin = 1f; sparks.StartSpeedMax = 2.5f;
        sparks.Spread = 180;
        sparks.StartSizeMin = 0.06f; sparks.StartSizeMax = 0.12f;
        sparks.EndSizeFactor = 0.3f;
        sparks.StartColorA = new Color4(1f, 0.95f, 0.6f);
        sparks.StartColorB = new Color4(1f, 0.7f, 0.3f);

        var miner = pickaxe.AddComponent<Miner>();
        miner.Player = player;
        miner.Hand = hand.Transform;
        miner.Crack = csr;
        miner.Chips = ps;
        miner.Sparks = sparks;
    }

    /// <summary>Swings at the rock again and again: set up the hand, play the clip, hit at 0.25 s.</summary>
    sealed class Miner : Behaviour
    {
        /// <summary>
        /// BuildMiner must fill these before the swing starts, as Swing uses them without null
        /// checks.
        /// </summary>
        public ClipPlayer Player = null!;
        public Transform Hand = null!;
        public SpriteRenderer Crack = null!;
        public ParticleSystem Chips = null!, Sparks = null!;

        protected override void OnStart() => StartRoutine(Swing());

        System.Collections.IEnumerator Swing()
        {
            var wait = new WaitSeconds(0.25f);
            var rest = new WaitSeconds(0.65f);
            var swiftWait = new WaitSeconds(0.1f);
            var swiftTick = new WaitSeconds(0.14f);
            // Read once before the loop, so the swift factor is applied to the starting size and
            // doesn't build up from swing to swing.
            var scale = Transform.LocalScale;
            // Counts 0, 1, 2 and round again. The first two hits show cracks 1 and 2; the third is
            // swift, returns the count to 0, clears the crack and throws 24 chips instead of 10.
            // The rock itself stays.
            int hits = 0;
            while (true)
            {
                // Every third rock breaks with a swift swing: twice the size, spinning.
                bool swift = hits == 2;
                Transform.LocalScale = swift ? scale * 1.6f : scale;
                Transform.LocalEulerAngles = new Vector3(0, 0, 8);
                Player.Play(swift ? "SwiftPickaxeRight" : "SwingRight");
                Hand.LocalPosition = Vector3.Zero;
                Hand.LocalEulerAngles = new Vector3(0, 0, -72);
                if (swift)
                {
                    // A swift swing takes 0.1 + 4 × 0.14 = 0.66 s before its final hit, against
                    // 0.25 s for a normal one.
                    yield return swiftWait;
                    for (int k = 0; k < 4; k++)
                    {
                        Sparks.Emit(6);
                        Chips.Emit(5);
                        yield return swiftTick;
                    }
                }
                else yield return wait;
                hits = (hits + 1) % 3;
                Crack.Sprite = hits == 0 ? null : GameArt.Crack(hits);
                Chips.Emit(hits == 0 ? 24 : 10);
                Sparks.Emit(8);
                yield return rest;
            }
        }
    }

    /// <summary>Shows each world's ground in turn, then the chessboard, a few seconds each.</summary>
    sealed class GroundCycler : Behaviour
    {
        public readonly List<(SpriteRenderer Renderer, bool Odd)> Tiles = new();
        const float Stay = 6f;
        /// <summary>
        /// Starts at 0 to match the Tile(0) sprites Build assigns, so nothing is redrawn until the
        /// first change at 6 s.
        /// </summary>
        int shown;

        protected override void OnFrame()
        {
            // One slot more than there are worlds; the last slot is the chessboard, after which
            // the count wraps to world 0.
            int world = (int)(Clock.Time / Stay) % (ArtPalette.Worlds.Length + 1);
            if (world == shown) return;
            shown = world;
            foreach (var (renderer, odd) in Tiles)
                renderer.Sprite = world < ArtPalette.Worlds.Length ? GameArt.Tile(world) : GameArt.ChessTile(odd);
        }
    }

    sealed class Bob : Behaviour
    {
        public float Phase;
        Vector3 home;

        /// <summary>
        /// The resting place is taken once, and each frame offsets from it rather than from the
        /// current position, so the gem can't drift. Moving the gem later has no lasting effect
        /// unless home changes too.
        /// </summary>
        protected override void OnStart() => home = Transform.LocalPosition;

        protected override void OnFrame() =>
            Transform.LocalPosition = home + new Vector3(0, 0.06f * MathF.Sin(Clock.Time * 2.2f + Phase), 0);
    }
}
