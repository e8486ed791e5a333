using System.Collections;

namespace Quorvane.Game;

/// <summary>A button that squeezes and tilts while pressed and springs back when let go or left.</summary>
public class ButtonPressDown : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public float pressedScaleMultiplier = 0.9f;

    /// <summary>The tilt while pressed, degrees about z; absolute, not added to the rest tilt.</summary>
    public float pressedZRotation = 6f;

    public float animationDuration = 0.1f;

    /// <summary>Squeeze only, never tilt.</summary>
    public bool isNotRotateZ;

    public bool isPressed;

    Vector3 restScale;
    Quaternion restRotation;
    Routine? change;

    protected override void OnCreate()
    {
        restScale = Transform.LocalScale;
        restRotation = Transform.LocalRotation;
    }

    // A button hidden mid-press (its click closed its frame) would come back squeezed.
    protected override void OnDisable()
    {
        isPressed = false;
        Transform.LocalScale = restScale;
        if (!isNotRotateZ) Transform.LocalRotation = restRotation;
    }

    public void OnPointerDown(PointerEvent e)
    {
        isPressed = true;
        Change(restScale * pressedScaleMultiplier, Transform.FromEuler(0f, 0f, pressedZRotation));
    }

    public void OnPointerUp(PointerEvent e)
    {
        isPressed = false;
        Change(restScale, restRotation);
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (isPressed) OnPointerUp(e);
    }

    void Change(Vector3 scale, Quaternion rotation)
    {
        IEnumerator steps = ScaleChange.Run(Transform, scale, isNotRotateZ ? null : rotation, animationDuration);
        RestartRoutine(ref change, steps);
    }
}
