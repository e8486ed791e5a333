namespace Quorvane.Platform;

/// <summary>
/// A value between a minimum and a maximum, set by code or by pressing and dragging across the
/// slider's rectangle (left is the minimum). Every change of the value, by code or by the pointer,
/// fires <see cref="OnValueChanged"/>; <see cref="SetValueWithoutNotify"/> changes it silently.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    float min, max = 1f, value;
    bool whole;

    public UiEvent<float> OnValueChanged { get; } = new();
    public bool Interactable { get; set; } = true;

    /// <summary>The rectangle whose right edge follows the value (its anchor max x is set).</summary>
    public UiRect? FillRect { get; set; }

    /// <summary>The knob, anchored at the value across the slider.</summary>
    public UiRect? HandleRect { get; set; }

    public float MinValue { get => min; set { min = value; Set(this.value, true); } }
    public float MaxValue { get => max; set { max = value; Set(this.value, true); } }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get => whole; set { whole = value; Set(this.value, true); } }

    public float Value { get => value; set => Set(value, true); }

    /// <summary>The value as a fraction 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => max == min ? 0f : (value - min) / (max - min);
        set => Value = min + (max - min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    float Clamp(float v)
    {
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        v = Math.Clamp(v, lo, hi);
        if (whole) v = MathF.Round(v);
        return v;
    }

    void Set(float v, bool notify)
    {
        v = Clamp(v);
        bool changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    void UpdateVisuals()
    {
        float n = NormalizedValue;
        if (FillRect != null) FillRect.SetAnchors(FillRect.AnchorMin, new Vector2(n, FillRect.AnchorMax.Y));
        if (HandleRect != null) HandleRect.SetAnchors(new Vector2(n, HandleRect.AnchorMin.Y), new Vector2(n, HandleRect.AnchorMax.Y));
    }

    bool CanUse => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Object);

    public void OnPointerDown(PointerEvent e) => FollowPointer(e);
    public void OnBeginDrag(PointerEvent e) => FollowPointer(e);
    public void OnDrag(PointerEvent e) => FollowPointer(e);

    void FollowPointer(PointerEvent e)
    {
        if (!CanUse) return;
        var rect = GetComponent<UiRect>();
        if (rect == null) return;
        var local = Transform.InverseTransformPoint(e.WorldPosition);
        var r = rect.LocalRect;
        if (r.Width <= 0) return;
        NormalizedValue = (local.X - r.X) / r.Width;
    }
}
