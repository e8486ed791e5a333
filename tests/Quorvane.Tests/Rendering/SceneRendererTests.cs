/*
 * Checks which sprites reach the backend, and in what order, after some were toggled between scene
 * start and one Render call.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

public class SceneRendererTests : GameTest
{
    [Fact]
    public void Pooled_sprites_switching_on_and_off_draw_once_each_in_order()
    {
        var sprite = Sprite.Whole(new Texture(new Image(4, 4)));
        var objects = new List<SceneObject>();
        StartScene(_ =>
        {
            for (int i = 0; i < 8; i++)
            {
                var o = new SceneObject("s" + i);
                var sr = o.AddComponent<SpriteRenderer>();
                sr.Sprite = sprite;
                sr.SortingOrder = 10 - i;
                sr.Color = new Color4(i / 10f, 0, 0);
                objects.Add(o);
            }
        });
        foreach (int i in new[] { 2, 5, 0 }) objects[i].SetActive(false);
        objects[5].SetActive(true);
        objects[5].SetActive(true);
        objects[7].GetComponent<SpriteRenderer>()!.Enabled = false;
        var rec = new QuadRecorder();
        Host.Renderer.Render(rec, Camera.Main, Host.Scene);
        // Red is i / 10 and so names the sprite; order 10 - i puts the highest index first.
        // Without 0, 2 and 7 that leaves 6, 5, 4, 3, 1, with 5 drawn once despite two activations.
        Assert.Equal(new[] { 0.6f, 0.5f, 0.4f, 0.3f, 0.1f }, rec.Quads.Select(q => MathF.Round(q.Tint.r, 2)));
    }
}
