using Quorvane.Platform;

namespace Quorvane.Game;

/// <summary>A title and a few drifting sprites, shown until the game's screens exist.</summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene)
    {
        var root = new SceneObject("Placeholder");
        PlaceholderUi.Build();
        var tex = new Texture(MakeGem(48), "placeholder-gem");
        var sprite = Sprite.Whole(tex);
        for (int i = 0; i < 6; i++)
        {
            var o = new SceneObject("Drifter" + i, root.Transform);
            o.Transform.LocalPosition = new Vector3(-6f + i * 2.4f, 0, 0);
            var sr = o.AddComponent<SpriteRenderer>();
            sr.Sprite = sprite;
            sr.Color = Color4.Lerp(new Color4(0.4f, 0.8f, 1f), new Color4(1f, 0.6f, 0.3f), i / 5f);
            o.AddComponent<Drifter>().Phase = i * 0.7f;
        }
        PlaceholderCurrency.Build(scene);
    }

    static Image MakeGem(int size)
    {
        var img = new Image(size, size);
        float c = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Abs(x - c) + MathF.Abs(y - c);
                if (d > c) continue;
                float shade = 0.55f + 0.45f * (1f - (x + y) / (2f * size));
                img.SetPixel(x, y, d > c - 2 ? new Color4(0.1f, 0.1f, 0.15f) : new Color4(shade, shade, shade));
            }
        return img;
    }

    sealed class Drifter : Behaviour
    {
        public float Phase;
        Vector3 home;

        protected override void OnStart() => home = Transform.LocalPosition;

        protected override void OnFrame()
        {
            float t = Clock.Time + Phase;
            Transform.LocalPosition = home + new Vector3(0, MathF.Sin(t * 1.7f) * 1.2f, 0);
            Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Sin(t) * 20f);
        }
    }
}
