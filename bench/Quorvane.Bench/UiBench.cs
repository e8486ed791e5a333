/*
 * Times a crowded headless screen in three passes that share one host: idle, with one label's text
 * changing, and with a counting render backend attached. BuildScreen runs inside the host's start
 * callback and hands back the label that the second pass rewrites, so the start must come before
 * any measuring.
 */
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>A screen of 300 rich-text labels, 400 images and 50 buttons: layout, event dispatch and a text change.</summary>
public sealed class UiBench : IBenchmark
{
    public string Name => "ui";

    public void Run()
    {
        var host = new HeadlessHost();
        Label counter = null!;
        host.Start(_ => counter = BuildScreen());
        host.PointerAt(500, 500);
        host.Step(5);
        Measure.Frames("layout and events, 750 elements, nothing changes", 300, 3000, () => host.Step());
        int n = 0;
        var labels = new Label[1];
        labels[0] = counter;
        Measure.Frames("same, one label's text changes each frame", 300, 3000, () =>
        {
            // The parity of n alternates the two strings, so each frame's text differs from the
            // one before.
            labels[0].Text = (n++ & 1) == 0 ? "<color=green>12.5K</color> ore" : "<color=red>12.6K</color> ore";
            host.Step();
            _ = labels[0].PreferredWidth;
        });
        var backend = new NullRenderBackend();
        host.RenderBackend = backend;
        host.Step();
        // Read after a single step on a fresh backend, so the sum covers one frame.
        int calls = backend.Quads + backend.Fills + backend.Glyphs;
        Measure.Frames("layout, events and draw calls (" + calls + " per frame, null backend)", 100, 1000, () => host.Step());
        host.RenderBackend = null;
    }

    /// <summary>The benchmark screen; returns its last label.</summary>
    public static Label BuildScreen()
    {
        Label last = null!;
        var canvas = Ui.CreateCanvas("Canvas", 10);
        for (int i = 0; i < 400; i++)
        {
            var img = Ui.CreateImage("Image" + i, canvas.Transform, new Color4(0.2f, 0.3f, 0.4f, 1f));
            // Twenty columns 96 apart and twenty rows 54 apart: image 399 lands at (1824, -1026).
            img.Rect.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(i % 20 * 96, -(i / 20) * 54), new Vector2(90, 50));
        }
        for (int i = 0; i < 50; i++)
        {
            var b = Ui.CreateButton("Button" + i, canvas.Transform, "<b>Buy</b> <color=green>" + i + "</color>");
            b.GetComponent<UiRect>()!.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(i % 10 * 190, -600 - i / 10 * 80), new Vector2(180, 70));
        }
        for (int i = 0; i < 300; i++)
        {
            var l = Ui.CreateLabel("Label" + i, canvas.Transform,
                "<size=17><color=yellow>Ore</color> x" + i + " -> <wave = 2>bars</wave> 双倍 Руда", 20);
            // The minus applies to i before the division, which truncates toward zero: label 25
            // gives -2 * 30 = -60.
            l.Rect.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(i % 10 * 190, -i / 10 * 30), new Vector2(180, 28));
            // A third of the labels auto-size; the returned one, 299, does not (299 % 3 = 2).
            l.AutoSize = i % 3 == 0;
            l.FontSizeMin = 8;
            l.FontSizeMax = 24;
            last = l;
        }
        return last;
    }
}
