namespace Quorvane.Platform;

/// <summary>
/// Gives labels that shrink to fit one shared size, the largest at which every one of them fits,
/// so a column of captions reads evenly. Refits after the frame's work whenever one of them changed.
/// </summary>
public sealed class SharedFitSize : Behaviour
{
    Label[] labels = Array.Empty<Label>();
    int[] fitted = Array.Empty<int>();
    float largest;

    /// <summary>The labels to keep at one size, from <paramref name="largest"/> down to their own least sizes.</summary>
    public void Share(float largest, params Label[] group)
    {
        this.largest = largest;
        labels = group;
        // Size tags keep scaling from the size the texts were written for, whatever the shared size.
        foreach (var label in group) label.TagSizeBase = largest;
        fitted = new int[group.Length];
        Array.Fill(fitted, -1);
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < labels.Length; i++)
            if (labels[i].Version != fitted[i]) { Fit(); return; }
    }

    /// <summary>Fits the group now.</summary>
    public void Fit()
    {
        float size = largest;
        foreach (var label in labels)
        {
            label.FontSizeMax = largest;
            if (label.Text.Length > 0) size = MathF.Min(size, label.ShownFontSize);
        }
        for (int i = 0; i < labels.Length; i++)
        {
            labels[i].FontSizeMax = size;
            fitted[i] = labels[i].Version;
        }
    }
}
