namespace Quorvane.Game;

/// <summary>Small builders the shell's screens share: generated art by name, buttons, captions.</summary>
public static class ShellUi
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>The dimmed backdrop of every panel, notice and tutorial frame.</summary>
    public static readonly Color4 Dim = new(0.02f, 0.02f, 0.05f, 0.72f);

    /// <summary>The tint of a panel's picture: opaque, so nothing behind the panel shows through its text.</summary>
    public static readonly Color4 PanelTint = new(0.16f, 0.15f, 0.24f, 1f);

    /// <summary>A sprite of the art catalogue, or none when the art is not loaded (bare test scenes).</summary>
    public static Sprite? Art(string name) => GameArt.IsLoaded && GameArt.Atlas.TryGet(name, out var s) ? s : null;

    /// <summary>A button of the catalogue's look (blue, green, red, gold, grey) at a place of its parent's centre.</summary>
    public static Button Button(Transform parent, string name, string caption, string look, Vector2 at, Vector2 size, Action click, float textSize = 36f)
    {
        var button = Ui.CreateButton(name, parent, caption, click);
        var image = button.Object.GetComponent<UiImage>()!;
        var sprite = Art("ui/button-" + look);
        if (sprite != null)
        {
            image.Sprite = sprite;
            image.Kind = ImageKind.Sliced;
            image.Color = Color4.White;
        }
        button.Object.GetComponent<UiRect>()!.Place(Centre, Centre, at, size);
        var label = button.Object.GetComponentInChildren<Label>(includeInactive: true)!;
        label.FontSize = textSize;
        label.WordWrap = false;
        return button;
    }

    /// <summary>A centred caption that lets clicks through.</summary>
    public static Label Caption(Transform parent, string name, string text, float size, Vector2 at, Vector2 box)
    {
        var label = Ui.CreateLabel(name, parent, text, size);
        label.Rect.Place(Centre, Centre, at, box);
        label.Alignment = TextAlignment.Center;
        label.WordWrap = false;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// A label the text manager writes: it shrinks to fit its box in every language; a wrapped
    /// body may shrink further than a one-line caption.
    /// </summary>
    public static Label Fit(Label label, bool wrap = false)
    {
        TextsScene.FitCaption(label);
        label.WordWrap = wrap;
        if (wrap) label.FontSizeMin = label.FontSize * 0.4f;
        return label;
    }

    /// <summary>A full-screen image under <paramref name="parent"/>; it catches the clicks meant for what lies below.</summary>
    public static UiImage Backdrop(Transform parent, string name, Color4 color, Sprite? sprite = null)
    {
        var image = Ui.CreateImage(name, parent, color, sprite);
        image.Rect.Stretch();
        return image;
    }

    /// <summary>An icon of the catalogue, tinted, that lets clicks through.</summary>
    public static UiImage Icon(Transform parent, string name, string icon, Color4 tint, Vector2 at, float size)
    {
        var image = Ui.CreateImage(name, parent, tint, Art("icon/" + icon));
        image.Rect.Place(Centre, Centre, at, new Vector2(size, size));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A slider of the catalogue's look: its track at a place of its parent's centre, the fill and
    /// the handle following the value (set silently to the minimum).
    /// </summary>
    public static Slider Slider(Transform parent, string name, Vector2 at, Vector2 size, Vector2 handleSize, float min, float max)
    {
        var track = Ui.CreateImage(name, parent, Color4.White, Art("ui/slider-track"));
        track.Kind = ImageKind.Sliced;
        track.Rect.Place(Centre, Centre, at, size);
        var fill = Ui.CreateImage("Fill", track.Transform, Color4.White, Art("ui/slider-fill"));
        fill.Kind = ImageKind.Sliced;
        fill.Rect.SetAnchors(Vector2.Zero, new Vector2(0f, 1f));
        fill.Rect.SizeDelta = Vector2.Zero;
        fill.RaycastTarget = false;
        var handle = Ui.CreateImage("Handle", track.Transform, Color4.White, Art("ui/slider-handle"));
        handle.Rect.SetAnchors(Vector2.Zero, new Vector2(0f, 1f));
        handle.Rect.SizeDelta = handleSize;
        handle.RaycastTarget = false;
        var slider = track.Object.AddComponent<Slider>();
        slider.FillRect = fill.Rect;
        slider.HandleRect = handle.Rect;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(min);
        return slider;
    }

    /// <summary>
    /// A burst of sparks that plays when asked, once: fourteen sparks of the two colours that shrink
    /// as they fly, drawn at <paramref name="sortingOrder"/>. Callers tune their spread and speed.
    /// </summary>
    public static ParticleSystem SparkBurst(SceneObject o, int sortingOrder, Color4 a, Color4 b)
    {
        var ps = o.AddComponent<ParticleSystem>();
        ps.Sprite = Art("fx/spark");
        ps.SortingOrder = sortingOrder;
        ps.PlayOnEnable = false;
        ps.Looping = false;
        ps.Rate = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, 14));
        ps.StartColorA = a;
        ps.StartColorB = b;
        ps.EndSizeFactor = 0.3f;
        return ps;
    }
}
