namespace Quorvane.Game;

/// <summary>Enlarges its object once, when it is created: 1.75 times its x scale on both axes.</summary>
public class IncreaseObjectSizeOnce : Behaviour
{
    protected override void OnCreate()
    {
        float x = Transform.LocalScale.X;
        Transform.LocalScale = new Vector3(1.75f * x, 1.75f * x, 0f);
    }
}
