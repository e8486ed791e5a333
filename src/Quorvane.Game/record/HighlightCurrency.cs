using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// Lights up the counters of the currencies a pointed-at price is paid in: the frame grows a
/// little and shows its glow while its running flag stays true, then shrinks back. Lives on the
/// scene object "HighlightCurrency".
/// </summary>
public partial class HighlightCurrency : Behaviour
{
    public const int FrameCount = 48;

    // Bars 0..15, coins 16..31, gems 32..47.
    static readonly float[] StartScales = { 0.53f, 0.55f, 0.40f };
    static readonly float[] HighlightScales = { 0.55f, 0.57f, 0.43f };

    const float Speed = 11f;

    bool optionWasOn = true;

    /// <summary>The rest scale of frame 0..47.</summary>
    public static float StartScale(int frameNumber) => StartScales[frameNumber / 16];

    public static float HighlightScale(int frameNumber) => HighlightScales[frameNumber / 16];

    /// <summary>Starts the highlight of frame 0..47, unless the option is off or the market is upgrading all.</summary>
    public void PlayHoverCoroutine(int frameNumber)
    {
        if (TheMarket.isUpgradeAll || !SettingsOptions.highlightCurrenct) return;
        if (frameNumber < 0 || frameNumber >= FrameCount) return;
        if (FrameOf(frameNumber) == null || !Object.ActiveInHierarchy) return;
        StartRoutine(Highlight(frameNumber));
    }

    /// <summary>Ends every running highlight (tab changes, the option switched off, the full reset).</summary>
    public static void ClearAllHighlights()
    {
        for (int n = 0; n < FrameCount; n++) Hovering(n) = false;
    }

    protected override void OnFrame()
    {
        // Whoever switches the option off, the running highlights stop with it.
        bool on = SettingsOptions.highlightCurrenct;
        if (optionWasOn && !on) ClearAllHighlights();
        optionWasOn = on;
    }

    IEnumerator Highlight(int n)
    {
        var frame = FrameOf(n)!;
        var glow = GlowOf(n);
        Hovering(n) = true;
        glow?.SetActive(true);
        float start = StartScale(n), high = HighlightScale(n), t = 0f;
        while (Hovering(n))
        {
            t += Clock.Delta * Speed;
            SetScale(frame, start + (high - start) * MathF.Min(t, 1f));
            yield return null;
        }
        StartRoutine(Shrink(frame, glow, start));
    }

    IEnumerator Shrink(SceneObject frame, SceneObject? glow, float start)
    {
        float current = frame.Transform.LocalScale.X, t = 0f;
        glow?.SetActive(false);
        while (t < 1f)
        {
            t += Clock.Delta * Speed;
            SetScale(frame, current + (start - current) * MathF.Min(t, 1f));
            yield return null;
        }
        SetScale(frame, start);
    }

    static void SetScale(SceneObject frame, float s)
    {
        if (SceneObject.Exists(frame)) frame.Transform.LocalScale = new Vector3(s, s, s);
    }
}

// The full reset's share: every highlight ends.
public sealed partial class ResetVariables
{
    partial void ClearCurrencyHighlights() => HighlightCurrency.ClearAllHighlights();
}
