namespace Quorvane.Platform;

public partial interface IRenderBackend
{
    /// <summary>
    /// Cuts the calls that follow to a rectangle of canvas pixels (null: the whole canvas again),
    /// until the next call of this. A backend that cannot cut draws them whole.
    /// </summary>
    void SetClip(RectF? clip) { }
}
