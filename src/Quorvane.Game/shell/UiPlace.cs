namespace Quorvane.Game;

/// <summary>Moving interface elements: their rectangle places them every frame, so a move goes through it.</summary>
public static class UiPlace
{
    /// <summary>Puts the object at a local position; an element with a rectangle moves its anchored position by the same step.</summary>
    public static void SetLocalPosition(Transform t, UiRect? rect, Vector3 local)
    {
        if (rect == null)
        {
            t.LocalPosition = local;
            return;
        }
        var now = t.LocalPosition;
        var d = local - now;
        if (d.X != 0f || d.Y != 0f) rect.AnchoredPosition += new Vector2(d.X, d.Y);
        if (d.Z != 0f) t.LocalPosition = new Vector3(t.LocalPosition.X, t.LocalPosition.Y, local.Z);
    }
}
