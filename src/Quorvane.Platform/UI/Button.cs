namespace Quorvane.Platform;

public enum ButtonTransition { None, ColorTint }

/// <summary>The tints of a button's states, multiplied into its target graphic.</summary>
public struct ColorSet
{
    public Color4 Normal, Highlighted, Pressed, Disabled;

    /// <summary>Multiplies every state's tint.</summary>
    public float Multiplier;

    /// <summary>Seconds a tint change takes (real time).</summary>
    public float FadeDuration;

    public static ColorSet Default => new()
    {
        Normal = Color4.White,
        Highlighted = new Color4(0.96f, 0.96f, 0.96f, 1f),
        Pressed = new Color4(0.78f, 0.78f, 0.78f, 1f),
        Disabled = new Color4(0.78f, 0.78f, 0.78f, 0.5f),
        Multiplier = 1f,
        FadeDuration = 0.1f,
    };
}

/// <summary>
/// A clickable element: click listeners run when the pointer goes down and up over it while it
/// is interactable, enabled and not inside a non-interactable canvas group. Its target graphic
/// takes the tint of its state: normal, highlighted (hovered), pressed or disabled.
/// </summary>
public class Button : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    bool hovered, pressed;
    Color4 from, to;
    float fadeT = 1f;
    bool tintReady;

    public UiEvent OnClick { get; } = new();
    public bool Interactable { get; set; } = true;
    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;
    public ColorSet Colors { get; set; } = ColorSet.Default;

    /// <summary>The graphic that shows the state; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool IsHovered => hovered;
    public bool IsPressed => pressed;

    /// <summary>Interactable, enabled on an active object, and allowed by every canvas group above.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Object);

    /// <summary>Takes another button's transition and colours (not its listeners).</summary>
    public void CopyLookFrom(Button other)
    {
        Transition = other.Transition;
        Colors = other.Colors;
    }

    protected override void OnCreate() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable()
    {
        hovered = pressed = false;
        SnapTint();
    }

    protected override void OnDisable()
    {
        hovered = pressed = false;
        if (Transition == ButtonTransition.ColorTint && TargetGraphic != null) TargetGraphic.Tint = Color4.White;
    }

    public void OnPointerEnter(PointerEvent e) => hovered = true;
    public void OnPointerExit(PointerEvent e) => hovered = false;
    public void OnPointerDown(PointerEvent e) { if (IsInteractable()) pressed = true; }
    public void OnPointerUp(PointerEvent e) => pressed = false;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    /// <summary>Runs the click listeners as a click would (when interactable).</summary>
    public void Press()
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    Color4 StateTint()
    {
        var c = Colors;
        var t = !IsInteractable() ? c.Disabled : pressed ? c.Pressed : hovered ? c.Highlighted : c.Normal;
        return new Color4(MathF.Min(t.r * c.Multiplier, 1f), MathF.Min(t.g * c.Multiplier, 1f), MathF.Min(t.b * c.Multiplier, 1f), MathF.Min(t.a * c.Multiplier, 1f));
    }

    void SnapTint()
    {
        if (Transition != ButtonTransition.ColorTint) return;
        TargetGraphic ??= GetComponent<Graphic>();
        to = from = StateTint();
        fadeT = 1f;
        if (TargetGraphic != null) TargetGraphic.Tint = to;
        tintReady = true;
    }

    protected override void OnFrame()
    {
        if (Transition != ButtonTransition.ColorTint || TargetGraphic == null) return;
        if (!tintReady) { SnapTint(); return; }
        var target = StateTint();
        if (target != to)
        {
            from = TargetGraphic.Tint;
            to = target;
            fadeT = Colors.FadeDuration <= 0 ? 1f : 0f;
        }
        if (fadeT < 1f)
        {
            fadeT = MathF.Min(1f, fadeT + Clock.UnscaledDelta / Colors.FadeDuration);
            TargetGraphic.Tint = Color4.Lerp(from, to, fadeT);
        }
        else if (TargetGraphic.Tint != to) TargetGraphic.Tint = to;
    }
}
