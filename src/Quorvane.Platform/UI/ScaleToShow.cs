namespace Quorvane.Platform;

/// <summary>
/// Scales its object, between two bounds, as large as lets its label show every line within a
/// box of fixed size in the parent's units: a label with a fixed font size then reads as large as
/// its text allows. Refits after the frame's work whenever the label's text or font changed.
/// </summary>
public sealed class ScaleToShow : Behaviour
{
    public Label? Label;

    /// <summary>The room the label may take, in the parent's units.</summary>
    public Vector2 Box;

    public float MinScale = 1f, MaxScale = 1f;

    int fittedVersion = -1;

    protected override void OnLateFrame()
    {
        if (Label != null && Label.Version != fittedVersion) Fit();
    }

    /// <summary>Picks the scale now (to a hundredth): the largest that shows every line, or the least.</summary>
    public void Fit()
    {
        if (Label == null) return;
        float lo = MathF.Min(MinScale, MaxScale), hi = MathF.Max(MinScale, MaxScale);
        float s = hi;
        if (!Shows(hi))
        {
            for (int i = 0; i < 8 && hi - lo > 0.01f; i++)
            {
                float mid = (lo + hi) / 2f;
                if (Shows(mid)) lo = mid; else hi = mid;
            }
            s = lo;
        }
        Shows(s);
        Transform.LocalScale = new Vector3(s, s, 1f);
        fittedVersion = Label.Version;
    }

    bool Shows(float scale)
    {
        Label!.Rect.SizeDelta = Box / scale;
        return Label.VisibleLineCount == Label.Layout.LineCount;
    }
}
