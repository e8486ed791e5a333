/*
 * Plays one alpha clip on an image, a label and a canvas group through a ClipPlayer on each, then
 * checks that all three end fully transparent.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.UI;

public class FadeTests : GameTest
{
    [Fact]
    public void An_alpha_track_fades_an_image_a_label_and_a_canvas_group()
    {
        UiImage image = null!;
        Label label = null!;
        CanvasGroup group = null!;
        var clip = new AnimationClip("Fade").Add("", ClipProperty.Alpha, (0f, 1f), (0.5f, 0f));
        StartScene(_ =>
        {
            var canvas = Ui.CreateCanvas("Canvas");
            image = Ui.CreateImage("Dark", canvas.Transform, new Color4(0.1f, 0.2f, 0.3f, 1f));
            label = Ui.CreateLabel("Text", canvas.Transform, "hello");
            group = Ui.Create("Group", canvas.Transform).Object.AddComponent<CanvasGroup>();
            foreach (var o in new[] { image.Object, label.Object, group.Object })
                o.AddComponent<ClipPlayer>();
        });
        foreach (var o in new[] { image.Object, label.Object, group.Object })
            o.GetComponent<ClipPlayer>()!.Play(clip);
        // One second runs past the last key at 0.5, so the checks see the end value of the track.
        Host.Advance(1f);
        Assert.Equal(0f, image.Color.a, 3);
        // Fading may touch only the alpha channel, so the tint must come back exactly.
        Assert.Equal((0.1f, 0.2f, 0.3f), (image.Color.r, image.Color.g, image.Color.b));
        Assert.Equal(0f, label.Color.a, 3);
        Assert.Equal(0f, group.Alpha, 3);
    }
}
