namespace Quorvane.Game;

/// <summary>
/// The mining circle as the player sees it: its rim swells and brightens for a moment each time
/// the circle hands out pickaxes, and dims while the pointer is lifted and nothing is mined.
/// Sits on a child of the circle, so the swell never changes what the trigger touches.
/// </summary>
public sealed class CircleLook : Behaviour
{
    /// <summary>How long a pulse's swell lasts, and how much larger the rim is at its start.</summary>
    public const float FlashSeconds = 0.22f, Swell = 0.16f;

    /// <summary>The rim's opacity at rest while mining, at a pulse's start, and with the pointer lifted.</summary>
    public const float RestAlpha = 0.85f, FlashAlpha = 1f, IdleAlpha = 0.5f;

    public CircleCollider? circle;
    public SpriteRenderer? rim;

    int seenPulses;
    float sincePulse = FlashSeconds;

    protected override void OnFrame()
    {
        if (circle == null || rim == null) return;
        if (circle.Pulses != seenPulses)
        {
            seenPulses = circle.Pulses;
            sincePulse = 0f;
        }
        else sincePulse += Clock.Delta;
        float k = Flash(sincePulse);
        float s = 1f + Swell * k;
        Transform.LocalScale = new Vector3(s, s, 1f);
        float alpha = TouchInputAdapter.PrimaryPointerHeld() ? RestAlpha + (FlashAlpha - RestAlpha) * k : IdleAlpha;
        rim.Color = new Color4(1f, 1f, 1f, alpha);
    }

    /// <summary>1 as a pulse starts, easing out to 0 after <see cref="FlashSeconds"/>.</summary>
    public static float Flash(float seconds)
    {
        if (seconds >= FlashSeconds) return 0f;
        float t = 1f - Math.Max(seconds, 0f) / FlashSeconds;
        return t * t;
    }
}
