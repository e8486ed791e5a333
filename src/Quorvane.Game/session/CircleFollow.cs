namespace Quorvane.Game;

/// <summary>
/// Keeps the mining circle under the raised mining pointer. Near the screen's bottom the raise
/// shrinks so the circle still reaches the field's lowest rock, which on the larger fields lies
/// lower than the full raise can go.
/// </summary>
public sealed class CircleFollow : Behaviour
{
    public Camera? mainCamera;

    protected override void OnFrame()
    {
        mainCamera ??= Camera.Main;
        if (mainCamera == null) return;
        if (!TouchInputAdapter.TryGetMiningPointerPosition(out var p, FieldFloor(mainCamera))) return;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) return;
        if (p.X < 0f || p.Y < 0f || p.X > Screen.Width || p.Y > Screen.Height) return;
        var w = mainCamera.ScreenToWorld(p);
        if (!float.IsFinite(w.X) || !float.IsFinite(w.Y) || !float.IsFinite(w.Z)) return;
        Transform.Position = new Vector3(w.X, w.Y, 1f);
    }

    /// <summary>Screen y of the current world's lowest rock; infinite while no field is known.</summary>
    static float FieldFloor(Camera camera)
    {
        var session = SetMiningSceen.instance;
        if (session == null) return float.PositiveInfinity;
        float y = session.LowestRockY(Worlds.levelSelected);
        return float.IsFinite(y) ? camera.WorldToScreen(new Vector3(0f, y, 0f)).Y : float.PositiveInfinity;
    }
}
