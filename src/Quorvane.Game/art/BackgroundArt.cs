/*
 * Paints background pictures on the CPU, each method filling a new Image and returning it. Shapes
 * are tested at pixel centres, hence the + 0.5f: a signed distance becomes coverage through
 * Raster.Cover, and the colour is blended in by that coverage so edges stay smooth. Y grows
 * downward. Nothing is shared between calls, so they can run in any order, but inside a method
 * later blends land on top of earlier ones.
 */
namespace Quorvane.Game;

/// <summary>The drifting decorations of the menu and upgrade backgrounds: a cloud, two planets and a meteor.</summary>
static class BackgroundArt
{
    /// <summary>A soft, pale cloud of overlapping puffs, flat at the bottom.</summary>
    public static Image Cloud()
    {
        var img = new Image(256, 128);
        // X and Y are a puff's centre and Z its radius, in pixels.
        Span<Vector3> puffs = stackalloc Vector3[]
        {
            new(60, 80, 30), new(100, 58, 42), new(150, 52, 46), new(196, 72, 34), new(128, 84, 36), new(84, 88, 28), new(176, 90, 26),
        };
        for (int y = 0; y < img.Height; y++)
            for (int x = 0; x < img.Width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = float.MaxValue;
                // The smallest distance joins the circles into one outline; the Max below then
                // intersects it with the half-plane above Y 108.
                foreach (var c in puffs) d = MathF.Min(d, Raster.Circle(p, new Vector2(c.X, c.Y), c.Z));
                // Cut flat a little above the lowest puffs.
                d = MathF.Max(d, p.Y - 108f);
                // Halving the distance stretches the edge ramp to twice its width, which softens
                // the cloud.
                float cover = Raster.Cover(d * 0.5f);
                if (cover <= 0) continue;
                float shade = 1f - 0.25f * Raster.SmoothStep(40f, 110f, p.Y);
                Raster.Blend(img, x, y, new Color4(0.82f * shade, 0.86f * shade, 0.98f * shade, 0.42f), cover);
            }
        return img;
    }

    /// <summary>A lit planet: 1 a banded giant in warm tones, 2 a cratered blue-green world.</summary>
    public static Image Planet(int kind)
    {
        const int size = 256;
        const float r = 118f;
        var img = new Image(size, size);
        var centre = new Vector2(size / 2f, size / 2f);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cover = Raster.Cover(Raster.Circle(p, centre, r));
                if (cover <= 0) continue;
                var q = (p - centre) / r;
                // Height of the unit sphere's front over this pixel. Rim pixels with partial cover
                // can lie just outside the disc, where the root of a negative number would give
                // NaN.
                float z = MathF.Sqrt(MathF.Max(0f, 1f - q.LengthSquared()));
                // A dot of 0.5 gives 0.75; one of -0.5 gives -0.05, raised to 0.12 so the night
                // side keeps some colour.
                float light = Math.Clamp(Vector3.Dot(new Vector3(q.X, q.Y, z), Raster.Light) * 0.8f + 0.35f, 0.12f, 1.1f);
                Color4 c;
                if (kind == 1)
                {
                    float band = MathF.Sin(q.Y * 11f + Raster.Fbm(x * 0.03f, y * 0.08f, 7) * 3f) * 0.5f + 0.5f;
                    c = Raster.Mix(new Color4(0.85f, 0.52f, 0.28f), new Color4(0.98f, 0.82f, 0.55f), band);
                }
                else
                {
                    float n = Raster.Fbm(x * 0.035f, y * 0.035f, 21);
                    c = n > 0.55f ? new Color4(0.35f, 0.68f, 0.45f) : new Color4(0.22f, 0.45f, 0.78f);
                }
                Raster.Blend(img, x, y, Raster.Mul(c, light), cover);
            }
        if (kind == 2)
        {
            // Drawn after the surface and mostly transparent, so the shading shows through.
            Raster.FillCircle(img, centre + new Vector2(-38, -30), 14, new Color4(0.1f, 0.2f, 0.35f, 0.35f));
            Raster.FillCircle(img, centre + new Vector2(30, 42), 9, new Color4(0.1f, 0.2f, 0.35f, 0.35f));
        }
        return img;
    }

    /// <summary>A meteor flying right: a bright head and a fading warm tail.</summary>
    public static Image Meteor()
    {
        var img = new Image(96, 24);
        var head = new Vector2(84f, 12f);
        for (int y = 0; y < img.Height; y++)
            for (int x = 0; x < img.Width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Runs from 0 at the tail's tip to 1 at the head: X 44 gives 0.5, so a half-width
                // of 3.5 and an alpha of 0.2.
                float along = Math.Clamp((p.X - 4f) / (head.X - 4f), 0f, 1f);
                float half = 1f + 5f * along;
                float d = MathF.Abs(p.Y - head.Y) - half;
                // The clamp above would otherwise carry the tail on at constant width past both
                // ends.
                if (p.X > head.X || p.X < 4f) continue;
                float cover = Raster.Cover(d);
                if (cover > 0) Raster.Blend(img, x, y, new Color4(1f, 0.55f + 0.35f * along, 0.25f, along * along * 0.8f), cover);
            }
        Raster.Glow(img, head, 11f, new Color4(1f, 0.85f, 0.5f, 0.9f));
        Raster.FillCircle(img, head, 4.5f, new Color4(1f, 0.97f, 0.9f));
        return img;
    }
}
