/*
 * Each frame adds scaled game time to a counter and turns the element to the sine of it; without a
 * UiRect nothing moves.
 */
namespace Quorvane.Game;

/// <summary>Swings an interface element to and fro about z: ±<see cref="swingAngle"/> degrees.</summary>
public class UIPendulum : Behaviour
{
    public float swingAngle = 30f;
    public float swingSpeed = 2f;

    float counter;
    UiRect? rect;

    protected override void OnStart()
    {
        rect = GetComponent<UiRect>();
        if (rect == null) Log.Error("UIPendulum script must be attached to a UI object with a RectTransform.");
    }

    protected override void OnFrame()
    {
        if (rect == null) return;
        // Radians: at speed 2 a full swing takes 2π / 2, about 3.14 seconds.
        counter += Clock.Delta * swingSpeed;
        Transform.Rotation = Transform.FromEuler(0f, 0f, swingAngle * MathF.Sin(counter));
    }
}
