/*
 * Builds a demo canvas in code: a panel with a greeting, a slider and a button, and beside it a
 * scroll list. Build creates it all in one pass and keeps no reference; the listeners it attaches
 * hold the labels and the press count they need. HoverGrow then runs on its own, with pointer
 * events setting a target size and each frame easing towards it.
 */
using Quorvane.Platform;

namespace Quorvane.Game;

/// <summary>A panel with a button, a slider and a greeting in three scripts, and a masked scroll list, until the real screens exist.</summary>
public static class PlaceholderUi
{
    /// <summary>
    /// One constant feeds both RequireText and the label, so the text asked for is the text shown.
    /// The bare "&lt;3" is content, not a tag.
    /// </summary>
    const string Greeting = "<color=yellow>QUORVANE！</color> 欢迎来到矿井\n<wave = 2>Welcome to the mine</wave> -> <3\n<color=#66CCFF>Добро пожаловать</color> в шахту";

    public static void Build()
    {
        FontLibrary.RequireText(Greeting);
        var canvas = Ui.CreateCanvas("Canvas_Placeholder", 100);
        var panel = Ui.CreateImage("Panel", canvas.Transform, new Color4(0.12f, 0.11f, 0.18f, 0.92f));
        panel.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(1100, 330));
        panel.Rect.Pivot = new Vector2(0.5f, 0f);

        var label = Ui.CreateLabel("Greeting", panel.Transform, Greeting, 40);
        label.Rect.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(30, -20), new Vector2(1040, 180));
        label.Font = FontLibrary.Cjk;
        label.Alignment = TextAlignment.TopLeft;
        label.LineSpacing = -10;

        var value = Ui.CreateLabel("Value", panel.Transform, "50", 32);
        value.Rect.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-30, 40), new Vector2(120, 50));
        value.Alignment = TextAlignment.Right;

        var track = Ui.CreateImage("Slider", panel.Transform, new Color4(0.3f, 0.3f, 0.38f, 1f));
        track.Rect.Place(new Vector2(0, 0), new Vector2(0, 0), new Vector2(560, 60), new Vector2(400, 14));
        var fill = Ui.CreateImage("Fill", track.Transform, new Color4(0.4f, 0.85f, 1f, 1f));
        fill.Rect.SetAnchors(Vector2.Zero, new Vector2(0.5f, 1f));
        fill.Rect.SizeDelta = Vector2.Zero;
        // The pointer should land on the track, which carries the Slider.
        fill.RaycastTarget = false;
        var knob = Ui.CreateImage("Handle", track.Transform, Color4.White);
        knob.Rect.SizeDelta = new Vector2(28, 0);
        knob.Rect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        // The anchors span the track's height, so 24 is added to its 14 and the handle stands 38
        // high; across, they coincide and 28 is the width itself.
        knob.Rect.SizeDelta = new Vector2(28, 24);
        var slider = track.Object.AddComponent<Slider>();
        slider.FillRect = fill.Rect;
        slider.HandleRect = knob.Rect;
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        // The value label's "50" and the fill's half-width anchors already match this value, so no
        // change event is needed.
        slider.SetValueWithoutNotify(50);
        slider.OnValueChanged.AddListener(v => value.Text = v.ToString("0"));

        // The click listener captures this local, so the count lives as long as the listener does.
        int presses = 0;
        var button = Ui.CreateButton("PressMe", panel.Transform, "Press me");
        button.GetComponent<UiRect>()!.Place(new Vector2(0, 0), new Vector2(0, 0), new Vector2(130, 60), new Vector2(220, 70));
        var caption = button.Transform.Find("Text")!.Object.GetComponent<Label>()!;
        button.OnClick.AddListener(() => caption.Text = "<b>Pressed " + ++presses + "</b>");
        button.Object.AddComponent<HoverGrow>();
        BuildScrollList(canvas.Transform);
    }

    /// <summary>Twelve rows in a view of four: the rows past its edges are cut, for the wheel or a drag to bring in.</summary>
    static void BuildScrollList(Transform canvas)
    {
        const float RowHeight = 90, Rows = 12, ViewHeight = 4 * RowHeight;
        var view = Ui.CreateImage("ScrollView", canvas, new Color4(0.12f, 0.11f, 0.18f, 0.92f));
        view.Rect.Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-520, 120), new Vector2(300, ViewHeight));
        var content = Ui.Create("Content", view.Transform);
        content.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(300, Rows * RowHeight));
        for (int i = 0; i < Rows; i++)
        {
            var row = Ui.CreateImage("Row" + (i + 1), content.Transform, new Color4(0.25f + 0.05f * (i % 2), 0.3f, 0.45f, 1f));
            // Each row takes 80 of its 90 units, with 5 free above and below: the first spans −5
            // to −85, the second −95 to −175.
            row.Rect.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -i * RowHeight - 5), new Vector2(280, RowHeight - 10));
            row.Rect.Pivot = new Vector2(0.5f, 1);
            var text = Ui.CreateLabel("Text", row.Transform, "Row " + (i + 1), 34);
            text.Rect.Stretch();
            text.Alignment = TextAlignment.Center;
            text.RaycastTarget = false;
        }
        // The last argument is 8 × 90 = 720, the content's height of 1080 less the view's 360.
        Ui.ScrollColumn(view.Rect, content, RowHeight, 0, (Rows - 4) * RowHeight);
    }

    /// <summary>Grows the object a little while the pointer is over it.</summary>
    sealed class HoverGrow : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        float target = 1f;

        public void OnPointerEnter(PointerEvent e) => target = 1.12f;
        public void OnPointerExit(PointerEvent e) => target = 1f;

        protected override void OnFrame()
        {
            float s = Transform.LocalScale.X;
            if (s == target) return;
            // Covers a share of the remaining distance, capped at all of it so that a slow frame
            // can't overshoot. At 60 frames a second the share is about 0.23, so the first step
            // from 1 towards 1.12 gives 1.028.
            s += (target - s) * MathF.Min(1f, Clock.UnscaledDelta * 14f);
            // Easing only creeps closer; the snap makes the equality test above true and ends the
            // work.
            if (MathF.Abs(s - target) < 0.002f) s = target;
            Transform.LocalScale = new Vector3(s, s, 1f);
        }
    }
}
