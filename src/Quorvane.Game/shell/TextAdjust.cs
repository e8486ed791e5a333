namespace Quorvane.Game;

/// <summary>A label whose rectangle is always as wide as its text; its height stays.</summary>
public class TextAdjust : Behaviour
{
    Label? label;

    protected override void OnCreate() => label = GetComponent<Label>();

    protected override void OnEnable() => Fit();

    protected override void OnFrame() => Fit();

    void Fit()
    {
        if (label == null) return;
        // The preferred width is cached by the label; only a real change relays the rectangle.
        float w = label.PreferredWidth;
        if (label.Rect.Width != w) label.Rect.SetWidth(w);
    }
}
