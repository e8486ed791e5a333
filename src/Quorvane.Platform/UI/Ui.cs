namespace Quorvane.Platform;

/// <summary>Builders for interface objects made in code; everything they make goes on layer 5.</summary>
public static class Ui
{
    public const int Layer = 5;

    /// <summary>A root canvas over the camera's view, drawn at <paramref name="sortingOrder"/>.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder = 0)
    {
        var o = new SceneObject(name) { Layer = Layer };
        var canvas = o.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.Refresh(Camera.Main);
        return canvas;
    }

    /// <summary>An object with a rectangle under <paramref name="parent"/>.</summary>
    public static UiRect Create(string name, Transform parent)
    {
        var o = new SceneObject(name, parent) { Layer = Layer };
        var r = o.AddComponent<UiRect>();
        o.Transform.LocalScale = Vector3.One;
        return r;
    }

    public static UiImage CreateImage(string name, Transform parent, Color4 color, Sprite? sprite = null)
    {
        var r = Create(name, parent);
        var img = r.Object.AddComponent<UiImage>();
        img.Color = color;
        img.Sprite = sprite;
        return img;
    }

    public static Label CreateLabel(string name, Transform parent, string text, float size = 36f)
    {
        var r = Create(name, parent);
        var l = r.Object.AddComponent<Label>();
        l.FontSize = size;
        l.Text = text;
        return l;
    }

    /// <summary>A button with a background image and a centred label child named "Text".</summary>
    public static Button CreateButton(string name, Transform parent, string caption, Action? onClick = null)
    {
        var img = CreateImage(name, parent, new Color4(0.2f, 0.2f, 0.25f, 1f));
        var b = img.Object.AddComponent<Button>();
        b.TargetGraphic = img;
        var label = CreateLabel("Text", img.Transform, caption);
        label.Rect.Stretch();
        label.Alignment = TextAlignment.Center;
        label.RaycastTarget = false;
        if (onClick != null) b.OnClick.AddListener(onClick);
        return b;
    }

    /// <summary>
    /// Makes <paramref name="view"/> a column that shows only what lies inside it: its content
    /// pans up and down with a drag, or a wheel notch at a time, its anchored y kept within
    /// <paramref name="minY"/>..<paramref name="maxY"/>.
    /// </summary>
    public static PanArea ScrollColumn(UiRect view, UiRect content, float notch, float minY, float maxY)
    {
        view.Object.AddComponent<UiMask>();
        var pan = view.Object.AddComponent<PanArea>();
        pan.Content = content;
        pan.Horizontal = false;
        pan.WheelScroll = notch;
        pan.Bounds = new RectF(0f, minY, 0f, maxY - minY);
        return pan;
    }
}
