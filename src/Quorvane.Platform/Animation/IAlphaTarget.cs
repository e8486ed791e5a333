namespace Quorvane.Platform;

/// <summary>
/// Something whose opacity a clip's alpha track can drive: sprite renderers, and the interface's
/// images, labels and canvas groups. The player binds the first one on the track's object.
/// </summary>
public interface IAlphaTarget
{
    /// <summary>Opacity 0..1; setting it keeps the colour's other channels.</summary>
    float Alpha { get; set; }
}
