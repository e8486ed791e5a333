namespace Quorvane.Game;

public static partial class HazardScene
{
    /// <summary>
    /// Makes one of the small circles round the mining circle mine as the circle does: a pulsed
    /// trigger of the circle's size on its layer that hands pickaxes to what it touches.
    /// </summary>
    public static void ArmSmallCircle(SceneObject small)
    {
        small.Layer = SessionScene.CircleLayer;
        var disc = small.AddComponent<DiscCollider>();
        disc.IsTrigger = true;
        disc.Radius = 0.5f;
        small.AddComponent<CircleCollider>();
    }
}

/// <summary>Turns the small circles slowly round the mining circle while they are shown.</summary>
public sealed class SmallCircleOrbit : Behaviour
{
    /// <summary>Degrees a second the group turns.</summary>
    public const float Speed = 40f;

    protected override void OnFrame() => Transform.LocalEulerAngles = new Vector3(0f, 0f, (Transform.LocalEulerAngles.Z + Speed * Clock.Delta) % 360f);
}
