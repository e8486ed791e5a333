namespace Quorvane.Game;

/// <summary>
/// A looping animator for interface elements: float, slide, bounce, orbit and zigzag move it,
/// pendulum or shake turn it, spin turns it on, pulse scales it and fade sets its group's alpha,
/// each driven by the phase of <see cref="duration"/>-long cycles of game time.
/// </summary>
public class UIAnimator : Behaviour
{
    public enum PlayMode { Loop = 0, PingPong = 1, Once = 2 }

    public bool autoPlay = true;
    public PlayMode playMode = PlayMode.Loop;
    public float duration = 2f;

    public bool enablePendulum, enablePulse, enableSpin, enableShake, enableFloat, enableSlideLR, enableBounce, enableOrbit, enableZigzag, enableFade;

    public Curve pendulumCurve = Curve.EaseInOut(0f, -1f, 1f, 1f);
    public Curve pulseCurve = Curve.EaseInOut(0f, 0.9f, 1f, 1.1f);
    public Curve floatCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public Curve slideCurve = Curve.EaseInOut(0f, -1f, 1f, 1f);
    public Curve fadeCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);

    public float pendulumAngle = 30f, spinSpeed = 90f, shakeAmount = 10f, shakeSpeed = 20f;
    public float floatAmount = 10f, slideAmount = 15f, bounceAmount = 20f, orbitRadius = 20f, zigzagAmount = 10f;

    /// <summary>Kept for the scene's settings; no step reads it (the pulse curve holds the sizes).</summary>
    public float pulseScale = 0.1f;

    /// <summary>Seconds of animation time.</summary>
    public float timeCounter;

    UiRect? rect;
    CanvasGroup? group;
    Vector2 startPosition;
    Quaternion startRotation;
    Vector3 startScale;
    float spinAngle;

    protected override void OnStart()
    {
        rect = GetComponent<UiRect>();
        startPosition = rect?.AnchoredPosition ?? new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        startRotation = Transform.LocalRotation;
        startScale = Transform.LocalScale;
        if (enableFade) group = GetComponent<CanvasGroup>() ?? Object.AddComponent<CanvasGroup>();
        if (autoPlay)
        {
            timeCounter = 0f;
            Enabled = true;
        }
    }

    /// <summary>Starts the animation over and switches the animator on.</summary>
    public void Play()
    {
        timeCounter = 0f;
        Enabled = true;
    }

    /// <summary>The phase the next frame shows, by the play mode.</summary>
    public float Phase
    {
        get
        {
            float p = duration > 0f ? timeCounter / duration : 0f;
            if (playMode != PlayMode.PingPong) return p;
            float r = Math.Clamp(p - 2f * MathF.Floor(p / 2f), 0f, 2f);
            return 1f - MathF.Abs(r - 1f);
        }
    }

    protected override void OnFrame()
    {
        if (!autoPlay) return;
        if (playMode == PlayMode.Once && timeCounter >= duration)
        {
            // The last pose stays.
            Enabled = false;
            return;
        }
        float p = Phase;
        const float Tau = MathF.PI * 2f;

        var pos = startPosition;
        if (enableFloat) pos.Y += floatCurve.Evaluate(p) * floatAmount;
        if (enableSlideLR) pos.X += slideCurve.Evaluate(p) * slideAmount;
        if (enableBounce) pos.Y += MathF.Abs(MathF.Sin(Tau * p)) * bounceAmount;
        if (enableOrbit)
        {
            pos.X += MathF.Cos(Tau * p) * orbitRadius;
            pos.Y += MathF.Sin(Tau * p) * orbitRadius;
        }
        if (enableZigzag)
        {
            pos.X += MathF.Sin(Tau * p) * zigzagAmount;
            pos.Y += MathF.Cos(MathF.PI * p) * zigzagAmount * 0.5f;
        }
        if (rect != null) rect.AnchoredPosition = pos;
        else Transform.LocalPosition = new Vector3(pos.X, pos.Y, Transform.LocalPosition.Z);

        Quaternion rotation;
        if (enablePendulum) rotation = Transform.FromEuler(0f, 0f, pendulumCurve.Evaluate(p) * pendulumAngle);
        else if (enableShake)
        {
            float n = Rng.PerlinNoise(Clock.Time * shakeSpeed, 0f);
            rotation = Transform.FromEuler(0f, 0f, n * shakeAmount - 0.5f * shakeAmount);
        }
        else rotation = startRotation;
        // A spin turns on from wherever the rotation step left the element, frame after frame.
        if (enableSpin)
        {
            spinAngle = (spinAngle + spinSpeed * Clock.Delta) % 360f;
            rotation *= Transform.FromEuler(0f, 0f, spinAngle);
        }
        Transform.LocalRotation = rotation;

        if (enablePulse) Transform.LocalScale = startScale * pulseCurve.Evaluate(p);
        if (enableFade && group != null) group.Alpha = fadeCurve.Evaluate(p);
        timeCounter += Clock.Delta;
    }
}
