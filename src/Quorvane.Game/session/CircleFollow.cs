namespace Quorvane.Game;

/// <summary>Keeps the mining circle under the raised mining pointer.</summary>
public sealed class CircleFollow : Behaviour
{
    public Camera? mainCamera;

    protected override void OnFrame()
    {
        mainCamera ??= Camera.Main;
        if (mainCamera == null) return;
        if (!TouchInputAdapter.TryGetMiningPointerPosition(out var p)) return;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) return;
        if (p.X < 0f || p.Y < 0f || p.X > Screen.Width || p.Y > Screen.Height) return;
        var w = mainCamera.ScreenToWorld(p);
        if (!float.IsFinite(w.X) || !float.IsFinite(w.Y) || !float.IsFinite(w.Z)) return;
        Transform.Position = new Vector3(w.X, w.Y, 1f);
    }
}
